namespace Downwash.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color a, Color b, float factor) => new(
        Maths.Lerp(a.R, b.R, factor), Maths.Lerp(a.G, b.G, factor), Maths.Lerp(a.B, b.B, factor), Maths.Lerp(a.A, b.A, factor));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour made darker (below 1) or brighter (above 1); alpha stays.</summary>
    public readonly Color Scaled(float brightness) => new(R * brightness, G * brightness, B * brightness, A);
}
