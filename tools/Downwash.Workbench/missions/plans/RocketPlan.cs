namespace Downwash.Workbench;

/// <summary>Takes the targets one by one: comes up behind each, keeps the nose on it, and fires when the brackets show.</summary>
public sealed class RocketPlan() : FlightPlan(MissionType.ClearRoad, MissionType.ConvoyRockets)
{
    // Where the pilot shoots from, in metres: short of the target, and above it.
    private const float StandOff = 38, Height = 11;

    private TargetFinder finder = null!;
    private bool hasFired;

    private bool HasAShot => finder.Locked is not null && finder.Launcher.timeBeforeLaunch <= 0 && !finder.Launcher.LastRocket.IsAlive();

    protected override void Fly()
    {
        finder = Mission.GetInChildren<TargetFinder>()!;
        var clearsRoad = Mission.Get<DemolitionHeli>() is not null;
        if (clearsRoad)
            SkipIntro();
        Pilot.TakeOff(14);
        Stage("start");
        foreach (var target in finder.Targets)
        {
            var aim = clearsRoad ? ShortOf(target) : Behind(target);
            while (target.IsAtLarge && Config.Step == Config.Step_PLAYING)
            {
                Pilot.Track(aim, until: () => HasAShot || !target.IsAtLarge, timeLimit: 90);
                if (HasAShot)
                    Fire();
            }
        }
        if (clearsRoad)
            LandOnEndPad();
    }

    /// <summary>On the line from where the helicopter is now.</summary>
    private Aim ShortOf(MissionTarget target)
    {
        var place = target.Owner.Position;
        var station = place + (Pilot.Position - place).Flat.Normalized * StandOff + Vector3.Up * Height;
        return Aim.At(station).Facing(() => place) with { KeepsClear = true };
    }

    private static Aim Behind(MissionTarget target) =>
        Aim.Beside(target.Owner, new Vector3(0, Height, -StandOff)).Facing(() => target.Owner.Position) with { KeepsClear = true };

    private void Fire()
    {
        Pilot.UseTool();
        if (hasFired)
            return;
        hasFired = true;
        Pilot.Wait(0.6f);
        Stage("rocket");
        Pilot.WaitUntil(() => !finder.Launcher.LastRocket.IsAlive()).Wait(0.35f);
        Stage("hit");
    }
}
