/*
 * Cuts a rectangle in two across its longer side, again and again, until a piece is either short
 * enough and arable or too narrow to keep. Sites, clearings and road points are gathered once at
 * construction, so the scenery must have its clearings by then.
 */
namespace Downwash.Content;

/// <summary>Divides open country into fields, leaving out what is wooded, wet, steep or built on.</summary>
public sealed class Patchwork(Scenery scenery)
{
    const float LongestSide = 125, ShortestSide = 30;
    const float Headland = 3;
    const float MaxSlope = 0.24f;

    readonly Area[] taken = [.. scenery.Land.Sites.Select(site => site.Area.Grown(6)), .. scenery.Clearings];
    readonly Vector2[] roads = [.. scenery.Land.Roads.All.SelectMany(road => road.Every(8)).Select(point => point.XZ)];

    /// <summary>The fields of a rectangle, each with its heading along its longer side.</summary>
    public IEnumerable<Area> Divide(Area country, Dice dice)
    {
        if (country.HalfSize.X > country.HalfSize.Y)
            country = Area.Box(country.Centre, country.HalfSize.Y * 2, country.HalfSize.X * 2, country.Heading + 90);
        float width = country.HalfSize.X * 2, length = country.HalfSize.Y * 2;
        // This also ends the recursion on land that is never arable, since the cuts keep
        // shortening the longer side.
        if (width < ShortestSide)
            return [];
        if (length <= LongestSide && IsArable(country))
            return [Area.Box(country.Centre, width - 2 * Headland, length - 2 * Headland, country.Heading)];

        // A length of 200 cut at 0.4 gives parts of 80 and 120, centred at -60 and 40. The first
        // part draws all its dice before the second.
        float first = length * dice.Between(0.38f, 0.62f), second = length - first;
        return
        [
            .. Divide(Area.Box(country.ToMap(0, -second / 2), width, first, country.Heading), dice),
            .. Divide(Area.Box(country.ToMap(0, first / 2), width, second, country.Heading), dice),
        ];
    }

    /// <summary>
    /// Away from lakes AboveLake is 1000, so its test passes there.
    /// </summary>
    bool IsArable(Area area) =>
        !roads.Any(spot => area.DistanceTo(spot) < 7) && area.Lattice(15).All(spot =>
            GroundSample.Of(scenery.Land, spot) is { Slope: < MaxSlope, ToRiver: > 22, AboveLake: > 2 }
            && scenery.Woods(spot) < 0.5f && !taken.Any(other => other.Contains(spot)));
}
