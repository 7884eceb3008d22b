/*
 * Describes mission 31 as data for Transport, which builds the scene: the wreck, its props and the
 * intro camera are placed from one beach spot, so moving that spot moves them together.
 */
namespace Downwash.Content;

/// <summary>A wreck among the bathers on the east beach, for the breaker's yard beyond the hill village.</summary>
static class Beachcomber
{
    /// <summary>
    /// Each read makes a new design, and the lambda runs only when that design is asked for its
    /// clearings or its scene.
    /// </summary>
    public static MissionDesign Design => Transport.Design(31, () =>
    {
        var sand = Coast.Beach.Wreck;
        return new()
        {
            Load = CarModels.Wreck(5),
            LiesAt = sand.Turned(-25),
            Setting =
            [
                (BeachProps.LifeguardTower(), sand.Offset(-11, 3)),
                (BeachProps.Parasol(1), sand.Offset(7, 6)),
                (BeachProps.Parasol(2), sand.Offset(10, -1)),
                (BeachProps.Parasol(4), sand.Offset(-4, 9)),
                (Rocks.Boulder(3, 2.5f, Rocks.Limestone), sand.Offset(-5, -4)),
            ],
            Yard = Coast.Breakers.Yard,
            PlatformRadius = 10,
            EndPad = Coast.Breakers.EndPad,
            Stars = [Coast.Land.At(1075, 250).Above(12), Coast.HillVillage.Plaza.Offset(-30, 75).Above(26)],
            IntroCamera = sand.Offset(4, -15).Above(5),
        };
    });
}
