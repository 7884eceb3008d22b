/*
 * Checks how TextLayout breaks, shrinks, colours and reports text in several scripts. Wrapped lays
 * a text out at size 20 in a box of the given width, and LinesOf turns the placed glyphs back into
 * slices of the text by grouping them by height. The tests can therefore compare lines as plain
 * strings.
 */
namespace Downwash.Tests;

public class TextLayoutTests
{
    /// <summary>
    /// Expected lines run from the first glyph's place in the text to the last one's: a leading
    /// bold tag is left out, a tag between letters stays, and an empty line gives no entry. Four
    /// characters fit in the Chinese case, but the Japanese line stops after three, as a fourth
    /// would leave the full stop to open the next line.
    /// </summary>
    [Theory]
    [InlineData("lift the wreck", 90, "lift the|wreck")]
    [InlineData("one\n\ntwo", 500, "one|two")]
    [InlineData("<b>lift</b> <color=#FF0000>the</color> wreck", 90, "lift</b> <color=#FF0000>the|wreck")]
    [InlineData("直升机救援任务", 85, "直升机救|援任务")]
    [InlineData("ヘリです。はい", 85, "ヘリで|す。はい")]
    [InlineData("บินไปเก็บดาว", 85, "บินไปเก็บ|ดาว")]
    public void Lines_break_where_the_script_allows(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', LinesOf(Wrapped(text, width))));

    /// <summary>Thai has no blanks between words: a line may end only where the dictionary says that a word ends.</summary>
    [Theory]
    [InlineData("คุณต้องบินไปหนึ่งรอบ", 60)]
    [InlineData("ลงจอดบนแท่นสีเขียวให้ได้", 70)]
    [InlineData("เก็บดาวโบนัสทั้งหมดก่อนหมดเวลา", 90)]
    public void Thai_lines_end_only_between_words(string text, float width)
    {
        string[] words = ["คุณ", "ต้อง", "บิน", "ไป", "หนึ่ง", "รอบ", "ลง", "จอด", "บน", "แท่น", "สี", "เขียว", "ให้", "ได้",
            "เก็บ", "ดาว", "โบนัส", "ทั้งหมด", "ก่อน", "หมด", "เวลา"];
        var layout = Wrapped(text, width);
        var lines = LinesOf(layout).ToArray();

        // A text that fits on one line would pass the word check without any break having been
        // tested.
        Assert.True(lines.Length > 1, $"\"{text}\" fits on one line at {width}");
        Assert.All(lines, line => Assert.True(IsMadeOf(line, words), $"\"{line}\" of \"{text}\" has part of a word"));
        Assert.False(layout.Overflows);
    }

    [Fact]
    public void A_Thai_word_wider_than_its_box_is_cut_and_counts_as_an_overflow()
    {
        var layout = Wrapped("ทั้งหมด", 20);

        Assert.True(layout.LineCount > 1);
        Assert.True(layout.Overflows);
    }

    [Fact]
    public void Arabic_in_display_order_wraps_from_its_right_end()
    {
        // The word that is read first stands last in the string.
        var layout = Wrapped("ﺙﺙﺙ ﺕﺕﺕ ﺏﺏﺏ", 140);

        Assert.Equal(["ﺕﺕﺕ ﺏﺏﺏ", "ﺙﺙﺙ"], LinesOf(layout));
        Assert.False(layout.LacksGlyphs);
    }

    [Fact]
    public void Best_fit_shrinks_a_long_word_and_does_not_cut_it()
    {
        var format = new TextFormat(Font.Strong, 20, new Vector2(160, 60), Wrap: true);
        // At a fixed size of 20 the word is too wide for 160, which shows that the fit below comes
        // from the smaller size allowed by MinSize.
        Assert.True(new TextLayout().Set("Hubschrauberlandeplatz", format).Overflows);

        var fitted = new TextLayout().Set("Hubschrauberlandeplatz", format with { MinSize = 8 });

        Assert.False(fitted.Overflows);
        Assert.Equal(1, fitted.LineCount);
        // The lower bound catches a fit that shrinks further than it must; the upper one leaves
        // half a unit for rounding.
        Assert.InRange(fitted.Size.X, 150, 160.5f);
    }

    [Fact]
    public void Tags_colour_their_words_and_unknown_brackets_stay()
    {
        var glyphs = Wrapped("a<color=#FF0000>b</color><c>", 500).Glyphs.ToArray();

        // Five glyphs are expected: a, the red b, and the three characters of the unknown tag,
        // which are shown as text.
        Assert.Equal([null, new Color(1, 0, 0), null, null, null], glyphs.Select(glyph => glyph.Color));
    }

    [Fact]
    public void A_letter_that_no_font_has_is_reported_with_the_package_to_install()
    {
        var game = TestGame.Empty();

        Assert.True(Wrapped("\u0378", 500).LacksGlyphs);
        Assert.Contains(game.LogEntries, entry => entry.Message.Contains("fonts-noto-core"));
    }

    private static TextLayout Wrapped(string text, float width) =>
        new TextLayout().Set(text, new TextFormat(Font.Regular, 20, new Vector2(width, 500), Wrap: true));

    /// <summary>
    /// When one word leaves a rest that cannot be made up, Any goes on to the next word that fits
    /// the start. The empty rest ends the search with success.
    /// </summary>
    private static bool IsMadeOf(string line, string[] words) =>
        line == "" || words.Any(word => line.StartsWith(word, StringComparison.Ordinal) && IsMadeOf(line[word.Length..], words));

    /// <summary>The stretch of the text that each line shows, from the top, with the marks of its last letter.</summary>
    private static IEnumerable<string> LinesOf(TextLayout layout) => layout.Glyphs.ToArray()
        .GroupBy(glyph => (int)(glyph.Position.Y / (layout.Size.Y / layout.LineCount)))
        .OrderBy(line => line.Key)
        .Select(line => layout.Text[line.Min(glyph => glyph.Source)..EndOfLetter(layout.Text, line.Max(glyph => glyph.Source))]);

    private static int EndOfLetter(string text, int letter)
    {
        var end = letter + 1;
        // Thai vowels and tones above or below a letter are non-spacing marks, and a slice that
        // ended at the letter would lose them. For a letter at 4 with marks at 5 and 6 the end is
        // 7.
        while (end < text.Length && char.GetUnicodeCategory(text[end]) == System.Globalization.UnicodeCategory.NonSpacingMark)
            end++;
        return end;
    }
}
