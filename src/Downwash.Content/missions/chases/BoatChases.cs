namespace Downwash.Content;

/// <summary>Up the Red River from its mouth to the pool, under the viaduct, the rock arch and the high bridge.</summary>
static class CanyonChase
{
    public static MissionDesign Design => BoatChase.Design(25, () => new()
    {
        Boat = () => Boats.Speedboat(),
        Route = Coast.River.Slice(Coast.River.DistanceOf(Coast.Canyon.Mouth), 15),
        TopSpeed = 18,
        Acceleration = 1.2f,
        LostAt = 100,
        MarkerHeight = 2.6f,
    }) with
    { TopSpeed = 26 };
}

/// <summary>In a storm from the islets to the quay, zigzag from buoy to buoy and faster all the way.</summary>
static class SafeHarbour
{
    private const float Bend = 75;

    /// <summary>A buoy lies this far inside each turn, in metres.</summary>
    private const float BuoyGap = 13;

    public static MissionDesign Design => BoatChase.Design(40, () => new()
    {
        Boat = Boats.Lifeboat,
        Route = Channel,
        TopSpeed = 19,
        Acceleration = 0.35f,
        LostAt = 80,
        MarkerHeight = 5,
        Setting = AddStormAndBuoys,
    }) with
    { TopSpeed = 28 };

    private static Vector3[] Corners =>
    [
        At(290, -950), At(100, -930), At(10, -790), At(150, -690), At(290, -775), At(420, -700), At(550, -785), Coast.Harbour.Mouth,
        At(630, -500),
    ];

    private static Route Channel => Route.Rounded(Corners, Bend);

    private static Vector3 At(float x, float z) => new(x, Coast.SeaLevel, z);

    private static void AddStormAndBuoys(SceneObject mission)
    {
        mission.AddChild(Weather.Storm());
        var channel = Channel;

        // The last corner is the harbour's mouth, which has buoys of its own.
        foreach (var corner in Corners[1..^2])
        {
            var apex = channel.DistanceOf(corner);
            var turnsRight = Maths.DeltaAngle(channel.HeadingAt(apex - Bend), channel.HeadingAt(apex + Bend)) > 0;
            var buoy = mission.AddChild(Boats.Buoy(turnsRight ? Hues.Green : Hues.Red).ToObject("Buoy"));
            (buoy.Position, buoy.LocalScale) = (channel.Beside(apex, turnsRight ? BuoyGap : -BuoyGap), new Vector3(1.6f));
        }
    }
}
