namespace Downwash.Game;

/// <summary>A text in the top right corner of the screen, measured once after each change.</summary>
internal sealed class CornerLabel(float fontSize)
{
    private string text = "";
    private bool isLaidOut;

    /// <summary>The room between a label and the edge of the screen.</summary>
    public static float Margin => MathF.Round(10 * Config.WidthRatio);

    public bool IsShown { get; private set; }
    public Color Color { get; private set; } = Color.White;
    public Rect Area { get; private set; }

    public void Show(string newText, Color color) => (text, Color, IsShown, isLaidOut) = (newText, color, true, false);

    public void Hide() => IsShown = false;

    /// <summary>Measures the text again at its next drawing, as after a change of the screen's size.</summary>
    public void LayOutAgain() => isLaidOut = false;

    public void Draw()
    {
        var style = Gui.Skin["GameLabelTopLeft"];
        (style.FontSize, style.Padding.Right, style.Color) = (MathF.Round(fontSize * Config.WidthRatio), Margin, Color);
        if (!isLaidOut)
        {
            var size = style.Measure(text);
            var width = size.X + Margin;
            Area = new Rect(Screen.Width - width, 12 * Config.HeightRatio, width, size.Y + 4 * Config.WidthRatio);
            isLaidOut = true;
        }
        Gui.Label(Area, text, style);
    }
}
