namespace Downwash.Content;

public enum RoadKind
{
    Highway,
    Lane,
    Street,
}

public enum BridgeStyle
{
    /// <summary>Round arches of stone.</summary>
    Masonry,

    /// <summary>Red steel ribs under the deck.</summary>
    Steel,
}

/// <summary>The level stretch of a road between two distances along it that is carried clear of the ground.</summary>
public sealed record Bridge(BridgePlan Plan, float From, float To)
{
    public float Length => To - From;

    public float Middle => (From + To) / 2;
}

/// <summary>The centre line of a two-way road, at the height of its surface. Traffic keeps right.</summary>
public sealed class Road(string name, RoadKind kind, IEnumerable<Vector3> points, Bridge[] bridges) : Route(points)
{
    public string Name => name;

    public RoadKind Kind => kind;

    public float Width => kind == RoadKind.Highway ? 11 : 9;

    /// <summary>From the centre line to the middle of a lane.</summary>
    public float LaneOffset => Width * 0.23f;

    public IReadOnlyList<Bridge> Bridges => bridges;

    /// <summary>How far a point of the road is from the nearer end of the bridge that it is on; 0 on the ground.</summary>
    public float DistanceOntoBridge(float distance)
    {
        foreach (Bridge bridge in bridges)
        {
            if (distance > bridge.From && distance < bridge.To)
                return MathF.Min(distance - bridge.From, bridge.To - distance);
        }
        return 0;
    }
}

/// <summary>A point on a road.</summary>
public readonly record struct RoadPoint(Road Road, float Distance)
{
    public Vector3 Position => Road.PositionAt(Distance);
}

/// <summary>Level ground where roads meet: each of them once, with the distance along it.</summary>
public sealed record Junction(Vector3 Position, IReadOnlyList<RoadPoint> Arms);
