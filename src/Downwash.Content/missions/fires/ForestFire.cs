namespace Downwash.Content;

/// <summary>Five fires in a ring round the glade among the tall firs, with the mill pond for water.</summary>
static class ForestFire
{
    public static MissionDesign Design => FireFight.Design(14, () =>
    {
        var glade = Valley.Forest.Glade;
        (float Right, float Ahead)[] spots = [(-16, -14), (-24, 14), (2, 32), (28, 16), (20, -14)];
        return new()
        {
            Fires = [.. spots.Select((spot, i) => Blaze.InTheWoods(glade.Offset(spot.Right, spot.Ahead), i))],
            Water = Valley.Mill.Pond,
            EndPad = Valley.Forest.EndPad,
            Stars = [Valley.Land.On(Valley.River, 80, -170).Above(12), Valley.Land.At(170, 130).Above(30)],
            IntroCamera = glade.Offset(-36, -36).Above(25),
        };
    });
}
