using Jitter2;

namespace Downwash.Engine;

/// <summary>
/// The bodies, joints and colliders in the world, and the order of one step. The library solves contacts and joints and tests
/// convex pairs; which pairs to test is decided here, since terrain, static sets, layers and triggers are all our own.
/// </summary>
internal sealed class Simulation
{
    private const int Substeps = 4;

    private readonly World world = new()
    {
        SolveMode = SolveMode.Deterministic,
        SubstepCount = Substeps,
        SolverIterations = (8, 4),

        // A scene holds a few dozen bodies. Keeping them awake costs little, and none can be left hanging when its support goes.
        AllowDeactivation = false,
    };

    private readonly List<SolverBody> bodies = [];
    private readonly ContactFinder contactFinder;
    private readonly ContactNotices contactNotices = new();
    private readonly TriggerNotices triggerNotices;

    public Simulation()
    {
        contactFinder = new ContactFinder(world, Colliders, Layers);
        triggerNotices = new TriggerNotices(Colliders, Layers);
    }

    public ColliderTree Colliders { get; } = new();
    public LayerTable Layers { get; } = new();
    public List<Joint> Joints { get; } = [];

    public SolverBody Add(RigidBody body)
    {
        var added = new SolverBody(body, world.CreateRigidBody(), Colliders.NextId());
        bodies.Add(added);
        return added;
    }

    public void Remove(SolverBody body)
    {
        while (body.Joints.Count > 0)
            body.Joints[^1].Unlink();
        body.Release();
        bodies.Remove(body);
        world.Remove(body.Native);
    }

    public void Step()
    {
        foreach (var joint in Joints)
            joint.Link();
        foreach (var body in bodies)
            body.Aim();
        Colliders.Refresh();
        foreach (var body in bodies)
            body.Prepare(Substeps);
        foreach (var joint in Joints)
            joint.Build(world);
        contactFinder.Find(bodies);

        world.Step(Time.Step, multiThread: false);

        foreach (var body in bodies)
            body.WriteBack();
        Colliders.Refresh();
        contactNotices.Gather(contactFinder.Touches);
        triggerNotices.Gather(bodies);
        contactNotices.Send();
        triggerNotices.Send();
    }
}
