namespace Downwash.Engine;

/// <summary>
/// A hanging rope of point links, from its object (the root, link 0) down. It is moved by its own small solver, not by the world:
/// nothing collides with it. A rope that can resize is wound in or paid out at <see cref="WinchVelocity"/>, a link at a time at
/// the root.
/// </summary>
public sealed class Rope : Component
{
    private const int Iterations = 12;

    private readonly List<SceneObject> links = [];
    private readonly List<Vector3> previous = [];
    private float length, winchSpeed;

    /// <summary>Metres between two links.</summary>
    public float LinkLength { get; set; } = 0.5f;

    /// <summary>The links that the rope is made with when it wakes or is regenerated.</summary>
    public int LinkCount { get; set; } = 10;

    public int MinLinkCount { get; set; } = 2;
    public int MaxLinkCount { get; set; } = 10;
    public bool CanResize { get; set; }

    /// <summary>The ends are tied together. Such a rope never resizes.</summary>
    public bool IsLoop { get; set; }

    /// <summary>The root stays with the object; otherwise the whole rope falls.</summary>
    public bool IsRootFixed { get; set; } = true;

    /// <summary>Metres a second at which the rope is to be wound in, lifting its end; negative pays it out.</summary>
    public float WinchVelocity { get; set; }

    /// <summary>How fast the winch reaches its velocity, in metres a second squared.</summary>
    public float Acceleration { get; set; } = 1;

    /// <summary>The part of a link's speed lost in a second.</summary>
    public float Dampening { get; set; } = 1;

    public IReadOnlyList<SceneObject> Links => links;

    /// <summary>From the root, along the links.</summary>
    public float Length => length;

    /// <summary>Makes the rope again, hanging straight down with <see cref="LinkCount"/> links.</summary>
    public void Regenerate()
    {
        foreach (var link in links)
            link.Destroy();
        links.Clear();
        previous.Clear();
        winchSpeed = 0;
        for (var i = 0; i < LinkCount; i++)
            AddLink(Owner.Position + i * LinkLength * Vector3.Down);
        length = (links.Count - 1) * LinkLength;
    }

    protected override void OnWake() => Regenerate();

    protected override void OnDestroy()
    {
        foreach (var link in links)
            link.Destroy();
    }

    protected override void OnPhysicsStep()
    {
        if (CanResize && !IsLoop)
            Winch();
        var (dt, keep) = (Time.Step, MathF.Max(0, 1 - Dampening * Time.Step));
        var start = IsRootFixed ? 1 : 0;
        for (var i = start; i < links.Count; i++)
        {
            var now = links[i].Position;
            links[i].Position = now + (now - previous[i]) * keep + Physics.Gravity * dt * dt;
            previous[i] = now;
        }
        if (IsRootFixed)
            (links[0].Position, previous[0]) = (Owner.Position, Owner.Position);
        for (var pass = 0; pass < Iterations; pass++)
            Constrain();
    }

    private void Winch()
    {
        winchSpeed = Maths.MoveTowards(winchSpeed, WinchVelocity, Acceleration * Time.Step);
        var (shortest, longest) = ((MinLinkCount - 1) * LinkLength, (MaxLinkCount - 1) * LinkLength);
        length = Math.Clamp(length - winchSpeed * Time.Step, shortest, longest);
        if (length == shortest || length == longest)
            winchSpeed = 0;
        var wanted = Math.Clamp((int)MathF.Ceiling(length / LinkLength - 1e-4f) + 1, MinLinkCount, MaxLinkCount);
        while (links.Count < wanted)
            AddLink(Owner.Position, at: 1);
        while (links.Count > wanted && links.Count > 1)
        {
            links[1].Destroy();
            links.RemoveAt(1);
            previous.RemoveAt(1);
        }
    }

    private void Constrain()
    {
        // The segment at the root takes what is left of the length over whole links, so that winding is smooth.
        var rootSegment = CanResize ? length - (links.Count - 2) * LinkLength : LinkLength;
        for (var i = 1; i < links.Count; i++)
            Pull(i - 1, i, i == 1 ? MathF.Max(rootSegment, 0.01f) : LinkLength, isFixed: IsRootFixed && i == 1);
        if (IsLoop && links.Count > 2)
            Pull(links.Count - 1, 0, LinkLength, isFixed: IsRootFixed);
    }

    private void Pull(int a, int b, float rest, bool isFixed)
    {
        var (pa, pb) = (links[a].Position, links[b].Position);
        var apart = pb - pa;
        var distance = apart.Length();
        if (distance < 1e-6f)
            return;
        var correction = apart * ((distance - rest) / distance);
        if (isFixed)
        {
            links[b].Position = pb - correction;
            return;
        }
        (links[a].Position, links[b].Position) = (pa + correction / 2, pb - correction / 2);
    }

    private void AddLink(Vector3 position, int at = -1)
    {
        var link = Scene.Spawn(new SceneObject("Link") { Position = position });
        if (at < 0 || at > links.Count)
            at = links.Count;
        links.Insert(at, link);
        previous.Insert(at, position);
    }
}
