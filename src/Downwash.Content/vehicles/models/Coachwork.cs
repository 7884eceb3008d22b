namespace Downwash.Content;

/// <summary>A cut across a body shell: where along the vehicle, from what height to what, and its share of the full width.</summary>
internal readonly record struct Station(float Z, float Bottom, float Top, float Width = 1);

/// <summary>The parts that road vehicles have in common, and the making of a <see cref="VehicleModel"/> from them.</summary>
internal sealed class Coachwork(string name, float mass, float width, float length, uint paint)
{
    public const uint Trim = 0x2B2E33, Tyre = 0x212226, Chrome = 0xC9CED3, Glazing = 0x2C4660;
    private const uint Headlamp = 0xFFF6D8, TailLamp = 0xC8231E;

    /// <summary>How far a flat detail stands off the surface that it lies on, in metres.</summary>
    public const float Proud = 0.012f;

    private readonly List<Axle> axles = [];
    private readonly List<WheelModel> wheels = [];
    private readonly List<Bounds> solids = [];
    private readonly MeshBuilder stillWheels = new(), lights = new();

    public MeshBuilder Mesh { get; } = new();

    /// <summary>
    /// The body as it is drawn from afar, where the wheels are no longer drawn: the same shapes and colours in far fewer faces,
    /// without the details that would be smaller than a pixel there. What is drawn into <see cref="Mesh"/> by hand needs its plain
    /// counterpart here, or <see cref="Both"/>.
    /// </summary>
    public MeshBuilder Far { get; } = new();

    public float Side => width / 2;
    public float Nose => length / 2;
    public uint Glass { get; init; } = Glazing;
    public uint Rims { get; init; } = Chrome;

    /// <summary>A painted body with softened edges through some stations, from back to front.</summary>
    public Coachwork Shell(params Station[] stations)
    {
        const float Shoulder = 0.11f, Sill = 0.07f;
        Mesh.Paint(paint).Smooth(38).Loft([.. stations.Select(Cut)]).Flat();
        Far.Paint(paint).Smooth(38).Loft([.. stations.Select(PlainCut)]).Flat();
        return this;

        Vector3[] Cut(Station at)
        {
            var side = Side * at.Width;
            return Section.Symmetric(at.Z,
                new(side - Shoulder * 1.6f, at.Top), new(side - Shoulder * 0.45f, at.Top - Shoulder * 0.35f),
                new(side, at.Top - Shoulder * 1.3f),
                new(side, at.Bottom + Sill), new(side - Sill, at.Bottom));
        }

        // One bevel for the rounded shoulder, and none at the sill, which is in the shadow of the body.
        Vector3[] PlainCut(Station at)
        {
            var side = Side * at.Width;
            return Section.Symmetric(at.Z, new(side - Shoulder * 1.6f, at.Top), new(side, at.Top - Shoulder * 1.3f), new(side, at.Bottom));
        }
    }

    /// <summary>
    /// Windows all round under a roof. Each pillar, from back to front, is given by its z at the waist and at the roof.
    /// </summary>
    public Coachwork Glasshouse(float waist, float roof, (float Foot, float Head)[] pillars, uint? roofColor = null,
        float lean = 0.16f)
    {
        const float Pillar = 0.09f, RoofThickness = 0.07f;
        float foot = Side - 0.09f, head = foot - lean;
        var (back, front) = (pillars[0], pillars[^1]);
        var top = new Vector2(2 * head, front.Head - back.Head);
        float middle = (front.Foot + back.Foot) / 2, topMiddle = (front.Head + back.Head) / 2;
        Both(m => m.Paint(Glass).TaperedBox(
            new(0, (waist + roof) / 2, middle), new(2 * foot, roof - waist, front.Foot - back.Foot), top, new(0, topMiddle - middle)));
        Both(m => m.Paint(roofColor ?? paint).TaperedBox(
            new(0, roof + RoofThickness / 2 - Proud, topMiddle), new(top.X + 0.07f, RoofThickness, top.Y + 0.1f),
                top - new Vector2(0.16f, 0.25f)));
        Mesh.Mirrored(() =>
        {
            foreach (var pillar in pillars)
                Mesh.Beam(new(foot - 0.025f, waist - 0.03f, pillar.Foot), new(head - 0.025f, roof, pillar.Head), Pillar, caps: false);
            Mesh.Box(new(Side + 0.05f, waist + 0.1f, front.Foot - 0.2f), new(0.2f, 0.12f, 0.08f));
        });

        // From afar a pillar is only its outer face, which still parts the windows.
        Far.Mirrored(() =>
        {
            foreach (var pillar in pillars)
            {
                Vector3 low = new(foot + 0.02f, waist - 0.03f, pillar.Foot), high = new(head + 0.02f, roof, pillar.Head);
                var across = Vector3.UnitZ * Pillar / 2;
                FarFacing(Vector3.UnitX, low - across, high - across, high + across, low + across);
            }
        });
        return Solid(waist, roof, back.Head, front.Head, 2 * head);
    }

    /// <summary>Grille, lamps, bumper and number plate on the nose.</summary>
    public Coachwork Face(float lampHeight, float bumperHeight, float widthShare = 0.86f, uint bumper = Trim)
    {
        var side = Side * widthShare;
        Both(m => m.Paint(Trim).Panel(new(0, lampHeight - 0.02f, Nose + Proud), Vector3.Forward, side * 0.85f, 0.17f));
        Lamps(new(side - 0.22f, lampHeight, Nose + Proud), Vector3.Forward, Headlamp);
        Bumper(bumperHeight, Nose, side, bumper);
        Beam();
        return this;
    }

    public Coachwork Tail(float lampHeight, float bumperHeight, float widthShare = 0.9f, uint bumper = Trim)
    {
        Lamps(new(Side * widthShare - 0.22f, lampHeight, -Nose - Proud), -Vector3.Forward, TailLamp);
        Bumper(bumperHeight, -Nose, Side * widthShare, bumper);
        return this;
    }

    /// <summary>Two wheels. In a closed body they stand in dark arches.</summary>
    public Coachwork Axle(float z, float radius, bool steers = false, bool arches = true, float? halfTrack = null)
    {
        var tread = radius * 0.72f;
        var hub = new Vector3((halfTrack ?? Side + 0.05f) - tread / 2, radius, z);
        axles.Add(new Axle(z, radius, hub.X, steers));
        var wheel = Wheel(radius, tread);
        if (steers)
        {
            var mesh = wheel.Build();
            wheels.AddRange(new(mesh, hub, true), new(mesh, hub with { X = -hub.X }, true));
        }
        else
        {
            wheels.Add(new(Pair(new MeshBuilder(), wheel, new Vector3(hub.X, 0, 0)).Build(), hub with { X = 0 }, false));
        }
        Pair(stillWheels, wheel, hub);

        // From afar the turning wheels are not drawn, and this plain one inside them stands in.
        Mesh.Paint(Tyre).Cylinder(hub with { X = -hub.X }, hub, radius * 0.88f, 6);
        Far.Paint(Tyre).Box(hub with { X = 0 }, new(2 * hub.X, 1.52f * radius, 1.3f * radius));
        if (arches)
        {
            Mesh.Mirrored(() => Arch(z, radius));
            Far.Mirrored(() => PlainArch(z, radius));
        }
        return this;
    }

    /// <summary>Wheels that hold the vehicle up but are drawn with its body, as a tank's are.</summary>
    public Coachwork HiddenAxle(float z, float radius, bool steers = false)
    {
        axles.Add(new Axle(z, radius, Side - radius, steers));
        return this;
    }

    /// <summary>A stripe or a row of windows along both flanks.</summary>
    public Coachwork Flanks(uint color, float bottom, float top, float back, float front, float layer = 1)
    {
        var centre = new Vector3(Side + Proud * layer, (bottom + top) / 2, (back + front) / 2);
        Both(m => m.Paint(color).Mirrored(() => m.Panel(centre, Vector3.Right, front - back, top - bottom)));
        return this;
    }

    public Coachwork Block(uint color, float bottom, float top, float back, float front, float? blockWidth = null, float bevel = 0)
    {
        var (centre, size) = (new Vector3(0, (bottom + top) / 2, (back + front) / 2), new Vector3(blockWidth ?? width, top - bottom,
            front - back));
        Mesh.Paint(color).Box(centre, size, bevel);
        Far.Paint(color).Box(centre, size);
        return this;
    }

    /// <summary>Draws the same into <see cref="Mesh"/> and <see cref="Far"/>: for details that are plain already.</summary>
    public Coachwork Both(Action<MeshBuilder> draw)
    {
        draw(Mesh);
        draw(Far);
        return this;
    }

    /// <summary>The first solid: the full length and width, clear of the road.</summary>
    public Coachwork Chassis(float clearance, float top) => Solid(clearance, top, -Nose, Nose);

    public Coachwork Solid(float bottom, float top, float back, float front, float? solidWidth = null)
    {
        var side = solidWidth / 2 ?? Side;
        solids.Add(new Bounds(new(-side, bottom, back), new(side, top, front)));
        return this;
    }

    public VehicleModel Finish()
    {
        Mesh.DarkenTowardsGround(0.8f, 0.25f);
        Far.DarkenTowardsGround(0.8f, 0.25f);
        return new VehicleModel
        {
            Name = name,
            Mass = mass,
            Body = Mesh.Build(),
            FarBody = Far.Build(),
            Wheels = wheels,
            Axles = [.. axles.OrderByDescending(axle => axle.Z)],
            Solids = solids,
            Lights = lights.Build(),
            Shadow = SoftShadow(),
            Standing = new MeshBuilder().Append(Mesh).Append(stillWheels),
        };
    }

    private MeshBuilder Wheel(float radius, float tread)
    {
        const int Spokes = 5;
        var wheel = new MeshBuilder().Paint(Tyre).Smooth(50);
        float half = tread / 2, rim = radius * 0.62f;
        wheel.Lathe(default, [new(rim, -half), new(radius * 0.9f, -half), new(radius, -half * 0.6f),
            new(radius, half * 0.6f), new(radius * 0.9f, half), new(rim, half)], 12, Vector3.Right);
        return wheel.Flat().Mirrored(() =>
        {
            wheel.Paint(Rims).Disc(new(half + 0.004f, 0, 0), Vector3.Right, rim * 1.04f, 10).Paint(Trim);
            wheel.Around(Spokes, () => wheel.Disc(new(half + Proud, rim * 0.6f, 0), Vector3.Right, rim * 0.23f, 4), Vector3.Right);
        });
    }

    private static MeshBuilder Pair(MeshBuilder into, MeshBuilder wheel, Vector3 hub) => into.Mirrored(() =>
    {
        using (into.At(hub))
            into.Append(wheel);
    });

    private void Arch(float z, float radius)
    {
        var outline = Enumerable.Range(0, 9).Select(i => float.Lerp(-0.12f, MathF.PI + 0.12f, i / 8f))
            .Select(angle => new Vector2(z + MathF.Cos(angle) * radius * 1.24f, radius + MathF.Sin(angle) * radius * 1.24f));
        Mesh.Paint(0x17181B).ExtrudeX([.. outline], Side - 0.1f, Side + 3 * Proud);
    }

    /// <summary>Only the outer face of the arch, in fewer steps.</summary>
    private void PlainArch(float z, float radius)
    {
        var outline = Enumerable.Range(0, 5).Select(i => float.Lerp(-0.12f, MathF.PI + 0.12f, i / 4f))
            .Select(angle => new Vector3(Side + 3 * Proud, radius + MathF.Sin(angle) * radius * 1.24f, z + MathF.Cos(angle) * radius * 1.24f));
        Far.Paint(0x17181B);
        FarFacing(Vector3.UnitX, [.. outline]);
    }

    /// <summary>A flat outline in <see cref="Far"/>, turned to face <paramref name="outwards"/> whichever way its corners run.</summary>
    private void FarFacing(Vector3 outwards, params Vector3[] corners) =>
        Far.Polygon(Vector3.Dot(Outline.Normal(corners), outwards) >= 0 ? corners : Outline.Reversed(corners));

    private void Lamps(Vector3 centre, Vector3 facing, uint color)
    {
        Both(m => m.Paint(color).Mirrored(() => m.Panel(centre, facing, 0.32f, 0.15f)));
        lights.Paint(color).Mirrored(() => lights.Box(centre, new(0.36f, 0.2f, 0.12f)));
    }

    private void Bumper(float height, float z, float side, uint color)
    {
        var outwards = MathF.Sign(z);
        var (centre, size) = (new Vector3(0, height, z - outwards * 0.06f), new Vector3(2 * side + 0.12f, 0.2f, 0.3f));
        Mesh.Paint(color).Box(centre, size, 0.04f);
        Far.Paint(color).Box(centre, size);
        Both(m => m.Paint(Hues.White).Panel(new(0, height, z + outwards * (0.09f + Proud)), Vector3.Forward * outwards, 0.44f, 0.11f));
    }

    /// <summary>The headlamps' pool on the road: a fan that fades to its rim.</summary>
    private void Beam()
    {
        var warm = Color.Hex(Hues.Lamplight);
        Vector2[] rim = [new(-0.8f, 0.2f), new(-2.4f, 6), new(-2.2f, 11), new(0, 14), new(2.2f, 11), new(2.4f, 6), new(0.8f, 0.2f)];
        var centre = lights.AddVertex(new(0, 0.15f, Nose + 3.5f), Vector3.Up, warm.WithAlpha(0.55f));
        int[] corners = [.. rim.Select(corner =>
            lights.AddVertex(new(corner.X, 0.15f, Nose + corner.Y), Vector3.Up, warm.WithAlpha(0)))];
        for (var i = 0; i < corners.Length; i++)
            lights.AddTriangle(centre, corners[i], corners[(i + 1) % corners.Length]);
    }

    private Mesh SoftShadow()
    {
        const float Inside = 0.25f, Outside = 0.6f, Lift = 0.06f, Darkness = 0.5f;
        float[] xs = [-Side - Outside, -Side + Inside, Side - Inside, Side + Outside];
        float[] zs = [-Nose - Outside, -Nose + Inside, Nose - Inside, Nose + Outside];
        Vector3[] vertices = [.. from z in zs from x in xs select new Vector3(x, Lift, z)];
        Color[] colors = [.. vertices.Select(at =>
            Color.Black.WithAlpha(MathF.Abs(at.X) < Side && MathF.Abs(at.Z) < Nose ? Darkness : 0))];
        return new Mesh(vertices, Engine.Mesh.GridTriangles(3, 3), colors: colors);
    }
}
