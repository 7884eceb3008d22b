namespace Downwash.Workbench;

/// <summary>Finds ways through the air, by casting at what stands on the ground.</summary>
public static class Airway
{
    /// <summary>The usual height of a way over the highest thing near it.</summary>
    public const float Clearance = 9;

    /// <summary>Half the width of the corridor that is kept free: a rotor's reach and some room for error.</summary>
    private const float HalfWidth = 8;

    private const float Spacing = 6, Ceiling = 2000;

    /// <summary>The steepest climb or descent on the way, as height over distance.</summary>
    private const float Slope = 0.45f;

    private const int Solid = 1 << Layers.Ground | 1 << Layers.Obstacle | 1 << Layers.Barrier;

    /// <summary>Whether a ball of that radius gets from one point to the other.</summary>
    public static bool IsClear(Vector3 from, Vector3 to, float radius) =>
        !Physics.SphereCast(from, radius, to - from, Vector3.Distance(from, to), out _, Solid, hitTriggers: false);

    /// <summary>The height of the highest thing, water included, within a rotor's reach of a spot.</summary>
    public static float HighestAround(Vector3 spot)
    {
        var sky = spot.WithY(Ceiling);
        var water = Physics.Raycast(sky, Vector3.Down, 2 * Ceiling, out var hit, 1 << Layers.Water) ? hit.Point.Y : -Ceiling;
        return Physics.SphereCast(sky, HalfWidth, Vector3.Down, 2 * Ceiling, out hit, Solid, hitTriggers: false)
            ? MathF.Max(water, Ceiling - hit.Distance - HalfWidth)
            : water;
    }

    public static float HighestBetween(Vector3 from, Vector3 to) => Line(from, to).Max(HighestAround);

    /// <summary>Closely spaced points from one place to another: straight up if need be, over everything, and straight down.</summary>
    public static List<Vector3> Between(Vector3 from, Vector3 to, float clearance = Clearance)
    {
        var way = Line(from, to);
        var rise = Slope * (to - from).XZ.Length() / (way.Length - 1);
        for (var i = 0; i < way.Length; i++)
            way[i].Y = MathF.Max(way[i].Y, HighestAround(way[i]) + clearance);
        for (var i = 1; i < way.Length; i++)
            way[i].Y = MathF.Max(way[i].Y, way[i - 1].Y - rise);
        for (var i = way.Length - 2; i >= 0; i--)
            way[i].Y = MathF.Max(way[i].Y, way[i + 1].Y - rise);
        FillDips(way);
        return [from, .. way, to];
    }

    private static Vector3[] Line(Vector3 from, Vector3 to)
    {
        var steps = 1 + (int)((to - from).XZ.Length() / Spacing);
        return [.. Enumerable.Range(0, steps + 1).Select(i => Vector3.Lerp(from, to, (float)i / steps))];
    }

    /// <summary>Diving between two trees gains nothing and costs speed.</summary>
    private static void FillDips(Vector3[] way)
    {
        for (var pass = 0; pass < 300; pass++)
        {
            for (var i = 1; i < way.Length - 1; i++)
                way[i].Y = MathF.Max(way[i].Y, (way[i - 1].Y + way[i + 1].Y) / 2);
        }
    }
}
