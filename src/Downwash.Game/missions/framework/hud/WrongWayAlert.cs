/*
 * Counts up the seconds flown at a bearing beyond 90 degrees, counts them down faster below it,
 * and switches the warning line through Write.ecrireLimit.
 */
namespace Downwash.Game;

/// <summary>Warns a player who has been flying away from the target for a while.</summary>
internal sealed class WrongWayAlert
{
    private const float Patience = 2;
    private const float RecoveryRate = 1.5f;

    private float beginCountAlert;
    private bool activeAlert;

    public void Advance(float bearing, Write hud)
    {
        if (MathF.Abs(bearing) < 90)
            beginCountAlert = MathF.Max(0, beginCountAlert - RecoveryRate * Time.Delta);
        else if (MathF.Abs(bearing) > 90 && !activeAlert)
            beginCountAlert += Time.Delta;

        // Raised above 2, dropped only at 0, about 1.3 seconds of recovery later, so the warning
        // does not flicker.
        if (activeAlert ? beginCountAlert > 0 : beginCountAlert <= Patience)
            return;
        activeAlert = !activeAlert;
        hud.ecrireLimit(activeAlert, $"!! {MissionTexts.Text("wrong_way")} !!");
    }
}
