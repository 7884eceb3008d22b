namespace Downwash.Content;

/// <summary>A map's roads and their junctions. Every road is a loop or has a junction at both ends.</summary>
public sealed class RoadNetwork(IReadOnlyList<Road> roads, IReadOnlyList<Junction> junctions)
{
    /// <summary>A turn at a junction is spread over this many metres before and after it.</summary>
    const float TurnEasing = 11;

    public IReadOnlyList<Road> All => roads;

    public IReadOnlyList<Junction> Junctions => junctions;

    public Road this[string name] => roads.Single(road => road.Name == name);

    public RoadPoint Nearest(Vector3 point)
    {
        Road road = roads.MinBy(road => road.GapTo(point))!;
        return new RoadPoint(road, road.DistanceOf(point));
    }

    /// <summary>
    /// The centre line of the shortest drive that passes the road points nearest to the stops, in order.
    /// Shift it by a road's <see cref="Road.LaneOffset"/> to keep to the right.
    /// </summary>
    public Route RouteBetween(params Vector3[] stops) =>
        new Route(stops.Zip(stops.Skip(1)).SelectMany(leg => ShortestDrive(Nearest(leg.First), Nearest(leg.Second)))).Eased(TurnEasing);

    IEnumerable<Vector3> ShortestDrive(RoadPoint start, RoadPoint goal)
    {
        IReadOnlyList<RoadPoint>[] nodes = [[start], [goal], .. junctions.Select(junction => junction.Arms)];
        var arrivals = new Leg?[nodes.Length];
        var open = new PriorityQueue<Leg, float>([(new Leg(0, 0, start, 0), 0f)]);
        while (arrivals[1] is null && open.TryDequeue(out Leg? leg, out float driven))
        {
            if (arrivals[leg.To] is not null)
                continue;
            arrivals[leg.To] = leg;
            foreach (Leg next in LegsFrom(leg.To, nodes))
                open.Enqueue(next, driven + MathF.Abs(next.Travel));
        }

        var legs = new Stack<Leg>();
        for (int node = 1; node != 0; node = legs.Peek().From)
            legs.Push(arrivals[node]
                ?? throw new InvalidOperationException($"No road leads from {start.Road.Name} to {goal.Road.Name}."));
        return legs.SelectMany(leg => leg.Start.Road.Slice(leg.Start.Distance, leg.Start.Distance + leg.Travel).Points);
    }

    static IEnumerable<Leg> LegsFrom(int node, IReadOnlyList<RoadPoint>[] nodes) =>
        from start in nodes[node]
        from other in Enumerable.Range(0, nodes.Length)
        from end in nodes[other]
        where end.Road == start.Road
        let travel = end.Distance - start.Distance
        select new Leg(node, other, start, start.Road.IsLoop ? MathF.IEEERemainder(travel, start.Road.Length) : travel);

    /// <summary>A drive along one road from node to node; <c>Travel</c> is negative against the road's direction.</summary>
    sealed record Leg(int From, int To, RoadPoint Start, float Travel);
}
