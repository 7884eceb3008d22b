namespace Downwash.Workbench;

/// <summary>What a second copy of the game shows, and a notice of the message box in the menu.</summary>
internal sealed class NoticeShots() : ShotSet("notices")
{
    public override void Take(Studio studio)
    {
        TestGame.InMenu(studio.Setup).Load(Boot.AlreadyRunningScene).Wait(1);
        studio.Snap("already-running");
        TestGame.InMenu(studio.Setup with { Settings = new() { Refused = ["settings.json:3 \"touch\""] } }).Wait(1);
        studio.Snap("refused-setting");
    }
}
