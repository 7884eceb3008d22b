namespace Downwash.Tests;

public class ArabicShaperTests
{
    [Theory]
    [InlineData("بيت", "\uFE96\uFEF4\uFE91")] // initial, medial, final
    [InlineData("ورد", "\uFEA9\uFEAD\uFEED")] // none of these joins the next
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")] // lam and alef become one
    [InlineData("بَب", "\uFE90\uFE91\u064E")] // a mark follows its letter and does not break the join
    [InlineData("ڤيژگ", "\uFB92\uFB8B\uFEF4\uFB6C")] // the borrowed letters join as the others do
    [InlineData("و 12.5 د\nر", "\uFEA9 \u0661\u0662.\u0665 \uFEED\n\uFEAD")]
    [InlineData("و :num_stars: (Page Up)", "(Page\u00A0Up) :num_stars: \uFEED")]
    [InlineData("و %1$s و %2$d %d", "%d %2$d \uFEED %1$s \uFEED")] // placeholders keep their order and their digits
    public void Text_comes_out_joined_and_in_display_order(string text, string shown) =>
        Assert.Equal(shown, ArabicShaper.Shape(text, keepDiacritics: true, hindiDigits: true));
}
