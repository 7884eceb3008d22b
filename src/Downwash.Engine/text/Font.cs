using SkiaSharp;

namespace Downwash.Engine;

/// <summary>Whose forms of the ideographs a text takes, which follows its language.</summary>
public enum Ideographs { Chinese, Japanese, Korean }

/// <summary>A look of text: the system families to try in turn, with whatever the machine has for the letters they lack.</summary>
/// <param name="Heft">Ink added around every stroke, in em. It makes a bold face heavier than any that is installed.</param>
public sealed record Font(string[] Families, bool Bold = false, bool Italic = false, float Heft = 0)
{
    private static readonly string[] SansFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];

    public static readonly Font Regular = new(SansFamilies);
    public static readonly Font Strong = new(SansFamilies, Bold: true);
    public static readonly Font Display = new(SansFamilies, Bold: true, Italic: true, Heft: 0.035f);

    /// <summary>Faces to try first for Arabic letters, ahead of those that every font falls back on.</summary>
    public string[]? ArabicFamilies { get; init; }

    /// <summary>Draws the ideographs of every text in the forms of a region, as the loaded language writes them.</summary>
    public static void UseIdeographsOf(Ideographs region) => FontLibrary.Region = region;

    /// <summary>The face of the Latin letters, for pictures that paint their own figures.</summary>
    public SKTypeface Typeface => FontLibrary.FaceFor(this, 'A').Typeface;
}
