namespace Downwash.Game;

/// <summary>
/// The word "loading" with dots that grow and shrink. The menu's label is in capitals, with room kept for the dots, and a phase
/// without dots leaves it as it is; a plain one shows the word alone in that phase.
/// </summary>
internal sealed class LoadingLabel(UiText label, bool plain = false)
{
    private const float SecondsPerPhase = 0.2f;

    /// <summary>A phase without dots leaves the label as it is.</summary>
    private static readonly int[] DotsInPhase = [0, 1, 2, 3, 2, 1];

    private int StepLoadingLabel;
    private float countLoadingLabel;

    public void Advance(float seconds)
    {
        countLoadingLabel += seconds;
        if (countLoadingLabel <= SecondsPerPhase)
            return;
        countLoadingLabel = 0;
        if (plain)
            label.Text = Phrases.Word("loading") + new string('.', DotsInPhase[StepLoadingLabel]);
        else if (DotsInPhase[StepLoadingLabel] is > 0 and var count)
        {
            var (word, dots) = (TixLocalization.Instance.ToCapitals(Phrases.Word("loading")), new string('.', count));
            label.Text = TixLocalization.Instance.IsRTLLanguage() ? dots.PadLeft(3) + word : word + dots.PadRight(3);
        }
        StepLoadingLabel = (StepLoadingLabel + 1) % DotsInPhase.Length;
    }
}
