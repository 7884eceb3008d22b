namespace Downwash.Game;

/// <summary>The player's stored results: best stars for each mission, bonus stars found, and the star total.</summary>
public static class Progress
{
    public const int BonusStarsOnAMap = 10;

    /// <summary>What a bonus star adds to the star total.</summary>
    public const int BonusStarWorth = 3;

    /// <summary>The most stars that a mission's result can be worth.</summary>
    public const int MostStarsOfAMission = 3;

    /// <summary>What is stored under a mission's own key, which for the second tutorial is always 0.</summary>
    public static int BestStars(int missionId) => PrefStore.GetInt(MissionKey(missionId));

    /// <summary>The best stars at each position of the mission table.</summary>
    public static int[] BestStarsByPosition() => [.. Config.AllMissions.Select(mission => BestStars(mission.Id))];

    /// <summary>The mission under whose key a result is kept: the two tutorials share one.</summary>
    public static int ResultId(int missionId) => missionId == InitMissions.SecondTutorial ? InitMissions.FirstTutorial : missionId;

    /// <summary>Keeps a result that beats the stored one, and adds the difference to the star total.</summary>
    public static void RecordWin(int missionId, int stars)
    {
        // A stored result that no mission can give must not count against the new one.
        var best = Math.Clamp(BestStars(ResultId(missionId)), 0, MostStarsOfAMission);
        if (stars <= best)
            return;
        PrefStore.SetInt(MissionKey(ResultId(missionId)), stars);
        AddStars(stars - best);
    }

    /// <summary>Whether star 1, 2 or 3 of a row of three is lit; a value that no result can have lights them all.</summary>
    public static bool IsLit(int star, int stars) => stars >= star || stars < 0;

    public static int BonusStarsFound(int map) => PrefStore.GetInt(FoundKey(map));

    public static bool IsBonusStarTaken(int starId) => PrefStore.GetInt(BonusStarKey(starId)) != 0;

    public static void RecordBonusStar(int map, int starId)
    {
        PrefStore.SetInt(FoundKey(map), BonusStarsFound(map) + 1);
        PrefStore.SetInt(BonusStarKey(starId), 1);
        AddStars(BonusStarWorth);
    }

    /// <summary>
    /// The star total that all play so far could have earned: every mission won with three stars, every bonus star found,
    /// and the garage's chest opened on every day since the first launch.
    /// </summary>
    public static int MostStarsEarnable()
    {
        var missions = MostStarsOfAMission * (InitMissions.SecondTutorial - 1);
        var bonus = BonusStarWorth * BonusStarsOnAMap * 2;
        var firstLaunch = double.TryParse(PrefStore.GetString("secfirstlaunch"), out var seconds) && double.IsFinite(seconds) ? seconds : 0;
        var days = (App.UtcNow() - StartUp.StampEpoch).TotalSeconds - firstLaunch;
        var chests = DailyChest.StarsADay * (int)Math.Clamp(days / 86400 + 1, 1, 100_000);
        return missions + bonus + chests;
    }

    public static void AddStars(int count)
    {
        Config.STARS += count;
        PrefStore.SetInt("stars", Config.STARS);
        PrefStore.Save();
    }

    private static string MissionKey(int missionId) => $"mission_{missionId}";

    private static string FoundKey(int map) => $"findstars{map}";

    private static string BonusStarKey(int starId) => $"star-{starId}";
}
