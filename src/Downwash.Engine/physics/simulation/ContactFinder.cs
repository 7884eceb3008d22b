using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Downwash.Engine;

/// <summary>
/// Before each step, tells the solver where solid colliders touch and where they are about to, so that a fast body is stopped at
/// a surface instead of being found inside it or beyond it.
/// </summary>
internal sealed class ContactFinder
{
    /// <summary>Surfaces nearer than this count as touching, in metres.</summary>
    private const float Skin = 0.02f;

    /// <summary>How far a neighbour may come towards a body in one step and still be found, in metres.</summary>
    private const float Reach = 1;

    private readonly World world;
    private readonly ColliderTree colliders;
    private readonly LayerTable layers;
    private readonly List<Touch> touches = [];
    private readonly List<ArbiterKey> earlierKeys = [];
    private readonly HashSet<ArbiterKey> keys = [];
    private readonly List<Solid> solids = [];

    public ContactFinder(World world, ColliderTree colliders, LayerTable layers)
    {
        (this.world, this.colliders, this.layers) = (world, colliders, layers);
        world.PostSubStep += _ => NoteImpulses();
    }

    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public void Find(List<SolverBody> bodies)
    {
        earlierKeys.Clear();
        foreach (var touch in touches)
            earlierKeys.Add(touch.Key);
        touches.Clear();
        keys.Clear();

        foreach (var body in bodies)
            if (body.IsDynamic)
                foreach (var collider in body.Body.Colliders)
                    if (!collider.IsTrigger)
                        FindAround(collider, body);

        foreach (var key in earlierKeys)
            if (!keys.Contains(key) && world.GetArbiter(key.Key1, key.Key2, out var arbiter))
                world.Remove(arbiter);
    }

    private void FindAround(ConvexCollider collider, SolverBody body)
    {
        float swing = body.Heading.Angular.Length() * Time.Step * collider.Extent.Size.Length() / 2;
        var region = collider.Extent.Swept(body.HeadingAt(collider.Solid.Position) * Time.Step).Grown(Skin + swing);
        foreach (var other in colliders.SolidsWithin(region.Grown(Reach)))
        {
            if (!layers.Meet(collider.Layer, other.Layer))
                continue;
            if (other is TerrainCollider terrain)
            {
                if (terrain.MayReach(region))
                    FeelTerrain(collider, body, terrain);
            }
            else if (other.PlacedBody?.Solver is not { } otherBody || LooksOutFor(body, otherBody))
            {
                MeetConvexes(collider, other, region);
            }
        }
    }

    /// <summary>Whether it falls to this body to find its contacts with another. Of two free bodies, the faster looks.</summary>
    private static bool LooksOutFor(SolverBody body, SolverBody other)
    {
        if (body == other || body.Body.Ignores(other.Body))
            return false;
        foreach (var joint in body.Joints)
            if (joint.OtherThan(body) == other)
                return false;
        float lead = body.Heading.Linear.LengthSquared() - other.Heading.Linear.LengthSquared();
        return !other.IsDynamic || lead > 0 || (lead == 0 && body.Id < other.Id);
    }

    private void FeelTerrain(ConvexCollider collider, SolverBody body, TerrainCollider terrain)
    {
        var solid = collider.Solid;
        var feelers = collider.Feelers;
        float radius = solid.Shape.Rounding;
        for (int i = 0; i < feelers.Length; i++)
        {
            var feeler = solid.PointAt(feelers[i]);
            var move = body.HeadingAt(feeler) * Time.Step;
            float gap = terrain.GapTo(feeler, radius, out var normal);
            float gapAfter = terrain.GapTo(feeler + move, radius, out var normalAfter);
            bool touching = gap <= Skin;
            if (touching)
                Register(2 * i, feeler - normal * radius, normal, gap);

            // The triangle that the feeler is about to reach counts too: a skid sliding over a meadow must not enter a cliff.
            if (gapAfter <= Skin && !(touching && normalAfter == normal))
            {
                float gapAhead = MathF.Max(0, gapAfter - Vector3.Dot(move, normalAfter));
                Register(touching ? 2 * i + 1 : 2 * i, feeler - normalAfter * radius, normalAfter, gapAhead);
            }
        }

        void Register(int part, Vector3 point, Vector3 normal, float gap)
        {
            var onGround = point - normal * gap;
            world.RegisterContact(Open(collider, terrain, part, onGround, -normal, gap), point, onGround, -normal);
        }
    }

    private void MeetConvexes(ConvexCollider collider, Collider other, in Bounds region)
    {
        solids.Clear();
        other.Collect(other.PlacedBody == null ? region : region.Grown(Reach), solids);
        foreach (var part in solids)
        {
            var solid = other.PlacedBody?.Solver?.AtStartOfStep(part) ?? part;

            // A pair is always taken in the same order, so that the solver recognises it from the last step.
            if (collider.Id < other.Id)
                Meet(collider, collider.Solid, other, solid);
            else
                Meet(other, solid, collider, collider.Solid);
        }
    }

    private void Meet(Collider first, in Solid a, Collider second, in Solid b)
    {
        var between = a.Shape.HalfSize.LengthSquared() < b.Shape.HalfSize.LengthSquared() ? a.Position : b.Position;
        var approach = (HeadingOf(first, between) - HeadingOf(second, between)) * Time.Step;
        if (!a.Extent.Swept(approach).Overlaps(b.Extent))
            return;

        // The points are found with the first shape moved on until the two overlap, and are then taken back to where it is.
        var advance = Vector3.Zero;
        if (!NarrowPhase.MprEpa(a.Shape, b.Shape, a.Rotation, b.Rotation, a.Position, b.Position,
            out var onA, out var onB, out var normal, out float depth))
        {
            if (!NarrowPhase.Sweep(a.Shape, b.Shape, a.Rotation, b.Rotation, a.Position, b.Position, approach, Vector3.Zero,
                out onA, out onB, out normal, out float share) || share > 1 || normal == JVector.Zero)
                return;
            advance = approach * share + (Vector3)normal * Skin;
            depth = JVector.Dot(onA - onB, normal);
        }

        var manifold = new CollisionManifold();
        manifold.BuildManifold(a.Shape, b.Shape, a.Rotation, b.Rotation, a.Position + advance, b.Position,
            onA + (JVector)advance, onB, normal);
        var arbiter = Open(first, second, a.Index + b.Index, onB, normal, -depth);
        for (int i = 0; i < manifold.Count; i++)
        {
            JVector pointA = manifold.ManifoldA[i] - (JVector)advance, pointB = manifold.ManifoldB[i];
            var across = normal * JVector.Dot(pointB - pointA, normal);

            // The smaller shape keeps its own point: on a runway or a wall it does not matter where the other lies.
            if (between == a.Position)
                world.RegisterContact(arbiter, pointA, pointA + across, normal);
            else
                world.RegisterContact(arbiter, pointB - across, pointB, normal);
        }
    }

    /// <summary>Notes a touch and gives the solver's record of it. The normal points from the first collider to the second.</summary>
    private Arbiter Open(Collider first, Collider second, int part, Vector3 point, Vector3 normal, float gap)
    {
        var key = new ArbiterKey((ulong)first.Id << 32 | (uint)second.Id, (ulong)part);

        // A collider that has passed to another body starts afresh.
        if (world.GetArbiter(key.Key1, key.Key2, out var old) && (old.Body1 != NativeOf(first) || old.Body2 != NativeOf(second)))
            world.Remove(old);
        world.GetOrCreateArbiter(key.Key1, key.Key2, NativeOf(first), NativeOf(second), out var arbiter);
        arbiter.Handle.Data.Friction = MathF.Max(first.Friction, second.Friction);
        keys.Add(key);
        var closing = HeadingOf(second, point) - HeadingOf(first, point);
        touches.Add(new Touch(key, arbiter, first, second, point, normal, closing, gap) { IsReal = gap <= Skin });
        return arbiter;
    }

    /// <summary>A foreseen touch has come true once the solver has had to push there.</summary>
    private void NoteImpulses()
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.IsReal)
                continue;
            ref var data = ref touch.Arbiter.Handle.Data;
            uint used = data.UsageMask;
            touch.IsReal = ((used & ContactData.MaskContact0) != 0 && data.Contact0.Impulse > 0)
                || ((used & ContactData.MaskContact1) != 0 && data.Contact1.Impulse > 0)
                || ((used & ContactData.MaskContact2) != 0 && data.Contact2.Impulse > 0)
                || ((used & ContactData.MaskContact3) != 0 && data.Contact3.Impulse > 0);
        }
    }

    private Jitter2.Dynamics.RigidBody NativeOf(Collider collider) => collider.PlacedBody?.Solver?.Native ?? world.NullBody;

    private static Vector3 HeadingOf(Collider collider, Vector3 point) =>
        collider.PlacedBody?.Solver?.HeadingAt(point) ?? Vector3.Zero;

    /// <summary>
    /// A place where two colliders touch, or may in this step. Normal and velocity are the second's, as the first sees them.
    /// </summary>
    public record struct Touch(
        ArbiterKey Key, Arbiter Arbiter, Collider First, Collider Second, Vector3 Point, Vector3 Normal, Vector3 Velocity, float Gap)
    {
        public bool IsReal { get; set; }
    }
}
