namespace Downwash.Content;

/// <summary>Three trucks run from the quarry to the east beach: two by the highway, and the last by the ranch.</summary>
static class QuarryTrucks
{
    public static MissionDesign Design => Convoy.ForRockets(23, isTruck: true, runaways: () =>
    {
        var (quarry, beach) = (Coast.Land.On(Coast.Roads.Quarry, 520, 1025), Coast.Land.On(Coast.Roads.Highway, 900, -40));
        var highway = MissionCars.Lane(Coast.Land, quarry, Coast.Land.On(Coast.Roads.Highway, 990, 520), beach);
        var byTheRanch = MissionCars.Lane(Coast.Land, quarry, Coast.Land.On(Coast.Roads.Ranch, 790, 280), beach);
        return
        [
            new(TruckModels.CargoTruck(Hues.Yellow, Hues.Slate), byTheRanch, Speed: 12, Start: 120),
            new(TruckModels.CargoTruck(), highway, Speed: 14, Start: 230),
            new(TruckModels.CargoTruck(Hues.Red, Hues.Cream), highway, Speed: 15, Start: 350),
        ];
    });
}
