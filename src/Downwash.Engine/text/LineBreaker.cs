/*
 * Splits shaped text at its newlines, then fills lines greedily up to a width in em. Break runs
 * BreakParagraph on each paragraph, which asks CountThatFits for one line at a time and trims the
 * blanks around each cut. Right-to-left text is consumed from the end of its glyph row, so Lines
 * still comes out in reading order. Lines and SplitAWord describe the latest call to Break only,
 * since each call resets them.
 */
namespace Downwash.Engine;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>, and their width in em.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Cuts a row of glyphs into lines, in reading order.</summary>
internal sealed class LineBreaker
{
    public List<TextLine> Lines { get; } = [];

    /// <summary>A word was wider than a line and had to be cut.</summary>
    public bool SplitAWord { get; private set; }

    public void Break(ShapedText text, float maxWidth)
    {
        Lines.Clear();
        SplitAWord = false;
        var glyphs = text.Glyphs;
        // The loop runs one step past the last glyph to close the final paragraph. An empty text
        // thus gives one empty line, and a newline at the end adds an empty line after it.
        for (int start = 0, end = 0; end <= glyphs.Length; end++)
        {
            if (end < glyphs.Length && glyphs[end].Letter != '\n')
                continue;
            BreakParagraph(text, start, end, maxWidth);
            start = end + 1;
        }
    }

    private void BreakParagraph(ShapedText text, int start, int end, float maxWidth)
    {
        var glyphs = text.Glyphs;
        var backwards = text.IsRightToLeft;
        // The body runs at least once, so an empty paragraph still yields a line. Otherwise
        // CountThatFits returns at least 1, which guarantees that the loop ends.
        do
        {
            var count = CountThatFits(text, glyphs[start..end], backwards, maxWidth);
            // With glyphs 0 to 10 and a count of 4, forward text takes 0..4 and leaves 4..10,
            // while backward text takes 6..10 and leaves 0..6.
            var (from, to) = backwards ? (end - count, end) : (start, start + count);
            (start, end) = backwards ? (start, from) : (to, end);
            if (start < end)
            {
                // This must come before the trimming, while the glyphs on both sides of the cut
                // are still neighbours. The check for a remainder ensures that there is a glyph at
                // the cut.
                SplitAWord |= !backwards && EndsInsideAThaiWord(text, to);
                // The blanks at a break belong to neither line.
                (from, to) = Trimmed(glyphs, from, to);
                (start, end) = Trimmed(glyphs, start, end);
            }
            Lines.Add(new(from, to, WidthOf(glyphs[from..to])));
        }
        while (start < end);
    }

    private int CountThatFits(ShapedText text, ReadOnlySpan<ShapedGlyph> glyphs, bool backwards, float maxWidth)
    {
        int atBreak = 0, atLetter = 0;
        var width = 0f;
        for (var count = 0; count < glyphs.Length; count++)
        {
            // The seam is the boundary between this glyph and the one counted before it, named by
            // the glyph on its right. For 5 glyphs and a count of 1, forward text has index 1 and
            // seam 1, backward text index 3 and seam 4.
            var index = backwards ? glyphs.Length - 1 - count : count;
            var seam = backwards ? index + 1 : index;
            // Glyphs with the same Source stay together, so no cut falls between them.
            if (count > 0 && glyphs[seam - 1].Source != glyphs[seam].Source)
            {
                atLetter = count;
                if (WritingSystems.MayBreakBetween(glyphs[seam - 1].Letter, glyphs[seam].Letter) || text.BeginsAThaiWord(glyphs[seam].Source))
                    atBreak = count;
            }

            width += glyphs[index].Advance;
            // Until a cut is possible the glyphs are taken even if they are too wide, or a narrow
            // limit would yield an empty line and no progress.
            if (width <= maxWidth || atLetter == 0)
                continue;
            if (atBreak > 0)
                return atBreak;
            // No permitted break came before the overflow, so the line ends at the last boundary
            // between sources.
            SplitAWord = true;
            return atLetter;
        }
        return glyphs.Length;
    }

    /// <summary>Whatever chose the break, the dictionary has the last word on Thai.</summary>
    private static bool EndsInsideAThaiWord(ShapedText text, int next)
    {
        var glyphs = text.Glyphs;
        return WritingSystems.Of(glyphs[next - 1].Letter) == WritingSystem.Thai && WritingSystems.Of(glyphs[next].Letter) == WritingSystem.Thai
            && !text.BeginsAThaiWord(glyphs[next].Source);
    }

    private static (int, int) Trimmed(ReadOnlySpan<ShapedGlyph> glyphs, int start, int end)
    {
        while (start < end && WritingSystems.IsBlank(glyphs[start].Letter))
            start++;
        while (start < end && WritingSystems.IsBlank(glyphs[end - 1].Letter))
            end--;
        return (start, end);
    }

    /// <summary>
    /// Measured after trimming, so blanks removed at a break don't count towards the line's width.
    /// </summary>
    private static float WidthOf(ReadOnlySpan<ShapedGlyph> glyphs)
    {
        var width = 0f;
        foreach (ref readonly var glyph in glyphs)
            width += glyph.Advance;
        return width;
    }
}
