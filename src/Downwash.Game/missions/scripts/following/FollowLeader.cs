namespace Downwash.Game;

/// <summary>What following a car and following a helicopter share: the start delay, the measure of the gap, and the rating.</summary>
public abstract class FollowLeader : MissionScript
{
    /// <summary>Gaps are scored in a unit of this many metres, over the ground.</summary>
    public const float MetresPerUnit = 1.5f;

    /// <summary>A wider gap loses.</summary>
    public float DistanceFailed = 2;

    /// <summary>Seconds of play in which nothing happens yet.</summary>
    public float waitBegin;

    /// <summary>The gap now, and the widest that has counted.</summary>
    public float distance = 1000, maxDistance;

    private float countBegin;

    /// <summary>The score until a gap has counted; the HUD shows dashes for it.</summary>
    protected static void ShowNoDistanceYet() => (Config.winScore, Config.currentScore) = ("0", -1);

    /// <summary>Whether the mission is being played and its start delay is over. To be called once in every frame.</summary>
    protected bool IsUnderWay() =>
        Config.Step == Config.Step_PLAYING && (countBegin >= waitBegin || (countBegin += Time.Delta) > waitBegin);

    protected void Measure(SceneObject leader) =>
        distance = MathF.Floor(Vector2.Distance(myHeli.Owner.Position.XZ, leader.Position.XZ)) / MetresPerUnit;

    protected void Score()
    {
        Config.currentScore = maxDistance = MathF.Max(maxDistance, distance);
        Rating.ShowRunning(distance);
    }

    protected void Rate()
    {
        Rating.ByLimit(maxDistance, $"{maxDistance:F1}");
        myWrite.changeTextFin();
    }
}
