namespace Downwash.Workbench;

/// <summary>What must hold after every frame of a soak. A breach is thrown as an <see cref="InvalidOperationException"/>.</summary>
internal sealed class SoakWatch
{
    /// <summary>A hard hit may press the helicopter's middle this many metres into the ground for a moment.</summary>
    private const float Dent = 0.5f;

    /// <summary>Looking at every object is too slow for each frame, and a number that is not finite stays so.</summary>
    private const int FramesBetweenSweeps = 300;

    private int stars;

    public void Check()
    {
        Require(Config.STARS >= stars, "the star total fell");
        stars = Config.STARS;
        Require(float.IsFinite(Config.currentScore + Config.currentScore2 + Config.currentScore3 + Config.DistanceKM + Config.MaxSpeed), "a score is not finite");
        if (Time.FrameCount % FramesBetweenSweeps == 0 && Scene.Objects.FirstOrDefault(item => !(item.Position + item.Forward).IsAllFinite) is { } lost)
            Require(false, $"the pose of {lost} is not finite");

        if (Scene.Find<HelicopterController>(SceneNames.Player) is not { } heli || TerrainCollider.Active is not { } terrain)
            return;
        var position = heli.Owner.Position;
        Require((position + heli.HelicopterRigid.Velocity).IsAllFinite, "the helicopter's motion is not finite");
        Require(position.Y > terrain.Field.HeightAt(position.X, position.Z) - Dent, "the helicopter is under the ground");
    }

    private static void Require(bool holds, string breach)
    {
        if (!holds)
            throw new InvalidOperationException(breach);
    }
}
