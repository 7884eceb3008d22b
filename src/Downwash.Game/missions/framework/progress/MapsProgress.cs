/*
 * Fills the four labels once, on the first frame, from the counts that checkCompleteLevels keeps;
 * with no counter they keep the text they had.
 */
namespace Downwash.Game;

/// <summary>Writes each map's missions won and stars earned on the map choice.</summary>
public sealed class MapsProgress : Component
{
    public required UiText levels1;
    public required UiText levels2;
    public required UiText stars1;
    public required UiText stars2;

    protected override void OnFirstFrame()
    {
        if (checkCompleteLevels.instance is not { } check)
            return;
        // Counted afresh here, so the numbers do not depend on when the counter last ran.
        check.checkArray();
        levels1.Text = MissionsLine(check.completeMap1);
        levels2.Text = MissionsLine(check.completeMap2);
        stars1.Text = StarsLine(check.stars1, map: 1);
        stars2.Text = StarsLine(check.stars2, map: 2);
    }

    private static string MissionsLine(int won) => $"Missions: {won}/20";

    /// <summary>
    /// 12 mission stars and 2 bonus stars give 12 + 2 * 3 = 18, shown as 18/90.
    /// </summary>
    private static string StarsLine(int missionStars, int map) =>
        $"Stars: {missionStars + Progress.BonusStarsFound(map) * Progress.BonusStarWorth}/90";
}
