/*
 * Turns each bridge of the roads into a prop and merges it into the map's dressing. AddTo makes
 * one object per bridge: the constructor finds where along the bridge the river passes and how far
 * below the deck it lies, then Draw lays the deck, the arches and the piers between them. These
 * steps write to the same prop, so an object serves for a single Draw. Soffit gives the curve that
 * both the solids and the drawn arches follow.
 */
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
        // The point of the bridge nearest the river, tried about every metre, becomes the middle
        // of arch 0.
        float crossing = Route.Steps(bridge.From, bridge.To, 1).MinBy(distance => land.DistanceToRiver(road.PositionAt(distance).XZ));
        overRiver = crossing - bridge.Middle;
        // Measured at the crossing alone, yet it sizes all the arches and piers. Where it limits
        // Rise, the feet end 0.8 above that surface: a depth of 12 gives a rise of 9 and feet at
        // -2.2 - 9 = -11.2.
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
                // The prop is straight, so it is set on the line between the bridge's two ends and
                // turned along that, not along the road.
                props.Merge(new Bridges(props.Land, road, bridge).Draw(), (from + to) / 2, (to - from).Heading);
            }
        }
    }

    Prop Draw()
    {
        DrawDeck();
        // Rounding keeps the piers under the deck while the outer arches still reach its ends.
        // With halfLength 50, overRiver 5 and a span of 40, arches -1 to 1 stand at -35, 5 and 45,
        // with piers at -15 and 25; Soffit cuts off what passes 50.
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
        // Drawn 0.02 lower than the solid deck, so that its top stays below y = 0.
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
        // Runs from the deck's underside to Footing below the surface at the crossing: a depth of
        // 20 gives 24.8, from -1.2 down to -26.
        float height = depth + Footing - DeckThickness;
        var centre = new Vector3(0, -DeckThickness - height / 2, z);
        prop.Solid(centre, new(width + 1, height, PierThickness));
        prop.Shape.Paint(Color.Hex(plan.Stone).Scaled(0.92f))
            .TaperedBox(centre, new(width + 3.5f, height, PierThickness + 1.5f), new(width + 0.4f, PierThickness - 0.8f), bevel: 0.7f)
            .Paint(plan.Stone).Box(new(0, -Rise - 3, z), new(width + 3.6f, 0.9f, PierThickness + 1.8f));
    }

    /// <summary>Points along the underside of an arch, as far as they lie under the deck.</summary>
    Vector3[] Soffit(float middle, Func<float, Vector2> shape, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(step => shape(2f * step / steps - 1))
            .Select(point => new Vector3(0, -2.2f - Rise * (1 - point.Y), middle + point.X * (plan.Span - PierThickness + 1) / 2))
            .Where(point => MathF.Abs(point.Z) <= halfLength),
    ];

    /// <summary>The arch's stone is drawn in half the steps from far off.</summary>
    void DrawMasonryArch(float middle)
    {
        // Equal steps of angle crowd the points towards the feet, where the curve is steepest.
        static Vector2 Shape(float t) => new(MathF.Sin(t * MathF.PI / 2), MathF.Cos(t * MathF.PI / 2));
        Vector3[] soffit = Soffit(middle, Shape, ArchSteps);
        float half = width / 2 - 0.5f;
        foreach ((Vector3 a, Vector3 b) in soffit.Zip(soffit.Skip(1)))
        {
            // Heights here are negative, so this is the end nearer the deck. For ends at -6 and -4
            // the box fills -4 to -1.2 and stays out of the opening; the beam covers the slant
            // below it.
            float lowest = MathF.Max(a.Y, b.Y);
            prop.Solid(new(0, (lowest - DeckThickness) / 2, (a.Z + b.Z) / 2), new(2 * half, -lowest - DeckThickness, b.Z - a.Z));
            prop.SolidBeam(a, b, width - 0.4f, 1.3f);
        }
        MasonryArch(prop.NearShape, soffit, half);
        MasonryArch(prop.FarShape, Soffit(middle, Shape, ArchSteps / 2), half);
    }

    /// <summary>The wall over the arch, and a ring of darker stone round its underside, each one loft along the soffit.</summary>
    void MasonryArch(MeshBuilder m, Vector3[] soffit, float half)
    {
        // Soffit drops points beyond the deck, and a single one left over would have no direction
        // to build a section across.
        if (soffit.Length < 2)
            return;
        var wall = Array.ConvertAll(soffit, point => (Vector3[])[new(-half, point.Y, point.Z), new(-half, -DeckThickness, point.Z),
            new(half, -DeckThickness, point.Z), new(half, point.Y, point.Z)]);
        var ring = new Vector3[soffit.Length][];
        for (int i = 0; i < soffit.Length; i++)
        {
            // The direction runs between both neighbours, or to the only one at an end, so
            // adjoining pieces share a section.
            var (right, up) = Section.Across(soffit[Math.Min(i + 1, soffit.Length - 1)] - soffit[Math.Max(i - 1, 0)]);
            ring[i] = Section.Circle(soffit[i], right * (width - 0.4f) * MathF.Sqrt(0.5f), up * 1.3f * MathF.Sqrt(0.5f), 4);
        }
        var stone = Color.Hex(plan.Stone);
        // The builder is shared with later drawing, so the crease angle that Flat replaces is put
        // back at the end.
        float creaseAngle = m.CreaseAngle;
        m.Flat().Paint(stone).Loft(wall).Paint(stone.Scaled(0.8f)).Loft(ring).Smooth(creaseAngle);
    }

    /// <summary>The ribs and their hangers, in half the steps from far off.</summary>
    void DrawSteelArch(float middle)
    {
        const float Rib = 1.7f;
        // A parabola in equal steps of z, so the hangers stand evenly spaced.
        static Vector2 Shape(float t) => new(t, 1 - t * t);
        Vector3[] soffit = Soffit(middle, Shape, ArchSteps);
        Vector3 side = Vector3.Right * (width / 2 - 1.6f);
        foreach ((Vector3 a, Vector3 b) in soffit.Zip(soffit.Skip(1)))
        {
            prop.SolidBeam(a, b, width - 1.5f, Rib);
            prop.Detail.Paint(Hues.Red).Beam(a - side, b + side, 0.4f).Beam(b - side, b + side, 0.5f);
            // One thin wall stands in for the pair of hangers at b, from the arch up to -1: for
            // b.Y = -8 it is 7 high about -4.5.
            prop.Solid(b.WithY(b.Y / 2 - 0.5f), new(width - 2.6f, -b.Y - 1, 0.6f));
        }
        SteelRibs(prop.NearShape, soffit, side, Rib);
        SteelRibs(prop.FarShape, Soffit(middle, Shape, ArchSteps / 2), side, Rib);
    }

    /// <summary>Open ends of the beams meet the next beam, the deck or a rib, so they have no caps.</summary>
    static void SteelRibs(MeshBuilder m, Vector3[] soffit, Vector3 side, float rib)
    {
        // With fewer than two points there are no pairs, so soffit[0] is not read from an empty
        // array.
        foreach ((Vector3 a, Vector3 b) in soffit.Zip(soffit.Skip(1)))
            m.Paint(Hues.Red).Mirrored(() => m
                .Beam(a + side, b + side, rib * 0.7f, rib, caps: a == soffit[0] || b == soffit[^1])
                .Beam((a + side).WithY(-1.5f), (b + side).WithY(-1.5f), 0.8f, 1, caps: false)
                .Beam(b + side, (b + side).WithY(-DeckThickness), 0.6f, caps: false));
    }
}
