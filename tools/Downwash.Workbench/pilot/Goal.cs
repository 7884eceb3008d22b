namespace Downwash.Workbench;

/// <summary>What the pilot wants at the moment, as a price on every way of flying.</summary>
internal abstract class Goal
{
    /// <summary>The least height of the helicopter's origin above the terrain or the water, unless it means to land.</summary>
    private const float GroundMargin = 2;

    /// <summary>Near the ground or the water a pilot sinks no faster than this many metres a second for each metre of height.</summary>
    private const float SinkingPerMetre = 0.4f, LeastSinking = 2;

    /// <summary>The water under the helicopter, as it was seen there last; it is flat, so it holds for the whole forecast.</summary>
    private float waterLevel = float.NegativeInfinity;

    /// <summary>Whether the helicopter is to stay down once it has landed.</summary>
    public virtual bool EndsOnGround => false;

    /// <summary>The heading that a person holds by hand here, in degrees; null where the way of flight decides it.</summary>
    public virtual float? HeldHeading => null;

    /// <summary>How long ago the helicopter and the things about it were as the pilot sees them, in seconds.</summary>
    public float Lag { get; set; }

    /// <summary>Called before every frame with the helicopter as the pilot sees it.</summary>
    public abstract void Watch(in Sighting heli);

    /// <summary>The price, 0 or more, of being in this state after a beat with these keys held.</summary>
    public abstract float Cost(ref Forecast ahead, Vector4 keys);

    /// <summary>
    /// The square of an error up to the knee and a straight line beyond, so that one large error does not drown the others.
    /// </summary>
    protected static float Soft(float error, float knee)
    {
        var size = MathF.Abs(error);
        return size < knee ? size * size : knee * (2 * size - knee);
    }

    /// <summary>A pilot who sees late looks for water under the helicopter, as a player sees the surface under it.</summary>
    public void LookDown(Vector3 position) => waterLevel = Lag > 0
        && Physics.Raycast(position, Vector3.Down, 200, out var hit, 1 << Layers.Water) ? hit.Point.Y : float.NegativeInfinity;

    /// <summary>
    /// The price of coming too near the ground, or the water that a pilot who sees late looks out for, and of that pilot's
    /// sinking towards either too fast.
    /// </summary>
    protected float GroundCost(Vector3 position, Vector3 velocity)
    {
        var surface = MathF.Max(waterLevel, TerrainCollider.Active?.Field.HeightAt(position.X, position.Z) ?? float.NegativeInfinity);
        var height = position.Y - surface - GroundMargin;
        var sinking = Lag > 0 ? -velocity.Y - MathF.Max(LeastSinking, SinkingPerMetre * height) : 0;
        return (height < 0 ? 20 * height * height : 0) + (sinking > 0 ? 2 * sinking * sinking : 0);
    }
}
