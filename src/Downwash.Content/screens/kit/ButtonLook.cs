/*
 * Holds the colours of a kind of button and draws its pictures for the normal, hovered and pressed
 * states. The constructor makes faces to be sliced in nine, and WithIcon makes whole ones with a
 * sign on them; both go through FacesWith, which calls DrawKey once per state. The measures here
 * are shared with the code that lays out buttons, so pictures and layout change together.
 */
namespace Downwash.Content;

/// <summary>The colour of a button: a raised key that brightens under the pointer and sinks when pressed.</summary>
public sealed class ButtonLook
{
    /// <summary>
    /// Must hold the rounded corners, which would stretch otherwise. The lower ones need the most:
    /// Bleed 5 + Lip 4 + Radius 9 = 18.
    /// </summary>
    public const float Border = 20;
    /// <summary>
    /// Empty margin around the key, in which its shadow fades out.
    /// </summary>
    public const float Bleed = 5;

    /// <summary>The height of the key's side, which shows below its face.</summary>
    public const float Lip = 4;

    private const float Radius = 9;

    /// <summary>The one thing that the player most likely wants.</summary>
    public static readonly ButtonLook Primary = new(0xFFD84A, 0xFFA412, 0xB96200, Color.Hex(0x3A1E00), Color.White.WithAlpha(0.35f));

    public static readonly ButtonLook Normal = new(0x45B4FF, 0x1C7FE0, 0x0F4C96, Color.White, Palette.TextShadow);
    public static readonly ButtonLook Quiet = new(0x4A6CA3, 0x314E7E, 0x1A2E52, Color.White, Palette.TextShadow);
    public static readonly ButtonLook Go = new(0x3FC565, 0x1B9843, 0x126B30, Color.White, Palette.TextShadow);
    public static readonly ButtonLook Danger = new(0xFF7466, 0xDE3B38, 0x8E1D22, Color.White, Palette.TextShadow);

    private readonly Color top, bottom, side;

    private ButtonLook(uint top, uint bottom, uint side, Color ink, Color inkShadow)
    {
        (this.top, this.bottom, this.side) = (Color.Hex(top), Color.Hex(bottom), Color.Hex(side));
        (Ink, InkShadow) = (ink, inkShadow);
        // Comes last because drawing reads the colours set above.
        Faces = FacesWith(3 * Border, (_, _) => { });
    }

    public Color Ink { get; }
    public Color InkShadow { get; }

    /// <summary>To be sliced in nine.</summary>
    public ButtonFaces Faces { get; }

    /// <summary>A whole square button in one picture, for the immediate-mode styles.</summary>
    public ButtonFaces WithIcon(Icon icon)
    {
        // Centres the icon on the face rather than on the whole key: (54 - 24 - 4) / 2 = 13 from
        // the top, plus the sink, so it goes down with the face.
        const float Side = 54, IconSide = 24;
        return FacesWith(Side, (pen, sink) => icon.Draw(pen, Ink, (Side - IconSide) / 2, (Side - IconSide - Lip) / 2 + sink, IconSide));
    }

    private ButtonFaces FacesWith(float size, Action<Pen, float> decorate)
    {
        Picture Key(float light, float sink) => Pen.Draw(size, size, pen =>
        {
            DrawKey(pen, size - 2 * Bleed, light, sink);
            decorate(pen, sink);
        });
        // Pressed, the face sinks by 4 - 1.5 = 2.5, so 1.5 of the side still shows below it.
        return new ButtonFaces(Key(light: 0, sink: 0), Key(light: 0.2f, sink: 0), Key(light: -0.14f, sink: Lip - 1.5f));
    }

    private void DrawKey(Pen pen, float size, float light, float sink)
    {
        // Above zero blends towards white, below it towards the side's colour at double strength:
        // 0.2 gives 20% white, -0.14 gives 28% side. Zero leaves the colour as it is.
        Color Lit(Color color) => Color.Lerp(color, light > 0 ? Color.White : side, MathF.Abs(light) * (light > 0 ? 1 : 2));
        // The body loses in height what it sinks, so its lower edge stays put; the face keeps its
        // height and moves down over it.
        var body = Pen.Box(Bleed, Bleed + sink, size, size - sink, Radius);
        var face = Pen.Box(Bleed, Bleed + sink, size, size - Lip, Radius);
        pen.At(0, 1.2f, () => pen.Fill(body, Palette.Ink.WithAlpha(0.45f), blur: 1.4f))
            .Fill(body, side)
            .Fill(face, new Brush(Lit(top), Lit(bottom)))
            .Inside(face, () => pen.Stroke(face, new Brush(Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.06f)), 2.2f));
    }
}
