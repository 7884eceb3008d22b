namespace Downwash.Content;

/// <summary>The rescue ladder: red ropes and pale rungs, in hinged lengths of two rungs each.</summary>
static class RopeLadder
{
    private const int Segments = 10;
    private const float SegmentLength = 0.6f, HalfWidth = 0.27f, FootClearance = 0.15f;

    /// <summary>Degrees that a hinge gives: any looser, and the wind of full speed lifts the ladder to the tail.</summary>
    private const float HingeLimit = 6;

    private static readonly Mesh SegmentMesh = Draw();

    /// <summary>The height of a helicopter whose ladder just reaches the ground. The top segment stays in the hull.</summary>
    public static float HoverHeight => (Segments - 1) * SegmentLength + FootClearance - PlayerHelicopter.Hook.Y;

    public static SceneObject Build()
    {
        var ladder = new SceneObject("Ladder");
        ladder.Add(new AudioSource());
        ladder.Add(new Ladder
        {
            LadderRigged = Segment,
            treuilDebut = Sounds.Winch,
            treuilFin = Sounds.WinchStop,
            MaxLadders = Segments,
            HeightLadder = SegmentLength,
            MaxSpeed = 0.04f,
            AccSpeed = 2.5f,
        });
        return ladder;
    }

    /// <summary>It has no collider: a ladder that snagged on a roof would be torn apart, for the winch does not give.</summary>
    private static SceneObject Segment()
    {
        var top = Vector3.Up * SegmentLength;
        var segment = PropObjects.Drawn("LadderSegment", SegmentMesh);
        segment.Add(new RigidBody { IsKinematic = true, Mass = 1, Inertia = new(0.2f), CenterOfMass = top / 2, Drag = 0.6f, AngularDrag = 2 });
        segment.Add(new HingeJoint { Anchor = top, ConnectedAnchor = Vector3.Zero, Limit = HingeLimit });
        return segment;
    }

    private static Mesh Draw()
    {
        var m = new MeshBuilder();
        m.Paint(0xE5402A).Mirrored(() => m.Cylinder(new(HalfWidth, -0.02f, 0), new(HalfWidth, SegmentLength + 0.02f, 0), 0.028f, 5));
        foreach (var y in (float[])[0.04f, 0.04f + SegmentLength / 2])
            m.Paint(0xFFE9A8).Cylinder(new(-HalfWidth - 0.06f, y, 0), new(HalfWidth + 0.06f, y, 0), 0.034f, 6);
        return m.Build();
    }
}
