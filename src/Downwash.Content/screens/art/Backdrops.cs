namespace Downwash.Content;

/// <summary>Veils that are laid over the whole 3D view behind a screen.</summary>
internal static class Backdrops
{
    private const int Side = 64;

    /// <summary>Shades the corner, under the main menu's buttons, and leaves the helicopter clear.</summary>
    public static readonly Picture CornerShade = Veil(at => Palette.Navy.WithAlpha(0.5f * Maths.SmoothStep(0.75f, 0, Vector2.Distance(at, Vector2.UnitY))));

    /// <summary>Calms the top of the view under a title.</summary>
    public static readonly Picture TopShade = Veil(at => Palette.Ink.WithAlpha(0.8f * Maths.SmoothStep(1, 0, at.Y)));

    public static readonly Picture Dim = Vignette(Palette.Navy, middle: 0.45f, corner: 0.8f);
    public static readonly Picture Deep = Vignette(Color.Hex(0x1D4684), middle: 1, corner: 1);
    public static readonly Picture Blue = Vignette(Color.Hex(0x14407C), middle: 0.45f, corner: 0.85f);

    private static Picture Vignette(Color color, float middle, float corner) => Veil(at =>
    {
        var outwards = Maths.SmoothStep(0.1f, 0.75f, Vector2.Distance(at, new Vector2(0.5f)));
        return Color.Lerp(color, Palette.Ink, outwards * 0.7f).WithAlpha(Maths.Lerp(middle, corner, outwards));
    });

    private static Picture Veil(Func<Vector2, Color> colorAt) => Picture.Generate(Side, Side, (x, y) => colorAt(new Vector2(x, y) / (Side - 1)));
}
