/*
 * Shows flight readings as rows of a plate with text over it, and adds up the free flight counters
 * in Config. Waking loads the stored fuel level and counters, the first frame sizes the fonts, and
 * each later frame updates the counters before the GUI pass reads speed and clearance afresh. The
 * texts go through two Readout caches keyed by whole numbers, which is why both values are rounded
 * to an integer first.
 */
namespace Downwash.Game;

/// <summary>
/// The three rows under the pause button: speed, height and fuel. It also counts distance and top speed in free flight.
/// </summary>
public sealed class ToolBoard : Instrument
{
    // Where a row's text starts, and where the fuel bar starts and ends, as shares of the row's width.
    public const float LabelStart = 0.296875f, FillStart = 0.2265625f, FillEnd = 0.95703125f;

    private const float KilometresPerMetre = 0.003f;

    public required Picture SpeedTxt, DistTxt, JaugeWater, JaugeFill;

    /// <summary>The fuel level, 0..1. It never drains.</summary>
    public float FillFuelCL;

    private readonly Readout speeds = new(static kmh => WithUnit(kmh.ToString(), "km/h"));
    private readonly Readout heights = new(static tenths => WithUnit((tenths / 10f).ToString("F1"), "m"));
    private GuiStyle speedStyle = null!, heightStyle = null!;

    public string msgSpeed => speeds[(int)(SpeedKmh + 0.5f)];
    /// <summary>
    /// The key is in tenths of a metre: 12.34 becomes 123 and reads 12.3. A null clearance gives
    /// the "grounded" text instead.
    /// </summary>
    public string msgAltitude =>
        Clearance is { } metres ? heights[(int)(metres * 10 + 0.5f)] : TixLocalization.Instance.GetTS("grounded");

    protected override void OnWake()
    {
        base.OnWake();
        FillFuelCL = StoredOptions.InRange("fuel", 1, 0, 1);
        // Written as "not > 0" so that NaN fails as well as 0; either way the tank becomes full
        // and the new level is stored.
        if (FillFuelCL is not > 0)
            PrefStore.SetFloat("fuel", FillFuelCL = 1);
        StoredOptions.LoadFlightCounters();
    }

    protected override void OnFirstFrame()
    {
        (speedStyle, heightStyle) = (Config.guiskin["GameLabelSpeed"], Config.guiskin["GameLabelDist"]);
        speedStyle.FontSize = MathF.Round(16 * Config.WidthRatio);
        heightStyle.FontSize = MathF.Round(0.8f * speedStyle.FontSize);
    }

    protected override void OnFrame()
    {
        if (Config.Step != Config.Step_PLAYING || Config.MissionStep != Config.MissionStep_FREE)
            return;
        Config.MaxSpeed = MathF.Max(Config.MaxSpeed, myAircraft.SpeedTotal);
        Config.DistanceKM += myAircraft.SpeedTotal * Time.Delta * KilometresPerMetre;
    }

    protected override void OnGui()
    {
        Gui.Depth = 2;
        Gui.Skin = Config.guiskin;
        DrawReading(Row(0), SpeedTxt, msgSpeed, speedStyle);
        DrawReading(Row(1), DistTxt, msgAltitude, heightStyle);
        if (Config.MissionStep == Config.MissionStep_FREE)
            DrawFuel(Row(2));
    }

    private static string WithUnit(string number, string unitKey)
    {
        var texts = TixLocalization.Instance;
        var (digits, unit) = (TixLocalization.NumberToLocalizedString(number), texts.GetTS(unitKey));
        // Right-to-left languages get the unit before the number.
        return texts.IsRTLLanguage() ? $"{unit} {digits}" : $"{digits} {unit}";
    }

    private Rect Row(int index)
    {
        var w = Config.WidthRatio;
        var (width, height, gap) = (115.2f * w, 22.5f * w, 4 * w);
        // At a width ratio of 1 the rows start 2 above the pause button's lower edge, then 24.5
        // and 51 below it.
        return new(0, myGui.rectPause.YMax - 2 * w + index * (height + gap), width, height);
    }

    private void DrawReading(Rect row, Picture plate, string text, GuiStyle style)
    {
        Gui.Picture(row, plate);
        // Rows start at x = 0, so a share of the width is already a screen position. The box is
        // measured in the speed font for both readings.
        Gui.Label(row with { X = LabelStart * row.Width, Width = 6 * speedStyle.FontSize }, text, style);
    }

    private void DrawFuel(Rect row)
    {
        // A level of 0.5 fills about 0.365 of the row's width; the clamp keeps other levels inside
        // the gauge.
        var filled = (FillEnd - FillStart) * Maths.Clamp01(FillFuelCL);
        Gui.Picture(row with { X = FillStart * row.Width, Width = filled * row.Width }, JaugeFill);
        // Drawn after the fill, so the gauge's picture lies over the bar.
        Gui.Picture(row, JaugeWater);
    }
}
