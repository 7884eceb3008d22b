namespace Downwash.Game;

/// <summary>The running mission's two score lines, below the objective. They are written anew only when a score changes.</summary>
internal sealed class ScorePanel
{
    private Scores shown;
    private ScoreLine? first, second;
    private Vector2 size;

    /// <summary>Both lines together.</summary>
    public Rect Area { get; private set; }

    /// <summary>Measures the lines again at their next drawing, as after a change of the screen's size.</summary>
    public void LayOutAgain() => shown = default;

    public void Draw(in Scores scores, float top)
    {
        var (upper, lower) = (Style("GameLabelLeft", 15), Style("GameLabelLeft2", 13));
        if (scores != shown)
        {
            shown = scores;
            (first, second) = ScoreLines.For(scores);
            var (one, two) = (upper.Measure(first?.Text ?? ""), lower.Measure(second?.Text ?? ""));
            size = (one.X >= two.X ? one : two) + new Vector2(CornerLabel.Margin, 6 * Config.WidthRatio);
        }
        if (first is null)
            return;
        var firstLine = new Rect(Screen.Width - size.X, top, size.X, size.Y);
        var secondLine = firstLine with { Y = firstLine.YMax + Config.WidthRatio };
        Area = second is null ? firstLine : firstLine with { Height = secondLine.YMax - top };
        DrawLine(first, firstLine, upper);
        DrawLine(second, secondLine, lower);
    }

    private static GuiStyle Style(string name, float fontSize)
    {
        var style = Gui.Skin[name];
        style.FontSize = MathF.Round(fontSize * Config.WidthRatio);
        return style;
    }

    private static void DrawLine(ScoreLine? line, Rect area, GuiStyle style)
    {
        if (line is not { } known)
            return;
        style.Color = known.Color;
        Gui.Label(area, known.Text, style);
    }
}
