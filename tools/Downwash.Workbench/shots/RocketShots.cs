namespace Downwash.Workbench;

/// <summary>The launcher at work: on the heaps of mission 10 and on the gangsters of mission 17.</summary>
internal sealed class RocketShots() : ShotSet("rockets")
{
    public override void Take(Studio studio)
    {
        foreach (var (name, id) in new[] { ("road", 10), ("convoy", 17) }.Where(shot => studio.Wants(shot.Item1)))
        {
            var game = TestGame.InMission(id, studio.Setup);
            game.AfterFrame += LayTrail;
            FlightPlan.FlyCurrentMission(game, stage =>
            {
                if (stage is "rocket" or "hit")
                    studio.Snap($"{name}-{stage}");
            });
        }
    }

    /// <summary>Smoke is laid along a rocket's way only in the frames in which somebody looks at it.</summary>
    private static void LayTrail()
    {
        foreach (var emitter in Scene.Find("Rocket")?.GetAllInChildren<ParticleEmitter>() ?? [])
            emitter.Simulate();
    }
}
