namespace Downwash.Content;

/// <summary>The first flight on each map: the lessons, then one easy lap of wide rings with a star beside two of its legs.</summary>
static class FlightSchools
{
    /// <summary>Clockwise round the airfield, back along the runway.</summary>
    public static MissionDesign Airfield => Course.School(1, () => new()
    {
        RingRadius = 10,
        Rings =
        [
            Lap(1, right: 0, ahead: 100, height: 14), Lap(1, 20, 205, 18), Lap(1, 105, 245, 22), Lap(1, 160, 150, 18),
            Lap(1, 160, 20, 16), Lap(1, 100, -50, 16), Lap(1, 35, 30, 14),
        ],
        Stars = [Lap(1, 4, 155, 16), Lap(1, 160, 85, 11)],
        EndPad = Valley.Airfield.EndPad,
    });

    /// <summary>Anticlockwise round the base, over its hangar.</summary>
    public static MissionDesign ArmyBase => Course.School(41, () => new()
    {
        RingRadius = 10,
        Rings =
        [
            Lap(41, right: 0, ahead: 95, height: 16), Lap(41, -55, 185, 24), Lap(41, -150, 150, 28), Lap(41, -170, 20, 28),
            Lap(41, -150, -130, 32), Lap(41, -50, -190, 28), Lap(41, 30, -110, 20), Lap(41, 35, 10, 14),
        ],
        Stars = [Lap(41, -165, 85, 28), Lap(41, 38, -50, 13)],
        EndPad = Coast.Base.EndPad,
    });

    private static Place Lap(int mission, float right, float ahead, float height) =>
        Lands.StartPad(mission).Offset(right, ahead).Above(height);
}
