/*
 * Turns a snapshot of the scores into the panel's two coloured lines. ScorePanel calls For when
 * the snapshot differs from the one shown; For picks a row by mission type and hands types without
 * a row to Spare. Rows build their text with helpers such as Count and Measure, which also choose
 * the order for right-to-left languages. A null line is not drawn, and nothing is kept between
 * calls.
 */
using static Downwash.Game.MissionTexts;

namespace Downwash.Game;

public readonly record struct ScoreLine(string Text, Color Color)
{
    /// <summary>
    /// Lets a row give a bare string for a white line; another colour needs the constructor or a
    /// with expression.
    /// </summary>
    public static implicit operator ScoreLine(string text) => new(text, Color.White);
}

/// <summary>What the score panel says in each kind of mission. In a right-to-left language label and value change places.</summary>
public static class ScoreLines
{
    private static readonly Color FarBehind = new(0.9f, 0.18f, 0.18f), FallingBehind = new(0.9f, 0.46f, 0.17f),
        Capturing = new(0, 1, 0);

    // The kinds that no row of the table uses show fixed counts.
    private const int SparePickups = 2, SpareConvoy = 3;

    private static bool Rtl => TixLocalization.Instance.IsRTLLanguage();

    /// <summary>
    /// The first arm that fits wins. FlightTutorial has a row only while Score3 is 1; otherwise it
    /// falls to Spare, which has no arm for it and gives two nulls, so the panel draws nothing.
    /// </summary>
    public static (ScoreLine? First, ScoreLine? Second) For(Scores scores) => scores.Mission.Type switch
    {
        // A course's lines read the same way in every language.
        MissionType.CheckpointCourse => (Measure("time", scores.WinScore, "sec", rtl: false), Touches(scores)),
        MissionType.FollowVehicle or MissionType.FollowBoat => Following(scores),
        MissionType.ClearRoad => (Count("explode_things", scores, of: AllOf(scores)), null),
        MissionType.FlightTutorial when scores.Score3 == 1 => (Pickups(scores), null),
        MissionType.WinchRescue or MissionType.MagnetTransport or MissionType.StormRecovery => (Pickups(scores), null),
        MissionType.FireFighting => (Pickups(scores), Praise("above_fire", scores.Score2 != 0)),
        MissionType.VehicleLanding =>
            (Measure("time", scores.WinScore, "sec", rtlColon: "  : "), Praise("backwards", scores.Score2 != 0)),
        MissionType.ContainerUnload => (Count("stars_collected", scores, of: (int)scores.Mission.star2), RightSideUp(scores.Score3 == 0)),
        MissionType.ConvoyRockets =>
            (Count(scores.CountsVehicles ? "vehicles_destroyed" : "gangsters_crashed", scores, of: Vehicles(scores)), null),
        MissionType.ConvoyMagnet => (Count("gangsters_crashed", scores, of: Vehicles(scores)), null),
        MissionType.SpotlightSearch => (Capture(scores), Measure("time", scores.WinScore, "sec")),
        MissionType.Parking or MissionType.ParkingCourse => (Count("stars_collected", scores, of: SparePickups), null),
        MissionType.PushOffConvoy => (Count("gangsters_crashed", scores, of: SpareConvoy), null),
        _ => Spare(scores),
    };

    /// <summary>The kinds that no row of the table uses speak fixed English.</summary>
    private static (ScoreLine? First, ScoreLine? Second) Spare(Scores scores) => scores.Mission.Type switch
    {
        MissionType.Herding => ($"{(scores.Mission.opt1 == 1 ? "Wolf" : "Sheep")} hurt : {scores.Score}",
            scores.Score2 > 0 ? $"Distance : {scores.Score2:F1}" : (ScoreLine?)null),
        MissionType.Race => ($"Position : {DorrinUtils.NbToPos((int)MathF.Floor(scores.Score2))}", null),
        MissionType.BoarDrive => ($"Timeleft : {scores.WinScore} sec", $"Animals down : {scores.Score}"),
        MissionType.BridgeDodge => ($"Collision Cars : {scores.Score}", null),
        MissionType.AccidentDrive => ($"Timeleft : {Digits(scores.WinScore)} {Text("sec")}", $"Car Accident : {Digits($"{scores.Score}")} {Text("m")}"),
        MissionType.SpeedCamera => (Count("stars_collected", scores, of: SparePickups),
            Rtl ? $"{scores.Score2}% :Arrest progression" : $"Arrest progression : {scores.Score2}%"),
        _ => (null, null),
    };

    /// <summary>
    /// The mission's opt1 chooses the wording, and a value other than 0, 1 or 2 gives no line.
    /// Score serves as a flag here: anything but 0 counts as a touch and turns the line red.
    /// </summary>
    private static ScoreLine? Touches(Scores scores)
    {
        var touched = scores.Score != 0;
        var text = scores.Mission.opt1 switch
        {
            0 => $"{Text("touched_ring")} : {YesOrNo(touched)}",
            1 => touched ? "Touched Grass : YES" : "Touched Grass : NO",
            2 => touched ? "Touched Border : YES" : "Touched Border : NO",
            _ => null,
        };
        return text is null ? (ScoreLine?)null : new ScoreLine(text, touched ? Write.colorRouge : Color.White);
    }

    /// <summary>
    /// During the flight WinScore is shown as the current distance and Score as the greatest; once
    /// IsFinal is set, WinScore is shown as the greatest. A Score of -1 is tested first, so it
    /// gives dashes even then.
    /// </summary>
    private static (ScoreLine? First, ScoreLine? Second) Following(Scores scores)
    {
        if (scores.Score == -1)
            return (Measure("distance", "--", "m"), Measure("max_distance", "--", "m"));
        if (scores.IsFinal)
            return (Measure("max_distance", scores.WinScore, "m"), null);

        var mission = scores.Mission;
        var distance = float.TryParse(scores.WinScore, out var number) ? number : 0;
        // The order matters: with opt1 at 50 and opt2 at 100, a distance of 120 gets FarBehind, 70
        // FallingBehind and 30 white, but testing opt1 first would give 120 FallingBehind too.
        // Text that does not parse counts as 0.
        var color = distance >= mission.opt2 ? FarBehind : distance >= mission.opt1 ? FallingBehind : Color.White;
        return (
            Measure("distance", scores.WinScore, "m") with { Color = color },
            Measure("max_distance", $"{scores.Score:F1}", "m", rtlColon: mission.Type == MissionType.FollowVehicle ? " :" : " : "));
    }

    private static ScoreLine Capture(Scores scores) =>
        Labelled("target_capture", $"{scores.CapturePercent}%") with { Color = scores.IsCapturing ? Capturing : Color.White };

    /// <summary>Both pickups of a mission, which is what its three stars ask for.</summary>
    private static ScoreLine Pickups(Scores scores) => Count("stars_collected", scores, of: AllOf(scores));

    /// <summary>The count that earns three stars: every pickup, or every heap on the road.</summary>
    private static int AllOf(Scores scores) => (int)scores.Mission.star3;

    /// <summary>The vehicles of a convoy, whose end ends the mission.</summary>
    private static int Vehicles(Scores scores) => (int)scores.Mission.opt2;

    /// <summary>
    /// Swaps the two numbers itself, because Labelled moves the value only as a whole: 3 of 5 gives
    /// "label: 3 / 5", or "5 / 3 :label" from right to left.
    /// </summary>
    private static ScoreLine Count(string key, Scores scores, int of) =>
        Labelled(key, Rtl ? $"{of} / {scores.Score}" : $"{scores.Score} / {of}");

    private static ScoreLine Labelled(string key, string value) =>
        Rtl ? $"{Digits(value)} :{Text(key)}" : $"{Text(key)}: {Digits(value)}";

    /// <summary>
    /// Passing false for rtl keeps the left-to-right form in every language, and rtlColon matters
    /// only in the other one. A value of 12 gives "time : 12 sec" or "sec 12 : time", with the
    /// words translated.
    /// </summary>
    private static ScoreLine Measure(string key, string value, string unitKey, string rtlColon = " : ", bool rtl = true) =>
        rtl && Rtl ? $"{Text(unitKey)} {Digits(value)}{rtlColon}{Text(key)}" : $"{Text(key)} : {Digits(value)} {Text(unitKey)}";

    private static ScoreLine Praise(string key, bool yes) => new(Answer(key, yes), yes ? Write.colorVert : Color.White);

    /// <summary>
    /// Unlike in Praise, yes is the plain white case here, and no stands out in red.
    /// </summary>
    private static ScoreLine RightSideUp(bool yes) => new(Answer("correct_side_up", yes), yes ? Color.White : Write.colorRouge);

    private static string Answer(string key, bool yes) => Rtl ? $"{YesOrNo(yes)} : {Text(key)}" : $"{Text(key)} : {YesOrNo(yes)}";

    private static string YesOrNo(bool yes) => Text(yes ? "yes" : "no");
}
