namespace Downwash.Game;

/// <summary>The fixed names of the scenes and of the objects that the game's code finds in them.</summary>
public static class SceneNames
{
    /// <summary>The menu's scene, the first of a run and the one that every flight returns to.</summary>
    public const string MenuScene = "Menu";

    /// <summary>The click of the screens' buttons, which every scene has.</summary>
    public const string ClickSound = "ClicButton";

    /// <summary>The player's helicopter.</summary>
    public const string Player = "Player";

    /// <summary>The parent of the start pads, with the mission lifecycle.</summary>
    public const string Missions = "Missions";

    /// <summary>The object of the running mission that carries its script, one level below the mission's root.</summary>
    public const string Mission = "Mission";

    /// <summary>A mission's end pad.</summary>
    public const string EndMission = "EndMission";

    /// <summary>The flight controls.</summary>
    public const string GuiControl = "GuiControl";

    public const string MapButton = "MapButton";
    public const string Dialogs = "Dialogs";
    public const string PauseBox = "PauseBox";

    /// <summary>The quality and culling managers.</summary>
    public const string Fps = "Fps";
}
