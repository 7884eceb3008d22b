namespace Downwash.Content;

/// <summary>The post van's round, at an easy pace: past both farms, through Millbrook and over its bridge.</summary>
static class CountryLanes
{
    public static MissionDesign Design => CarChase.Design(3, () => new()
    {
        Car = () => CarModels.Van(Hues.Yellow, Hues.Red),
        Stops = [Valley.Land.At(-971, -119), Valley.Land.At(40, 70)],
        Speed = 15,
        LostAt = 90,
        EndPad = Valley.Mill.EndPad,
        Staging = traffic => traffic.Oncoming(260, 450, 610, 900),
    }) with
    { TopSpeed = 22, CameraAngle = 38, CameraUp = 3.2f };
}

/// <summary>Up the high street, round the church and down to the quay, through whatever is in the way.</summary>
static class Getaway
{
    private const float Speed = 18;

    public static MissionDesign Design => CarChase.Design(12, () => new()
    {
        Car = () => CarModels.Gangster(),
        Stops = [At(403, -110), At(650, -40), At(740, 15), At(790, -140), At(725, -270), At(690, -348)],
        Speed = Speed,
        LostAt = 70,
        EndPad = Valley.Quay.Yard.Offset(-30, 0),
        Staging = traffic => traffic
            .Dawdling(130, 180, 275, 385, 440, 580, 720)
            .Oncoming(170, 420, 760)
            .Pursuer(Speed)
            .Roadblock(QuayRoad(575, -270), brakesAt: QuayRoad(655, -348).Position, cue: 190),
    }) with
    { TopSpeed = 24, CameraAngle = 56, CameraUp = 3.6f };

    private static Place At(float x, float z) => Valley.Land.At(x, z);

    /// <summary>In the lane that runs anticlockwise, against the getaway car.</summary>
    private static Pose QuayRoad(float x, float z)
    {
        var lane = MissionCars.Lane(Valley.Land, At(575, -230), At(650, -348), At(700, -348));
        return lane.PoseAt(lane.DistanceOf(new(x, 0, z)));
    }
}

/// <summary>Flat out along the cliffs and over the viaduct, then a sudden turn down to the harbour.</summary>
static class CoastalTail
{
    public static MissionDesign Design => CarChase.Design(21, () => new()
    {
        Car = () => CarModels.Gangster(Hues.Red, Hues.White),
        Stops = [Coast.Land.At(-1096, -180), Coast.Viaduct.Deck, Coast.Land.At(720, -150), Coast.Land.At(780, -262)],
        Speed = 26,
        LostAt = 70,
        EndPad = Coast.Harbour.EndPad,
        Staging = traffic => traffic.Oncoming(330, 520, 560, 850, 1150, 1300, 1350, 1600, 1790),
    }) with
    { CameraAngle = 38, CameraUp = 3.2f };
}
