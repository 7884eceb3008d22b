namespace Downwash.Content;

/// <summary>
/// Paints a helicopter in its side view: shapes are SVG paths of (z, y) in metres. The paint goes straight through the hull, so
/// a band drawn across the boom rings it. Each flank has its own half of the picture, for lettering to read forwards on both.
/// </summary>
sealed class Livery
{
    const float TailZ = -5.6f, Length = 10, TopY = 3, Height = 4;
    const float PixelsPerMetre = 128;
    const float LettersPerMetre = 100;

    static readonly Color SeamColor = Color.Black.WithAlpha(0.42f);

    readonly Pen pen;
    readonly bool isRight;

    Livery(Pen pen, bool isRight) => (this.pen, this.isRight) = (pen, isRight);

    public static Picture Paint(Color ground, Action<Livery> paint) => Pen.Draw(Length, 2 * Height, pen =>
    {
        pen.Canvas.Clear(Pen.ToSkia(ground));
        foreach (bool isRight in (ReadOnlySpan<bool>)[true, false])
        {
            float top = isRight ? 0 : Height;
            pen.Inside(Pen.Box(0, top, Length, Height), () =>
            {
                pen.Canvas.Translate(-TailZ, top + TopY);
                pen.Canvas.Scale(1, -1);
                paint(new Livery(pen, isRight));
            });
        }
    }, PixelsPerMetre);

    public static Vector2 UvAt(Facet facet, Vector3 point) =>
        new((point.Z - TailZ) / Length, (facet.FacesRight ? 1 : 0.5f) - (TopY - point.Y) / (2 * Height));

    public Livery Fill(string shape, Color color)
    {
        pen.Fill(shape, color);
        return this;
    }

    public Livery Stripe(string path, Color color, float width)
    {
        pen.Stroke(path, color, width);
        return this;
    }

    /// <summary>Everything under a line that runs from nose to tail.</summary>
    public Livery Below(string line, Color color) => Fill($"{line} H-6 V-1 H5 Z", color);

    /// <summary>Everything over a line that runs from nose to tail.</summary>
    public Livery Above(string line, Color color) => Fill($"{line} H-6 V3 H5 Z", color);

    /// <summary>A ring round the body, at z where y is 0. Its rake is how far it leans back for each metre up.</summary>
    public Livery Band(float z, float width, Color color, float rake = 0) =>
        Fill($"M{z + rake} -1 h{-width} l{-4 * rake} 4 h{width} Z", color);

    /// <summary>Two rows of alternating squares, running aft from a corner.</summary>
    public Livery Chequer(float z, float y, int count, float size, Color one, Color other)
    {
        Fill(Pen.Box(z - count * size, y, count * size, 2 * size), one);
        for (int i = 0; i < count; i++)
            Fill(Pen.Box(z - (i + 1) * size, y + i % 2 * size, size, size), other);
        return this;
    }

    public Livery Roundel(float z, float y, float radius, Color rim, Color field) =>
        Fill(Pen.Circle(z, y, radius), rim).Fill(Pen.Circle(z, y, radius * 0.82f), field);

    public Livery Star(float z, float y, float radius, Color color, int points = 5) =>
        Upright(z, y, 1, () => pen.Fill(Pen.Radial(0, 0, points, radius, radius * 0.45f), color));

    public Livery Text(string text, float z, float y, float size, Color color) =>
        Upright(z, y, 1 / LettersPerMetre, () => pen.Write(text, 0, 0, size * LettersPerMetre, color, grow: size * 1.5f));

    /// <summary>The gap round a panel or a hatch.</summary>
    public Livery Seam(string path) => Stripe(path, SeamColor, 0.014f);

    public Livery Door(string outline, float handleZ, float handleY) => Seam(outline)
        .Stripe($"M{handleZ} {handleY} h0.11", Finish.Rubber, 0.05f)
        .Stripe($"M{handleZ} {handleY} h0.11", Finish.Chrome, 0.022f);

    /// <summary>Slanted cooling slots, running aft.</summary>
    public Livery Louvres(float z, float y, int count, float height)
    {
        for (int i = 0; i < count; i++)
            Stripe($"M{z - i * 0.085f} {y} l{-height * 0.3f} {height}", Finish.Rubber.WithAlpha(0.85f), 0.04f);
        return this;
    }

    /// <summary>The stain that an exhaust leaves along a line.</summary>
    public Livery Soot(string path)
    {
        pen.Stroke(path, Color.Black.WithAlpha(0.3f), 0.2f, blur: 0.08f);
        return this;
    }

    public Livery Seal(Pane window)
    {
        pen.Fill(window.Path, Finish.Rubber, grow: 0.022f);
        return this;
    }

    Livery Upright(float z, float y, float scale, Action draw)
    {
        pen.At(z, y, () =>
        {
            pen.Canvas.Scale(isRight ? scale : -scale, -scale);
            draw();
        });
        return this;
    }
}
