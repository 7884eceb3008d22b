namespace Downwash.Content;

/// <summary>Three tanks close on the base's gate from three sides. They are due in turn: from the west, the south and the north.</summary>
static class RogueTanks
{
    public static MissionDesign Design => Convoy.ForRockets(30, isTank: true, runaways: () =>
    {
        var tank = TruckModels.Tank();
        return
        [
            new(tank, ToTheGate(Coast.Land.On(Coast.Roads.Range, -960, -30)), Speed: 10),
            new(tank, ToTheGate(Coast.Land.On(Coast.Roads.Highway, -900, -430)), Speed: 9.5f),
            new(tank, ToTheGate(Coast.Land.On(Coast.Roads.Highway, -1010, 310), Coast.Land.On(Coast.Roads.Base, -460, 400)), Speed: 8),
        ];
    });

    private static Route ToTheGate(params Vector3[] stops) => MissionCars.Lane(Coast.Land, [.. stops, Coast.Base.Gate]);
}
