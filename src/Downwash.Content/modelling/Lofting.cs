namespace Downwash.Content;

/// <summary>One face of a loft: between sections <c>Along</c> and the next, from point <c>Around</c> to the next.</summary>
public readonly record struct LoftFace(int Along, int Around, Vector3 Centre, Vector3 Normal);

/// <summary>
/// Skins stretched over cross-sections (see <see cref="Section"/>): fuselages, hulls, car bodies, and every round shape.
/// </summary>
public static class Lofting
{
    extension(MeshBuilder m)
    {
        /// <summary>
        /// A closed body through sections with equally many points; it faces outwards whichever way they run.
        /// <paramref name="paint"/> gives a face another colour than the current one (a stripe, glazing), or null.
        /// </summary>
        public MeshBuilder Loft(IReadOnlyList<Vector3[]> sections, Func<LoftFace, Color?>? paint = null, bool caps = true)
        {
            bool flip = SignedVolume(sections) < 0;
            new Skin(sections, closed: true, flip).AddTo(m, paint);
            if (caps)
                m.Polygon(flip ? sections[0] : Outline.Reversed(sections[0]))
                    .Polygon(flip ? Outline.Reversed(sections[^1]) : sections[^1]);
            return m;
        }

        /// <summary>An open surface over rows of points. With the points running right and the rows forward, it faces up.</summary>
        public MeshBuilder Surface(IReadOnlyList<Vector3[]> rows, Func<LoftFace, Color?>? paint = null, bool twoSided = false)
        {
            new Skin(rows, closed: false, flip: true).AddTo(m, paint);
            if (twoSided)
                new Skin(rows, closed: false, flip: false).AddTo(m, paint);
            return m;
        }
    }

    /// <summary>Negative when the sections, skinned as they come, would be inside out.</summary>
    static float SignedVolume(IReadOnlyList<Vector3[]> sections)
    {
        Vector3 origin = Outline.Centre(sections[0]), end = Outline.Centre(sections[^1]) - origin;
        float volume = 0;
        for (int i = 0, count = sections[0].Length; i < count; i++)
        {
            int next = (i + 1) % count;
            for (int s = 0; s + 1 < sections.Count; s++)
            {
                Vector3 a = sections[s][i] - origin, b = sections[s][next] - origin;
                Vector3 c = sections[s + 1][next] - origin, d = sections[s + 1][i] - origin;
                volume += Vector3.Dot(a, Vector3.Cross(b, c) + Vector3.Cross(c, d));
            }
            volume += Vector3.Dot(end, Vector3.Cross(sections[^1][i] - origin, sections[^1][next] - origin));
        }
        return volume;
    }
}
