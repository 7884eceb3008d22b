namespace Downwash.Content;

/// <summary>The chain by which the magnet or the bucket hangs. A <see cref="SlungTool"/> finds the hook by itself.</summary>
/// <param name="Top">The kinematic body that is kept at the hook.</param>
/// <param name="Links">The bodies between that and the tool.</param>
/// <param name="Tool">The object at the lower end. It has a body, and is waiting for its shape and its script.</param>
sealed record Sling(RigidBody Top, RigidBody[] Links, SceneObject Tool)
{
    private const float LinkLength = 0.8f, LinkMass = 1.5f, ToolMass = 5;

    /// <summary>Enough for the tool to trail a little at full speed.</summary>
    private const float AirDrag = 0.12f;

    public static readonly Material Paint = new() { Gloss = 0.4f };

    private static readonly Mesh LinkMesh = BuildLink();

    public float Length => Links.Length * LinkLength;

    public static Sling Hang(SceneObject mission, string toolName, int links)
    {
        var group = mission.AddChild("Sling");
        var top = group.AddChild("FirstJoin").Add(new RigidBody { IsKinematic = true, Mass = LinkMass });
        var chain = new List<RigidBody> { top };
        for (var i = 0; i < links; i++)
        {
            var link = group.AddChild("Link", Vector3.Down * LinkLength * i);
            link.Add(new MeshRenderer { Mesh = LinkMesh, Material = Paint });
            Join(link, new RigidBody { Mass = LinkMass, Inertia = new(0.4f), CenterOfMass = Vector3.Down * LinkLength / 2, AngularDrag = 8 });
        }
        var tool = group.AddChild(toolName, Vector3.Down * LinkLength * links);
        tool.Layer = Layers.Tool;
        Join(tool, new RigidBody { Mass = ToolMass, Inertia = new(4), Drag = AirDrag });
        return new Sling(top, [.. chain[1..^1]], tool);

        void Join(SceneObject part, RigidBody body)
        {
            part.Add(body);
            part.Add(new BallJoint { ConnectedBody = chain[^1], ConnectedAnchor = chain is [_] ? Vector3.Zero : Vector3.Down * LinkLength });
            chain.Add(body);
        }
    }

    /// <summary>Four oval rings, each across the last.</summary>
    private static Mesh BuildLink()
    {
        const int Rings = 4;
        var m = new MeshBuilder().Smooth().Paint(0x59616B);
        for (var i = 0; i < Rings; i++)
        {
            using (m.At(Vector3.Down * LinkLength * (i + 0.5f) / Rings, yaw: 90 * i))
            using (m.Scaled(new(1, 1.8f, 1)))
                m.Torus(Vector3.Zero, Vector3.Forward, 0.06f, 0.022f, 6, 3);
        }
        return m.Build();
    }
}
