namespace Downwash.Content;

/// <summary>The four moving decks, each faster than the one before.</summary>
static class Landings
{
    /// <summary>A slow truck on the long, gentle bend of the ring road under the mountain.</summary>
    public static MissionDesign RingRoadTruck => MovingDeck.OnTruck(6, Hues.Red, () => new()
    {
        Route = Stretch(Valley.Land, Valley.Roads.Ring, from: new(-660, 335), to: new(-1020, -330)),
        Speed = 6.5f,
        Viewpoint = new(-5, 3.5f, -15),
    });

    /// <summary>Round the island: a wider pad, but one that swings through the turns, with water all round.</summary>
    public static MissionDesign LakeFerry => MovingDeck.OnShip(11, LadenFerry, Ships.FerryDeck, radius: 5.5f, () => new()
    {
        Route = Valley.Lake.FerryRoute.Slice(200, 1150),
        Speed = 8,
        Viewpoint = new(-9, 6.5f, -28),
    });

    /// <summary>Out onto the viaduct, high above the canyon's mouth, and down to the harbour's turning.</summary>
    public static MissionDesign ViaductTruck => MovingDeck.OnTruck(22, Hues.Orange, () => new()
    {
        Route = Stretch(Coast.Land, Coast.Roads.Highway, from: new(-220, -282), to: new(630, -158)),
        Speed = 9,
        Viewpoint = new(-4, 4, -16),
    });

    /// <summary>A small deck close behind a mast, on a zigzag from the mole towards Gull Islet.</summary>
    public static MissionDesign PatrolBoat => MovingDeck.OnShip(35, Ships.PatrolBoat, Ships.PatrolBoatDeck, radius: 3.6f, () => new()
    {
        Route = Route.Rounded(
        [
            AtSea(965, -570), AtSea(890, -710), AtSea(730, -750), AtSea(620, -880), AtSea(450, -820), AtSea(310, -900),
            AtSea(160, -810), AtSea(0, -840),
        ]),
        Speed = 9.5f,
        Viewpoint = new(-6, 4.5f, -20),
    });

    private static Prop LadenFerry() => Ships.Ferry()
        .Add(CarModels.Hatchback(Hues.Red).ToProp(), Ships.FerryDeck + new Vector3(-4.2f, 0, 11))
        .Add(CarModels.Van(Hues.White, Hues.Teal).ToProp(), Ships.FerryDeck + new Vector3(4.2f, 0, 10.6f));

    /// <summary>Down the middle of the road, as a wide load goes.</summary>
    private static Route Stretch(Land land, Road road, Vector2 from, Vector2 to) =>
        land.Roads.RouteBetween(land.On(road, from.X, from.Y), land.On(road, to.X, to.Y));

    private static Vector3 AtSea(float x, float z) => new(x, Coast.SeaLevel, z);
}
