namespace Downwash.Content;

/// <summary>Boxes, beams and extruded outlines. They are flat-shaded whatever the builder's shading.</summary>
public static class AngularShapes
{
    extension(MeshBuilder m)
    {
        public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0) => m.TaperedBox(centre, size, size.XZ, default, bevel);

        /// <summary>A box whose top has another size (x, z) and may be shifted: a cabin, a hipped roof, a wedge, a pyramid.</summary>
        public MeshBuilder TaperedBox(Vector3 centre, Vector3 size, Vector2 topSize, Vector2 topShift = default, float bevel = 0)
        {
            if (bevel <= 0)
                return m.FlatLoft([Level(0, 0, null), Level(size.Y, 0, null)]);
            return m.FlatLoft([Level(0, bevel, 0), Level(bevel, 0, bevel), Level(size.Y - bevel, 0, bevel), Level(size.Y, bevel, 0)]);

            Vector3[] Level(float height, float inset, float? corner)
            {
                float t = size.Y > 0 ? height / size.Y : 0;
                var extent = Vector2.Lerp(size.XZ, topSize, t) - new Vector2(2 * inset);
                var middle = centre + new Vector3(topShift.X * t, height - size.Y / 2, topShift.Y * t);
                return Section.Rectangle(middle, extent.X, extent.Y, corner);
            }
        }

        /// <summary>A square or oblong bar between two points; its width is level (along x when the bar is upright).</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? height = null, bool caps = true)
        {
            var (right, up) = Section.Across(to - from);
            right *= width * MathF.Sqrt(0.5f);
            up *= (height ?? width) * MathF.Sqrt(0.5f);
            return m.FlatLoft([Section.Circle(from, right, up, 4), Section.Circle(to, right, up, 4)], caps: caps);
        }

        /// <summary>A side view, as (z, y), given a thickness along x: a fin, a car body, a bracket.</summary>
        public MeshBuilder ExtrudeX(Vector2[] side, float fromX, float toX, Func<LoftFace, Color?>? paint = null) =>
            m.Extrude(side, fromX, toX, (p, x) => new(x, p.Y, p.X), paint);

        /// <summary>A plan, as (x, z), given a height: a wing, a deck, a tower.</summary>
        public MeshBuilder ExtrudeY(Vector2[] plan, float fromY, float toY, Func<LoftFace, Color?>? paint = null) =>
            m.Extrude(plan, fromY, toY, (p, y) => new(p.X, y, p.Y), paint);

        /// <summary>A front view, as (x, y), given a depth: a gabled house, an arch.</summary>
        public MeshBuilder ExtrudeZ(Vector2[] front, float fromZ, float toZ, Func<LoftFace, Color?>? paint = null) =>
            m.Extrude(front, fromZ, toZ, (p, z) => new(p.X, p.Y, z), paint);

        MeshBuilder Extrude(Vector2[] outline, float from, float to, Func<Vector2, float, Vector3> place, Func<LoftFace,
            Color?>? paint) =>
            m.FlatLoft([Array.ConvertAll(outline, p => place(p, from)), Array.ConvertAll(outline, p => place(p, to))], paint);

        MeshBuilder FlatLoft(Vector3[][] sections, Func<LoftFace, Color?>? paint = null, bool caps = true)
        {
            float creaseAngle = m.CreaseAngle;
            return m.Flat().Loft(sections, paint, caps).Smooth(creaseAngle);
        }
    }
}
