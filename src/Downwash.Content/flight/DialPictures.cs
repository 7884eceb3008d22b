/*
 * Draws the instruments as layered vector pictures, once, when the class is first used. Dial lays
 * the casing and then lets each instrument add its own scale, while the horizon is split into a
 * frame with a round hole and a strip to be seen through it. Polar, Spoke and Arc turn angles into
 * path text, with 0 at the top and angles running clockwise. Scales take their constants from the
 * tool classes, so that they agree with the moving parts.
 */
namespace Downwash.Content;

/// <summary>The three dials and the panel behind them.</summary>
public static class DialPictures
{
    private const float Size = ToolHorizontal.DesignSize, Middle = Size / 2;
    private const float FaceRadius = 58.5f, WindowRadius = ToolHorizontal.WindowSize / 2;

    /// <summary>
    /// A dial is drawn about 124 pixels wide; at twice that it scales down cleanly and stays sharp in a large window.
    /// </summary>
    private const float Sharpness = 2;

    /// <summary>Up to this, in km/h, every helicopter can touch down without crashing.</summary>
    private const float LandingSpeed = 80;

    /// <summary>
    /// Stands above the pictures because static fields are set in the order they are written, and
    /// Casing reads this one.
    /// </summary>
    private static readonly Brush Face = new(Color.Hex(0x0D1B36), Color.Hex(0x1A315A));

    /// <summary>
    /// The hood's lower edge is at 143, below the picture's 141, so its bottom rim is cut off and
    /// the panel seems to run on downwards.
    /// </summary>
    public static readonly Picture Panel = Pen.Draw(476, 141, pen =>
    {
        const string Hood = "M1 143 L9 74 Q17 1 90 1 H386 Q459 1 467 74 L475 143 Z";
        pen.Fill(Hood, new Brush(Palette.Ink.WithAlpha(0.38f), Palette.Ink.WithAlpha(0.66f)))
            .Inside(Hood, () => pen.Stroke(Hood, new Brush(Color.White.WithAlpha(0.26f), Color.White.WithAlpha(0.06f)), 3));
    }, Sharpness);

    public static readonly Picture Speedometer = Dial(pen =>
    {
        // Converts km/h to the game's own speed and then to an angle. Marks and coloured bands all
        // go through here, so they move together when a constant changes.
        static float AngleOf(float kmh) => ToolSpeed.RestAngle + kmh / Config.SpeedAdjust * ToolSpeed.DegreesPerSpeed;

        pen.Stroke(Arc(AngleOf(0), AngleOf(LandingSpeed), 55), Palette.Green, 3);
        pen.Stroke(Arc(AngleOf(LandingSpeed), AngleOf(160), 55), Palette.Amber, 3);
        pen.Stroke(Arc(AngleOf(160), AngleOf(200), 55), Palette.Red, 3);
        // Each multiple of 40 gets a figure, except 200, whose empty text keeps the long tick
        // without one. So 160 is labelled, while 170 gets a short, bare tick.
        for (var kmh = 0; kmh <= 200; kmh += 10)
            Mark(pen, AngleOf(kmh), kmh % 40 != 0 ? null : kmh == 200 ? "" : $"{kmh}");
        DigitWindow(pen, width: 40);
    });

    public static readonly Picture Altimeter = Dial(pen =>
    {
        pen.Stroke(Pen.Circle(Middle, Middle, 55), Palette.Sky, 3);
        // A turn is 100 m at 3.6 degrees a metre, so the loop stops before 100, which would fall
        // on 0 again. The 50 is left blank because it lies at the bottom, by the digit window.
        for (var metres = 0; metres < 100; metres += 5)
            Mark(pen, metres * 3.6f, metres % 25 != 0 ? null : metres == 50 ? "" : $"{metres}");
        DigitWindow(pen, width: 48);
    });

    public static readonly Picture Needle = Pen.Draw(Size, Size, pen =>
    {
        // Points straight up and is laid out around 64, 64. These fixed numbers don't follow
        // Middle, so a new design size means redrawing the path.
        const string Pointer = "M63.3 14 H64.7 L66.6 64 H61.4 Z";
        pen.Fill(Pointer, Palette.Ink.WithAlpha(0.6f), grow: 1, blur: 1)
            .Fill(Pointer, Color.Hex(0xFF7A33), grow: 0.3f)
            .Fill(Pen.Circle(Middle, Middle, 6.5f), Palette.Mist)
            .Fill(Pen.Circle(Middle, Middle, 3.6f), Palette.Navy);
    }, Sharpness);

    public static readonly Picture HorizonFrame = Pen.Draw(Size, Size, pen =>
    {
        const string Wings = "M36 64 H53 L57 69 M92 64 H75 L71 69 M64 64 h0.01";
        // The shade goes on first, confined to the window, and the casing is then laid around it
        // with the same circle cut out. The bright rim comes last to cover the seam.
        var window = Pen.Circle(Middle, Middle, WindowRadius - 0.5f);
        pen.Inside(window, () => pen.Stroke(window, Palette.Ink.WithAlpha(0.55f), 5, blur: 2));
        Casing(pen, window);
        pen.Stroke(window, Palette.Mist, 1.4f);
        foreach (var bank in (int[])[-90, -60, -45, -30, -20, -10, 10, 20, 30, 45, 60, 90])
            pen.Stroke(Spoke(bank, 46.5f, bank % 30 == 0 ? 54.5f : 51),
                bank % 30 == 0 ? Color.White : Palette.Mist, bank % 30 == 0 ? 2 : 1.2f);
        pen.Fill("M59.5 9.5 H68.5 L64 18 Z", Palette.Amber, grow: 0.5f);
        pen.Stroke(Wings, Palette.Ink, 5.6f).Stroke(Wings, Palette.Amber, 3.2f);
    }, Sharpness);

    public static readonly Picture HorizonStrip = Pen.Draw(ToolHorizontal.WindowSize, ToolHorizontal.StripHeight, pen =>
    {
        // The dial raises the strip by two more pixels than its overhang.
        const float Width = ToolHorizontal.WindowSize, Level = ToolHorizontal.StripOverhang + WindowRadius + 2, Blend = 50;
        Color zenith = Color.Hex(0x1C7BD8), soil = Color.Hex(0x6B4220);
        // Flat sky and soil come first, then the two gradients that brighten towards the horizon,
        // then the white line over the join. Another order would hide the gradients.
        pen.Fill(Pen.Box(0, 0, Width, Level), zenith).Fill(Pen.Box(0, Level, Width, ToolHorizontal.StripHeight), soil)
            .Fill(Pen.Box(0, Level - Blend, Width, Blend), new Brush(zenith, Color.Hex(0x7CCBFF)))
            .Fill(Pen.Box(0, Level, Width, Blend), new Brush(Color.Hex(0xB9803F), soil))
            .Stroke($"M0 {Level} H{Width}", Color.White, 1.6f);
        // Pitch is added to the level without scaling, so marks 10 apart are 10 pixels apart.
        // Those at multiples of 20 are 26 wide, the rest 14.
        for (var pitch = -60; pitch <= 60; pitch += 10)
        {
            var half = pitch % 20 == 0 ? 13 : 7;
            pen.Stroke($"M{WindowRadius - half} {Level + pitch} h{2 * half}", Color.White.WithAlpha(0.85f), 1.2f);
        }
    }, Sharpness);

    private static Picture Dial(Action<Pen> markings) => Pen.Draw(Size, Size, pen =>
    {
        Casing(pen, window: "");
        markings(pen);
    }, Sharpness);

    /// <summary>
    /// The window's outline is joined to both discs so that it leaves a hole through casing and
    /// face alike. Empty text leaves them whole, as the plain dials need.
    /// </summary>
    private static void Casing(Pen pen, string window) => pen
        .Fill(Pen.Circle(Middle, Middle, 63) + window, Palette.Ink)
        .Stroke(Pen.Circle(Middle, Middle, 60.6f), new Brush(Color.Hex(0xC9DCF5), Palette.Steel), 3)
        .Fill(Pen.Circle(Middle, Middle, FaceRadius) + window, Face);

    /// <summary>A tick on the scale; one with a figure, even an empty one, is a long one.</summary>
    private static void Mark(Pen pen, float angle, string? figure)
    {
        pen.Stroke(Spoke(angle, figure is null ? 48.5f : 45.5f, 51.5f),
            figure is null ? Palette.Mist : Color.White, figure is null ? 1.1f : 2);
        if (figure is null or "")
            return;
        // Figures of three digits sit 2 further in, so that their greater width stays clear of the
        // ticks.
        var at = Polar(angle, figure.Length > 2 ? 34 : 36);
        pen.Write(figure, at.X, at.Y, 10.5f, Palette.Mist);
    }

    private static void DigitWindow(Pen pen, float width)
    {
        var window = Pen.Box(Middle - width / 2, 76.5f, width, 20, 5);
        pen.Fill(window, Color.Hex(0x050C1A)).Stroke(window, Palette.Steel, 1);
    }

    /// <summary>
    /// Y grows downwards in a picture, hence the minus before the cosine: 0 degrees is straight
    /// above the middle and 90 is to its right.
    /// </summary>
    private static Vector2 Polar(float angle, float radius) =>
        new(Middle + radius * MathF.Sin(angle * Maths.DegToRad), Middle - radius * MathF.Cos(angle * Maths.DegToRad));

    private static string Point(float angle, float radius) => $"{Polar(angle, radius).X:F2} {Polar(angle, radius).Y:F2}";

    private static string Spoke(float angle, float from, float to) => $"M{Point(angle, from)} L{Point(angle, to)}";

    /// <summary>
    /// The flags 0 0 1 ask for the shorter way round, clockwise, so this suits arcs under 180
    /// degrees with the end after the start. A full ring needs Pen.Circle, as in the altimeter.
    /// </summary>
    private static string Arc(float from, float to, float radius) =>
        $"M{Point(from, radius)} A{radius} {radius} 0 0 1 {Point(to, radius)}";
}
