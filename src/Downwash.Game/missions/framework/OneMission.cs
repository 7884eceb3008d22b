namespace Downwash.Game;

/// <summary>One record of the mission table.</summary>
public sealed class OneMission
{
    public int Id = 1;

    /// <summary>The kind of mission, a <see cref="MissionType"/> code.</summary>
    public int Type;

    /// <summary>Whether the tool button is shown.</summary>
    public bool HasSB;

    // The goals for three and two stars, with their localised label and unit and the signs shown before them.
    public float star3;
    public float star2;
    public string starmsg = "";
    public string starunite = "";
    public string starsigne3 = "<=";
    public string starsigne2 = "<=";

    // Options whose meaning depends on the kind.
    public float opt1;
    public float opt2;
    public float opt3;
}
