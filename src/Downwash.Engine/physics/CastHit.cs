namespace Downwash.Engine;

/// <summary>Where a cast met a collider. The normal points out of the surface.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
