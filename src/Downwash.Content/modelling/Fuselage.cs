namespace Downwash.Content;

/// <summary>A cross-section of a <see cref="Fuselage"/>. A squareness of 2 is an ellipse; a taper narrows it towards the top.</summary>
readonly record struct Former(float Z, float Top, float Bottom, float Width, float Squareness = 2.4f, float Taper = 0.1f)
{
    /// <summary>The point where a body ends; the skin closes round on it.</summary>
    public static Former Tip(float z, float y) => new(z, y, y, 0, Squareness: 2.2f);
}

/// <summary>A streamlined body faired through formers, listed from nose to tail: a hull, a cowling, a sponson, a tank.</summary>
sealed class Fuselage(params Former[] formers)
{
    const float RowSpacing = 0.28f;
    const int FewestRows = 2, MostRows = 5;

    public void AddTo(MeshBuilder m, int sides = 16, Func<LoftFace, Color?>? paint = null) =>
        m.Smooth().Loft([.. RowPositions().Select(z => SectionAt(z, sides))], paint);

    public Vector3[] SectionAt(float z, int sides)
    {
        var former = At(z);
        float middle = (former.Top + former.Bottom) / 2, height = former.Top - former.Bottom;
        var points = Section.Oval(z, middle, former.Width, height, sides, former.Squareness);
        for (int i = 0; height > 0 && i < sides; i++)
            points[i].X *= 1 - former.Taper * 2 * (points[i].Y - middle) / height;
        return points;
    }

    /// <summary>The point of the right flank at a place in the side view.</summary>
    public Vector3 Flank(float z, float y)
    {
        var former = At(z);
        float up = Math.Clamp((2 * y - former.Top - former.Bottom) / (former.Top - former.Bottom), -1, 1);
        float across = MathF.Pow(1 - MathF.Pow(MathF.Abs(up), former.Squareness), 1 / former.Squareness);
        return new(across * former.Width / 2 * (1 - former.Taper * up), y, z);
    }

    public Vector3 Spine(float z) => new(0, At(z).Top, z);

    public Vector3 Keel(float z) => new(0, At(z).Bottom, z);

    Former At(float z)
    {
        // Fairing the squares of the extents makes them grow as a root from a tip, which is what rounds it.
        float middle = Faired(z, s => (s.Top + s.Bottom) / 2);
        float height = Root(Faired(z, s => (s.Top - s.Bottom) * (s.Top - s.Bottom)));
        float width = Root(Faired(z, s => s.Width * s.Width));
        return new(z, middle + height / 2, middle - height / 2, width, Faired(z, s => s.Squareness), Faired(z, s => s.Taper));

        static float Root(float square) => MathF.Sqrt(MathF.Max(square, 0));
    }

    /// <summary>A cubic through one measure of the formers that never overshoots them.</summary>
    float Faired(float z, Func<Former, float> measure)
    {
        int at = 0;
        while (at < formers.Length - 2 && z < formers[at + 1].Z)
            at++;
        float span = Span(at), t = Maths.Clamp01((formers[at].Z - z) / span), s = 1 - t;
        return s * s * ((1 + 2 * t) * measure(formers[at]) + t * span * Slope(at))
            + t * t * ((1 + 2 * s) * measure(formers[at + 1]) - s * span * Slope(at + 1));

        float Span(int i) => formers[i].Z - formers[i + 1].Z;
        float Secant(int i) => (measure(formers[i + 1]) - measure(formers[i])) / Span(i);

        float Slope(int i)
        {
            float before = Secant(Math.Max(i - 1, 0)), after = Secant(Math.Min(i, formers.Length - 2));
            return before * after > 0 ? 2 * before * after / (before + after) : 0;
        }
    }

    IEnumerable<float> RowPositions()
    {
        for (int i = 0; i + 1 < formers.Length; i++)
        {
            var (from, to) = (formers[i], formers[i + 1]);
            int rows = Math.Clamp((int)MathF.Ceiling((from.Z - to.Z) / RowSpacing), FewestRows, MostRows);
            if (from.Width == 0 || to.Width == 0)
                rows = Math.Min(rows + 2, MostRows);
            for (int row = 0; row < rows; row++)
            {
                float t = (float)row / rows;
                yield return Maths.Lerp(from.Z, to.Z, from.Width == 0 ? t * t : to.Width == 0 ? t * (2 - t) : t);
            }
        }
        yield return formers[^1].Z;
    }
}
