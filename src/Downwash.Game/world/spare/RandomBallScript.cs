namespace Downwash.Game;

/// <summary>Feeds a radar demonstration: two balls every second, one of them with a blip of a random shape.</summary>
public sealed class RandomBallScript : Component
{
    private const int Spread = 30;

    public required Template BallDot, BallRandom;

    private float ballTimer;

    protected override void OnFrame()
    {
        if (ballTimer <= 1)
        {
            ballTimer += Time.Delta;
            return;
        }
        ballTimer = 0;
        Drop(BallDot);
        Drop(BallRandom).Require<TrackedObject>().BlipType = (TrackedObject.BlipTypes)Rng.Range(0, Enum.GetValues<TrackedObject.BlipTypes>().Length);
    }

    private SceneObject Drop(Template ball) => Scene.Spawn(ball, new Pose(Owner.Position + new Vector3(Rng.Range(-Spread, Spread), 1, -1)));
}
