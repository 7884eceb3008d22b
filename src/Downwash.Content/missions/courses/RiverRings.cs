namespace Downwash.Content;

/// <summary>
/// Down the river from the gorge's mouth: over Millbrook's bridge, past the mill, under the long bridge and out to the lake.
/// </summary>
static class RiverRings
{
    public static MissionDesign Design => Course.Timed(8, () => new()
    {
        RingRadius = 10,
        Rings =
        [
            OnRiver(-65, 110, height: 24), OnRiver(-10, -5, 16, aside: -5), OnRiver(65, -90, 11, aside: 10), OnRiver(70, -215, 10, aside: 9),
            OnRiver(20, -320, 10, aside: -9), Valley.LongBridge.Under.Above(11), OnRiver(130, -500, 10, aside: -10),
            OnRiver(220, -565, 10, aside: -3), Valley.Land.At(285, -662).Above(10),
        ],
        EndPad = Valley.Lake.EndPad,
    });

    /// <summary>Over the river, or over its bank on the inside of a bend, so many metres to the right of the stream.</summary>
    private static Place OnRiver(float x, float z, float height, float aside = 0) =>
        Valley.Land.On(Valley.River, x, z).Offset(aside, 0).Above(height);
}
