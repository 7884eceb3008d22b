/*
 * Builds a road network from plans in two passes. Stake first lays each centre line at height 0
 * and collects the spots where lines meet; Grade then gives the lines their heights, in the same
 * order. Collections in the instance carry the first pass into the second, so an instance serves
 * one survey. In Grade, fixed heights of sites, bridge decks and junctions become pins, and
 * Profile fits the ground between them. The first road graded through a junction sets its height,
 * and later roads must meet it there.
 */
namespace Downwash.Content;

/// <summary>Turns road plans into roads: finds their junctions, and heights that follow the ground at a gentle grade.</summary>
sealed class RoadSurvey(Grid ground, IReadOnlyList<Site> sites)
{
    const float Spacing = 4;
    const float FreeGrade = 0.065f;
    const float MaxGrade = 0.10f;
    const float JunctionFlat = 22;
    const float SameJunction = 20;

    /// <summary>A road is already level with a site this many metres before it.</summary>
    const float SiteApproach = 20;

    /// <summary>Samples to either side over which a change of grade is eased.</summary>
    const int Easing = 3;

    readonly List<Route> lines = [];
    readonly List<Vector2> crossings = [];
    /// <summary>
    /// Keyed by the exact vector stored in crossings, which is why CrossingAt hands back the stored
    /// spot and not the one it was given.
    /// </summary>
    readonly Dictionary<Vector2, float> crossingHeights = [];

    public RoadNetwork Survey(IReadOnlyList<RoadPlan> plans)
    {
        foreach (RoadPlan plan in plans)
            Stake(plan, plans.SelectMany(other => other.Bridges));
        // Grading waits until every plan is staked, because a road needs the junctions that later
        // roads make on it.
        Road[] roads = [.. plans.Select((plan, i) => Grade(plan, lines[i]))];
        return new RoadNetwork(roads, [.. crossings.Select(spot => JunctionAt(spot.AtHeight(crossingHeights[spot]), roads))]);
    }

    static Junction JunctionAt(Vector3 position, Road[] roads) =>
        new(position, [.. roads.Where(road => road.GapTo(position) < 1).Select(road => new RoadPoint(road, road.DistanceOf(position)))]);

    void Stake(RoadPlan plan, IEnumerable<BridgePlan> bridges)
    {
        Vector3[] corners = [.. plan.Corners.Select(corner => new Vector3(corner.X, 0, corner.Z))];
        // Equal first and last corners make a loop. Other roads have both ends moved onto earlier
        // ones, so the first plan must be a loop.
        if (corners[0] != corners[^1])
            (corners[0], corners[^1]) = (JoinEarlierRoad(corners[0]), JoinEarlierRoad(corners[^1]));
        var line = new Route(Route.Rounded(corners, plan.Bend).Every(Spacing));
        foreach (Vector2 spot in lines.SelectMany(earlier => Crossings(line, earlier)))
        {
            // Where a strip along a bridge of any plan covers the spot, one road passes over the
            // other and there is no junction.
            if (!bridges.Any(bridge => Area.Strip(bridge.From, bridge.To, SameJunction).Contains(spot)))
                CrossingAt(spot);
        }
        // Added last, so that the searches above do not meet the line itself.
        lines.Add(line);
    }

    Vector3 JoinEarlierRoad(Vector3 end)
    {
        Route nearest = lines.MinBy(line => line.GapTo(end))!;
        return CrossingAt(nearest.PositionAt(nearest.DistanceOf(end)).XZ).AtHeight(0);
    }

    static IEnumerable<Vector2> Crossings(Route line, Route other)
    {
        // Coarse chords keep the pairs few: two roads of 2400 m take some 10,000 tests, against
        // 360,000 at 4 m.
        const float Rough = 24;
        Vector3[] a = line.Every(Rough), b = other.Every(Rough);
        for (int i = 1; i < a.Length; i++)
        {
            for (int j = 1; j < b.Length; j++)
            {
                if (Plane2D.Crossing(a[i - 1].XZ, a[i].XZ, b[j - 1].XZ, b[j].XZ) is { } spot)
                    yield return spot;
            }
        }
    }

    Vector2 CrossingAt(Vector2 spot)
    {
        int known = crossings.FindIndex(crossing => Vector2.Distance(crossing, spot) < SameJunction);
        if (known >= 0)
            return crossings[known];
        crossings.Add(spot);
        return spot;
    }

    Road Grade(RoadPlan plan, Route line)
    {
        Bridge[] bridges = [.. plan.Bridges.Select(bridge => Span(bridge, line))];
        float?[] pins = [.. line.Points.Select(point => SiteLevelAt(point.XZ))];
        // Later pins overwrite earlier ones: decks win over sites, and junctions over both. The
        // reach goes 16 m past each end of the bridge, more than the 12 m over which the last
        // smoothing mixes samples, so the deck stays level.
        for (int i = 0; i < bridges.Length; i++)
            Pin(line, pins, bridges[i].Middle, bridges[i].Length / 2 + (Easing + 1) * Spacing, plan.Bridges[i].Deck);

        // Junctions with earlier roads have their height already; this road decides the others.
        IEnumerable<Vector2> passed = crossings.Where(spot => line.GapTo(spot.AtHeight(0)) < 1);
        // Known heights are pinned first, so that JunctionHeight can keep new ones within reach of
        // them.
        foreach (Vector2 crossing in passed.OrderByDescending(crossingHeights.ContainsKey).ToList())
        {
            float distance = line.DistanceOf(crossing.AtHeight(0));
            if (!crossingHeights.ContainsKey(crossing))
                crossingHeights[crossing] = JunctionHeight(line, pins, distance);
            Pin(line, pins, distance, JunctionFlat, crossingHeights[crossing]);
        }
        float[] heights = Profile(line, pins);
        return new Road(plan.Name, plan.Kind, line.Points.Select((point, i) => point.WithY(heights[i])), bridges);
    }

    /// <summary>The road's own height there, unless a level stretch at that height could not be reached from the pins.</summary>
    float JunctionHeight(Route line, float?[] pins, float distance)
    {
        float height = Profile(line, pins)[(int)MathF.Round(distance / line.Length * (pins.Length - 1))];
        for (int i = 0; i < pins.Length; i++)
        {
            // A pin at height 50, 122 m away, leaves 100 m to climb at 0.09, which holds the
            // junction between 41 and 59. Within 22 m the climb is 0 and the junction takes the
            // pin's height.
            float climb = 0.9f * MaxGrade * MathF.Max(0, MathF.Abs(line.DistanceOfPoint(i) - distance) - JunctionFlat);
            height = pins[i] is { } pin ? Math.Clamp(height, pin - climb, pin + climb) : height;
        }
        return height;
    }

    static Bridge Span(BridgePlan plan, Route line)
    {
        float a = line.DistanceOf(plan.From.AtHeight(0)), b = line.DistanceOf(plan.To.AtHeight(0));
        return new Bridge(plan, MathF.Min(a, b), MathF.Max(a, b));
    }

    float? SiteLevelAt(Vector2 spot) =>
        sites.FirstOrDefault(site => site.Area.DistanceTo(spot) < SiteApproach) is { } site ? ground.At(site.Spot) : null;

    static void Pin(Route line, float?[] pins, float distance, float reach, float height)
    {
        for (int i = 0; i < pins.Length; i++)
        {
            float apart = MathF.Abs(line.DistanceOfPoint(i) - distance);
            // On a loop the shorter way round counts: in one of 400 m, a sample at 390 is 20 m
            // from a junction at 10, not 380.
            if ((line.IsLoop ? MathF.Min(apart, line.Length - apart) : apart) <= reach)
                pins[i] = height;
        }
    }

    /// <summary>Heights near the ground's that pass through the pins and are nowhere too steep.</summary>
    float[] Profile(Route line, float?[] pins)
    {
        float[] natural = Smoothed(line, [.. line.Points.Select((point, i) => pins[i] ?? ground.At(point.XZ))], 8);
        // The mean of these two, the closest gentle profiles below and above the ground, cuts
        // hills and fills hollows alike.
        float[] under = Envelope(line, natural, FreeGrade, -1), over = Envelope(line, natural, FreeGrade, 1);
        // Unpinned samples start a million away, so the limits spread from the pins alone: 40 m
        // from a pin at 50, the ceiling is 54 and the floor 46.
        float[] ceiling = Envelope(line, [.. pins.Select(pin => pin ?? 1e6f)], MaxGrade, -1);
        float[] floor = Envelope(line, [.. pins.Select(pin => pin ?? -1e6f)], MaxGrade, 1);
        float[] graded = [.. pins.Select((pin, i) => pin ?? Between((under[i] + over[i]) / 2, floor[i], ceiling[i]))];
        return Smoothed(line, graded, Easing);
    }

    /// <summary>
    /// Pins too close together for their difference in height put the floor above the ceiling,
    /// where Math.Clamp would throw. A floor of 57 and a ceiling of 53 give 55.
    /// </summary>
    static float Between(float value, float floor, float ceiling) =>
        floor > ceiling ? (floor + ceiling) / 2 : Math.Clamp(value, floor, ceiling);

    /// <summary>The nearest profile above (<paramref name="side"/> 1) or below (-1) the heights that keeps to a grade.</summary>
    static float[] Envelope(Route line, float[] heights, float grade, int side)
    {
        float[] result = [.. heights.Select(height => height * side)];
        // The second lap carries heights on across the seam of a loop, where the first and last
        // samples are the same place.
        for (int lap = 0; lap < 2; lap++)
        {
            for (int i = 1; i < result.Length; i++)
                result[i] = MathF.Max(result[i], result[i - 1] - grade * Spacing);
            for (int i = result.Length - 2; i >= 0; i--)
                result[i] = MathF.Max(result[i], result[i + 1] - grade * Spacing);
            if (line.IsLoop)
                result[0] = result[^1] = MathF.Max(result[0], result[^1]);
        }
        return [.. result.Select(height => height * side)];
    }

    static float[] Smoothed(Route line, float[] heights, int reach)
    {
        int last = heights.Length - 1;
        var result = new float[heights.Length];
        for (int i = 0; i <= last; i++)
        {
            // A loop wraps by last, because its last sample repeats the first: with 100, -3 reads
            // 97 and 102 reads 2. An open road repeats its end heights instead.
            for (int j = i - reach; j <= i + reach; j++)
                result[i] += heights[line.IsLoop ? (j + last) % last : Math.Clamp(j, 0, last)];
            result[i] /= 2 * reach + 1;
        }
        return result;
    }
}
