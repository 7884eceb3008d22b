namespace Downwash.Content;

/// <summary>
/// The hardest course: out to the basin between two cranes, round the container ship, and out again between the next two.
/// </summary>
static class HarbourRings
{
    public static MissionDesign Design => Course.Timed(37, () => new()
    {
        RingRadius = 10,
        Rings =
        [
            Over(775, -380, height: 24), Over(690, -355, 27), BetweenCranes(1, 2).Above(17), Over(615, -495, 11), Over(530, -520, 10),
            Over(440, -485, 12), Over(425, -400, 22), Over(510, -350, 29), BetweenCranes(0, 1).Above(22), Over(635, -480, 18),
            Over(695, -452, 19),
        ],
        EndPad = Coast.Harbour.EndPad,
        ClearsItsWay = false,
    });

    private static Place Over(float x, float z, float height) => new(Coast.Land, new(x, z)) { Level = Coast.SeaLevel + height };

    private static Place BetweenCranes(int one, int other) =>
        new(Coast.Land, (Coast.Harbour.Cranes[one].Spot + Coast.Harbour.Cranes[other].Spot) / 2);
}
