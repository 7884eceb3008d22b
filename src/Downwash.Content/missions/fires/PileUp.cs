/*
 * Lays out a road fire in the highway's own measure: OnRoad turns metres along and across the road
 * into places for the burning vehicles, the other cars, the cones and the intro camera. FireFight
 * runs the function given to Design separately for the start, the clearings and the mission
 * itself. The Road story switches traffic off, which leaves the lanes to these standing vehicles.
 */
namespace Downwash.Content;

/// <summary>Six vehicles burn along the highway behind the east beach, with the sea for water.</summary>
static class PileUp
{
    /// <summary>
    /// The tanker has to stay first among the fires, since the intro camera looks at the first one.
    /// </summary>
    public static MissionDesign Design => FireFight.Design(28, () => new()
    {
        Tells = FireFight.Story.Road,
        Fires =
        [
            Blaze.OnTheRoad(TruckModels.Tanker(Hues.Red), OnRoad(0, 1, turned: 55), overturned: true),
            Blaze.OnTheRoad(CarModels.Wreck(2), OnRoad(17, -2, 160)),
            Blaze.OnTheRoad(TruckModels.Bus(Hues.Yellow), OnRoad(37, 1, 205)),
            Blaze.OnTheRoad(CarModels.Van(Hues.White, Hues.Blue), OnRoad(58, -3, 120), overturned: true),
            Blaze.OnTheRoad(CarModels.Wreck(7), OnRoad(-17, 2, -30)),
            Blaze.OnTheRoad(TruckModels.BoxLorry(Hues.Teal), OnRoad(-37, 0, 20)),
        ],
        Setting =
        [
            (CarModels.Saloon(Hues.Blue).ToProp(), OnRoad(-8, -2.5f, 15)),
            (CarModels.Hatchback(Hues.Green).ToProp(), OnRoad(26, 2.5f, 140)),
            (CarModels.Police().ToProp(), OnRoad(-60, 0, 80)),
            (CarModels.Police().ToProp(), OnRoad(80, 0, 100)),
            .. from along in (float[])[-66, 86]
               from right in (float[])[-3.6f, -1.2f, 1.2f, 3.6f]
               select (RoadsideProps.TrafficCone(), OnRoad(along, right, 0)),
        ],
        Water = Coast.Land.At(1090, -20),
        EndPad = Coast.Beach.EndPad,
        Stars = [Coast.Land.At(1040, -110).Above(11), Coast.Land.At(1130, 130).Above(9)],
        IntroCamera = OnRoad(-24, 20, 0).Above(11),
    });

    private static Place OnRoad(float along, float right, float turned)
    {
        var highway = Coast.Roads.Highway;
        // The shift comes before the turn, so that right is measured across the road and not
        // across the turned vehicle.
        return Coast.Land.On(highway, highway.DistanceOf(Coast.Beach.Highway) + along).Shifted(right, 0).Turned(turned);
    }
}
