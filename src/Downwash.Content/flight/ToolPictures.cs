/*
 * Registers two pictures for each tool in the catalog, as functions that draw when they are
 * called. The touch setting is therefore read at drawing time, and decides between a large disc
 * alone and a smaller one above a picture of the space bar.
 */
namespace Downwash.Content;

/// <summary>The faces of the tool button: each tool at rest ("img/ladder0") and at work ("img/ladder1").</summary>
public static class ToolPictures
{
    private const float Size = 124;

    private static readonly Dictionary<string, Icon> Tools = new()
    {
        ["ladder"] = new(lines: "M7.5 2.5 V21.5 M16.5 2.5 V21.5 M7.5 6.5 H16.5 M7.5 12 H16.5 M7.5 17.5 H16.5"),
        ["bucket"] = new(
            "M4.5 10 H19.5 L17.3 21.5 H6.7 Z M12 11.8 Q15.4 15.6 15 17.2 A3.05 3.05 0 0 1 9 17.2 Q8.6 15.6 12 11.8 Z "
            + "M5.4 8 A6.7 6.7 0 0 1 18.6 8 H18.3 A6.4 6.4 0 0 0 5.7 8 Z M3 9 H21 V10 H3 Z"),
        ["docker"] = new(
            "M3.5 15 V11.5 A8.5 8.5 0 0 1 20.5 11.5 V15 H16 V11.5 A4 4 0 0 0 8 11.5 V15 Z "
            + "M3.5 17.6 H8 V21 H3.5 Z M16 17.6 H20.5 V21 H16 Z"),
        ["rocket"] = new(
            "M21.5 2.5 Q21.5 8.5 15.5 13.5 L15 18.5 L12 21 L11.3 16.3 L7.7 12.7 L3 12 L5.5 9 L10.5 8.5 Q15.5 2.5 21.5 2.5 Z "
            + Pen.Circle(15.8f, 8.2f, 2.3f) + "M6.3 15.6 L8.4 17.7 Q7 20.8 2.8 21.2 Q3.2 17 6.3 15.6 Z"),
    };

    public static void AddTo(Catalog catalog)
    {
        foreach (var (name, icon) in Tools)
        {
            // The dictionary key becomes part of the asset's path, so renaming a tool there
            // renames its pictures. Each pass has its own icon, which the two functions hold on
            // to.
            catalog.Assets[$"img/{name}0"] = () => Button(icon, atWork: false);
            catalog.Assets[$"img/{name}1"] = () => Button(icon, atWork: true);
        }
    }

    private static Picture Button(Icon icon, bool atWork)
    {
        var showsKey = !Settings.Current.Touch;
        return Pen.Draw(Size, Size, pen =>
        {
            // With the key shown, the disc spans 11 to 89 and leaves room for the key from 95 to
            // 123; without it, the disc fills the picture from 5 to 119.
            var (middle, radius) = showsKey ? (50f, 39f) : (Size / 2, 57f);
            var disc = Pen.Circle(Size / 2, middle, radius);
            pen.Fill(disc, atWork ? new Brush(Color.Hex(0xFFDA55), Color.Hex(0xFF9F12)) : new Brush(Palette.Steel, Palette.Ink))
                .Stroke(disc, atWork ? Color.White : Palette.Amber, 3.5f);
            // At 1.25 radii a side, the icon's corners lie about 0.88 radii from the middle,
            // inside the disc.
            var side = radius * 1.25f;
            icon.Draw(pen, atWork ? Palette.Ink : Color.White, (Size - side) / 2, middle - side / 2, side);
            if (!showsKey)
                return;
            StickPictures.DrawKey(pen, 12, 95, 100, 28);
            pen.Write("SPACE", Size / 2, 107, 15, Color.White);
        }, pixelsPerUnit: 2);
    }
}
