namespace Downwash.Content;

/// <summary>A flatbed has strewn its load up the ring road east of the town, and stands empty at the top of the hill.</summary>
static class LostLoad
{
    private static readonly Piece[][] Freight = [Heaps.Crates, Heaps.Drums, Heaps.Logs];

    public static MissionDesign Design => RoadClearing.Design(10, () => new()
    {
        Stretch = Valley.Land.Roads.RouteBetween(Valley.Land.At(992, 90), Valley.Land.At(890, 460)),
        Heap = number => Freight[number % Freight.Length],
        EndPad = Valley.Highfield.RoadsidePad,
        Dress = mission => mission.AddChild(TruckModels.Flatbed().ToProp().ToObject("Flatbed")).Pose =
            Valley.Roads.Ring.PoseAt(Valley.Roads.Ring.DistanceOf(Valley.Land.At(870, 482)), right: 2.5f),
    });
}
