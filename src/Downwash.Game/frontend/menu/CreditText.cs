namespace Downwash.Game;

/// <summary>Draws the credits.</summary>
public sealed class CreditText : Component
{
    private const string Heading = "CreditTitre", Plain = "CreditText";

    /// <summary>Rows count down from the middle of the screen. Two headings read the same in every language.</summary>
    private static readonly (int Row, string Style, string Text, bool IsKey)[] Lines =
    [
        (-7, Heading, "credits_title", true),
        (-6, Plain, "credits_studio", true),
        (-5, Plain, "credits_contact", true),
        (-3, Heading, "Music", false),
        (-2, Plain, "credits_composer", true),
        (1, Heading, "credits_art", true),
        (2, Plain, "credits_artist", true),
        (5, Heading, "Thank you for playing", false),
    ];

    /// <summary>The letters' sizes in pixels.</summary>
    public int sizeTitre, sizeText;

    protected override void OnFirstFrame() => MeasureLetters();

    /// <summary>A window of another size is laid out anew, and so are the credits, to its scale.</summary>
    protected override void OnScreenResized() => MeasureLetters();

    protected override void OnGui()
    {
        Gui.Skin = Config.guiskin;
        Gui.Skin[Heading].FontSize = sizeTitre;
        Gui.Skin[Plain].FontSize = sizeText;
        foreach (var (row, style, text, isKey) in Lines)
            Gui.Label(new Rect(0, Screen.Height / 2f + row * sizeTitre * 0.9f, Screen.Width, sizeTitre), isKey ? Phrases.Word(text) : text, style);
    }

    private void MeasureLetters() =>
        (sizeTitre, sizeText) = (Maths.RoundToInt(Config.WidthRatio * 30), Maths.RoundToInt(Config.WidthRatio * 20));
}
