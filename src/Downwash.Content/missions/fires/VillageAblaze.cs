/*
 * Sets three of the map's own chalets alight; the fires carry no Fuel, so no prop or scorch mark
 * is added.
 */
namespace Downwash.Content;

/// <summary>Three chalets burn in Highfield, a short hop from the tarn.</summary>
static class VillageAblaze
{
    private const float Roof = 7, Flames = 6;

    public static MissionDesign Design => FireFight.Design(5, () =>
    {
        // Chalet 3 leads the list because the intro looks at the first fire and its camera is
        // placed from that chalet.
        var chalets = Valley.Highfield.Chalets;
        return new()
        {
            Tells = FireFight.Story.Village,
            Fires = [.. new[] { 3, 4, 7 }.Select(house => new Blaze(chalets[house].Above(Roof), Flames))],
            Water = Valley.Highfield.Tarn,
            EndPad = Valley.Highfield.EndPad,
            Stars = [Valley.Highfield.Tarn.Offset(-45, -70).Above(16), Valley.Highfield.Tarn.Offset(85, 45).Above(20)],
            IntroCamera = chalets[3].Offset(-26, -22).Above(17),
        };
    });
}
