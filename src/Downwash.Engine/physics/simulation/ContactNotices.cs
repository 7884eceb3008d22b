/*
 * Turns touches into two mirrored contacts for each pair of sides, a side being a body or a
 * bodiless collider. After the world step, Gather files the touches under pairs from See, and Send
 * then has Notify hand them to both sides' components. OfFirst belongs to the side with the lower
 * id, whichever way round a touch names its colliders.
 */
namespace Downwash.Engine;

/// <summary>Merges a step's touches into one contact for each pair of bodies. A collider without a body counts as one.</summary>
internal sealed class ContactNotices : PairNotices<ContactNotices.Pair>
{
    public void Gather(ReadOnlySpan<ContactFinder.Touch> touches)
    {
        foreach (var touch in touches)
        {
            if (!touch.IsReal)
                continue;
            var pair = See(SideOf(touch.First), SideOf(touch.Second), out bool isFirstPoint);
            if (isFirstPoint)
                pair.Clear();
            // SmallestGap may be left over from an earlier step, so the first touch wins outright.
            // After that, gaps of -0.01, -0.03 and -0.02 leave the second as deepest.
            bool isDeepest = isFirstPoint || touch.Gap < pair.SmallestGap;
            var (first, second) = SideOf(touch.First) < SideOf(touch.Second)
                ? (pair.OfFirst, pair.OfSecond)
                : (pair.OfSecond, pair.OfFirst);
            first.Add(new ContactPoint(touch.Point, -touch.Normal, touch.First, touch.Second), isDeepest);
            second.Add(new ContactPoint(touch.Point, touch.Normal, touch.Second, touch.First), isDeepest);
            // Send needs the colliders that Join sets, and the first touch, which counts as
            // deepest, guarantees them.
            if (!isDeepest)
                continue;
            (first.RelativeVelocity, second.RelativeVelocity) = (touch.Velocity, -touch.Velocity);
            pair.SmallestGap = touch.Gap;
            pair.Join(pair.OfFirst.Own, pair.OfSecond.Own);
        }
    }

    protected override void Notify(Pair pair, NoticePhase phase)
    {
        // Last step's points no longer hold, so the end notice goes out without them.
        if (phase == NoticePhase.End)
            pair.Clear();
        Deliver(pair.First, Receive, (phase, pair.OfFirst));
        Deliver(pair.Second, Receive, (phase, pair.OfSecond));
    }

    private static void Receive(Component component, (NoticePhase Phase, Contact Contact) notice) =>
        component.Receive(notice.Phase, notice.Contact);

    private static int SideOf(Collider collider) => collider.PlacedBody?.Solver?.Id ?? collider.Id;

    public sealed class Pair : NoticePair
    {
        public Contact OfFirst { get; } = new();
        public Contact OfSecond { get; } = new();
        public float SmallestGap { get; set; }

        public void Clear()
        {
            OfFirst.Clear();
            OfSecond.Clear();
        }

        /// <summary>
        /// The contacts refer to colliders too, so a spare pair must let go of those as well.
        /// </summary>
        public override void Forget()
        {
            base.Forget();
            OfFirst.Forget();
            OfSecond.Forget();
        }
    }
}
