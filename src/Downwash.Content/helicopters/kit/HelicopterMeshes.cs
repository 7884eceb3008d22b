namespace Downwash.Content;

/// <summary>The finished meshes of one design, shared by every copy of it.</summary>
sealed class HelicopterMeshes
{
    /// <summary>Around the hull near by, and in the plainer stand-ins drawn from farther away.</summary>
    const int HullSides = 24, FarHullSides = 12;

    /// <summary>The far stand-ins leave out the pieces of trim that are smaller than this (metres) every way.</summary>
    const float SmallestFarTrim = 0.3f;

    /// <summary>How far the cabin reaches behind its last window.</summary>
    const float CabinMargin = 0.12f;

    /// <summary>Where the cabin's solid ends and the tail's begins.</summary>
    const float WaistZ = -1.6f;

    static readonly Color LowGlass = Color.Hex(0x0C2238), HighGlass = Color.Hex(0x3F86B8);

    public HelicopterMeshes(Airframe airframe, bool hasBlueLights)
    {
        airframe.BeaconLamps(hasBlueLights);
        (Body, Glass) = Skin(airframe, HullSides);
        (FarBody, FarGlass) = Skin(airframe, FarHullSides);
        Fin = Painted(Facet.AllOf(airframe.Fin));
        Trim = CabinLining(airframe, HullSides).Append(airframe.Trim).Build();
        FarTrim = CabinLining(airframe, FarHullSides).Append(Pieces.NoSmallerThan(airframe.Trim, SmallestFarTrim)).Build();
        Stabiliser = airframe.Stabiliser.Build();
        Lamps = airframe.Lamps.Build();
        MainRotor = new(airframe.MainRotor);
        SecondRotor = new(airframe.SecondRotor);
        Footprint = Bounds.Of([.. airframe.Feet]);
        Solids = [Extremes(Body.Vertices.Concat(Glass.Vertices).Where(point => point.Z > WaistZ)),
            Extremes(Body.Vertices.Concat(Stabiliser.Vertices).Where(point => point.Z <= WaistZ).Append(new(0, 0.5f, WaistZ)))];
        Beacon = airframe.Beacon;
        Windows = airframe.Windows;
        PilotHead = airframe.PilotHeads[0];
    }

    public Mesh Body { get; }
    public Mesh Fin { get; }
    public Mesh Glass { get; }
    public Mesh Trim { get; }

    /// <summary>Plainer stand-ins for <see cref="Body"/>, <see cref="Glass"/> and <see cref="Trim"/>, for seeing from farther away.</summary>
    public Mesh FarBody { get; }

    /// <inheritdoc cref="FarBody"/>
    public Mesh FarGlass { get; }

    /// <inheritdoc cref="FarBody"/>
    public Mesh FarTrim { get; }
    public Mesh Stabiliser { get; }
    public Mesh Lamps { get; }
    public RotorMeshes MainRotor { get; }
    public RotorMeshes SecondRotor { get; }
    public Bounds Footprint { get; }
    public Vector3 Beacon { get; }
    public IReadOnlyList<Pane> Windows { get; }

    /// <summary>The middle of the first pilot's head.</summary>
    public Vector3 PilotHead { get; }

    /// <summary>The corners of two convex solids that stand for the cabin and the tail in a collision.</summary>
    public Vector3[][] Solids { get; }

    /// <summary>The outermost points towards each face, edge and corner of a cube.</summary>
    static Vector3[] Extremes(IEnumerable<Vector3> points)
    {
        Vector3[] all = [.. points];
        var directions = Enumerable.Range(0, 27).Select(i => new Vector3(i % 3, i / 3 % 3, i / 9) - Vector3.One)
            .Where(d => d != default);
        return [.. directions.Select(direction => all.MaxBy(point => Vector3.Dot(point, direction))).Distinct()];
    }

    /// <summary>The painted hull with its windows cut out, and the glass that fills them.</summary>
    static (Mesh Body, Mesh Glass) Skin(Airframe airframe, int sides)
    {
        var hull = new MeshBuilder();
        airframe.Hull.AddTo(hull, sides);
        List<Facet> skin = Facet.AllOf(hull), glass = [];
        foreach (var window in airframe.Windows)
            skin = window.CutFrom(skin, glass);
        return (Painted([.. skin, .. Facet.AllOf(airframe.Panels)]), Tinted(glass, airframe.GlassTint));
    }

    static Mesh Painted(List<Facet> facets)
    {
        var m = new MeshBuilder();
        Facet.AddAll(m, facets, Livery.UvAt);
        return m.Build();
    }

    /// <summary>Glass is paler where it faces the sky.</summary>
    static Mesh Tinted(List<Facet> glass, float tint)
    {
        var m = new MeshBuilder();
        Facet.AddAll(m, glass);
        return m.Repaint((_, normal, _) => Color.Lerp(LowGlass, HighGlass, normal.Y + 0.2f).WithAlpha(tint)).Build();
    }

    /// <summary>
    /// The inside of the skin round the windows, closed by a bulkhead, so that the hull does not look hollow. It is only seen
    /// through tinted glass, so it follows a coarser skin than the hull's: its corners are corners of the hull's, and it stays
    /// inside the hull.
    /// </summary>
    static MeshBuilder CabinLining(Airframe airframe, int hullSides)
    {
        float bulkheadZ = airframe.Windows.Min(window => window.RearZ) - CabinMargin;
        var liningEnd = new Plane(Vector3.UnitZ, CabinMargin - bulkheadZ);
        var coarse = new MeshBuilder();
        airframe.Hull.AddTo(coarse, hullSides / 2);
        List<Facet> skin = Facet.AllOf(coarse), panes = [];
        foreach (var window in airframe.Windows)
            skin = window.CutFrom(skin, panes);
        var m = new MeshBuilder();
        Facet.AddAll(m, skin.Select(facet => facet.InFrontOf(liningEnd)?.Reverse(Finish.Lining)).OfType<Facet>());
        using (m.Scaled(new(0.98f, 0.98f, 1)))
            return m.Paint(Finish.Lining).Sheet(airframe.Hull.SectionAt(bulkheadZ, hullSides));
    }
}

/// <summary>A rotor's meshes, laid out for the object that turns them: see <see cref="Mount"/>.</summary>
sealed class RotorMeshes(Rotor rotor)
{
    public Rotor Rotor => rotor;

    /// <summary>
    /// Rotors only turn one way about their own y or z. A tail rotor's mount lays z across the hull, and a counter-rotating one
    /// hangs upside down with its meshes turned upright again.
    /// </summary>
    public Quaternion Mount => rotor.Kind switch
    {
        RotorKind.Tail => Quaternion.FromEuler(0, 90, 0),
        RotorKind.Counter => Quaternion.FromEuler(0, 0, 180),
        _ => Quaternion.Identity,
    };

    public Mesh? Head { get; } = rotor.Kind == RotorKind.Tail ? null : Laid(rotor, rotor.DrawHead);
    public Mesh Blades { get; } = Laid(rotor, rotor.DrawBlades);
    public Mesh Disc { get; } = Laid(rotor, rotor.DrawDisc);

    static Mesh Laid(Rotor rotor, Action<MeshBuilder> draw)
    {
        var m = new MeshBuilder();
        using (m.Transformed(rotor.Kind switch
        {
            RotorKind.Tail => Matrix4x4.CreateRotationX(MathF.PI / 2),
            RotorKind.Counter => Matrix4x4.CreateScale(1, -1, 1),
            _ => Matrix4x4.CreateScale(1, 1, -1),
        }))
        {
            draw(m);
        }
        return m.Build();
    }
}
