namespace Downwash.Content;

/// <summary>Ground on Cinder Coast that missions need free of trees and props.</summary>
static class CoastClearings
{
    public static IEnumerable<Area> All =>
    [
        Coast.Ranch.Pasture.Circle(45),
        Coast.Beach.Wreck.Circle(30),
        Coast.Base.Range.Circle(35),
        Coast.Islets.Gull.Circle(25),
        .. Missions.On(2).SelectMany(mission => mission.Clearings()),
    ];
}
