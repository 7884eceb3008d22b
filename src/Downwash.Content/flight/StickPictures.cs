/*
 * Draws the faces of the two flight sticks and their knob, and keeps them as static pictures. Keys
 * and Pad both number their four sides clockwise from the top, and Turned takes that number as
 * quarter turns, so one shape drawn pointing up serves all four directions. DrawKey is also used
 * by the tool button, so a change to it shows there too.
 */
namespace Downwash.Content;

/// <summary>The two sticks: as glass pads for thumbs, and as the keys that stand for them on a keyboard.</summary>
public static class StickPictures
{
    // The two zones, in pixels of the default window. The left one starts lower on the screen.
    private const float RightSide = 203, LeftHeight = 1.27f * RightSide, LeftWidth = 0.62f * LeftHeight, LeftDrop = 23;

    private const float KeySize = 42, KeyPitch = 47;
    private const float Sharpness = 2;
    /// <summary>
    /// Both point up, since y grows downwards, and lie about the origin so that they can be turned
    /// in place.
    /// </summary>
    private const string Chevron = "M-11 5 L0 -6 L11 5", Arrow = "M0 9 V-8 M-7 -2 L0 -9 L7 -2";

    public static readonly Picture LeftStick = Pad(LeftWidth, LeftHeight);
    public static readonly Picture RightStick = Pad(RightSide, RightSide);

    public static readonly Picture Knob = Pen.Draw(50, 50, pen => pen
        .Fill(Pen.Circle(25, 26, 21), Palette.Ink.WithAlpha(0.6f), blur: 1.3f)
        .Fill(Pen.Circle(25, 25, 22), new Brush(Color.White, Palette.Mist))
        .Fill(Pen.Circle(25, 25, 14), new Brush(Palette.Mist, Color.White)), Sharpness);

    /// <summary>
    /// The letters must keep the order of the sides: 0 is W at the top, 1 is D, 2 is S, 3 is A.
    /// </summary>
    public static readonly Picture LeftKeys =
        Keys(LeftWidth, LeftHeight, LeftDrop, (pen, side) => pen.Write("WDSA"[side..(side + 1)], 0, 0, 21, Color.White));

    public static readonly Picture RightKeys =
        Keys(RightSide, RightSide, 0, (pen, side) => Turned(pen, side, () => pen.Stroke(Arrow, Color.White, 3.2f)));

    /// <summary>A key of the keyboard, seen from above.</summary>
    public static void DrawKey(Pen pen, float x, float y, float width, float height)
    {
        // The top is 4 shorter than the foot, so a strip of the foot shows below it as the key's
        // front.
        var (foot, top) = (Pen.Box(x, y, width, height, 8), Pen.Box(x, y, width, height - 4, 8));
        pen.Fill(foot, Palette.Ink.WithAlpha(0.8f))
            .Fill(top, new Brush(Palette.Steel.WithAlpha(0.6f), Palette.Navy.WithAlpha(0.6f)))
            .Inside(top, () => pen.Stroke(top, Color.White.WithAlpha(0.3f), 2.4f));
    }

    /// <summary>Four keys in an inverted T. The sides are counted clockwise from the top.</summary>
    private static Picture Keys(float width, float height, float bottom, Action<Pen, int> legend) => Pen.Draw(width, height, pen =>
    {
        Vector2[] places = [new(0, -1), new(1, 0), new(0, 0), new(-1, 0)];
        for (var side = 0; side < places.Length; side++)
        {
            // For the right keys the lower row is centred at 203 - 0 - 21 - 1 = 181, and the upper
            // key at 181 - 47 = 134.
            var middle = new Vector2(width / 2, height - bottom - KeySize / 2 - 1) + places[side] * KeyPitch;
            DrawKey(pen, middle.X - KeySize / 2, middle.Y - KeySize / 2, KeySize, KeySize);
            // Up by 2, half of the strip in front, to centre the legend on the key's top.
            pen.At(middle.X, middle.Y - 2, () => legend(pen, side));
        }
    }, Sharpness);

    private static Picture Pad(float width, float height) => Pen.Draw(width, height, pen =>
    {
        // The corner radius is half the box's width, so the square right pad becomes a circle and
        // the taller left one gets round ends.
        var glass = Pen.Box(2, 2, width - 4, height - 4, width / 2 - 2);
        pen.Fill(glass, Palette.Ink.WithAlpha(0.42f)).Stroke(glass, Color.White.WithAlpha(0.6f), 2.5f)
            .Stroke(Pen.Circle(width / 2, height / 2, 36), Color.White.WithAlpha(0.22f), 2);
        for (var side = 0; side < 4; side++)
        {
            // Each chevron sits 22 in from its edge: on the left pad about 107 from the middle
            // upwards, but 58 sideways.
            var reach = (side % 2 == 0 ? height : width) / 2 - 22;
            pen.At(width / 2, height / 2, () => Turned(pen, side, () => pen.At(0, -reach, () => pen.Stroke(Chevron, Color.White, 4.5f))));
        }
    }, Sharpness);

    private static void Turned(Pen pen, int quarters, Action draw) => pen.At(0, 0, () =>
    {
        pen.Canvas.RotateDegrees(90 * quarters);
        draw();
    });
}
