namespace Downwash.Content;

/// <summary>Builds a map's bridges. Each is drawn along z with its road at y = 0 and its middle arch over the river.</summary>
sealed class Bridges
{
    const float DeckThickness = 1.2f, ParapetHeight = 1, Footway = 1.8f;
    const float PierThickness = 4.5f;
    const int ArchSteps = 14;

    /// <summary>How far the deck runs on into each embankment.</summary>
    const float Overlap = 5;

    readonly Prop prop = new();
    readonly BridgePlan plan;
    readonly float width, halfLength, overRiver, depth;

    Bridges(Land land, Road road, Bridge bridge)
    {
        (plan, width, halfLength) = (bridge.Plan, road.Width + 2 * Footway, bridge.Length / 2 + Overlap);
        float crossing = Route.Steps(bridge.From, bridge.To, 1).MinBy(distance => land.DistanceToRiver(road.PositionAt(distance).XZ));
        overRiver = crossing - bridge.Middle;
        depth = plan.Deck - land.SurfaceAt(road.PositionAt(crossing).XZ);
    }

    /// <summary>The height of an arch from its feet to its crown.</summary>
    float Rise => MathF.Min(depth - 3, plan.Span * (plan.Style == BridgeStyle.Masonry ? 0.44f : 0.3f));

    public static void AddTo(Dressing props)
    {
        foreach (Road road in props.Land.Roads.All)
        {
            foreach (Bridge bridge in road.Bridges)
            {
                Vector3 from = road.PositionAt(bridge.From), to = road.PositionAt(bridge.To);
                props.Merge(new Bridges(props.Land, road, bridge).Draw(), (from + to) / 2, (to - from).Heading);
            }
        }
    }

    Prop Draw()
    {
        DrawDeck();
        int first = (int)MathF.Round((-halfLength - overRiver) / plan.Span);
        int last = (int)MathF.Round((halfLength - overRiver) / plan.Span);
        for (int arch = first; arch <= last; arch++)
        {
            float middle = overRiver + arch * plan.Span;
            if (plan.Style == BridgeStyle.Masonry)
                DrawMasonryArch(middle);
            else
                DrawSteelArch(middle);
            if (arch < last)
                DrawPier(middle + plan.Span / 2);
        }
        return prop;
    }

    void DrawDeck()
    {
        var slab = new Vector3(width, DeckThickness, 2 * halfLength);
        prop.Deck(Vector3.Down * DeckThickness / 2, slab);
        prop.Shape.Paint(plan.Stone).Box(Vector3.Down * (DeckThickness / 2 + 0.02f), slab);
        foreach (float side in (float[])[-1, 1])
        {
            var parapet = new Vector3(0.45f, ParapetHeight, 2 * halfLength);
            var centre = new Vector3(side * (width / 2 - 0.15f), ParapetHeight / 2, 0);
            prop.Solid(centre, parapet).Shape.Paint(plan.Style == BridgeStyle.Steel ? Hues.White : plan.Stone).Box(centre, parapet);
            foreach (float z in Route.Steps(-halfLength, halfLength, 12))
                prop.Detail.Paint(Color.Hex(plan.Stone).Scaled(0.85f)).Box(centre with { Y = 0.1f, Z = z }, new(0.8f, 2.5f, 0.8f));
        }
    }

    void DrawPier(float z)
    {
        const float Footing = 6;
        float height = depth + Footing - DeckThickness;
        var centre = new Vector3(0, -DeckThickness - height / 2, z);
        prop.Solid(centre, new(width + 1, height, PierThickness));
        prop.Shape.Paint(Color.Hex(plan.Stone).Scaled(0.92f))
            .TaperedBox(centre, new(width + 3.5f, height, PierThickness + 1.5f), new(width + 0.4f, PierThickness - 0.8f), bevel: 0.7f)
            .Paint(plan.Stone).Box(new(0, -Rise - 3, z), new(width + 3.6f, 0.9f, PierThickness + 1.8f));
    }

    /// <summary>Points along the underside of an arch, as far as they lie under the deck.</summary>
    Vector3[] Soffit(float middle, Func<float, Vector2> shape) =>
    [
        .. Enumerable.Range(0, ArchSteps + 1).Select(step => shape(2f * step / ArchSteps - 1))
            .Select(point => new Vector3(0, -2.2f - Rise * (1 - point.Y), middle + point.X * (plan.Span - PierThickness + 1) / 2))
            .Where(point => MathF.Abs(point.Z) <= halfLength),
    ];

    void DrawMasonryArch(float middle)
    {
        Vector3[] soffit = Soffit(middle, t => new(MathF.Sin(t * MathF.PI / 2), MathF.Cos(t * MathF.PI / 2)));
        var stone = Color.Hex(plan.Stone);
        foreach ((Vector3 a, Vector3 b) in soffit.Zip(soffit.Skip(1)))
        {
            float lowest = MathF.Max(a.Y, b.Y), half = width / 2 - 0.5f;
            prop.Shape.Paint(stone)
                .ExtrudeX([new(a.Z, a.Y), new(a.Z, -DeckThickness), new(b.Z, -DeckThickness), new(b.Z, b.Y)], -half, half);
            prop.Shape.Paint(stone.Scaled(0.8f)).Beam(a, b, width - 0.4f, 1.3f);
            prop.Solid(new(0, (lowest - DeckThickness) / 2, (a.Z + b.Z) / 2), new(2 * half, -lowest - DeckThickness, b.Z - a.Z));
            prop.SolidBeam(a, b, width - 0.4f, 1.3f);
        }
    }

    void DrawSteelArch(float middle)
    {
        const float Rib = 1.7f;
        Vector3[] soffit = Soffit(middle, t => new(t, 1 - t * t));
        Vector3 side = Vector3.Right * (width / 2 - 1.6f);
        foreach ((Vector3 a, Vector3 b) in soffit.Zip(soffit.Skip(1)))
        {
            prop.SolidBeam(a, b, width - 1.5f, Rib);
            prop.Shape.Paint(Hues.Red).Mirrored(() => prop.Shape
                .Beam(a + side, b + side, Rib * 0.7f, Rib)
                .Beam((a + side).WithY(-1.5f), (b + side).WithY(-1.5f), 0.8f, 1)
                .Beam(b + side, (b + side).WithY(-DeckThickness), 0.6f));
            prop.Detail.Paint(Hues.Red).Beam(a - side, b + side, 0.4f).Beam(b - side, b + side, 0.5f);
            prop.Solid(b.WithY(b.Y / 2 - 0.5f), new(width - 2.6f, -b.Y - 1, 0.6f));
        }
    }
}
