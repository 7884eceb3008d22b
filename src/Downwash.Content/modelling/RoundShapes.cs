/*
 * Builds round shapes as rows of rings and hands them to Loft, which joins them with faces.
 * Cylinder goes through Cone, Sphere through Ellipsoid and Torus through Lathe, while Tube works
 * out its own rings. Within a shape the rings have equally many points, as a loft requires.
 */
namespace Downwash.Content;

/// <summary>Turned and swept shapes: faceted, or smooth after <see cref="MeshBuilder.Smooth"/>.</summary>
public static class RoundShapes
{
    extension(MeshBuilder m)
    {
        public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10, bool caps = true) =>
            m.Cone(from, to, radius, radius, sides, caps);

        // Both rings are placed by the same axis, so their corners line up. The two ends must
        // differ, as a zero axis has no direction. A radius of 0 draws a ring together into a tip.
        public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius = 0, int sides = 10, bool caps = true) =>
            m.Loft([Section.Circle(from, to - from, fromRadius, sides), Section.Circle(to, to - from, toRadius, sides)], caps: caps);

        public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 10, Func<LoftFace, Color?>? paint = null) =>
            m.Ellipsoid(centre, new(radius), sides, paint);

        public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 10, Func<LoftFace, Color?>? paint = null)
        {
            // 10 sides give 5 bands, so a face spans 36 degrees both ways. The first and last
            // rings shrink to the poles, bottom first, and close the shape without caps.
            int bands = Math.Max(2, (sides + 1) / 2);
            var sections = new Vector3[bands + 1][];
            for (int i = 0; i <= bands; i++)
            {
                var (sin, cos) = float.SinCosPi((float)i / bands);
                sections[i] = Section.Circle(centre - new Vector3(0, radii.Y * cos, 0),
                    new Vector3(radii.X * sin, 0, 0), new Vector3(0, 0, radii.Z * sin), sides);
            }
            return m.Loft(sections, paint, caps: false);
        }

        /// <summary>Turns a profile of (radius, distance along the axis) about an axis through a point (up, unless given).</summary>
        public MeshBuilder Lathe(Vector3 origin, Vector2[] profile, int sides = 12, Vector3? axis = null,
            Func<LoftFace, Color?>? paint = null, bool caps = true)
        {
            var along = Vector3.Normalize(axis ?? Vector3.UnitY);
            return m.Loft(Array.ConvertAll(profile, p => Section.Circle(origin + along * p.Y, along, p.X, sides)), paint, caps);
        }

        /// <summary>A ring about an axis. For <paramref name="paint"/>, a face's <c>Around</c> counts along the ring.</summary>
        public MeshBuilder Torus(Vector3 centre, Vector3 axis, float radius, float tubeRadius, int sides = 16, int tubeSides = 6,
            Func<LoftFace, Color?>? paint = null)
        {
            // The profile starts at the inner rim and ends on its first point again, which closes
            // the tube. Radius 1, tube radius 0.2 and 4 tube sides give (0.8, 0), (1, 0.2), (1.2,
            // 0), (1, -0.2), (0.8, 0).
            var profile = new Vector2[tubeSides + 1];
            for (int i = 0; i <= tubeSides; i++)
            {
                var (sin, cos) = float.SinCosPi(2f * i / tubeSides);
                profile[i] = new(radius - tubeRadius * cos, tubeRadius * sin);
            }
            return m.Lathe(centre, profile, sides, axis, paint, caps: false);
        }

        /// <summary>
        /// A pipe along a path (round its bends with <c>Section.Rounded</c>), tapering to <paramref name="endRadius"/>.
        /// </summary>
        public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6, float? endRadius = null,
            Func<LoftFace, Color?>? paint = null, bool caps = true)
        {
            var sections = new Vector3[path.Count][];
            // The first segment sets the starting axes, so the path needs at least two points, the
            // first two of them distinct.
            var right = Section.Across(path[1] - path[0]).Right;
            for (int i = 0; i < path.Count; i++)
            {
                // A ring at a bend faces midway between its two segments, so the path must not
                // double straight back, where they cancel out. The clamped indices leave one
                // segment to follow at each end.
                var arriving = (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
                var leaving = (path[Math.Min(i + 1, path.Count - 1)] - path[i]).Normalized;
                var forward = (arriving + leaving).Normalized;
                // Carrying the last section's axes along keeps the pipe from twisting.
                var up = Vector3.Cross(forward, right).Normalized;
                right = Vector3.Cross(up, forward);
                // The taper goes by point number, not by length: three points from 0.04 to 0.01
                // get 0.04, 0.025 and 0.01.
                float r = Maths.Lerp(radius, endRadius ?? radius, i / (path.Count - 1f));
                sections[i] = Section.Circle(path[i], right * r, up * r, sides);
            }
            return m.Loft(sections, paint, caps);
        }
    }
}
