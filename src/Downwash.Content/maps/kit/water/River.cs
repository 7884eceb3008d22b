namespace Downwash.Content;

/// <summary>
/// A bend of a river: where it is, its water level, half its width, half the width of the flat floor around it,
/// and how steeply the sides rise from that floor (0.2 a meadow, 4 a gorge).
/// </summary>
public readonly record struct Reach(float X, float Z, float Level, float HalfWidth, float Floor, float Steepness);

/// <summary>The centre line of a river's surface, from its source downstream. One with no width is a dry valley.</summary>
public sealed class River : Route
{
    readonly Reach[] reaches;
    readonly float[] reachDistances;

    public River(string name, float depth, params Reach[] reaches)
        : base(Rounded([.. reaches.Select(reach => new Vector3(reach.X, reach.Level, reach.Z))]).Every(8))
    {
        (Name, Depth, this.reaches) = (name, depth, reaches);
        reachDistances = [.. reaches.Select(reach => DistanceOf(new(reach.X, 0, reach.Z)))];
    }

    public string Name { get; }

    /// <summary>Metres of water in mid-stream.</summary>
    public float Depth { get; }

    public bool IsDry => Depth == 0;

    /// <summary>The line of its open water, which begins at the far side of the round pool at its source.</summary>
    public Route Waterline => new([Points[0] - DirectionAt(0).Flat * (HalfWidthAt(0) + 2), .. Points]);

    /// <summary>Half its width abreast of a point.</summary>
    public float HalfWidthAt(Vector3 point) => HalfWidthAt(DistanceOf(point));

    public float HalfWidthAt(float distance) => SectionAt(distance).HalfWidth;

    /// <summary>The shape of the river and its valley at a distance downstream.</summary>
    public Reach SectionAt(float distance)
    {
        int next = 1;
        while (next < reaches.Length - 1 && reachDistances[next] < distance)
            next++;
        Reach a = reaches[next - 1], b = reaches[next];
        float t = Maths.SmoothStep(reachDistances[next - 1], reachDistances[next], distance);
        Vector3 centre = PositionAt(distance);
        float steepness = 1 / float.Lerp(1 / a.Steepness, 1 / b.Steepness, t);
        return new(centre.X, centre.Z, centre.Y, float.Lerp(a.HalfWidth, b.HalfWidth, t), float.Lerp(a.Floor, b.Floor, t), steepness);
    }
}
