namespace Downwash.Engine;

/// <summary>The ground: solid everywhere below a height field. It lies in world space, whatever its object's pose.</summary>
public sealed class TerrainCollider : Collider
{
    /// <summary>How far below its lowest point the ground still pushes things back up, in metres.</summary>
    private const float Depth = 50;

    /// <summary>How exactly a sphere cast finds its distance, in metres.</summary>
    private const float CastTolerance = 0.001f;

    private Bounds? extent;

    /// <summary>The ground of the running scene, if it has any.</summary>
    public static TerrainCollider? Active { get; private set; }

    public required HeightField Field { get; init; }

    /// <summary>The ground has no convex parts: shapes meet it through their feelers.</summary>
    internal override void Collect(in Bounds region, List<Solid> solids)
    {
    }

    /// <summary>How far a sphere is clear of the triangle below it; negative when it has sunk in.</summary>
    internal float GapTo(Vector3 center, float radius, out Vector3 normal)
    {
        float height = Field.Sample(center.X, center.Z, out var slope);
        normal = HeightField.NormalOf(slope);
        return (center.Y - height) * normal.Y - radius;
    }

    internal bool MayReach(in Bounds region) => Field.ReachesUpTo(region.Min.Y, region.Min, region.Max);

    internal bool Overlaps(ConvexCollider collider)
    {
        if (!MayReach(collider.Extent))
            return false;
        foreach (var feeler in collider.Feelers)
            if (GapTo(collider.Solid.PointAt(feeler), collider.Solid.Shape.Rounding, out _) < 0)
                return true;
        return false;
    }

    internal override bool Stops(in Cast cast, out float distance, out Vector3 normal)
    {
        if (cast.Radius > 0)
            return StopsSphere(cast, out distance, out normal);
        bool met = Field.Raycast(cast.Origin, cast.Direction, cast.Length, out distance);
        var point = cast.Origin + cast.Direction * distance;
        normal = Field.NormalAt(point.X, point.Z);
        return met;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Active = this;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Active == this)
            Active = null;
    }

    private protected override Bounds Place() => extent ??= new Bounds(
        new Vector3(-Field.Size / 2, Field.Heights.Min() - Depth, -Field.Size / 2),
        new Vector3(Field.Size / 2, Field.Heights.Max(), Field.Size / 2));

    private bool StopsSphere(in Cast cast, out float distance, out Vector3 normal)
    {
        distance = 0;
        if (Touches(cast.Origin, cast.Radius, out normal))
            return false;
        for (float length = MathF.Min(cast.Length, 2 * Field.Size); distance < length;)
        {
            float stride = MathF.Min(Field.CellSize / 4, length - distance);
            if (Touches(cast.Origin + cast.Direction * (distance + stride), cast.Radius, out normal))
            {
                // The first touch lies within this stride: close in on it by halves.
                while ((stride /= 2) > CastTolerance)
                {
                    if (Touches(cast.Origin + cast.Direction * (distance + stride), cast.Radius, out var nearer))
                        normal = nearer;
                    else
                        distance += stride;
                }
                return true;
            }
            distance += stride;
        }
        return false;
    }

    /// <summary>Goes by the triangles themselves: the plane of a steep one passes close to points that are far above its rim.</summary>
    private bool Touches(Vector3 center, float radius, out Vector3 normal)
    {
        normal = Vector3.Up;
        if (!MayReach(new Bounds(center, center).Grown(radius)))
            return false;
        if (center.Y <= Field.HeightAt(center.X, center.Z))
        {
            normal = Field.NormalAt(center.X, center.Z);
            return true;
        }
        var away = center - Field.NearestPoint(center, radius);
        normal = away.Normalized;
        return away.Length() < radius;
    }
}
