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
            OnRiver(-65, 110, height: 24), OnRiver(-10, -5, 16), OnRiver(65, -90, 11), OnRiver(70, -215, 10), OnRiver(20, -320, 10),
            Valley.LongBridge.Under.Above(11), OnRiver(130, -500, 10), OnRiver(220, -565, 10), Valley.Land.At(285, -662).Above(10),
        ],
        EndPad = Valley.Lake.EndPad,
    });

    private static Place OnRiver(float x, float z, float height) => Valley.Land.On(Valley.River, x, z).Above(height);
}
