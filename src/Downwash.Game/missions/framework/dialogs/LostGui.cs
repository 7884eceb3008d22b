/*
 * Showing waits one second through After before the panel opens, with its buttons set by whether a
 * mission is running; hiding closes it at once and drops the wait.
 */
namespace Downwash.Game;

/// <summary>The dialog after a lost mission or a crash in free flight.</summary>
public sealed class LostGui : FlightDialog
{
    private const float DialogDelay = 1;

    /// <summary>The text on the retry button.</summary>
    public required setLanguageString myRetry;

    public required SceneObject myBTAbortMission;

    public void showLost(bool yes)
    {
        // Comes first in both cases, so a repeated call restarts the wait instead of opening the
        // dialog twice.
        CancelDelayed();
        if (yes)
            After(DialogDelay, ShowLostDialog);
        else
            Dialogs.showLost(false);
    }

    public void onClick_Home()
    {
        myMissions.ClearMission();
        TamselFastTraffic.desibleSpawn = TamselFastTraffic.inMission = false;
        SceneLoader.LoadInBackground(Boot.FirstScene);
    }

    private void ShowLostDialog()
    {
        // In free flight there is nothing to abort, so that button goes and the other one offers a
        // respawn.
        var inMission = Config.MissionStep != Config.MissionStep_FREE;
        myBTAbortMission.Active = inMission;
        myRetry.LocalizationName = inMission ? "retry_mission" : "respawn";
        Dialogs.showLost(true);
        Owner.Get<AudioSource>()?.Play();
        myWrite.ecrireMission(MissionTexts.Text("mission_fail"), Write.Red);
        AnalyticsManager.LogEvent("Mission Failed", "Level", Config.nbMission);
        AdNetworkManager.instance?.HideBannerAd();
    }
}
