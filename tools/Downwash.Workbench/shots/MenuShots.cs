namespace Downwash.Workbench;

/// <summary>Every screen before the flight, from a first launch.</summary>
internal sealed class MenuShots() : ShotSet("menu")
{
    public override void Take(Studio studio)
    {
        var progress = new Dictionary<string, object> { ["stars"] = 27, ["distancekm"] = 42.5f, ["maxspeed"] = 36.9f, ["mission_2"] = 3 };
        FrontEndTour.Walk(TestGame.InMenu(studio.Setup with { FirstLaunch = true, Prefs = progress }), studio.Snap);
    }
}
