namespace Downwash.Content;

/// <summary>A bridge as drawn on the plan: from where to where its road is carried, at what height, and on how wide arches.</summary>
public sealed record BridgePlan(BridgeStyle Style, uint Stone, Vector2 From, Vector2 To, float Deck, float Span);

/// <summary>
/// A road as drawn on the plan, by the corners that it rounds. It either ends where it began, as a loop,
/// or on an earlier road at both ends. Its heights come from the ground.
/// </summary>
public sealed record RoadPlan(string Name, RoadKind Kind, params (float X, float Z)[] Corners)
{
    /// <summary>How far before a corner the road may start to turn, in metres.</summary>
    public float Bend { get; init; } = 90;

    public BridgePlan[] Bridges { get; init; } = [];
}
