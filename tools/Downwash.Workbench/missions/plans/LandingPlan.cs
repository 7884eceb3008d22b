/*
 * Flies one fixed sequence of aims taken relative to the truck's pad, where each leg ends on a
 * distance, a tolerance or the mission's own finish flag.
 */
namespace Downwash.Workbench;

/// <summary>Catches the vehicle up, turns round above it, and lands facing backwards.</summary>
public sealed class LandingPlan() : FlightPlan(MissionType.VehicleLanding)
{
    private const float OverThePad = 9;

    protected override void Fly()
    {
        var landing = Mission.GetInChildren<TruckMain>()!;
        var pad = landing.myTruckPad;
        SkipIntro();
        var overhead = Aim.Beside(pad, Vector3.Up * OverThePad) with { KeepsClear = true };
        Pilot.TakeOff(12).Track(overhead, until: () => IsWithin(170));
        Stage("chase");
        // Same aim as the leg before; the split at 170 m only lets "chase" be staged on the way.
        Pilot.Track(overhead, until: () => IsWithin(22));
        Stage("approach");
        // The half turn relative to the pad is made here, so the descent starts already reversed.
        Pilot.Settle(Aim.Beside(pad, Vector3.Up * Touchdown.Approach).HeadingAs(pad, 180), tolerance: 3);
        Stage("backwards");
        Pilot.LandOn(Aim.Beside(pad).HeadingAs(pad, 180), nearGround: () => Stage("touching")).WaitUntil(() => landing.isFinnished, timeLimit: 1).Wait(0.5f);
        Stage("aboard");

        // Height is left out, so the 9 m held over the pad does not count towards the 22 m.
        bool IsWithin(float metres) => Vector2.Distance(Pilot.Position.XZ, pad.Position.XZ) < metres;
    }
}
