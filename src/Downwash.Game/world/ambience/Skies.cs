namespace Downwash.Game;

/// <summary>The names of a flight scene's sun and skies, and the switch between the skies.</summary>
public static class Skies
{
    public const string Sun = "Directional light", Box = "SkyBox";
    public const string Fair = "SkyNorm", Storm = "SkyRain", Night = "SkyNight";

    /// <summary>Shows one of the three and hides the others.</summary>
    public static void Show(string sky)
    {
        var box = Scene.Find(Box);
        foreach (string name in (string[])[Fair, Storm, Night])
            box?.FindChild(name)?.Active = name == sky;
    }
}
