/*
 * Draws the board's pictures once, when the class is first used. Row makes each tab from an icon
 * and an optional slot, and the fuel bar is a separate picture that lies behind its row. The icons
 * must stay above the rows, because static fields are set in the order they are written.
 */
namespace Downwash.Content;

/// <summary>The rows of the board under the pause button: glass tabs that stick out of the screen's left edge.</summary>
public static class BoardPictures
{
    private const float Width = 115.2f, Height = 22.5f;
    private const float BarTop = 6.5f, BarHeight = Height - 2 * BarTop;

    private static readonly Icon Clearance = new(lines: "M4 21 H20 M12 16.5 V4 M7.5 8 L12 3.5 L16.5 8");

    private static readonly Icon Pump = new(
        Pen.Box(4, 3, 10.5f, 18, 1.5f) + Pen.Box(6, 5.2f, 6.5f, 5.6f), "M15 13 H16 Q17 13 17 15 V17 Q19 20 21 17 V9.5 L18.5 6.5");

    public static readonly Picture SpeedRow = Row(Icons.Gauge);
    public static readonly Picture HeightRow = Row(Clearance);

    /// <summary>Has a slot through which <see cref="FuelBar"/> shows.</summary>
    public static readonly Picture FuelRow = Row(
        Pump,
        Pen.Box(ToolBoard.LabelStart * Width, BarTop, (ToolBoard.FillEnd - ToolBoard.LabelStart) * Width - 2, BarHeight, BarHeight / 2));

    /// <summary>
    /// Is 0.3 taller than the slot at top and bottom, so that no gap shows at its edges.
    /// </summary>
    public static readonly Picture FuelBar = Pen.Draw(4, Height, pen =>
        pen.Fill(Pen.Box(0, BarTop - 0.3f, 4, BarHeight + 0.6f), new Brush(Color.Hex(0x7BE88F), Palette.Green.Scaled(0.85f))));

    private static Picture Row(Icon icon, string slot = "") => Pen.Draw(Width, Height, pen =>
    {
        // Starts one height left of the picture, which puts the rounded left end out of sight.
        var tab = Pen.Box(-Height, 0, Width + Height, Height, Height / 2);
        pen.Fill(tab + slot, Palette.Ink.WithAlpha(0.72f)).Inside(tab, () => pen.Stroke(tab, Color.White.WithAlpha(0.16f), 2));
        if (slot != "")
            pen.Stroke(slot, Palette.Mist, 1);
        icon.Draw(pen, Palette.Amber, x: 10, y: 3.5f, size: 15.5f);
    });
}
