namespace Downwash.Workbench;

/// <summary>
/// Through the rings at full speed. At a flight school the lessons come first, and the stars are picked up on the way.
/// </summary>
public sealed class CoursePlan() : FlightPlan(MissionType.CheckpointCourse, MissionType.FlightTutorial)
{
    /// <summary>Against the clock, a player holds the nose down all the way, and slows only where a bend asks for it.</summary>
    private const float FullSpeed = 50;

    protected override void Fly()
    {
        if (Mission.Get<Tutorial>() is { } tutorial)
            TakeLessons(tutorial);
        else
            Pilot.SpeedLimit = FullSpeed;

        var way = Mission.GetAllInChildren<CheckWarn>().Select(ring => ring.Owner.Position).ToList();
        foreach (var star in Pickups)
            way.Insert(Enumerable.Range(1, way.Count - 1).MinBy(i => Detour(way[i - 1], star, way[i])), star);

        var course = Mission.Require<CheckMain>();
        var halfway = Mission.GetAllInChildren<CheckWarn>().ElementAt(way.Count / 2 - 1);
        Game.AfterFrame += StageHalfway;
        // A flight cut short must not leave the watch behind, to look for a helicopter in whatever scene comes next.
        try
        {
            Pilot.FlyThrough(way);
            // A ring that was missed is flown back to, and the course goes on from there.
            for (var tries = 0; !course.isFinnished && tries < 3 && Config.Step == Config.Step_PLAYING; tries++)
                Pilot.FlyThrough(way.SkipWhile(point => point != course.currentCheck.Owner.Position).ToList());
        }
        finally
        {
            Game.AfterFrame -= StageHalfway;
        }
        if (!course.isFinnished)
            throw new InvalidOperationException($"The pilot missed the ring at {course.currentCheck.Owner.Position:F0}.");
        LandOnEndPad();

        void StageHalfway()
        {
            if (course.currentCheck != halfway || Vector3.Distance(Game.Helicopter.Owner.Position, halfway.Owner.Position) > 45)
                return;
            Game.AfterFrame -= StageHalfway;
            Stage("rings");
        }
    }

    private static float Detour(Vector3 from, Vector3 via, Vector3 to) =>
        Vector3.Distance(from, via) + Vector3.Distance(via, to) - Vector3.Distance(from, to);

    /// <summary>Does what each prompt says, by taps and the keyboard: the lesson in looking around is sat out.</summary>
    private void TakeLessons(Tutorial tutorial)
    {
        Game.Wait(2);
        Pilot.Tap().Wait(1).Tap();
        foreach (var (step, key, seconds) in new[] { (4, Key.W, 2.6f), (6, Key.D, 0.5f), (8, Key.Left, 0.5f), (10, Key.Up, 0.6f) })
        {
            Game.WaitUntil(() => tutorial.Step == step).Wait(2);
            Pilot.Press(key, seconds).Wait(5.5f - 2 - seconds);
            Stage($"lesson-{key}".ToLowerInvariant());
        }
        Game.WaitUntil(() => !tutorial.isActive).Wait(1);
    }
}
