namespace Downwash.Engine;

/// <summary>Makes a set of <see cref="StaticShapes"/> solid, all on this object's layer. They do not follow its pose.</summary>
public sealed class StaticShapesCollider : Collider
{
    private readonly List<Solid> inTheWay = [];

    public required StaticShapes Shapes { get; init; }

    internal override void Collect(in Bounds region, List<Solid> solids) => Shapes.Collect(region, solids);

    internal override bool Stops(in Cast cast, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, Vector3.Zero);
        inTheWay.Clear();
        Shapes.Collect(cast.Extent, inTheWay);
        foreach (var solid in inTheWay)
            if (solid.Stops(cast, out float reached, out var outwards) && reached < distance)
                (distance, normal) = (reached, outwards);
        return float.IsFinite(distance);
    }

    private protected override Bounds Place() => Shapes.Extent;
}
