namespace Downwash.Content;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    /// <summary>Shadows, outlines, and text on bright ground.</summary>
    public static readonly Color Ink = Color.Hex(0x0B1830);

    public static readonly Color Navy = Color.Hex(0x15294D);
    public static readonly Color Steel = Color.Hex(0x39588A);
    public static readonly Color Sky = Color.Hex(0x2FA4F5);
    public static readonly Color Amber = Color.Hex(0xFFB81F);
    public static readonly Color Green = Color.Hex(0x3CC764);
    public static readonly Color Red = Color.Hex(0xF0524A);

    /// <summary>Text of lesser weight on a panel.</summary>
    public static readonly Color Mist = Color.Hex(0xB4CBEA);

    public static readonly Color TextShadow = Ink.WithAlpha(0.55f);
}
