/*
 * Builds the GuiSkin of the immediate-mode interface: the default label and button, plus further
 * styles kept under string keys. Build makes new style objects on each call. The helpers
 * OverTheView, OnADial and Key hold what the styles have in common, so a change in one of them
 * reaches each style made with it; the two credit styles are written out in place.
 */
namespace Downwash.Content;

/// <summary>The styles of the immediate-mode labels and buttons. Their users set the font sizes to suit the screen.</summary>
public static class MainGui
{
    private static readonly ButtonFaces PauseKey = ButtonLook.Quiet.WithIcon(Icons.Pause);

    public static GuiSkin Build() => new()
    {
        Label = OverTheView(TextAlignment.Left),
        Button = Key(ButtonLook.Normal.Faces, ButtonLook.Border),
        ["PauseBT"] = Key(PauseKey),
        ["GameLabelSpeed"] = OnADial(TextAlignment.Left),
        ["GameLabelDist"] = OnADial(TextAlignment.Left),
        ["GameLabelSpeed2"] = OnADial(TextAlignment.Center),
        ["GameLabelMission"] = OverTheView(TextAlignment.Center),
        ["GameLabelTopLeft"] = OverTheView(TextAlignment.Right, Font.Display),
        ["GameLabelLeft"] = OverTheView(TextAlignment.Left),
        ["GameLabelLeft2"] = OverTheView(TextAlignment.Left),
        ["GameLabelLimit"] = OverTheView(TextAlignment.Center, Font.Display, Palette.Amber),
        ["CreditTitre"] = new() { Font = Font.Display, Color = Palette.Amber, Shadow = Palette.TextShadow, Alignment = TextAlignment.Center },
        ["CreditText"] = new() { Font = Font.Regular, Alignment = TextAlignment.Center },
    };

    /// <summary>
    /// Sets the alignment alone, so the font, colour, outline and shadow stay at the defaults of
    /// GuiStyle.
    /// </summary>
    private static GuiStyle OnADial(TextAlignment alignment) => new() { Alignment = alignment };

    /// <summary>
    /// The colour is nullable because Color.White is not a compile-time constant and cannot be a
    /// default argument. A null font is passed on as it is.
    /// </summary>
    private static GuiStyle OverTheView(TextAlignment alignment, Font? font = null, Color? color = null) => new()
    {
        Font = font,
        Color = color ?? Color.White,
        Alignment = alignment,
        Outline = Palette.Ink,
        Shadow = Palette.TextShadow,
    };

    private static GuiStyle Key(ButtonFaces faces, float border = 0) => new()
    {
        Alignment = TextAlignment.Center,
        Background = faces.Normal,
        HoverBackground = faces.Hover,
        PressedBackground = faces.Pressed,
        Border = border,
    };
}
