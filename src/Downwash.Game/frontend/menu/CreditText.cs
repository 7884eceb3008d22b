namespace Downwash.Game;

/// <summary>Draws the credits.</summary>
public sealed class CreditText : Component
{
    private const string Heading = "CreditTitre", Plain = "CreditText";

    /// <summary>Rows count down from the middle of the screen.</summary>
    private static readonly (int Row, string Style, string Key)[] Lines =
    [
        (-7, Heading, "credits_title"),
        (-6, Plain, "credits_studio"),
        (-5, Plain, "credits_contact"),
        (-3, Heading, "credits_music"),
        (-2, Plain, "credits_composer"),
        (1, Heading, "credits_art"),
        (2, Plain, "credits_artist"),
        (5, Heading, "credits_thanks"),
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
        foreach (var (row, style, key) in Lines)
            Gui.Label(new Rect(0, Screen.Height / 2f + row * sizeTitre * 0.9f, Screen.Width, sizeTitre), Phrases.Word(key), style);
    }

    private void MeasureLetters() =>
        (sizeTitre, sizeText) = (Maths.RoundToInt(Config.WidthRatio * 30), Maths.RoundToInt(Config.WidthRatio * 20));
}
