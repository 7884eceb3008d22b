namespace Downwash.Workbench;

/// <summary>What the pilot wants at the moment, as a price on every way of flying.</summary>
internal abstract class Goal
{
    /// <summary>The least height of the helicopter's origin above the terrain, unless it means to land.</summary>
    private const float GroundMargin = 2;

    /// <summary>Whether the helicopter is to stay down once it has landed.</summary>
    public virtual bool EndsOnGround => false;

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

    protected static float GroundCost(Vector3 position)
    {
        var depth = (TerrainCollider.Active?.Field.HeightAt(position.X, position.Z) ?? float.NegativeInfinity) + GroundMargin - position.Y;
        return depth > 0 ? 20 * depth * depth : 0;
    }
}
