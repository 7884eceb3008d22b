namespace Downwash.Tests;

public class TextLayoutTests
{
    [Theory]
    [InlineData("lift the wreck", 90, "lift the|wreck")]
    [InlineData("one\n\ntwo", 500, "one|two")]
    [InlineData("<b>lift</b> <color=#FF0000>the</color> wreck", 90, "lift</b> <color=#FF0000>the|wreck")]
    [InlineData("直升机救援任务", 85, "直升机救|援任务")]
    [InlineData("ヘリです。はい", 85, "ヘリで|す。はい")]
    [InlineData("บินไปเก็บดาว", 85, "บินไป|เก็บดาว")]
    public void Lines_break_where_the_script_allows(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', LinesOf(Wrapped(text, width))));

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
        Assert.True(new TextLayout().Set("Hubschrauberlandeplatz", format).Overflows);

        var fitted = new TextLayout().Set("Hubschrauberlandeplatz", format with { MinSize = 8 });

        Assert.False(fitted.Overflows);
        Assert.Equal(1, fitted.LineCount);
        Assert.InRange(fitted.Size.X, 150, 160.5f);
    }

    [Fact]
    public void Tags_colour_their_words_and_unknown_brackets_stay()
    {
        var glyphs = Wrapped("a<color=#FF0000>b</color><c>", 500).Glyphs.ToArray();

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

    /// <summary>The stretch of the text that each line shows, from the top.</summary>
    private static IEnumerable<string> LinesOf(TextLayout layout) => layout.Glyphs.ToArray()
        .GroupBy(glyph => (int)(glyph.Position.Y / (layout.Size.Y / layout.LineCount)))
        .OrderBy(line => line.Key)
        .Select(line => layout.Text[line.Min(glyph => glyph.Source)..(line.Max(glyph => glyph.Source) + 1)]);
}
