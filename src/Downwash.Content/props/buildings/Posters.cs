namespace Downwash.Content;

/// <summary>The pictures on the hoardings. They show places and no words, so that they suit every language.</summary>
internal static class Posters
{
    // In units of 5 cm: the poster is 11.4 by 4.4 m.
    private const float Width = 228, Height = 88, PixelsPerUnit = 2.25f;

    public static readonly Material Material = new() { Name = "Posters" };

    /// <summary>Drawn only when a hoarding first comes into view.</summary>
    public static Picture[] All => all.Value;

    private static readonly Lazy<Picture[]> all = new(() => [SunAndSea(), Mountains(), FlightOverHills()]);

    private static Picture SunAndSea() => Poster(new Brush(Color.Hex(0xF8B070), Color.Hex(0xF8D8A0)), pen => pen
        .Fill(Pen.Circle(168, 34, 18), Color.Hex(0xF5C400))
        .Fill(Pen.Box(0, 58, Width, 30), new Brush(Color.Hex(0x1E78B4), Color.Hex(0x0E4E86)))
        .Fill("M148 56 L152 18 L172 56 Z", Color.White)
        .Fill("M140 58 H180 L174 64 H146 Z", Color.Hex(0xB0452E)));

    private static Picture Mountains() => Poster(new Brush(Color.Hex(0x58A8E0), Color.Hex(0xB8E0F8)), pen => pen
        .Fill("M96 88 L150 22 L178 52 L196 34 L236 88 Z", Color.Hex(0x6A7B8E))
        .Fill("M150 22 L164 39 L156 36 L146 42 L140 34 Z", Color.White)
        .Fill("M196 34 L206 46 L198 44 L190 42 Z", Color.White)
        .Fill("M80 88 C120 60 170 64 228 74 V88 Z", Color.Hex(0x4E9A3C)));

    private static Picture FlightOverHills() => Poster(new Brush(Color.Hex(0xF090A0), Color.Hex(0xF8D0C0)), pen => pen
        .Fill("M90 88 C120 54 160 52 190 70 C204 62 218 62 228 66 V88 Z", Color.Hex(0x3E8A46))
        .Fill("M110 88 C140 70 180 70 228 80 V88 Z", Color.Hex(0x2E6E38))
        .Fill(Pen.Box(150, 30, 30, 13, 6.5f), Color.Hex(0xD8342C))
        .Fill("M178 34 H204 V38 H178 Z", Color.Hex(0xD8342C))
        .Fill("M200 30 L206 30 L204 38 Z", Color.Hex(0xD8342C))
        .Fill(Pen.Box(156, 32, 10, 6, 2), Color.Hex(0xBEE4F8))
        .Fill("M140 25 H196 V27 H140 Z", Color.Hex(0x2A2E36))
        .Fill("M164 25 H167 V30 H164 Z", Color.Hex(0x2A2E36)));

    /// <summary>Two white bars on the left that stand for a slogan, and a picture on the right, over a sky.</summary>
    private static Picture Poster(Brush sky, Action<Pen> picture) => Pen.Draw(Width, Height, pen =>
    {
        pen.Fill(Pen.Box(0, 0, Width, Height), sky);
        picture(pen);
        pen.Fill(Pen.Box(14, 18, 92, 12, 3), Color.White).Fill(Pen.Box(14, 38, 64, 7, 3), Color.White.WithAlpha(0.9f));
    }, PixelsPerUnit);
}
