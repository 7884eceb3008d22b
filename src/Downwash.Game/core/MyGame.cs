/*
 * Takes a flight from scene load to the moment the player gets the controls. Waking picks intro or
 * idle, the first frame readies the input and hides the controls, and later frames poll the input
 * and run a short wait that ends in Step_READY. The step is shared through Config, and it also
 * decides what the back key does.
 */
namespace Downwash.Game;

/// <summary>Starts a flight: it sits on the helicopter, picks and polls the platform's input, and routes the back key.</summary>
public sealed class MyGame : Component
{
    /// <summary>Seconds before the controls appear.</summary>
    private const float StartWait = 1;

    private PlayerInput input = null!;
    private SceneObject allControl = null!;
    private PauseGui? pauseMenu;
    private float wait2sec;
    private bool mustWait = true;

    /// <summary>Before the mission lifecycle, whose first frame may launch the tutorial and hide controls that are looked up here.</summary>
    public override int Order => -200;

    protected override void OnWake()
    {
        // The flag is spent even when the scene has no IntroCam, so the next wake starts idle
        // unless something raises it again.
        Config.Step = Config.showIntro && Scene.Find("IntroCam") is not null ? Config.Step_INTRO : Config.Step_IDLE;
        Config.showIntro = false;
        Config.winNbStar = 0;
        if (!Config.muteAll)
            AudioListener.Paused = false;
        Scene.Find("Canvas")?.Active = false;
    }

    protected override void OnFirstFrame()
    {
        input = App.Platform == Platform.Android ? Owner.Require<InputTactil>() : Owner.Require<InputClavier>();
        input.StartMe();
        pauseMenu = Scene.Find<PauseGui>(SceneNames.PauseBox);
        if (Config.PadMode == Config.PadMode_GYRO)
            Scene.Require("RightPad").Active = false;
        Scene.Require("SecondButton").Active = false;
        allControl = Scene.Require("AllControls");
        allControl.Active = Config.showGUI = false;
    }

    protected override void OnFrame()
    {
        if (mustWait && Config.Step != Config.Step_INTRO)
            CountStartWait();
        input.UpdateMe();
        if (Input.BackPressed)
            GoBack();
    }

    private void CountStartWait()
    {
        wait2sec += Time.Delta;
        if (wait2sec <= StartWait)
            return;
        // Ends the wait for good; a second pass would throw a paused or won flight back to ready.
        mustWait = false;
        allControl.Active = Config.showGUI = true;
        Config.Step = Config.LastStep = Config.Step_READY;
    }

    private void GoBack()
    {
        switch (Config.Step)
        {
            // Without this case a lost flight would fall through to the pause menu.
            case Config.Step_LOST:
                break;
            case Config.Step_INTRO:
                // Idle lets the start wait begin at the next frame, so the controls follow about a
                // second later.
                Config.Step = Config.Step_IDLE;
                Scene.Require<Write>(Camera.MainName).Clear();
                break;
            case Config.Step_BRIEFING:
                Scene.Require<ManageMission>(SceneNames.Missions).onClickAbortMission();
                break;
            case Config.Step_WON:
                Scene.Require<ManageMission>(SceneNames.Missions).onClickWinEndMission();
                break;
            default:
                pauseMenu?.askForPause();
                break;
        }
    }
}
