/*
 * Picks a face in stages: families named for the letter's script, then whatever the system offers
 * for the letter, then the default family. FaceFor remembers the outcome for each font, letter and
 * region, so Search with its system queries runs only when that combination is new. Open keeps its
 * own cache by family and style, which lets many letters share one FontFace.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Downwash.Engine;

/// <summary>Finds the installed face that draws a letter. Safe on any thread.</summary>
internal static class FontLibrary
{
    /// <summary>
    /// Region is part of the key, so a change of region leads to new searches while faces found for
    /// the earlier region stay valid. Font compares its family arrays by reference, so two fonts
    /// with equal names in separate arrays get separate entries.
    /// </summary>
    [ProcessCache] private static readonly ConcurrentDictionary<(Font, int, Ideographs), FontFace> FacesByLetter = new();
    [ProcessCache] private static readonly ConcurrentDictionary<(string, bool, bool), FontFace?> FacesByFamily = new();
    [ProcessCache] private static readonly ConcurrentDictionary<string, bool> PackagesAskedFor = new();

    private static readonly string[] ArabicFamilies = ["Noto Sans Arabic", "Noto Naskh Arabic"];
    private static readonly string[] ThaiFamilies = ["Noto Sans Thai"];
    /// <summary>The forms of the ideographs differ between Chinese, Japanese and Korean; a face of the right region comes first.</summary>
    private static readonly string[][] EastAsianFamilies =
    [
        ["Noto Sans CJK SC", "WenQuanYi Micro Hei"],
        ["Noto Sans CJK JP", "Noto Sans CJK SC", "WenQuanYi Micro Hei"],
        ["Noto Sans CJK KR", "Noto Sans CJK SC", "WenQuanYi Micro Hei"],
    ];

    /// <summary>Whose forms of the ideographs to draw.</summary>
    public static Ideographs Region;

    /// <summary>
    /// The search takes the region from the key, not from the field, so a change of Region on
    /// another thread can't store a face under the wrong region. The region's number is the row in
    /// EastAsianFamilies, so the rows must keep the order of the enum.
    /// </summary>
    public static FontFace FaceFor(Font font, int codePoint) =>
        FacesByLetter.GetOrAdd((font, codePoint, Region), static key => Search(key.Item1, key.Item2, EastAsianFamilies[(int)key.Item3]));

    private static FontFace Search(Font font, int codePoint, string[] eastAsianFamilies)
    {
        var system = WritingSystems.Of(codePoint);
        // The other scripts have no italics, only a slant that the system would fake.
        font = font with { Italic = font.Italic && system == WritingSystem.Alphabetic };
        var families = system switch
        {
            WritingSystem.Arabic => font.ArabicFamilies is { } own ? [.. own, .. ArabicFamilies] : ArabicFamilies,
            WritingSystem.Thai => ThaiFamilies,
            WritingSystem.Ideographic or WritingSystem.Hangul => eastAsianFamilies,
            _ => font.Families,
        };
        foreach (var family in families)
        {
            // An installed family may still lack this letter, so both are checked before the order
            // of preference is settled.
            if (Open(family, font) is { } face && face.Has(codePoint))
                return face;
        }

        var offered = SKFontManager.Default.MatchCharacter(null, StyleOf(font), null, codePoint);
        if (offered is not null && Open(offered.FamilyName, font) is { } fallback)
            return fallback;

        // This compares array references, which match only when the switch chose the East Asian
        // list.
        var package = families == eastAsianFamilies ? "fonts-noto-cjk" : "fonts-noto-core";
        // TryAdd succeeds once for each package, so a text full of missing letters logs one
        // warning.
        if (PackagesAskedFor.TryAdd(package, true))
            Log.Warning($"No installed font has the letter U+{codePoint:X4}. Install the package {package}.");
        // This face may lack the letter too. It is cached like any other, so the letter isn't
        // searched for again.
        return Open(SKTypeface.Default.FamilyName, font)
            ?? throw new InvalidOperationException("No font is installed. Install the package fonts-noto-core.");
    }

    /// <summary>
    /// Heft is left out of the key because it doesn't affect which typeface is matched. A family
    /// that isn't found is cached as null and not asked for again.
    /// </summary>
    private static FontFace? Open(string family, Font font) => FacesByFamily.GetOrAdd((family, font.Bold, font.Italic), _ =>
        SKFontManager.Default.MatchFamily(family, StyleOf(font)) is { } typeface ? new FontFace(typeface) : null);

    private static SKFontStyle StyleOf(Font font) => (font.Bold, font.Italic) switch
    {
        (true, true) => SKFontStyle.BoldItalic,
        (true, false) => SKFontStyle.Bold,
        (false, true) => SKFontStyle.Italic,
        _ => SKFontStyle.Normal,
    };
}
