namespace Downwash.Content;

/// <summary>A hull with a level deck at <c>DeckHeight</c> above the waterline (y = 0), and its bow towards +z.</summary>
public sealed record Hull(float Length, float Beam, float DeckHeight, uint Sides)
{
    public uint Stripe { get; init; } = Hues.White;
    public uint Deck { get; init; } = Hues.Planks;
    public uint Bottom { get; init; } = 0x9C3428;

    /// <summary>The height of the wall round the deck, amidships.</summary>
    public float Bulwark { get; init; } = 0.3f;

    /// <summary>How much higher that wall is at the bow.</summary>
    public float Sheer { get; init; } = 0.4f;

    /// <summary>The share of the length over which the bow narrows.</summary>
    public float BowShare { get; init; } = 0.45f;

    /// <summary>
    /// The width of the very front as a share of the beam: next to nothing for a sharp stem, most of it for a barge.
    /// </summary>
    public float StemWidth { get; init; } = 0.03f;

    public void AddTo(MeshBuilder m) => Draw(m, plain: false);

    /// <summary>The hull for far views: a plain deck level with the rail, without the wall round it.</summary>
    public void AddPlainTo(MeshBuilder m) => Draw(m, plain: true);

    void Draw(MeshBuilder m, bool plain)
    {
        int bowSteps = Length > 20 ? 4 : 2;
        List<Vector3[]> sections = [Station(-Length / 2, 0.85f, 0, plain)];
        for (int i = 0; i <= bowSteps; i++)
        {
            float t = (float)i / bowSteps;
            sections.Add(Station(Length * (0.5f - BowShare * (1 - t)), Maths.Lerp(1, StemWidth, t * t), t * t, plain));
        }
        if (Length > 20)
            sections.Insert(1, Station(-Length * 0.38f, 0.97f, 0, plain));
        // Faces are counted from the deck's edge, on either side; a plain hull starts at the outside of the rail.
        int points = sections[0].Length, skipped = plain ? 2 : 0;
        m.Paint(Sides).Smooth(35).Loft(sections, face => Color.Hex(Math.Min(face.Around, points - 2 - face.Around) switch
        {
            < 0 => Deck,
            var k when k + skipped <= 2 => Stripe,
            var k when k + skipped == 3 => Sides,
            _ => Bottom,
        })).Flat();
    }

    Vector3[] Station(float z, float widthShare, float bow, bool plain)
    {
        float half = Beam / 2 * widthShare, inner = half * 0.8f + MathF.Max(0, half * 0.2f - 0.1f - Beam * 0.01f);
        float rail = DeckHeight + Bulwark + Sheer * bow, waterline = half * (0.9f - 0.3f * bow);
        Vector2[] outside = [new(half, rail), new(half, rail - (DeckHeight + Bulwark) * 0.18f), new(waterline, DeckHeight * 0.22f),
            new(waterline * 0.8f, -Beam * 0.1f)];
        var points = Section.Symmetric(z, plain ? outside : [new(inner, DeckHeight), new(inner, rail), .. outside]);
        // The stem leans forward: the lower a point of the bow, the further aft.
        return Array.ConvertAll(points, point => point with { Z = z - bow * (rail - MathF.Min(point.Y + Bulwark, rail)) * 0.45f });
    }
}
