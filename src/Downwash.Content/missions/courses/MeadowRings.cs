namespace Downwash.Content;

/// <summary>The first timed course: a slalom over open grass, and one wide turn for home.</summary>
static class MeadowRings
{
    public static MissionDesign Design => Course.Timed(4, () => new()
    {
        RingRadius = 10,
        Rings =
        [
            Over(east: 190, north: 70, height: 14), Over(70, 40, 14), Over(-50, 70, 14), Over(-170, 50, 16), Over(-265, -15, 16),
            Over(-235, -100, 16), Over(-120, -110, 14), Over(25, -80, 13),
        ],
        EndPad = Valley.Meadows.EndPad,
    });

    private static Place Over(float east, float north, float height) => Valley.Meadows.Middle.Offset(north, -east).Above(height);
}
