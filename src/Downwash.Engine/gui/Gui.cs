namespace Downwash.Engine;

/// <summary>
/// Immediate-mode drawing, for a component's GUI pass. Rectangles are in screen pixels from the top left corner.
/// Every component starts with depth 0, no tint and no rotation.
/// </summary>
public static class Gui
{
    private static GuiRecording? recording;
    private static GuiSkin? skin;
    private static TextLayout? ruler;
    private static UiFrame frame;

    /// <summary>What has the lower depth is drawn on top.</summary>
    public static int Depth { get; set; }

    /// <summary>Multiplies the colour of whatever is drawn next.</summary>
    public static Color Tint { get; set; }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static GuiSkin Skin
    {
        get => skin ??= new GuiSkin();
        set => skin = value;
    }

    public static Matrix3x2 Transform
    {
        get => frame.ToScreen;
        set => frame = frame with { ToScreen = value };
    }

    internal static GuiRecording Recording => recording ??= new GuiRecording();

    public static void Label(Rect rect, string text, string style) => Label(rect, text, Skin[style]);

    public static void Label(Rect rect, string text, GuiStyle? style = null)
    {
        style ??= Skin.Label;
        Draw(rect, text, style, style.Background);
    }

    public static bool Button(Rect rect, string text, string style) => Button(rect, text, Skin[style], style);

    /// <summary>True in the frame in which the pointer, having been pressed on the button, is released on it.</summary>
    public static bool Button(Rect rect, string text, GuiStyle? style = null) => Button(rect, text, style ?? Skin.Button, text);

    public static void Picture(Rect rect, Picture picture) => Layer.AddPicture(picture, rect, OverlayList.WholePicture, Tint, frame);

    /// <summary>Draws the picture as large as fits, in its own proportions.</summary>
    public static void PictureFitted(Rect rect, Picture picture) => Picture(Fitted(rect, picture), picture);

    /// <param name="window">The part of the picture to show, from 0 to 1 with the origin at the bottom left.</param>
    public static void PictureWindow(Rect rect, Picture picture, Rect window) =>
        Layer.AddPicture(picture, rect, window with { Y = 1 - window.Y - window.Height }, Tint, frame);

    public static void Fill(Rect rect, Color color) => Layer.AddPicture(null, rect, OverlayList.WholePicture, color * Tint, frame);

    /// <summary>Turns what is drawn next clockwise.</summary>
    public static void RotateAbout(float degrees, Vector2 pivot) =>
        Transform = Matrix3x2.CreateRotation(degrees * Maths.DegToRad, pivot) * Transform;

    /// <summary>Turns what is drawn clockwise, until the scope ends.</summary>
    public static Scope Rotated(float degrees, Vector2 pivot)
    {
        var scope = new Scope(frame);
        RotateAbout(degrees, pivot);
        return scope;
    }

    /// <summary>Measures from the rectangle's corner, and cuts off what sticks out of it, until the scope ends.</summary>
    public static Scope Group(Rect rect)
    {
        var scope = new Scope(frame);
        frame = Inside(rect).Clipped();
        return scope;
    }

    /// <summary>Puts rotation and clipping back as they were.</summary>
    public readonly struct Scope(UiFrame outer) : IDisposable
    {
        public void Dispose() => frame = outer;
    }

    internal static void BeginComponent() => (Depth, Tint, frame) = (0, Color.White, UiFrame.WholeScreen);

    internal static Vector2 Measure(string text, in TextFormat format) => (ruler ??= new TextLayout()).Set(text, format).Size;

    internal static Rect Fitted(Rect rect, Picture picture)
    {
        var scale = MathF.Min(rect.Width / picture.Width, rect.Height / picture.Height);
        var (width, height) = (picture.Width * scale, picture.Height * scale);
        return new Rect(rect.X + (rect.Width - width) / 2, rect.Y + (rect.Height - height) / 2, width, height);
    }

    private static OverlayList Layer => Recording.LayerAt(Depth);

    private static UiFrame Inside(Rect rect) =>
        frame with { ToScreen = Matrix3x2.CreateTranslation(rect.X, rect.Y) * Transform, Size = rect.Size };

    private static bool Button(Rect rect, string text, GuiStyle style, string name)
    {
        var area = Inside(rect);
        Recording.Buttons.Add((name, area));
        var hovered = UiPointer.HoversGui(area);
        var armed = hovered && UiPointer.WentDownOnGui(area);
        var background = armed && Input.MouseHeld ? style.PressedBackground : hovered ? style.HoverBackground : null;
        Draw(rect, text, style, background ?? style.Background);
        return armed && Input.MouseReleased;
    }

    private static void Draw(Rect rect, string text, GuiStyle style, Picture? background)
    {
        if (background is not null && style.Border > 0)
            Layer.AddSliced(background, rect, style.Border, Tint, frame);
        else if (background is not null)
            Picture(rect, background);
        if (text.Length == 0)
            return;

        var layout = Recording.NextLayout().Set(text, style.FormatIn(rect));
        var corner = new Vector2(rect.X + style.Padding.Left, rect.Y + style.Padding.Top);
        Layer.AddText(layout, corner, new TextInk(style.Color, style.Shadow, style.Outline), Tint, frame);
    }
}
