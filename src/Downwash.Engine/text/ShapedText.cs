using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Downwash.Engine;

/// <summary>A glyph before it is given a line. Lengths are in em.</summary>
/// <param name="Source">Where its letter stands in the text. A letter and its marks share one place.</param>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Id, char Letter, int Source, float Advance, Vector2 Offset, float Heft, Color? Color);

/// <summary>Turns a text with tags into one long row of glyphs, from left to right.</summary>
internal sealed class ShapedText
{
    [ThreadStatic, ProcessCache] private static Buffer? buffer;

    private readonly List<ShapedGlyph> glyphs = [];
    private readonly List<int> thaiWordStarts = [];

    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>Arabic comes in display order, so it begins at the end of the row.</summary>
    public bool IsRightToLeft { get; private set; }

    public bool LacksGlyphs { get; private set; }

    /// <summary>Whether a Thai word begins at this place of the text, after another Thai word.</summary>
    public bool BeginsAThaiWord(int source) => thaiWordStarts.BinarySearch(source) >= 0;

    public void Shape(string text, Font font)
    {
        glyphs.Clear();
        thaiWordStarts.Clear();
        IsRightToLeft = LacksGlyphs = false;
        var markup = default(Markup);
        for (var at = 0; at < text.Length;)
        {
            var tagLength = markup.Read(text.AsSpan(at));
            at += tagLength > 0 ? tagLength : ShapeRun(text, at, Styled(font, markup), markup.Color);
        }
    }

    private static Font Styled(Font font, Markup markup) => (markup.Bold && !font.Bold) || (markup.Italic && !font.Italic)
        ? font with { Bold = font.Bold || markup.Bold, Italic = font.Italic || markup.Italic }
        : font;

    /// <summary>Shapes the letters from <paramref name="start"/> that share a face, and gives their number.</summary>
    private int ShapeRun(string text, int start, Font font, Color? color)
    {
        if (char.IsControl(text[start]) || text[start] == '\u200B')
        {
            glyphs.Add(new(FontLibrary.FaceFor(font, ' '), 0, text[start], start, 0, default, 0, null));
            return 1;
        }

        Rune.DecodeFromUtf16(text.AsSpan(start), out var first, out var length);
        var face = FontLibrary.FaceFor(font, first.Value);
        var system = WritingSystems.Of(first.Value);
        while (start + length < text.Length && text[start + length] is not ('<' or '\u200B' or < ' '))
        {
            Rune.DecodeFromUtf16(text.AsSpan(start + length), out var next, out var size);
            if (WritingSystems.Of(next.Value) != system || FontLibrary.FaceFor(font, next.Value) != face)
                break;
            length += size;
        }

        IsRightToLeft |= system == WritingSystem.Arabic;
        if (system == WritingSystem.Thai)
        {
            foreach (var wordStart in ThaiWords.Starts(text.AsSpan(start, length)))
                thaiWordStarts.Add(start + wordStart);
        }
        // More ink would clog ideographs, and the room that it needs would tear Arabic joins and shift Thai marks.
        var heft = system == WritingSystem.Alphabetic ? font.Heft : 0;
        var shaped = RunShaper(text.AsSpan(start, length), face, system);
        var infos = shaped.GetGlyphInfoSpan();
        var places = shaped.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var source = start + (int)infos[i].Cluster;
            var advance = places[i].XAdvance / (float)FontFace.UnitsPerEm;
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) / FontFace.UnitsPerEm;
            LacksGlyphs |= infos[i].Codepoint == 0;
            glyphs.Add(new(face, (ushort)infos[i].Codepoint, text[source], source, advance > 0 ? advance + heft : 0, offset, heft, color));
        }
        return length;
    }

    private static Buffer RunShaper(ReadOnlySpan<char> letters, FontFace face, WritingSystem system)
    {
        buffer ??= new Buffer();
        buffer.ClearContents();
        buffer.AddUtf16(letters);
        buffer.Direction = Direction.LeftToRight;
        buffer.Script = system switch
        {
            WritingSystem.Thai => Script.Thai,
            WritingSystem.Alphabetic => Script.Latin,
            _ => Script.Common,
        };
        face.Shaper.Shape(buffer);
        return buffer;
    }
}
