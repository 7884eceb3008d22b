namespace Downwash.Content;

/// <summary>Loose rocks, and the towers and arches that weather leaves standing. All reach well below their origin.</summary>
public static class Rocks
{
    public const uint Granite = 0x94928C;
    public const uint Limestone = 0xCDBB9A;
    public const uint RedRock = 0xBE6440;
    public const uint Basalt = 0x4A4346;

    /// <summary>Boulders at least this wide (metres) are seen from afar.</summary>
    const float LandmarkSize = 7;

    /// <summary>A big stone, about <paramref name="size"/> across, with smaller ones at its foot.</summary>
    public static Prop Boulder(int seed, float size = 4, uint rgb = Granite)
    {
        var dice = new Dice(seed);
        var p = new Prop { Footprint = new(size * 0.8f, size * 0.8f), BlendsIn = true };
        var radii = new Vector3(dice.Between(0.5f, 0.65f), dice.Between(0.38f, 0.55f), dice.Between(0.42f, 0.55f)) * size;
        (size >= LandmarkSize ? p.Shape : p.Detail).Paint(dice.Shade(rgb, 0.1f)).Lump(new(0, radii.Y * 0.3f, 0), radii, dice, 0.22f);
        for (int i = dice.Whole(1, 2); i > 0; i--)
            using (p.At(Vector3.Zero, dice.Heading()))
                (size >= LandmarkSize ? p.Detail : p.Clutter).Paint(dice.Shade(rgb, 0.1f))
                    .Lump(new(0, 0, size * 0.55f), radii * dice.Between(0.3f, 0.55f), dice, 0.22f);
        return p.Solid(new(0, radii.Y * 0.3f, 0), radii * 1.3f);
    }

    /// <summary>A thin, banded spire under a hard cap.</summary>
    public static Prop Hoodoo(int seed, float height = 26)
    {
        var dice = new Dice(seed);
        float r = height * dice.Between(0.1f, 0.14f);
        var p = Tower(dice, RedRock, 6, height, r,
            [new(2.3f, -0.3f), new(1.5f, 0.1f), new(1, 0.27f), new(1.15f, 0.38f), new(0.72f, 0.52f), new(0.9f, 0.66f),
                new(0.5f, 0.8f), new(0.45f, 0.92f)]);
        p.Shape.Paint(dice.Shade(0xDDA878)).Lump(new(0, height * 0.94f, 0), new(r * 1.15f, height * 0.075f, r * 1.05f), dice);
        return p.Solid(new(0, height / 2, 0), new(r * 1.5f, height, r * 1.5f));
    }

    /// <summary>A sheer tower with a level top that can be landed on: a sea stack, or a butte.</summary>
    public static Prop Stack(int seed, float height, float radius, uint rgb = Limestone)
    {
        var p = Tower(new Dice(seed), rgb, 8, height, radius,
            [new(1.9f, -0.5f), new(1.4f, 0.08f), new(1.16f, 0.24f), new(1.2f, 0.42f), new(1.04f, 0.56f), new(1.08f, 0.74f),
                new(1.1f, 0.9f), new(0.95f, 1)]);
        return p.Solid(new(0, height * 0.25f - 1, 0), new(radius * 1.8f, height * 1.5f, radius * 1.8f))
            .Deck(new(0, height - 1, 0), new(radius * 1.6f, 2, radius * 1.6f));
    }

    /// <summary>A natural arch along x; a helicopter passes through along z.</summary>
    public static Prop Arch(int seed, float span = 46, float height = 32, uint rgb = RedRock)
    {
        const int Segments = 12;
        var dice = new Dice(seed);
        var p = new Prop { Footprint = new(span * 1.3f, span * 0.3f) };
        var sections = new Vector3[Segments + 1][];
        var previous = Vector3.Zero;
        for (int i = 0; i <= Segments; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / Segments);
            var centre = new Vector3(cos * span * 0.58f, MathF.Pow(MathF.Abs(sin), 0.6f) * height * 1.4f - height * 0.4f, 0);

            // One leg is the stump of the wall that the arch was worn from.
            float r = span * (Maths.Lerp(0.19f, 0.1f, sin) + 0.07f * MathF.Max(0, cos)) * dice.Between(0.85f, 1.2f);
            centre += new Vector3(cos, sin, 0) * (r - span * 0.1f);
            var ring = Section.Circle(centre, new Vector3(cos, sin, 0) * r, Vector3.Forward * r * 1.25f, 6);
            sections[i] = Array.ConvertAll(ring, point => point + dice.Jitter(r * 0.24f));
            if (i > 0)
                p.SolidBeam(previous, centre, r * 1.7f);
            previous = centre;
        }
        p.Shape.Loft(sections, face => Stratum(rgb, (int)(face.Centre.Y / height * 6 + 6)), caps: false);
        return p;
    }

    /// <summary>
    /// A column that leans on a cliff, from the origin to <paramref name="head"/>. Its bands lie at the same heights above the sea
    /// as those of its neighbours, given that of its own foot. Near, each band is a soft bed worn back under a hard cap that
    /// juts out as a ledge; far off, the bands are plain rings.
    /// </summary>
    public static Prop Buttress(int seed, float footHeight, Vector3 head, float radius, uint rgb)
    {
        const float BandHeight = 15;
        var dice = new Dice(seed);
        int firstBand = (int)MathF.Floor(footHeight / BandHeight);
        List<float> heights = [-4];
        for (float y = (firstBand + 1) * BandHeight - footHeight; y < head.Y - 4; y += BandHeight)
            heights.Add(y);
        heights.Add(head.Y);

        var p = new Prop { BlendsIn = true };
        var turn = Quaternion.FromEuler(0, dice.Heading(), 0);
        var widths = heights.ConvertAll(_ => radius * dice.Between(0.8f, 1.1f));
        Color top = Color.Lerp(Color.Hex(rgb), Color.Hex(Hues.Sandstone), 0.4f);

        // Far off, each band is its bed leaning out to its cap, and the ledge on top.
        List<Vector3[]> stepped = [];
        for (int band = 0; band + 1 < heights.Count; band++)
        {
            float from = heights[band], to = heights[band + 1], r = widths[band + 1];
            stepped.Add(Ring(from + MathF.Min(0.6f, (to - from) * 0.1f), r * 0.86f, 5, 0.12f));
            stepped.Add(Ring(to, r * (band + 2 == heights.Count ? 0.98f : 1.04f), 5, 0.1f));
        }
        p.FarShape.Paint(top).Loft(stepped, face =>
        {
            Color stratum = Stratum(rgb, firstBand + face.Along / 2 + 3).Scaled(1 + dice.Spread(0.03f));
            return face.Along % 2 == 0 ? stratum : Color.Lerp(stratum, Color.Hex(Hues.Sandstone), 0.45f);
        }, caps: false).Polygon(stepped[^1]);

        // Each band: the foot and the top of its soft bed, the lip of the cap above it, and the cap's top edge.
        List<Vector3[]> worn = [];
        for (int band = 0; band + 1 < heights.Count; band++)
        {
            float from = heights[band], to = heights[band + 1], r = widths[band + 1];
            worn.Add(Ring(from + MathF.Min(0.6f, (to - from) * 0.1f), r * 0.84f, 5, 0.12f));
            worn.Add(Ring(float.Lerp(from, to, 0.55f), r * 0.9f, 5, 0.12f));
            worn.Add(Ring(float.Lerp(from, to, 0.62f), r * 1.08f, 5, 0.1f));
            worn.Add(Ring(to, r * (band + 2 == heights.Count ? 0.98f : 1.04f), 5, 0.08f));
        }
        p.NearShape.Paint(top).Loft(worn, face =>
        {
            Color stratum = Stratum(rgb, firstBand + face.Along / 4 + 3).Scaled(1 + dice.Spread(0.04f));
            return (face.Along % 4) switch
            {
                0 => Color.Lerp(stratum, Color.Hex(0x8E3A26), 0.3f),
                1 => stratum.Scaled(0.66f),
                2 => Color.Lerp(stratum, Color.Hex(Hues.Cream), 0.28f),
                _ => Color.Lerp(stratum, Color.Hex(Hues.Sandstone), 0.45f),
            };
        }, caps: false).Polygon(worn[^1]);
        return p.SolidBeam(head.Flat * 0.2f, (head * 0.72f).WithY(head.Y - 2), radius * 1.3f);

        Vector3[] Ring(float y, float r, int sides, float roughness)
        {
            var centre = (head * Maths.Lerp(0.2f, 0.72f, y / head.Y)).WithY(y);
            return Array.ConvertAll(Section.Circle(default, Vector3.Up, r, sides), point => centre + turn * point + dice.Jitter(r * roughness));
        }
    }

    /// <summary>A cinder cone with a glowing throat.</summary>
    public static Prop Vent(int seed, float radius = 5)
    {
        var dice = new Dice(seed);
        var p = new Prop { Footprint = new(radius * 1.4f, radius * 1.4f) };
        Vector2[] profile = [new(1.8f, -0.9f), new(0.75f, 0.3f), new(0.5f, 0.55f), new(0.4f, 0.4f)];
        var rings = Rings(dice, 7, radius, radius, profile, 0.12f);
        p.Shape.Paint(Basalt).Loft(rings, face => face.Along > 0 ? dice.Shade(0xD8B840, 0.15f) : null, caps: false);
        p.Lights.Paint(0xFF6A20).Polygon(rings[^1]);
        return p.Solid(Vector3.Zero, new(radius));
    }

    /// <summary>A cone of tipped gravel or sand.</summary>
    public static Prop Heap(int seed, float radius, uint rgb)
    {
        var dice = new Dice(seed);
        var p = new Prop { Footprint = new(radius * 1.5f, radius * 1.5f) };
        Vector2[] profile = [new(1.2f, -0.12f), new(0.6f, 0.3f), new(0.14f, 0.6f), new(0, 0.63f)];
        p.Shape.Paint(rgb).Loft(Rings(dice, 9, radius, radius, profile, 0.07f), _ => dice.Shade(rgb, 0.04f), caps: false);
        return p.Solid(new(0, radius * 0.15f, 0), new(radius * 0.8f, radius * 0.5f, radius * 0.8f));
    }

    static Prop Tower(Dice dice, uint rgb, int sides, float height, float radius, Vector2[] profile)
    {
        var p = new Prop { Footprint = new(radius * 2.2f, radius * 2.2f), BlendsIn = radius < 6 };
        p.Shape.Paint(Color.Hex(rgb).Scaled(1.05f))
            .Loft(Rings(dice, sides, height, radius, profile, 0.13f), face => Stratum(rgb, face.Along).Scaled(1 + dice.Spread(0.03f)));
        return p;
    }

    static Vector3[][] Rings(Dice dice, int sides, float height, float radius, Vector2[] profile, float roughness) =>
        Array.ConvertAll(profile, level => Array.ConvertAll(
            Section.Circle(Vector3.Up * level.Y * height, Vector3.Up, level.X * radius, sides),
            point => point + dice.Jitter(level.X * radius * roughness).Flat));

    static Color Stratum(uint rgb, int index) => (index % 3) switch
    {
        0 => Color.Hex(rgb).Scaled(0.88f),
        1 => Color.Hex(rgb),
        _ => Color.Lerp(Color.Hex(rgb), Color.Hex(Hues.Cream), 0.2f),
    };
}
