namespace Downwash.Content;

/// <summary>Off the rim by the waterfall, down between the walls of the gorge, and through the arch of the old bridge.</summary>
static class GorgeRings
{
    public static MissionDesign Design => Course.Timed(19, () => new()
    {
        RingRadius = 10,
        Rings =
        [
            Lands.StartPad(19).Offset(-18, 85).Above(16), OnRiver(10, 780, height: 84), OnRiver(-45, 680, 62), OnRiver(-40, 570, 40),
            OnRiver(35, 460, 24), Valley.OldBridge.Arch, OnRiver(-10, 260, 16), Valley.Gorge.Mouth.Above(16),
            Valley.Land.At(-45, 110).Above(22), Valley.Land.At(10, 55).Above(18),
        ],
        EndPad = Valley.Mill.EndPad,
    });

    private static Place OnRiver(float x, float z, float height) => Valley.Land.On(Valley.River, x, z).Above(height);
}
