using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Downwash.Engine;

/// <summary>
/// The colliders that are in the world, found by region. Moved ones are caught up with only when someone looks. Triggers are
/// filed apart, so that a search for triggers alone passes over the many solids of a town.
/// </summary>
internal sealed class ColliderTree
{
    /// <summary>How far a collider may move before it has to be filed anew, in metres.</summary>
    private const float Slack = 1.5f;

    /// <summary>No cast is longer; an endless one has no extent to search.</summary>
    private const float LongestCast = 100_000;

    // The trees are only ever queried, so they are told to track no pairs.
    private readonly DynamicTree solids = new((_, _) => false), triggers = new((_, _) => false);
    private readonly List<Collider> stale = [];
    private readonly List<Collider> found = [];
    private int lastId;

    /// <summary>The triggers that have moved without having a body.</summary>
    public List<ConvexCollider> Roamers { get; } = [];

    public int NextId() => ++lastId;

    public void Add(Collider collider)
    {
        collider.Id = NextId();
        MarkStale(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.Leaf != null)
            collider.Leaf.Tree.RemoveProxy(collider.Leaf);
        if (collider.Roams)
            Roamers.Remove((ConvexCollider)collider);
        // The last search's answer would otherwise hold it, and through it a scene that has gone.
        found.Remove(collider);
        (collider.Id, collider.Leaf, collider.Roams) = (0, null, false);
    }

    public void MarkStale(Collider collider)
    {
        if (!collider.IsStale)
            stale.Add(collider);
        collider.IsStale = true;
    }

    public void Refresh()
    {
        foreach (var collider in stale)
        {
            collider.IsStale = false;
            if (collider.Id == 0)
                continue;
            collider.CatchUp();
            if (collider is ConvexCollider { IsTrigger: true, PlacedBody: null, Roams: false, Leaf: not null } roamer)
            {
                roamer.Roams = true;
                Roamers.Add(roamer);
            }
            File(collider);
        }
        stale.Clear();
    }

    /// <summary>The colliders that reach into a region. The list is overwritten by the next search.</summary>
    public List<Collider> Within(in Bounds region) => Search(region, solids, triggers);

    /// <summary>The triggers that reach into a region. The list is overwritten by the next search.</summary>
    public List<Collider> TriggersWithin(in Bounds region) => Search(region, triggers);

    /// <summary>The colliders that reach into a region and are not triggers. The list is overwritten by the next search.</summary>
    public List<Collider> SolidsWithin(in Bounds region) => Search(region, solids);

    private List<Collider> Search(in Bounds region, params ReadOnlySpan<DynamicTree> trees)
    {
        found.Clear();
        var finder = new Finder(region, found);
        var box = new JBoundingBox(region.Min, region.Max);
        foreach (var tree in trees)
            tree.Query(ref finder, box);
        return found;
    }

    public bool Cast(Cast cast, int layerMask, bool hitTriggers, out CastHit hit)
    {
        Refresh();
        hit = default;
        cast = cast with { Length = MathF.Min(cast.Length, LongestCast) };
        foreach (var collider in hitTriggers ? Within(cast.Extent) : SolidsWithin(cast.Extent))
        {
            if ((layerMask & (1 << collider.Layer)) == 0)
                continue;
            if (!collider.Stops(cast, out float distance, out var normal))
                continue;
            hit = cast.HitOn(collider, distance, normal);
            cast = cast with { Length = distance };
        }
        return hit.Collider != null;
    }

    private void File(Collider collider)
    {
        var tree = collider.IsTrigger ? triggers : solids;
        if (collider.Leaf is { } filed && filed.Tree != tree)
        {
            filed.Tree.RemoveProxy(filed);
            collider.Leaf = null;
        }
        if (collider.Leaf == null)
        {
            collider.Leaf = new Leaf(collider, tree) { Room = collider.Extent };
            tree.AddProxy(collider.Leaf, active: false);
        }
        else if (!collider.Leaf.Room.Contains(collider.Extent))
        {
            collider.Leaf.Room = collider.Extent.Grown(Slack);
            tree.Update(collider.Leaf);
        }
    }

    /// <summary>A collider's place in the tree of its kind.</summary>
    public sealed class Leaf(Collider collider, DynamicTree tree) : IDynamicTreeProxy
    {
        public Collider Collider => collider;
        public DynamicTree Tree => tree;
        public Bounds Room { get; set; }
        public int NodePtr { get; set; }
        public int SetIndex { get; set; } = -1;
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);
    }

    private readonly struct Finder(Bounds region, List<Collider> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var collider = ((Leaf)item).Collider;
            if (collider.Extent.Overlaps(region))
                found.Add(collider);
        }
    }
}
