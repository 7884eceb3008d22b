/*
 * Gather starts from the colliders of the given bodies, then from the roamers, and looks in the
 * tree for candidates near their extents. Test keeps a pair only if it has a trigger, its layers
 * meet and its shapes overlap, and records it through See. Notify tells both sides of a pair about
 * each other.
 */
namespace Downwash.Engine;

/// <summary>After each step, finds which colliders overlap a trigger. At least one of the two has a body or has been moved.</summary>
internal sealed class TriggerNotices(ColliderTree colliders, LayerTable layers) : PairNotices<TriggerNotices.Pair>
{
    private readonly List<Solid> solids = [];

    /// <summary>
    /// Of two colliders on different bodies only the lower id tests, so 3 and 7 are tested from 3
    /// alone; one without a body is tested whatever its id.
    /// </summary>
    public void Gather(List<SolverBody> bodies)
    {
        // A trigger meets colliders of every kind, and any other collider meets only triggers.
        foreach (var body in bodies)
            foreach (var collider in body.Body.Colliders)
                foreach (var other in collider.IsTrigger ? colliders.Within(collider.Extent) : colliders.TriggersWithin(collider.Extent))
                    if (other.PlacedBody == null || (other.PlacedBody != collider.PlacedBody && other.Id > collider.Id))
                        Test(collider, other);

        // Pairs with a body on either side are left to the loop above.
        foreach (var roamer in colliders.Roamers)
            foreach (var other in colliders.TriggersWithin(roamer.Extent))
                if (other != roamer && other.PlacedBody == null && roamer.PlacedBody == null)
                    Test(roamer, other);
    }

    protected override void Notify(Pair pair, NoticePhase phase)
    {
        Deliver(pair.First, Receive, (phase, pair.Second));
        Deliver(pair.Second, Receive, (phase, pair.First));
    }

    private static void Receive(Component component, (NoticePhase Phase, Collider Other) notice) =>
        component.Receive(notice.Phase, notice.Other);

    private void Test(ConvexCollider collider, Collider other)
    {
        if (!(collider.IsTrigger || other.IsTrigger) || !layers.Meet(collider.Layer, other.Layer) || !Overlap(collider, other))
            return;
        var pair = See(collider.Id, other.Id, out _);
        // If both are triggers, the one found in the tree comes first.
        if (other.IsTrigger)
            pair.Join(other, collider);
        else
            pair.Join(collider, other);
    }

    private bool Overlap(ConvexCollider collider, Collider other)
    {
        if (other is TerrainCollider terrain)
            return terrain.Overlaps(collider);
        // The list is reused between calls, so it is emptied first.
        solids.Clear();
        other.Collect(collider.Extent, solids);
        foreach (var solid in solids)
            if (collider.Solid.Near(solid.Extent).Overlaps(solid))
                return true;
        return false;
    }

    /// <summary>The trigger comes first.</summary>
    public sealed class Pair : NoticePair;
}
