/*
 * Gives Unloading the places for a barge mission, through a lambda that runs afresh at each build.
 */
namespace Downwash.Content;

/// <summary>Two containers on a barge that lies a stone's throw off the lake's quay.</summary>
static class BargeDuty
{
    public static MissionDesign Design => Unloading.Design(13, () =>
    {
        // Barge, deck, containers and intro camera all follow this berth; the deck must stay
        // within some lake's box, or AddWater's First throws.
        var berth = Valley.Quay.Berth.Offset(14, 25);
        var deck = berth.Shifted(0, Ships.BargeDeck.Z).Above(Ships.BargeDeck.Y);
        return new()
        {
            Boat = (Ships.Barge(), berth),
            Deck = deck,
            Containers = [deck.Shifted(0, 6), deck.Shifted(0, -5)],
            Platform = Valley.Quay.Yard.Shifted(-12, 12).Above(0.04f),
            PlatformRadius = 13,
            EndPad = Valley.Quay.Yard.Shifted(28, 12).Above(0.04f),
            Star = Valley.Land.At(790, -480).Above(14),
            IntroCamera = deck.Shifted(20, 24).Above(10),
        };
    });
}
