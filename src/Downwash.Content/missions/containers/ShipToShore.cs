using static Downwash.Content.Coast.Harbour;

namespace Downwash.Content;

/// <summary>Three containers on the big ship's deck: one at the seaward rail, one crosswise, and one hard by the stacks.</summary>
static class ShipToShore
{
    public static MissionDesign Design => Unloading.Design(32, () => new()
    {
        Deck = ShipDeck,
        Containers = [ShipDeck.Shifted(-8, 14), ShipDeck.Shifted(3, 2).Turned(90), ShipDeck.Shifted(-4, -14)],
        Platform = DropZone,
        PlatformRadius = 11,
        EndPad = EndPad,
        Star = Cranes[1].Offset(0, 30).Above(16),
        IntroCamera = ShipDeck.Shifted(-22, 40).Above(13),
    });
}
