namespace Downwash.Game;

/// <summary>A cross-section of a river: a point on its centre line and the two banks beside it.</summary>
public readonly record struct Point(Vector3 p, Vector3 c1, Vector3 c2);
