namespace Downwash.Game;

/// <summary>Counts the missions won and their stars on each map, for the menu.</summary>
public sealed class checkCompleteLevels : Component
{
    public int completeMap1;
    public int completeMap2;
    public int stars1;
    public int stars2;
    public int[] tabStar = [];

    /// <summary>The first counter of the process. It goes on counting after its scene is gone.</summary>
    public static checkCompleteLevels? instance { get; private set; }

    public void checkArray()
    {
        tabStar = Progress.BestStarsByPosition();
        (completeMap1, stars1) = Count(tabStar.Take(InitMissions.MissionsOnFirstMap));
        (completeMap2, stars2) = Count(tabStar.Skip(InitMissions.MissionsOnFirstMap));
    }

    protected override void OnWake() => instance ??= this;

    protected override void OnFirstFrame() => checkArray();

    private static (int Won, int Stars) Count(IEnumerable<int> bestStars) => (bestStars.Count(stars => stars > 0), bestStars.Sum());
}

/// <summary>Has the missions counted afresh when its screen is first shown.</summary>
public sealed class checkMapComplete : Component
{
    protected override void OnFirstFrame() => checkCompleteLevels.instance?.checkArray();
}
