namespace Downwash.Engine;

/// <summary>How far along a contact or an overlap is.</summary>
internal enum NoticePhase { Begin, Stay, End }

/// <summary>Two things that touch or overlap, remembered from step to step.</summary>
internal abstract class NoticePair
{
    private int firstId, secondId;

    public Collider First { get; private set; } = null!;
    public Collider Second { get; private set; } = null!;
    public (int, int) Key { get; set; }
    public long SeenInStep { get; set; }
    public bool HasBegun { get; set; }

    /// <summary>False once either collider has left the world, even if it has come back since.</summary>
    public bool IsIntact => First.Id == firstId && Second.Id == secondId;

    public void Join(Collider first, Collider second) => (First, firstId, Second, secondId) = (first, first.Id, second, second.Id);

    /// <summary>Lets go of the colliders, so that a spare pair keeps no scene alive.</summary>
    public virtual void Forget() => (First, Second) = (null!, null!);
}

/// <summary>Turns the pairs seen in each step into begin, stay and end notices, in the order in which the pairs first met.</summary>
internal abstract class PairNotices<TPair> where TPair : NoticePair, new()
{
    private readonly Dictionary<(int, int), TPair> byKey = [];
    private readonly List<TPair> pairs = [];
    private readonly Stack<TPair> spare = [];

    public void Send()
    {
        int kept = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            bool seen = pair.SeenInStep == Time.StepCount;

            // Asked once for both sides: a rocket that destroys itself on a target must still be reported to the target.
            if (pair.IsIntact && (seen || pair.HasBegun))
            {
                Notify(pair, !seen ? NoticePhase.End : pair.HasBegun ? NoticePhase.Stay : NoticePhase.Begin);
                pair.HasBegun = true;
            }
            if (seen)
            {
                pairs[kept++] = pair;
                continue;
            }
            byKey.Remove(pair.Key);
            pair.Forget();
            spare.Push(pair);
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    protected abstract void Notify(TPair pair, NoticePhase phase);

    /// <summary>Marks a pair as seen in this step, and says whether that is news.</summary>
    protected TPair See(int oneId, int otherId, out bool firstTimeInStep)
    {
        var key = (Math.Min(oneId, otherId), Math.Max(oneId, otherId));
        if (!byKey.TryGetValue(key, out var pair))
        {
            pair = spare.TryPop(out var used) ? used : new TPair();
            (pair.Key, pair.HasBegun, pair.SeenInStep) = (key, false, -1);
            byKey[key] = pair;
            pairs.Add(pair);
        }
        firstTimeInStep = pair.SeenInStep != Time.StepCount;
        pair.SeenInStep = Time.StepCount;
        return pair;
    }

    /// <summary>Calls the components of a collider's object and of its body's object, disabled ones included.</summary>
    protected static void Deliver<T>(Collider collider, Action<Component, T> call, T notice)
    {
        var bodyObject = collider.PlacedBody?.Owner;
        Deliver(collider.Owner, call, notice);
        if (bodyObject != null && bodyObject != collider.Owner)
            Deliver(bodyObject, call, notice);
    }

    private static void Deliver<T>(SceneObject recipient, Action<Component, T> call, T notice)
    {
        if (!recipient.ActiveInScene)
            return;
        var components = recipient.Components;
        for (int i = 0, count = components.Count; i < count; i++)
            if (!components[i].IsDestroyed)
                components[i].Call(call, notice);
    }
}
