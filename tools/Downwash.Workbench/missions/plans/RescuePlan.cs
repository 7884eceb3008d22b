namespace Downwash.Workbench;

/// <summary>By the first star to the person, into the box with the ladder out, and by the second star to the base.</summary>
public sealed class RescuePlan() : FlightPlan(MissionType.WinchRescue)
{
    protected override void Fly()
    {
        var rescue = Mission.Require<RescueHeli>();
        var box = rescue.CheckLadder.Pose;
        if (Mission.Get<TempestSimple>() is not null)
            AllowForGusts();
        SkipIntro();
        Collect(Pickups[0]);

        var outside = box.ToWorld(new(0, 2, -22));
        Pilot.Approach(outside, within: 8).UseTool();
        Pilot.Track(Aim.At(outside, box.Forward.Heading), until: () => rescue.myLadder.isLadderReady);
        Stage("box");
        Pilot.Track(Aim.At(box.Position, box.Forward.Heading), until: () => rescue.Step == RescueHeli.stepManClimbLadder).LetGo();
        Pilot.WaitUntil(() => rescue.myMan.stepAnim == ManBrain.Climbing).Wait(1.2f);
        Stage("climb");
        Pilot.WaitUntil(() => rescue.Step == RescueHeli.stepGoBack).Wait(1.2f);
        Stage("aboard");

        Collect(Pickups[0]);
        LandOnEndPad();
    }
}
