/*
 * Defines the signs of the interface as path texts and turns each into a picture. An Icon strokes
 * its lines over its filled shape, once in white for its own Picture and again whenever Draw is
 * called to put it into another picture, as ButtonLook.WithIcon does. The paths in Icons use M, L,
 * H, V, Q, A and Z as SVG does, with y running downwards. Their icons are made once, when Icons is
 * initialised, and shared.
 */
namespace Downwash.Content;

/// <summary>A white sign on a grid of 24 by 24, made of a filled shape and of lines.</summary>
public sealed class Icon
{
    /// <summary>
    /// Path coordinates run from 0 to this. Draw divides the wanted size by it, so a size of 12
    /// halves the sign.
    /// </summary>
    public const float Grid = 24;

    /// <summary>
    /// In grid units. A stroke reaches 1.4 to either side of its path, so lines need that much
    /// distance from the edge of the grid.
    /// </summary>
    private const float LineWidth = 2.8f;
    private const float Rounding = 0.6f;

    /// <summary>
    /// Either may be left out, and Draw then skips that part.
    /// </summary>
    private readonly string solid, lines;

    public Icon(string solid = "", string lines = "")
    {
        (this.solid, this.lines) = (solid, lines);
        // At 4 pixels per unit the picture is 96 pixels wide. It is white so that an image's tint,
        // such as a button's Ink, gives the colour. Draw reads both paths, so they are assigned
        // first.
        Picture = Pen.Draw(Grid, Grid, pen => Draw(pen, Color.White), pixelsPerUnit: 4);
    }

    public Picture Picture { get; }

    /// <summary>
    /// Lets an icon be passed where a picture is wanted, as Kit.Image does.
    /// </summary>
    public static implicit operator Picture(Icon icon) => icon.Picture;

    /// <summary>Draws the sign into another picture.</summary>
    public void Draw(Pen pen, Color color, float x = 0, float y = 0, float size = Grid) => pen.At(x, y, () =>
    {
        if (solid.Length > 0)
            pen.Fill(solid, color, Rounding);
        if (lines.Length > 0)
            pen.Stroke(lines, color, LineWidth);
    }, size / Grid);
}

/// <summary>The signs on buttons and beside labels.</summary>
public static class Icons
{
    /// <summary>
    /// Shared by Sound and Mute, so that the speaker stays in place when one replaces the other.
    /// </summary>
    private const string Speaker = "M3 9.5 H7 L12 5 V19 L7 14.5 H3 Z";

    public static readonly Icon Play = new("M7 4 L20 12 L7 20 Z");
    public static readonly Icon Pause = new("M6 4.5 H9.5 V19.5 H6 Z M14.5 4.5 H18 V19.5 H14.5 Z");
    public static readonly Icon Home = new("M12 3 L22 12 H19 V20.5 H14.8 V14 H9.2 V20.5 H5 V12 H2 Z");
    public static readonly Icon Retry = new("M21 3.5 V10.5 H14 Z", "M19 15.5 A7.6 7.6 0 1 1 18 7.6");
    public static readonly Icon Garage = new("M2 20 V12 Q12 -1 22 12 V20 H18 V12.5 H6 V20 Z M8.8 15.3 H15.2 V15.9 H8.8 Z M8.8 19.2 H15.2 V20 H8.8 Z");
    /// <summary>
    /// Radial and Circle return path text, so shapes can be joined with + into one path. Here six
    /// radii are repeated eight times around the centre, for eight teeth.
    /// </summary>
    public static readonly Icon Gear = new(Pen.Radial(12, 12, 8, 9.8f, 9.8f, 7.2f, 7.2f, 7.2f, 9.8f) + Pen.Circle(12, 12, 3.9f));
    /// <summary>
    /// The name lines: is needed, since a lone unnamed text would be taken as the filled shape.
    /// </summary>
    public static readonly Icon Back = new(lines: "M20 12 H4.5 M11 5 L4 12 L11 19");
    /// <summary>
    /// Mirror image of Next: each x is 24 minus the other's, as 15 and 9 or 7 and 17. Change both
    /// together.
    /// </summary>
    public static readonly Icon Previous = new(lines: "M15 4 L7 12 L15 20");
    public static readonly Icon Next = new(lines: "M9 4 L17 12 L9 20");
    public static readonly Icon Close = new(lines: "M5.5 5.5 L18.5 18.5 M18.5 5.5 L5.5 18.5");
    public static readonly Icon Check = new(lines: "M4 13 L9.5 18.5 L20 6.5");
    public static readonly Icon Power = new(lines: "M12 3 V11.5 M7 6.6 A8 8 0 1 0 17 6.6");
    public static readonly Icon Sound = new(Speaker, "M16 9.5 Q17.5 12 16 14.5 M19.3 6.5 Q23 12 19.3 17.5");
    public static readonly Icon Mute = new(Speaker, "M16.5 9.5 L21.5 14.5 M21.5 9.5 L16.5 14.5");
    public static readonly Icon Info = new(Pen.Circle(12, 5, 1.5f), "M9.5 10.5 H12.2 V19.5 M8.8 19.5 H15.6");
    /// <summary>
    /// Five tips at 10.2 alternate with notches at 4.8. The centre lies at 12.8, below the middle,
    /// because a star reaches further up than down.
    /// </summary>
    public static readonly Icon Star = new(Pen.Radial(12, 12.8f, 5, 10.2f, 4.8f));
    public static readonly Icon Dot = new(Pen.Circle(12, 12, 6));
    public static readonly Icon Flag = new("M6 4.5 H20 L16.5 9 L20 13.5 H6 Z", "M5.5 4 V21");
    public static readonly Icon Pin = new("M12 22 Q4.5 14 4.5 9.8 A7.5 7.5 0 0 1 19.5 9.8 Q19.5 14 12 22 Z" + Pen.Circle(12, 9.8f, 3.4f));
    public static readonly Icon Gauge = new(Pen.Circle(12, 15, 1.8f), "M4.3 19 A9 9 0 1 1 19.7 19 M12 15 L15.5 10.3");
    public static readonly Icon Swap = new(lines: "M19.5 7.5 H5 M8.5 3.5 L4.5 7.5 L8.5 11.5 M4.5 16.5 H19 M15.5 12.5 L19.5 16.5 L15.5 20.5");
    public static readonly Icon Shield = new("M12 2.5 Q16 5 20 5.2 Q20.5 17 12 21.5 Q3.5 17 4 5.2 Q8 5 12 2.5 Z");
    public static readonly Icon Heart = new("M12 20.5 Q2.5 14 2.5 8.8 A4.9 4.9 0 0 1 12 7.4 A4.9 4.9 0 0 1 21.5 8.8 Q21.5 14 12 20.5 Z");
    public static readonly Icon Apps = new("M4 4 H10 V10 H4 Z M14 4 H20 V10 H14 Z M4 14 H10 V20 H4 Z M14 14 H20 V20 H14 Z");

    /// <summary>
    /// The gaps between the four blocks form the ribbon, 3.2 wide from 10.4 to 13.6. The right half
    /// mirrors the left about x = 12, bow included.
    /// </summary>
    public static readonly Icon Gift = new(
        "M3 9 H10.4 V11.6 H3 Z M13.6 9 H21 V11.6 H13.6 Z M4.6 14.2 H10.4 V21 H4.6 Z M13.6 14.2 H19.4 V21 H13.6 Z"
        + "M11.5 6.6 Q5 7 6.5 3.6 Q9 1.5 11.5 6.6 Z M12.5 6.6 Q19 7 17.5 3.6 Q15 1.5 12.5 6.6 Z");

    public static readonly Icon Helicopter = new(
        "M1.5 8.5 H2.6 L4 11 L10.5 10.8 Q12 9 14.2 8.8 V6 H5.5 V5.4 H23 V6 H14.8 V8.8 Q21 9.4 21.5 14 Q21.5 16.4 17.5 16.4 V19 H21 V19.5 "
        + "H9.5 V19 H12.8 V16.3 Q10.5 15.5 9.5 13 L2.6 12 Z");
}
