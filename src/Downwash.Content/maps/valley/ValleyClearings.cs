namespace Downwash.Content;

/// <summary>Ground in Alder Valley that missions need free of trees and props.</summary>
static class ValleyClearings
{
    public static IEnumerable<Area> All =>
    [
        Valley.Meadows.Middle.Box(280, 700, rounding: 120),
        Valley.Meadows.LayBy.Circle(30),
        Valley.Gorge.Ledge.Circle(25),
        .. Area.Corridor(Valley.River.Every(24), 24),
        .. Missions.On(1).SelectMany(mission => mission.Clearings()),
    ];
}
