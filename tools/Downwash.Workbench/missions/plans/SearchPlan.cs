namespace Downwash.Workbench;

/// <summary>Flies to the mark, makes for the target once it shows itself, and holds it in the beam.</summary>
public sealed class SearchPlan() : FlightPlan(MissionType.SpotlightSearch)
{
    private const float Height = 18;

    /// <summary>How far ahead the middle of the beam meets the ground from that height.</summary>
    private static readonly float Throw = Height / MathF.Tan(ChaseMission1.SpotlightDip * Maths.DegToRad);

    protected override void Fly()
    {
        var search = Mission.Require<ChaseMission1>();
        var (zone, target) = (search.placeFind.Position, search.goalCapture);
        Pilot.TakeOff(Height);
        Stage("night");
        Pilot.Track(Aim.At(zone + Vector3.Up * Height) with { KeepsClear = true }, until: () => search.waypointPathed).Wait(1);
        Stage("zone");

        // A car between houses is best seen along its street.
        var watch = search.isCowFind
            ? Aim.At(target.Position + (Pilot.Position - target.Position).Flat.Normalized * Throw + Vector3.Up * Height)
            : Aim.Beside(target, new(0, Height, -Throw));
        Pilot.Track(watch.Facing(() => target.Position) with { KeepsClear = true }, until: () => ChaseMission1.chasingProgress > 80);
        Stage("found");
    }
}
