namespace Downwash.Engine;

/// <summary>
/// A shape that things bump into or, as a trigger, pass through. It belongs to the nearest body on its object or above it,
/// and is fixed in the world when there is none.
/// </summary>
public abstract class Collider : Component
{
    private Action? markStale;

    private protected Collider()
    {
    }

    public bool IsTrigger { get; set { field = value; Reshape(); } }

    /// <summary>Of two colliders that touch, the rougher decides.</summary>
    public float Friction { get; set; } = 0.6f;

    public int Layer => Owner.Layer;
    public string Tag => Owner.Tag;

    public RigidBody? Body => Leaf == null || IsStale ? RigidBody.Carrying(Owner) : PlacedBody;

    /// <summary>The box around the collider, along the world's axes.</summary>
    public Bounds Bounds => Place();

    /// <summary>New each time the collider enters the world, and 0 while it is out of it.</summary>
    internal int Id { get; set; }
    internal ColliderTree.Leaf? Leaf { get; set; }
    internal bool IsStale { get; set; }
    internal RigidBody? PlacedBody { get; private set; }
    internal Bounds Extent { get; private set; }

    /// <summary>
    /// Whether this is a trigger that has been moved by hand, so that it looks for other triggers as a body's would.
    /// </summary>
    internal bool Roams { get; set; }

    /// <summary>Adds the convex parts that reach into a region.</summary>
    internal abstract void Collect(in Bounds region, List<Solid> solids);

    internal abstract bool Stops(in Cast cast, out float distance, out Vector3 normal);

    /// <summary>Catches up with the object's pose and with the body above it.</summary>
    internal void CatchUp()
    {
        Extent = Place();
        JoinBody(RigidBody.Carrying(Owner));
    }

    internal void MarkStale()
    {
        if (Id != 0)
            Physics.Simulation.Colliders.MarkStale(this);
    }

    protected override void OnEnable()
    {
        Owner.Moved += markStale ??= MarkStale;
        Physics.Simulation.Colliders.Add(this);
    }

    protected override void OnDisable()
    {
        Owner.Moved -= markStale;
        Physics.Simulation.Colliders.Remove(this);
        JoinBody(null);
    }

    /// <summary>Puts the shape where the object is now.</summary>
    private protected abstract Bounds Place();

    private protected virtual void Reshape()
    {
        PlacedBody?.MassChanged();
        MarkStale();
    }

    private void JoinBody(RigidBody? body)
    {
        if (body == PlacedBody || this is not ConvexCollider convex)
            return;
        PlacedBody?.Detach(convex);
        PlacedBody = body;
        body?.Attach(convex);
    }
}
