namespace Downwash.Game;

/// <summary>Wakes parked mission cars as the player comes near, and removes those that the player has turned away from.</summary>
public sealed class ControlAI : Component
{
    private const float BehindDegrees = 120, RemovalDelay = 5;

    public required AIMain[] allAI;

    private readonly HashSet<AIMain> leftBehind = [];
    private SceneObject myPlayer = null!;

    protected override void OnFirstFrame()
    {
        myPlayer = Scene.Require(SceneNames.Player);
        foreach (var car in allAI)
            car.Owner.Active = false;
    }

    protected override void OnFrame()
    {
        foreach (var car in allAI)
        {
            if (car.IsDestroyed)
                continue;
            if (!car.Owner.Active)
                car.Owner.Active = DorrinUtils.DistanceFast(myPlayer.Position, car.Owner.Position) < car.waitBeginDist;
            else if (car.AnglePlayer > BehindDegrees && leftBehind.Add(car))
                car.Owner.Destroy(RemovalDelay);
        }
    }
}
