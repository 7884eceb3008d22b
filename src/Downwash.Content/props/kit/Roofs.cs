namespace Downwash.Content;

/// <summary>
/// Roofs over walls of a given width and depth, centred on the drawing space's origin, with their eaves at <c>y</c>.
/// The outline gets the bare slopes, and tiles and eaves are laid over them for close views; from further off, only the edges of
/// the eaves.
/// </summary>
public static class Roofs
{
    const float Thickness = 0.28f;
    const int Courses = 4;

    extension(Prop p)
    {
        /// <summary>Two slopes with the ridge along z, so that a gable faces the front.</summary>
        public Prop GableRoof(float width, float depth, float y, float rise, Color tiles, Color gable, float overhang = 0.6f)
        {
            float half = width / 2, end = depth / 2 + overhang;
            var ridge = new Vector3(0, y + rise + Thickness, 0);
            var eave = new Vector3(half + overhang, y + Thickness - overhang * rise / half, 0);
            p.Shape.Around(2, () => p.Shape
                .Paint(gable).Triangle(new(half, y, depth / 2), new(0, y + rise, depth / 2), new(-half, y, depth / 2))
                .Paint(tiles.Scaled(0.96f)).Quad(Under(ridge, -end), Under(ridge, end), Under(eave, end), Under(eave, -end)));
            p.NearClutter.Around(2, () => Slope(p.NearClutter, ridge, eave, end, tiles));
            p.NearClutter.Paint(tiles.Scaled(0.78f)).Beam(ridge with { Z = -end }, ridge with { Z = end }, 0.45f, 0.22f);
            p.FarClutter.Around(2, () => Edges(p.FarClutter, ridge, eave, end, tiles));
            var inwards = Vector3.Down * 0.4f;
            return p.SolidBeam(ridge + inwards, eave + inwards, 2 * end, 0.7f)
                .SolidBeam(ridge + inwards, eave with { X = -eave.X } + inwards, 2 * end, 0.7f)
                .Solid(new(0, y + rise / 4, 0), new(half, rise / 2, depth));

            static Vector3 Under(Vector3 point, float z) => new(point.X, point.Y - Thickness, z);
        }

        /// <summary>Two slopes with the ridge along x, so that the eaves face the front.</summary>
        public Prop SideGableRoof(float width, float depth, float y, float rise, Color tiles, Color gable, float overhang = 0.6f)
        {
            using (p.At(Vector3.Zero, yaw: 90))
                return p.GableRoof(depth, width, y, rise, tiles, gable, overhang);
        }

        /// <summary>Four slopes; on a square plan, a pyramid or a spire.</summary>
        public Prop HipRoof(float width, float depth, float y, float rise, Color tiles, float overhang = 0.6f)
        {
            float shorter = MathF.Min(width, depth) + 2 * overhang;
            p.Shape.Paint(tiles.Scaled(0.96f)).Loft([Level(y - Thickness, 0), Level(y + rise - Thickness, shorter)], caps: false);
            Vector3[][] courses =
                [Level(y - Thickness, 0), Level(y, 0), Level(y + rise / 2, shorter / 2), Level(y + rise, shorter)];
            p.NearClutter.Paint(tiles.Scaled(0.6f)).Loft(courses, face => face.Along == 0 ? null : Course(tiles, face.Along));
            p.FarClutter.Paint(tiles.Scaled(0.6f)).Loft(courses[..2], caps: false);
            return p.Solid(new(0, y + rise * 0.2f, 0), new(width - shorter * 0.15f, rise * 0.4f, depth - shorter * 0.15f))
                .Solid(new(0, y + rise * 0.6f, 0), new(width - shorter * 0.6f, rise * 0.5f, depth - shorter * 0.6f));

            Vector3[] Level(float height, float inset) =>
                Section.Rectangle(new(0, height, 0), width + 2 * overhang - inset, depth + 2 * overhang - inset);
        }

        /// <summary>A landable roof whose surface is at <paramref name="y"/> + 0.1, inside a low rim.</summary>
        public Prop FlatRoof(float width, float depth, float y, Color surface, Color rim, float rimHeight = 0.4f)
        {
            const float RimWidth = 0.35f, Floor = 0.1f;
            p.Shape.Paint(surface).Polygon(Level(y + Floor, 0));
            (width > 12 ? p.Detail : p.Clutter).Paint(rim).Loft(
                [Level(y, 0), Level(y + rimHeight, 0), Level(y + rimHeight, RimWidth), Level(y + Floor, RimWidth)], caps: false);
            return p.Deck(new(0, y + Floor - 0.5f, 0), new(width + 0.1f, 1, depth + 0.1f));

            Vector3[] Level(float height, float inset) => Section.Rectangle(new(0, height, 0), width - 2 * inset, depth - 2 * inset);
        }

        /// <summary>A ribbed vault along z, closed at both ends. From far off, it has fewer facets and no ribs.</summary>
        public Prop VaultRoof(float width, float depth, float y, float rise, Color sheets, Color ends, int ribs = 8)
        {
            const int Facets = 10, FarFacets = 5;
            var rows = new Vector3[ribs + 1][];
            for (int i = 0; i <= ribs; i++)
                rows[i] = Arc((depth + 1) * ((float)i / ribs - 0.5f), 0.3f, Facets);
            p.NearShape.Surface(rows, face => Course(sheets, face.Along), twoSided: true)
                .Paint(ends).Polygon(Arc(-depth / 2, 0.25f, Facets)).Polygon(Outline.Reversed(Arc(depth / 2, 0.25f, Facets)));
            p.FarShape.Paint(sheets).Surface([Arc(-(depth + 1) / 2, 0.3f, FarFacets), Arc((depth + 1) / 2, 0.3f, FarFacets)])
                .Paint(ends).Polygon(Arc(-depth / 2, 0.25f, FarFacets)).Polygon(Outline.Reversed(Arc(depth / 2, 0.25f, FarFacets)));
            return p.Solid(new(0, y + rise * 0.25f, 0), new(width * 0.9f, rise * 0.5f, depth))
                .Solid(new(0, y + rise * 0.7f, 0), new(width * 0.55f, rise * 0.5f, depth));

            Vector3[] Arc(float z, float margin, int facets) => [.. Enumerable.Range(0, facets + 1).Select(i => new Vector3(
                -float.CosPi((float)i / facets) * (width / 2 + margin), y + float.SinPi((float)i / facets) * rise, z))];
        }

        /// <summary>A stack with a cap; from far off, a plain box with a dark top.</summary>
        public Prop Chimney(Vector3 foot, float height, uint rgb = Hues.Stone)
        {
            const float Cap = 0.24f;
            p.NearClutter.Paint(rgb).Beam(foot, foot + Vector3.Up * height, 0.8f, caps: false)
                .Paint(Hues.Charcoal).TaperedBox(foot + Vector3.Up * (height + Cap / 2), new(1.05f, Cap, 1.05f), new(0.6f));
            var top = foot + Vector3.Up * (height + Cap);
            p.FarClutter.Paint(rgb).Beam(foot, top, 0.8f, caps: false).Paint(Hues.Charcoal).Polygon(Section.Rectangle(top, 0.8f, 0.8f));
            return p;
        }
    }

    static Color Course(Color tiles, int index) => index % 2 == 0 ? tiles : tiles.Scaled(0.93f);

    /// <summary>One slope of tiles in courses, on a slab whose edges and underside show.</summary>
    static void Slope(MeshBuilder m, Vector3 ridge, Vector3 eave, float end, Color tiles)
    {
        Vector3 front = Vector3.Forward * end, down = Vector3.Down * Thickness;
        for (int i = 0; i < Courses; i++)
        {
            Vector3 upper = Vector3.Lerp(ridge, eave, (float)i / Courses), lower = Vector3.Lerp(ridge, eave, (i + 1f) / Courses);
            m.Paint(Course(tiles, i)).Quad(upper - front, upper + front, lower + front, lower - front);
        }
        Edges(m, ridge, eave, end, tiles);
        m.Quad(eave - front + down, eave + front + down, ridge + front + down, ridge - front + down);
    }

    /// <summary>
    /// The edges of one slope's slab. From far off they are all that is left of it: their feet meet the bare slope of the
    /// outline, which lies under the slab, and its underside only shows from close by.
    /// </summary>
    static void Edges(MeshBuilder m, Vector3 ridge, Vector3 eave, float end, Color tiles)
    {
        Vector3 front = Vector3.Forward * end, down = Vector3.Down * Thickness;
        m.Paint(tiles.Scaled(0.62f))
            .Quad(eave - front, eave + front, eave + front + down, eave - front + down)
            .Quad(eave + front, ridge + front, ridge + front + down, eave + front + down)
            .Quad(ridge - front, eave - front, eave - front + down, ridge - front + down);
    }
}
