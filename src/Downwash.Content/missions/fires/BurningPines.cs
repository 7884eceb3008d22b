namespace Downwash.Content;

/// <summary>A front of eight fires through the pine woods. The water lies deep in the canyon, and one bucket leaves little to spill.</summary>
static class BurningPines
{
    public static MissionDesign Design => FireFight.Design(38, () =>
    {
        var glade = Coast.PineWoods.Glade;
        (float Right, float Ahead)[] spots = [(24, -34), (2, -48), (-22, -36), (-36, -12), (-40, 16), (-22, 38), (4, 46), (30, 40)];
        return new()
        {
            Fires = [.. spots.Select((spot, i) => Blaze.InTheWoods(glade.Offset(spot.Right, spot.Ahead), i + 10))],
            Water = Coast.Land.On(Coast.River, 70, -90),
            EndPad = Coast.PineWoods.EndPad,
            Stars = [Coast.Land.On(Coast.River, 60, -190).Above(14), Coast.Land.On(Coast.River, 55, 40).Above(22)],
            IntroCamera = glade.Offset(46, -62).Above(36),
        };
    });
}
