/*
 * Draws the pictures in code, from path strings and simple shapes laid over one another from back
 * to front. Most are drawn once into static fields; NumberBadge draws on request. Outlined and
 * Badge hold the layering that several of them share.
 */
namespace Downwash.Content;

/// <summary>The small pictures of the text HUD, the tutorial, the map and the pads' signs.</summary>
static class MissionPictures
{
    /// <summary>
    /// Static fields are set in the order of the text, so these brushes must stay above the
    /// pictures that use them.
    /// </summary>
    private static readonly Brush Gold = new(Color.Hex(0xFFE566), Color.Hex(0xFFA412));
    private static readonly Brush Blue = new(Color.Hex(0x45B4FF), Color.Hex(0x1667C4));

    /// <summary>Points up when the target is straight ahead.</summary>
    public static readonly Picture Arrow = Pen.Draw(54, 54, pen => Outlined(pen, "M27 7 L40 26 H32 V43 H22 V26 H14 Z", Gold, 1.8f));

    /// <summary>Its fingertip is at the middle of the top edge.</summary>
    public static readonly Picture Hand = Pen.Draw(58, 80, pen => Outlined(pen,
            "M22 9 A5 5 0 0 1 32 9 V32 A4 4 0 0 1 39.5 34 A4 4 0 0 1 46.5 37 A3.6 3.6 0 0 1 53 40 V54 Q53 63 48 68 V75 H23 V68 "
            + "Q14 61 6 46 Q4 40 10 40 Q15 41 22 50 Z", new Brush(Color.White, Color.Hex(0xD5E2F4)), 2)
        .Stroke("M32 32 V43 M39.5 34 V44 M46.5 37 V45", Palette.Steel, 1.4f)
        .Fill(Pen.Box(23, 68, 25, 7), Palette.Amber));

    public static readonly Picture Helicopter = Pen.Draw(20, 20, pen =>
    {
        // The same dart is filled twice, and the difference in growth, 1.6 against 0.2, leaves a
        // white rim 1.4 wide around the red.
        const string Dart = "M10 2.2 L16.6 17.4 L10 13.8 L3.4 17.4 Z";
        pen.Fill(Dart, Color.White, grow: 1.6f).Fill(Dart, Color.Hex(0xE8262B), grow: 0.2f);
    });

    /// <summary>
    /// The navy box is inset by 1.2 on each side, which leaves an even white frame.
    /// </summary>
    public static readonly Picture PadMarker = Pen.Draw(24, 24, pen => pen
        .Fill(Pen.Box(1, 0.5f, 22, 20, 6), Color.White)
        .Fill(Pen.Box(2.2f, 1.7f, 19.6f, 17.6f, 5), Palette.Navy));

    public static readonly Picture GarageBadge = Badge(Blue, pen => Icons.Garage.Draw(pen, Color.White, 10, 8.5f, 20));

    /// <summary>
    /// Each call draws again, so keep the result if it is needed often.
    /// </summary>
    public static Picture NumberBadge(int number) => Badge(Gold, pen => pen.Write($"{number}", 20, 20, 19, Palette.Ink));

    /// <summary>
    /// The shrinking discs leave an ink ring 1.4 wide and a white one 2 wide. The discs are filled
    /// before draw receives the pen, so its mark lands on top.
    /// </summary>
    private static Picture Badge(Brush face, Action<Pen> draw) => Pen.Draw(40, 40, pen => draw(pen
        .Fill(Pen.Circle(20, 20, 19), Palette.Ink)
        .Fill(Pen.Circle(20, 20, 17.6f), Color.White)
        .Fill(Pen.Circle(20, 20, 15.6f), face)));

    /// <summary>
    /// The grown ink shape has to come first, as the second fill covers all but its rim.
    /// </summary>
    private static Pen Outlined(Pen pen, string shape, Brush brush, float outline) =>
        pen.Fill(shape, Palette.Ink, grow: outline).Fill(shape, brush);
}
