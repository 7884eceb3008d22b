namespace Downwash.Content;

/// <summary>Three gangster cars make for the town, nose to tail. A helicopter that sets off at once meets them on the long bridge.</summary>
static class BridgeGangsters
{
    private const float Speed = 13, Gap = 38;

    public static MissionDesign Design => Convoy.ForRockets(17, () =>
    {
        var way = MissionCars.Lane(Valley.Land, Valley.Land.At(-330, -622), Valley.LongBridge.Deck, Valley.Land.At(470, -90));
        return
        [
            new(CarModels.Gangster(), way, Speed),
            new(CarModels.Gangster(0x6B1F2A, Hues.White), way, Speed, Gap),
            new(CarModels.Gangster(Hues.Navy, Hues.Yellow), way, Speed, 2 * Gap),
        ];
    });
}
