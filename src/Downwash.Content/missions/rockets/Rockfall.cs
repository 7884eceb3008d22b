namespace Downwash.Content;

/// <summary>The canyon's east wall has shed its rocks along the bends above the viaduct. The way out is up, to a pad on the rim.</summary>
static class Rockfall
{
    public static MissionDesign Design => RoadClearing.Design(24, () => new()
    {
        IsRockfall = true,
        Stretch = Coast.Land.Roads.RouteBetween(Coast.Land.At(110, -130), Coast.Canyon.Rockfall, Coast.Land.At(-30, 400)),
        Heap = Heaps.Boulders,
        EndPad = Coast.Canyon.RimPad,
    });
}
