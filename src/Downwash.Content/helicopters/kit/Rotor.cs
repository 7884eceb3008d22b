namespace Downwash.Content;

enum RotorKind
{
    Main,

    /// <summary>A main rotor that turns the other way.</summary>
    Counter,

    /// <summary>Turns about the x axis.</summary>
    Tail,
}

/// <summary>A rotor's measures and its three meshes, which are drawn about the hub with the shaft along y.</summary>
sealed record Rotor(RotorKind Kind, Vector3 Hub, float Radius, int Blades, Color TipColor)
{
    /// <summary>Sides of the blur's rings: enough that its rim is round seen from the chase camera, fewer on a small tail rotor.</summary>
    int DiscSides => Kind == RotorKind.Tail ? 16 : 28;

    /// <summary>Where the coloured tip of a blade begins, as a share of the radius.</summary>
    const float TipStart = 0.9f;

    static readonly Color BladeColor = Color.Hex(0x69727F), BlurColor = Color.Hex(0x30353D);

    public float Chord { get; init; } = Kind == RotorKind.Tail ? 0.13f : 0.24f;

    /// <summary>How far the shaft shows below the hub.</summary>
    public float Mast { get; init; } = 0.36f;

    /// <summary>The radius at which the blades leave their grips.</summary>
    float Root => Kind == RotorKind.Tail ? 0.07f : 0.5f;

    /// <summary>The mast, swashplate, pitch links, grips and cap of a main rotor.</summary>
    public void DrawHead(MeshBuilder m)
    {
        m.Smooth(50).Paint(Finish.Chrome).Cylinder(new(0, -Mast - 0.1f, 0), Vector3.Zero, 0.055f, 8)
            .Paint(Finish.Graphite)
            .Lathe(new(0, -0.27f, 0), [new(0.1f, -0.06f), new(0.2f, -0.02f), new(0.2f, 0.02f), new(0.07f, 0.04f)], 10)
            .Paint(Finish.Steel).Cylinder(new(0, -0.06f, 0), new(0, 0.05f, 0), 0.17f, 10)
            .Paint(TipColor).Lathe(new(0, 0.05f, 0), [new(0.2f, 0), new(0.17f, 0.05f), new(0.1f, 0.09f), new(0, 0.105f)], 12);
        m.Around(Blades, () => m.Smooth()
            .Paint(Finish.Steel).Cone(new(0.12f, 0, 0), new(Root + 0.04f, 0, 0), 0.06f, 0.042f, 6)
            .Paint(Finish.Chrome).Cylinder(new(0.15f, -0.26f, 0.1f), new(0.26f, 0, 0.06f), 0.014f, 4, caps: false));
    }

    public void DrawBlades(MeshBuilder m)
    {
        float droop = Kind == RotorKind.Tail ? 0 : 0.035f * Radius;
        if (Kind == RotorKind.Tail)
            DrawSpinner(m);
        Rib[] ribs = [RibAt(Root / Radius, 0.45f), RibAt(Root / Radius + 0.09f, 1), RibAt(0.55f, 1), RibAt(0.82f, 1), RibAt(0.86f, 1),
            RibAt(TipStart, 1), RibAt(0.98f, 0.95f), RibAt(1, 0.55f)];
        m.Paint(TipColor).Around(Blades, () => m.Aerofoil(0.2f, ribs, face => face.Along switch
        {
            3 => Finish.White,
            < 5 => BladeColor,
            _ => null,
        }));

        Rib RibAt(float share, float width) => new(share * Radius, -droop * share * share, Chord * width * 0.4f, Chord * width);
    }

    /// <summary>The blur of the turning blades: a faint disc with a smear behind each, and the ring that their tips draw.</summary>
    public void DrawDisc(MeshBuilder m)
    {
        // At full speed the chase camera sees the disc edge-on: it is coned, and its rim stands up, so that it never vanishes.
        var (coning, rimHeight) = Kind == RotorKind.Tail ? (0, 0.04f) : (0.07f, 0.1f);
        (float Share, float Rise, Color Color)[] rings =
        [
            (Root / Radius * 0.6f, 0, BlurColor.WithAlpha(0.85f)), (0.45f, 0, BlurColor.WithAlpha(0.6f)),
            (TipStart, 0, BlurColor.WithAlpha(0.5f)), (0.96f, 0, TipColor.WithAlpha(0.7f)),
            (0.99f, rimHeight / 2, TipColor.WithAlpha(0.7f)), (1, rimHeight, TipColor.WithAlpha(0.1f)),
        ];
        int first = m.VertexCount;
        foreach (var (share, rise, color) in rings)
        {
            for (int side = 0; side <= DiscSides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / DiscSides);
                var point = new Vector3(cos, coning * share, -sin) * share * Radius + Vector3.Up * rise;
                m.AddVertex(point, Vector3.UnitY, color.WithAlpha(color.A * Smear(side)));
            }
        }
        foreach (var triangle in Mesh.GridTriangles(DiscSides, rings.Length - 1).Chunk(3))
            m.AddTriangle(first + triangle[0], first + triangle[1], first + triangle[2]);
        if (Kind == RotorKind.Tail)
            DrawSpinner(m);
    }

    /// <summary>Few smears only: many would seem to stand still or run backwards at the screen's frame rate.</summary>
    float Smear(int side)
    {
        int smears = Math.Min(Blades, Kind == RotorKind.Tail ? 2 : 4);
        float behind = side * smears % DiscSides / (float)DiscSides;
        return 0.28f + 0.72f * MathF.Pow(1 - behind, 3);
    }

    void DrawSpinner(MeshBuilder m) => m.Smooth().Paint(Finish.Steel).Ellipsoid(Vector3.Zero, new(0.09f, 0.07f, 0.09f), 6);
}
