namespace Downwash.Workbench;

/// <summary>By the first star to the person, into the box with the ladder out, and by the second star to the base.</summary>
public sealed class RescuePlan() : FlightPlan(MissionType.WinchRescue)
{
    /// <summary>Metres from the middle of the box at which the helicopter is a moment short of it: the box is 7 m wide.</summary>
    private const float AtTheBox = 6;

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
        var inside = Aim.At(box.Position, box.Forward.Heading);
        Pilot.Track(inside, until: () => rescue.Step == RescueHeli.stepManClimbLadder || Vector3.Distance(Pilot.Position, box.Position) < AtTheBox);
        if (rescue.Step != RescueHeli.stepManClimbLadder)
            Stage("at-box");
        Pilot.Track(inside, until: () => rescue.Step == RescueHeli.stepManClimbLadder).LetGo();
        Pilot.WaitUntil(() => rescue.myMan.stepAnim == ManBrain.Climbing).Wait(1.2f);
        Stage("climb");
        Pilot.WaitUntil(() => rescue.Step == RescueHeli.stepGoBack).Wait(1.2f);
        Stage("aboard");

        Collect(Pickups[0]);
        LandOnEndPad();
    }
}
