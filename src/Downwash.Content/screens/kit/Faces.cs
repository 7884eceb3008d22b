namespace Downwash.Content;

/// <summary>A nine-slice picture with the measures that it was drawn for.</summary>
public sealed record Face(Picture Picture, float Border, float Bleed = 0)
{
    public UiImage ToImage() => new() { Picture = Picture, Border = Border, Bleed = Bleed };
}

/// <summary>The surfaces that screens are made of.</summary>
public static class Faces
{
    /// <summary>A dialog: dark, with a light rim and a soft shadow.</summary>
    public static readonly Face Panel = Sliced(border: 40, bleed: 20, radius: 14, (pen, shape) => pen
        .At(0, 5, () => pen.Fill(shape, Palette.Ink.WithAlpha(0.5f), blur: 6))
        .Fill(shape, new Brush(Color.Hex(0x1D3865), Color.Hex(0x11213F)))
        .Inside(shape, () => pen.Stroke(shape, new Brush(Color.Hex(0x6F9BD8), Color.Hex(0x27436F)), 2.6f)));

    /// <summary>A see-through plate for readouts over the 3D view.</summary>
    public static readonly Face Glass = Sliced(border: 12, bleed: 1, radius: 10, (pen, shape) => pen
        .Fill(shape, Palette.Ink.WithAlpha(0.8f))
        .Inside(shape, () => pen.Stroke(shape, Color.White.WithAlpha(0.16f), 2)));

    /// <summary>A sunken field in a panel.</summary>
    public static readonly Face Well = Sliced(border: 10, bleed: 1, radius: 8, (pen, shape) => pen.Fill(shape, Palette.Ink.WithAlpha(0.55f)));

    /// <summary>White with fully round ends, to be tinted: bars, tracks and knobs.</summary>
    public static readonly Face Pill = Sliced(border: 16, bleed: 0, radius: 16, (pen, shape) => pen.Fill(shape, Color.White));

    /// <summary>A white rounded line, to be tinted and laid around a panel.</summary>
    public static readonly Face Rim = Sliced(border: 18, bleed: 3, radius: 14, (pen, shape) => pen.Stroke(shape, Color.White, 3.5f));

    public static readonly Picture StarOn = Star(new Brush(Color.Hex(0xFFEE70), Color.Hex(0xFFA412)), Color.Hex(0x8A4A00), shine: 0.45f);
    public static readonly Picture StarOff = Star(new Brush(Color.Hex(0x2A4066), Color.Hex(0x3A557F)), Palette.Ink, shine: 0);

    /// <summary>Draws a rounded square, three borders wide with its bleed, to be sliced in nine.</summary>
    internal static Face Sliced(float border, float bleed, float radius, Action<Pen, string> draw)
    {
        var side = 3 * border;
        var shape = Pen.Box(bleed, bleed, side - 2 * bleed, side - 2 * bleed, radius);
        return new Face(Pen.Draw(side, side, pen => draw(pen, shape)), border, bleed);
    }

    private static Picture Star(Brush body, Color edge, float shine) => Pen.Draw(64, 64, pen =>
    {
        var shape = Pen.Radial(32, 33.5f, 5, 26, 13);
        pen.At(0, 1.8f, () => pen.Fill(shape, edge, grow: 4.4f))
            .Fill(shape, edge, grow: 4.4f)
            .Fill(shape, body, grow: 2)
            .Inside(shape, () => pen.Fill("M0 0 H64 V24 Q32 38 0 34 Z", Color.White.WithAlpha(shine)));
    });
}
