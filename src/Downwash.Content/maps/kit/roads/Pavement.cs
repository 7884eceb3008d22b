namespace Downwash.Content;

/// <summary>The meshes of a map's roads and paved ground. They lie just above the terrain, which carries the traffic.</summary>
sealed class Pavement
{
    public const uint Tarmac = 0x5C5F66, Gravel = 0xB0A78F;

    const uint Flagstones = 0xC9C3B5;
    const float SidewalkWidth = 2.6f;
    const float SlabSize = 9;
    const float PieceLength = 150;
    const float DashLength = 4;

    /// <summary>
    /// How far a ribbon's edges may stray from the road, in metres, near by and beyond <see cref="FarFrom"/>. Near by it is
    /// well under the gap between the layers, so that straight stretches take long pieces without anything sinking.
    /// </summary>
    const float NearTolerance = 0.015f, FarTolerance = 0.25f, FarFrom = 300;

    /// <summary>
    /// Metres of the squares in which a layer is drawn. The corners, paving and markings of all the roads are each one mesh, of
    /// which a camera sees little.
    /// </summary>
    const float PartSide = 40;

    /// <summary>The longest piece of a ribbon or a painted line: fog and light are worked out at its ends.</summary>
    const float LongestPiece = 48, LongestFarPiece = 120;

    /// <summary>How far from its middle a junction's rounded corners begin, and the road markings end.</summary>
    const float JunctionReach = 13;

    static readonly Layer Paving = new(0.03f, 1, 1600), Carriageway = new(0.06f, 1.5f, 1600), Paint = new(0, 2, 500);

    /// <summary>Lit like the ground under it, the road on a bridge would lie in the bridge's own shadow.</summary>
    static readonly Layer BridgeDeck = new(0.06f, 1.5f, 1600, Shading.Lit), BridgePaint = new(0, 2, 500, Shading.Lit);

    readonly List<(Mesh Mesh, Mesh? Far, Layer Layer)> pieces = [];
    readonly RoadNetwork roads;

    public Pavement(Land land, IEnumerable<Patch> patches, Action<Markings> paintMarkings)
    {
        roads = land.Roads;
        foreach (Road road in roads.All)
        {
            float[] ends = [.. Route.Steps(0, road.Length, PieceLength).Concat(road.Bridges.SelectMany(EndsOf)).Order()];
            foreach ((float from, float to) in ends.Zip(ends.Skip(1)))
                AddStretch(road, from, to);
        }
        Add(Carriageway, m => AddCorners(m.Paint(Tarmac), roads.Junctions, 0));
        Add(Paving, m =>
        {
            foreach (Patch patch in patches.Where(patch => patch.Kind == PatchKind.Paved))
                AddSlabs(m, patch, land.HeightAt(patch.Area.Centre));
            var inTown = roads.Junctions.Where(junction => junction.Arms.Any(arm => arm.Road.Kind == RoadKind.Street));
            AddCorners(m.Paint(Flagstones), inTown, SidewalkWidth);
        });
        Add(Paint, m => paintMarkings(new Markings(m)));
    }

    public SceneObject Build()
    {
        var root = new SceneObject("Roads");
        foreach ((Mesh mesh, Mesh? far, Layer layer) in pieces)
        {
            root.AddChild("Surface", Vector3.Up * layer.Lift).Add(new MeshRenderer
            {
                Mesh = mesh,
                Material = layer.Material,
                DrawDistance = layer.DrawDistance,
                FarMesh = far,
                FarFrom = far is null ? float.PositiveInfinity : FarFrom,
            });
        }
        return root;
    }

    void Add(Layer layer, Action<MeshBuilder> draw, Action<MeshBuilder>? drawFar = null)
    {
        var builder = new MeshBuilder();
        draw(builder);
        if (builder.TriangleCount == 0)
            return;
        Mesh? far = null;
        if (drawFar is not null)
        {
            var farBuilder = new MeshBuilder();
            drawFar(farBuilder);
            far = farBuilder.Build().InParts(PartSide);
        }
        pieces.Add((builder.Build().InParts(PartSide), far, layer));
    }

    /// <summary>Slabs of slightly different shades: a bare expanse gives a pilot nothing to judge height and drift by.</summary>
    public static void AddSlabs(MeshBuilder m, Patch patch, float level)
    {
        Area area = patch.Area;
        var dice = new Dice((int)area.Centre.X);
        Vector2 inner = area.HalfSize - new Vector2(area.Rounding);
        float[] across = [.. Route.Steps(-area.HalfSize.X, area.HalfSize.X, SlabSize)];
        float[] along = [.. Route.Steps(-area.HalfSize.Y, area.HalfSize.Y, SlabSize)];
        if (inner == Vector2.Zero)
        {
            m.Paint(patch.Color).Disc(area.Centre.AtHeight(level), Vector3.Up, area.Rounding, 32);
            return;
        }
        foreach ((float left, float right) in across.Zip(across.Skip(1)))
        {
            foreach ((float back, float front) in along.Zip(along.Skip(1)))
            {
                m.Paint(dice.Shade(patch.Color, 0.035f));
                m.Quad(Corner(left, back), Corner(left, front), Corner(right, front), Corner(right, back));
            }
        }

        Vector3 Corner(float right, float ahead)
        {
            Vector2 point = new(right, ahead), pivot = Vector2.Clamp(point, -inner, inner);
            point = pivot + (point - pivot).AtHeight(0).LimitedTo(area.Rounding).XZ;
            return area.ToMap(point.X, point.Y).AtHeight(level);
        }
    }

    static float[] EndsOf(Bridge bridge) => [bridge.From, bridge.To];

    void AddStretch(Road road, float from, float to)
    {
        float half = road.Width / 2;
        bool isBridge = road.DistanceOntoBridge((from + to) / 2) > 0;
        Add(isBridge ? BridgeDeck : Carriageway, m => Ribbon(m.Paint(Tarmac), road, from, to, half, NearTolerance, LongestPiece),
            m => Ribbon(m.Paint(Tarmac), road, from, to, half, FarTolerance, LongestFarPiece));
        if (road.Kind == RoadKind.Street)
        {
            float outer = half + SidewalkWidth;
            Add(Paving, m => Ribbon(m.Paint(Flagstones), road, from, to, outer, NearTolerance, LongestPiece),
                m => Ribbon(m.Paint(Flagstones), road, from, to, outer, FarTolerance, LongestFarPiece));
        }
        Add(isBridge ? BridgePaint : Paint, m => PaintLines(new Markings(m), road, from, to));
    }

    static void Ribbon(MeshBuilder m, Road road, float from, float to, float half, float tolerance, float longest) =>
        m.Smooth().Surface([.. Stations(road, from, to, half, tolerance, longest)
            .Select(d => new[] { road.Beside(d, -half), road.Beside(d, half) })]);

    /// <summary>
    /// Distances from one to the other along a road, 4 m apart where it bends or its slope changes and farther apart where
    /// it runs straight: neither of the lines <paramref name="half"/> to either side of it nor its middle strays more than
    /// <paramref name="tolerance"/> from where it would be on the straight piece between two neighbours.
    /// </summary>
    static List<float> Stations(Road road, float from, float to, float half, float tolerance, float longest)
    {
        float[] steps = [.. Route.Steps(from, to, 4)];
        Vector3[][] lines = [.. steps.Select(d => new[] { road.Beside(d, -half), road.PositionAt(d), road.Beside(d, half) })];
        List<float> kept = [steps[0]];
        for (int start = 0, end; start < steps.Length - 1; start = end)
        {
            end = start + 1;
            while (end + 1 < steps.Length && steps[end + 1] - steps[start] <= longest && Straight(start, end + 1))
                end++;
            kept.Add(steps[end]);
        }
        return kept;

        bool Straight(int first, int last)
        {
            for (int between = first + 1; between < last; between++)
            {
                float along = (between - first) / (float)(last - first);
                for (int line = 0; line < 3; line++)
                {
                    if (Vector3.Distance(lines[between][line], Vector3.Lerp(lines[first][line], lines[last][line], along)) > tolerance)
                        return false;
                }
            }
            return true;
        }
    }

    void PaintLines(Markings paint, Road road, float from, float to)
    {
        uint centreLine = road.Kind == RoadKind.Highway ? Hues.Yellow : Hues.White;
        float edge = road.Width / 2 - 0.45f;
        float? lineFrom = null;
        for (int dash = (int)(from / DashLength); dash < (int)(to / DashLength); dash++)
        {
            float start = dash * DashLength, end = start + DashLength;
            Vector3 middle = road.PositionAt(start + DashLength / 2);
            if (roads.Junctions.Any(junction => Vector3.Distance(junction.Position, middle) < JunctionReach))
            {
                EdgeLines(start);
                continue;
            }
            if (dash % 3 == 0)
                paint.Stripe(road.PositionAt(start), road.PositionAt(end), 0.32f, centreLine);
            lineFrom ??= start;
        }
        EdgeLines((int)(to / DashLength) * DashLength);

        // The edge lines are unbroken between junctions, so they are painted in as few pieces as the bends allow.
        void EdgeLines(float lineTo)
        {
            if (road.Kind == RoadKind.Highway && lineFrom is { } start && lineTo > start)
            {
                List<float> stations = Stations(road, start, lineTo, edge, NearTolerance, LongestPiece);
                foreach ((float a, float b) in stations.Zip(stations.Skip(1)))
                {
                    paint.Stripe(road.Beside(a, -edge), road.Beside(b, -edge), 0.25f);
                    paint.Stripe(road.Beside(a, edge), road.Beside(b, edge), 0.25f);
                }
            }
            lineFrom = null;
        }
    }

    /// <summary>Rounds off the corner between each two neighbouring mouths of the junctions.</summary>
    static void AddCorners(MeshBuilder m, IEnumerable<Junction> junctions, float margin)
    {
        const int Steps = 6;
        foreach (Junction junction in junctions)
        {
            Mouth[] mouths = [.. junction.Arms.SelectMany(arm => MouthsOf(arm, margin)).OrderBy(mouth => Plane2D.Heading(mouth.Outward))];
            foreach ((Mouth a, Mouth b) in mouths.Zip([.. mouths[1..], mouths[0]]))
            {
                Vector2 from = a.Centre + Plane2D.RightOf(a.Outward) * a.HalfWidth;
                Vector2 to = b.Centre - Plane2D.RightOf(b.Outward) * b.HalfWidth;
                if (Plane2D.Crossing(from, from - a.Outward * JunctionReach, to, to - b.Outward * JunctionReach) is not { } corner)
                    continue;
                IEnumerable<Vector2> kerb = Enumerable.Range(0, Steps + 1).Select(step => step / (float)Steps)
                    .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
                m.Polygon([junction.Position, .. kerb.Select(point => point.AtHeight(junction.Position.Y))]);
            }
        }
    }

    static IEnumerable<Mouth> MouthsOf(RoadPoint arm, float margin) =>
        from way in (int[])[1, -1]
        let distance = arm.Distance + way * JunctionReach
        where arm.Road.IsLoop || (distance > 0 && distance < arm.Road.Length)
        select new Mouth(arm.Road.PositionAt(distance).XZ, arm.Road.DirectionAt(distance).XZ * way, arm.Road.Width / 2 + margin);

    /// <summary>Where a road leaves a junction.</summary>
    readonly record struct Mouth(Vector2 Centre, Vector2 Outward, float HalfWidth);

    sealed record Layer(float Lift, float DepthBias, float DrawDistance, Shading Shading = Shading.Ground)
    {
        public Material Material { get; } = new() { Name = "Pavement", Shading = Shading, DepthBias = DepthBias };
    }
}
