namespace Downwash.Content;

/// <summary>
/// A point of a lane, the share of their top speed at which cars head for it, and whether one may be created there.
/// </summary>
internal readonly record struct LaneNode(Vector3 Position, float SpeedPercent, bool IsSpawnPoint);

/// <summary>One direction of a road between two junctions, or one way through a junction.</summary>
internal sealed class Lane(LaneNode[] nodes)
{
    public LaneNode[] Nodes => nodes;

    /// <summary>Where a car may go on from the last node.</summary>
    public List<Lane> Next { get; } = [];

    /// <summary>The junction at whose stop line the lane ends.</summary>
    public Junction? Before { get; init; }
}

/// <summary>Splits a map's two-way roads into the one-way lanes that traffic follows.</summary>
internal static class LaneNetwork
{
    /// <summary>Lanes stop this far from the middle of a junction, in metres.</summary>
    private const float Setback = 11;

    /// <summary>No car is created this near to either end of a lane, in metres.</summary>
    private const float SpawnMargin = 28;

    /// <summary>
    /// Nodes are as far apart as they can be while the straight line between two stays this near to the lane, in metres.
    /// </summary>
    private const float Sag = 0.12f, ShortestGap = 6, LongestGap = 26;

    private const float Cornering = 2.8f;
    private const float StopLinePercent = 60, StraightOnPercent = 70, TurnPercent = 40;
    private const float StraightOnDegrees = 30, SharpestTurnDegrees = 125;

    /// <summary>
    /// How deep a link runs into its junction, as a share of its span. Cars cut corners, so a right turn goes deep.
    /// </summary>
    private const float Handle = 0.42f, RightTurnHandle = 0.75f;

    public static IReadOnlyList<Lane> Of(RoadNetwork roads)
    {
        Stretch[] stretches = [.. roads.All.SelectMany(road => StretchesOf(road, roads.Junctions))];
        var lanes = stretches.Select(stretch => stretch.Lane).ToList();
        foreach (var entry in stretches)
        {
            var exits = stretches.Where(exit => exit.After == entry.Lane.Before).OrderBy(exit => TurnBetween(entry, exit)).ToArray();
            foreach (var exit in exits.Where(exit => exit == exits[0] || TurnBetween(entry, exit) < SharpestTurnDegrees))
            {
                var link = Link(entry, exit);
                entry.Lane.Next.Add(link);
                link.Next.Add(exit.Lane);
                lanes.Add(link);
            }
        }
        return lanes;
    }

    private static IEnumerable<Stretch> StretchesOf(Road road, IEnumerable<Junction> junctions)
    {
        var stops = junctions
            .SelectMany(junction => junction.Arms.Where(arm => arm.Road == road).Select(arm => (junction, arm.Distance)))
            .OrderBy(stop => stop.Distance).ToList();
        if (road.IsLoop)
            stops.Add((stops[0].junction, stops[0].Distance + road.Length));
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
        {
            var setback = MathF.Min(Setback, (to.Distance - from.Distance) / 3);
            var middle = road.Slice(from.Distance + setback, to.Distance - setback);
            yield return StretchAlong(middle, road, from.junction, to.junction);
            yield return StretchAlong(middle.Reversed(), road, to.junction, from.junction);
        }
    }

    private static Stretch StretchAlong(Route middle, Road road, Junction after, Junction before)
    {
        var line = middle.Shifted(road.LaneOffset);
        var roadPercent = road.Kind switch { RoadKind.Highway => 100, RoadKind.Lane => 88, _ => 72 };
        var nodes = NodeDistances(line).Select(distance => new LaneNode(
            line.PositionAt(distance),
            MathF.Min(distance < line.Length ? roadPercent : StopLinePercent, BendPercent(line, distance)),
            distance > SpawnMargin && distance < line.Length - SpawnMargin));
        return new Stretch(new Lane([.. nodes]) { Before = before }, line, after);
    }

    private static float BendPercent(Route line, float distance) => 100 * line.BendSpeedAt(distance, Cornering) / TrafficCars.TopSpeed;

    private static IEnumerable<float> NodeDistances(Route line)
    {
        for (var distance = 0f; distance < line.Length - ShortestGap / 2;)
        {
            yield return distance;
            var gap = LongestGap;
            while (gap > ShortestGap && SagOf(line, distance, MathF.Min(line.Length, distance + gap)) > Sag)
                gap -= 2;
            distance += gap;
        }
        yield return line.Length;
    }

    private static float SagOf(Route line, float from, float to) =>
        Vector2.Distance((line.PositionAt(from) + line.PositionAt(to)).XZ / 2, line.PositionAt((from + to) / 2).XZ);

    /// <summary>A curve through the junction that leaves the one lane and meets the other in their own directions.</summary>
    private static Lane Link(Stretch entry, Stretch exit)
    {
        Vector3 start = entry.Line.Points[^1], end = exit.Line.Points[0];
        var handle = Vector3.Distance(start, end) * (SignedTurn(entry, exit) > StraightOnDegrees ? RightTurnHandle : Handle);
        var leaving = start + entry.Line.DirectionAt(entry.Line.Length) * handle;
        var arriving = end - exit.Line.DirectionAt(0) * handle;
        var percent = TurnBetween(entry, exit) < StraightOnDegrees ? StraightOnPercent : TurnPercent;
        return new Lane([At(0.25f), At(0.5f), At(0.75f)]);

        LaneNode At(float t)
        {
            var rest = 1 - t;
            var position = rest * rest * rest * start + 3 * rest * t * (rest * leaving + t * arriving) + t * t * t * end;
            return new(position, percent, IsSpawnPoint: false);
        }
    }

    private static float TurnBetween(Stretch entry, Stretch exit) => MathF.Abs(SignedTurn(entry, exit));

    private static float SignedTurn(Stretch entry, Stretch exit) =>
        Maths.DeltaAngle(entry.Line.HeadingAt(entry.Line.Length), exit.Line.HeadingAt(0));

    /// <summary>A lane along a road, with its line and the junction that it starts after.</summary>
    private sealed record Stretch(Lane Lane, Route Line, Junction After);
}
