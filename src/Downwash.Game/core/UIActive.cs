namespace Downwash.Game;

/// <summary>Stores the flight counters and the fuel level whenever the flight display comes or goes, or the game may end.</summary>
public sealed class UIActive : Component
{
    public required ToolBoard myTool;

    /// <summary>After the board, which reads the stored values when it wakes.</summary>
    public override int Order => 1;

    protected override void OnEnable() => Store();

    protected override void OnDisable() => Store();

    protected override void OnAppPaused(bool paused) => Store();

    protected override void OnQuit() => Store();

    private void Store()
    {
        PrefStore.SetFloat("distancekm", Config.DistanceKM);
        PrefStore.SetFloat("maxspeed", Config.MaxSpeed);
        PrefStore.SetFloat("fuel", myTool.FillFuelCL);
        PrefStore.Save();
    }
}
