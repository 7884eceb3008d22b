namespace Downwash.Game;

/// <summary>The texts of a mission, in the player's language, for its pad, its dialogs and its script.</summary>
public static class MissionTexts
{
    public static string Text(string key) => TixLocalization.Instance.GetTS(key);

    public static string Item(string array, int index) => TixLocalization.Instance.GetAS(array, index);

    /// <summary>A text with the language's own digits.</summary>
    public static string Digits(string text) => TixLocalization.NumberToLocalizedString(text);

    /// <summary>An objective that counts up, such as "Fires out : 2 / 5"; backwards in a right-to-left language.</summary>
    public static string Tally(string key, int done, int total) => ReadingOrder.Line(Text(key), ":", Fraction(done, total));

    /// <summary>How many of how many, such as "2 / 5"; the total stands first in a right-to-left language.</summary>
    public static string Fraction(int done, int total) =>
        Digits(TixLocalization.Instance.IsRTLLanguage() ? $"{total} / {done}" : $"{done} / {total}");

    public static string Title(int missionId) => Item("level_titles", TextIndex(missionId));

    /// <summary>Item 0 is the objective, 1 to 3 are the lines of the story.</summary>
    public static string Description(int missionId, int item) => Item($"level_description_{TextIndex(missionId)}", item);

    /// <summary>
    /// What one, two or three stars ask for, to be shown after a picture of that many stars; the same order in every language.
    /// </summary>
    public static string Goal(OneMission mission, int stars) => $": {GoalFor(mission, stars)}";

    private static string GoalFor(OneMission mission, int stars) => (stars, mission) switch
    {
        (1, _) => Text("achive_the_mission"),
        (2, _) => Limit(mission, mission.starsigne2, mission.star2),
        (_, { Type: MissionType.CheckpointCourse, opt1: 0 }) => Text("no_rings_touched"),
        (_, { Type: MissionType.CheckpointCourse, opt1: 1 }) => "No Grass touched",
        (_, { Type: MissionType.VehicleLanding }) => Text("landing_backwards"),
        (_, { Type: MissionType.ContainerUnload }) => Text("correct_side_up"),
        (_, { Type: MissionType.Herding }) => "Don't hurt the wolves",
        _ => Limit(mission, mission.starsigne3, mission.star3),
    };

    private static string Limit(OneMission mission, string sign, float limit) =>
        $"{mission.starmsg} {sign} {Digits($"{limit}")} {mission.starunite}";

    private static int TextIndex(int missionId) => Progress.ResultId(missionId) - 1;
}
