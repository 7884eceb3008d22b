/*
 * Draws a round instrument anew on each GUI pass: the face, then the digits, then the needle
 * turned about the hub so that it lies on top. The base class works out its rectangles and font
 * size on the first frame; the subclasses give the slot, the expected text width, the pictures,
 * the text and the angle. Both dials take their digits from a Readout, so a number seen before
 * needs no new string.
 */
namespace Downwash.Game;

/// <summary>A round dial with a needle, and a few digits under the hub.</summary>
public abstract class NeedleDial(int place, float labelLetters) : Instrument
{
    private Rect rectInit, rectLabel;
    private GuiStyle style = null!;

    public abstract string Label { get; }

    /// <summary>Degrees clockwise from straight up.</summary>
    public abstract float NeedleAngle { get; }

    protected abstract Picture Face { get; }
    protected abstract Picture Needle { get; }

    protected override void OnFirstFrame()
    {
        rectInit = DialRect(place);
        var tailleTexte = MathF.Round(rectInit.Width / 7);
        var width = labelLetters * tailleTexte;
        // A dial 140 wide gets letters of size 20; with two letters the box is 40 wide, centred on
        // the hub, and starts 83.3 below the dial's top.
        rectLabel = new(rectInit.Center.X - width / 2, rectInit.Y + 0.595f * rectInit.Width, width, 1.1f * tailleTexte);
        style = Config.guiskin["GameLabelSpeed2"];
        style.FontSize = tailleTexte;
    }

    protected override void OnGui()
    {
        Gui.Skin = Config.guiskin;
        Gui.Picture(rectInit, Face);
        Gui.Label(rectLabel, Label, style);
        using (Gui.Rotated(NeedleAngle, rectInit.Center))
            Gui.PictureFitted(rectInit, Needle);
    }
}

/// <summary>The speedometer.</summary>
public sealed class ToolSpeed() : NeedleDial(place: -1, labelLetters: 2)
{
    public const float RestAngle = -128;

    /// <summary>For each metre a second.</summary>
    public const float DegreesPerSpeed = 5;

    public required Picture needleTexture, tacho_texture;

    private readonly Readout digits = new(static kmh => kmh.ToString("00"));

    public override string Label => digits[Maths.RoundToInt(SpeedKmh)];
    /// <summary>
    /// The angle has no upper stop: a speed of 20 gives -28, and the needle passes straight up at
    /// 25.6.
    /// </summary>
    public override float NeedleAngle => RestAngle + myAircraft.SpeedTotal * DegreesPerSpeed;
    protected override Picture Face => tacho_texture;
    protected override Picture Needle => needleTexture;
}

/// <summary>The altimeter, whose needle goes round once in a hundred metres.</summary>
public sealed class ToolAltitude() : NeedleDial(place: 1, labelLetters: 2.8f)
{
    public required Picture smallneedletexture, altimeter;

    private readonly Readout digits = new(static metres => metres.ToString("000"));

    public override string Label => Clearance is null ? "GRD" : digits[Metres];
    /// <summary>
    /// Whole metres move the needle in steps of 3.6 degrees; 250 gives 900, two and a half turns.
    /// </summary>
    public override float NeedleAngle => Metres * 360 / 100f;
    protected override Picture Face => altimeter;
    protected override Picture Needle => smallneedletexture;
    /// <summary>
    /// Without a clearance this is 0, so the needle points straight up while the label reads "GRD".
    /// </summary>
    private int Metres => Maths.RoundToInt(Clearance ?? 0);
}
