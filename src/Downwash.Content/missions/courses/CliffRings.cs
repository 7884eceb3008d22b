namespace Downwash.Content;

/// <summary>Over the edge of the cliffs, in and out between the sea stacks, through the rock arch and up to the lighthouse.</summary>
static class CliffRings
{
    public static MissionDesign Design => Course.Timed(27, () => new()
    {
        RingRadius = 10,
        Rings =
        [
            AtSea(-1095, -515, height: 76), AtSea(-1030, -615, 48), AtSea(-1005, -725, 26), AtSea(-900, -770, 16),
            AtSea(-845, -695, 13), AtSea(-780, -650, 13), Coast.Cliffs.Arch.Above(14), AtSea(-605, -680, 30), AtSea(-520, -695, 58),
        ],
        EndPad = Coast.Lighthouse.EndPad,
    });

    private static Place AtSea(float x, float z, float height) => new(Coast.Land, new(x, z)) { Level = Coast.SeaLevel + height };
}
