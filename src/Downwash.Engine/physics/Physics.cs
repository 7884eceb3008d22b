namespace Downwash.Engine;

/// <summary>The physical world of the running scene: gravity, the layer table and casts.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>No body turns faster than this, in radians per second.</summary>
    public const float MaxAngularSpeed = 7;

    private static Simulation? simulation;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal static Simulation Simulation => simulation ??= new Simulation();

    /// <summary>The layer mask that selects just these layers.</summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>Whether colliders of two layers touch and set off each other's triggers. At first all do.</summary>
    public static bool LayersMeet(int first, int second) => Simulation.Layers.Meet(first, second);

    public static void SetLayersMeet(int first, int second, bool meet) => Simulation.Layers.Set(first, second, meet);

    /// <summary>Makes a layer meet the layers of a mask and no others.</summary>
    public static void MeetOnly(int layer, int mask)
    {
        for (int other = 0; other < LayerTable.Count; other++)
            SetLayersMeet(layer, other, (mask & (1 << other)) != 0);
    }

    /// <summary>Finds the nearest collider along a ray. One that the ray starts inside is not hit.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, float length, out CastHit hit, int layerMask = AllLayers, bool hitTriggers = true) =>
        SphereCast(origin, 0, direction, length, out hit, layerMask, hitTriggers);

    /// <summary>Finds the first collider that a moving sphere meets. One that it overlaps at the start is not hit.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, float length, out CastHit hit,
        int layerMask = AllLayers, bool hitTriggers = true)
    {
        hit = default;
        var cast = new Cast(origin, direction.Normalized, length, radius);
        return cast.Direction != Vector3.Zero && Simulation.Colliders.Cast(cast, layerMask, hitTriggers, out hit);
    }

    /// <summary>Advances every body by one step, then sends the contact and trigger notices.</summary>
    internal static void Step() => simulation?.Step();
}
