namespace Downwash.Engine;

/// <summary>A sphere moved along a unit direction; a ray when its radius is 0.</summary>
internal readonly record struct Cast(Vector3 Origin, Vector3 Direction, float Length, float Radius)
{
    public Bounds Extent => new Bounds(Origin, Origin).Swept(Direction * Length).Grown(Radius);

    /// <summary>The hit for a stop after <paramref name="distance"/> against a surface with this normal.</summary>
    public CastHit HitOn(Collider collider, float distance, Vector3 normal) =>
        new(collider, Origin + Direction * distance - normal * Radius, normal, distance);
}
