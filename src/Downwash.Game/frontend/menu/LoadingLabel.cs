namespace Downwash.Game;

/// <summary>
/// The word "loading" with dots that grow and shrink. The menu's label is in capitals, with room kept for the dots, and a phase
/// without dots leaves it as it is; a plain one shows the word alone in that phase. Each owner keeps its own timer and phase.
/// </summary>
internal static class LoadingLabel
{
    private const float SecondsPerPhase = 0.2f;

    /// <summary>A phase without dots leaves the label as it is.</summary>
    private static readonly int[] DotsInPhase = [0, 1, 2, 3, 2, 1];

    /// <param name="count">Seconds since the label last changed.</param>
    /// <param name="step">The phase, 0 to 5.</param>
    public static void Advance(UiText label, ref float count, ref int step, float seconds, bool plain = false)
    {
        count += seconds;
        if (count <= SecondsPerPhase)
            return;
        count = 0;
        if (plain)
            label.Text = Phrases.Word("loading") + new string('.', DotsInPhase[step]);
        else if (DotsInPhase[step] is > 0 and var dots)
        {
            var (word, group) = (TixLocalization.Instance.ToCapitals(Phrases.Word("loading")), new string('.', dots));
            label.Text = TixLocalization.Instance.IsRTLLanguage() ? group.PadLeft(3) + word : word + group.PadRight(3);
        }
        step = (step + 1) % DotsInPhase.Length;
    }
}
