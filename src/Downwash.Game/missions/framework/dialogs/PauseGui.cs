/*
 * Freezes the flight by setting the time scale to 0 and pausing the sound, and undoes both on
 * resuming. The toggle askForPause decides by Config.Step, which Pause keeps in Config.LastStep
 * for Resume to put back. The retry and abort buttons go through that toggle before they call the
 * mission manager, while the buttons that leave for the menu restore time and sound themselves.
 * Control mode and quality take effect at once and are stored in PrefStore.
 */
namespace Downwash.Game;

/// <summary>The pause dialog: it stops the game, and offers the control mode, the quality and the ways out of a flight.</summary>
public sealed class PauseGui : FlightDialog
{
    public const string PadModeKey = "pad";

    public required UiText textQuality;
    public required UiText textControl;
    public required UiSlider sliderQuality;

    // The three control modes' pictures: 1 when chosen, 2 when not.
    public required UiImage imgCtrlButton;
    public required UiImage imgCtrlWheel;
    public required UiImage imgCtrlGyro;
    public required Picture ctrlEZ1, ctrlEZ2, ctrlHARD1, ctrlHARD2, ctrlGYRO1, ctrlGYRO2;

    public required UiButton buttonGyro;
    public required SceneObject buttonResetGyro;

    /// <summary>Tells why the tilt mode cannot be chosen during the tutorial.</summary>
    public required SceneObject tutorialGyro;

    public required SceneObject buttonGarage;
    public required SceneObject buttonRespawn;
    public required SceneObject buttonRetryMission;
    public required SceneObject buttonAbortMission;

    /// <summary>
    /// Whether the controls were showing when the pause began, so that Resume does not bring up
    /// controls that were hidden before it.
    /// </summary>
    private bool lastControlActive = true;

    /// <summary>How far the mode buttons sink when the row beneath them is empty, so that they stand in the middle of their well.</summary>
    private const float EmptyRowDrop = 15;

    /// <summary>
    /// The height of the mode buttons before any drop, read once from the first button and used for
    /// all three. Measuring from it keeps drops from adding up: from 100, an empty row gives 85
    /// however often the dialog is filled.
    /// </summary>
    private float? modesY;

    private static bool InMission => Config.MissionStep != Config.MissionStep_FREE;

    private ManageGUI myGui => field ??= Scene.Require<ManageGUI>(SceneNames.GuiControl);

    /// <summary>The game's one pause toggle.</summary>
    public void askForPause()
    {
        switch (Config.Step)
        {
            case Config.Step_BRIEFING or Config.Step_WON: break;
            // After a loss the step stays as it is and no dialog opens; only the sound stops.
            case Config.Step_LOST: AudioListener.Paused = true; break;
            case Config.Step_PAUSED: Resume(); break;
            default: Pause(); break;
        }
    }

    public void onClick_Resume() => askForPause();

    /// <summary>Respawns in free flight, aborts in a mission.</summary>
    public void onClick_Retry()
    {
        Scene.Require<HelicopterController>(SceneNames.Player).setCan();
        // Leaves the paused step first, so that the mission manager acts with the flight's own
        // step and running time.
        askForPause();
        myMissions.onClickAbortMission();
    }

    public void onClick_RetryMission()
    {
        askForPause();
        myMissions.onClickRetryMissionDuringMission();
    }

    public void onClick_ControlEZ() => ChooseControls(Config.PadMode_EZ);

    public void onClick_ControlHARD() => ChooseControls(Config.PadMode_HARD);

    public void onClick_ControlGYRO() => ChooseControls(Config.PadMode_GYRO);

    public void onClick_ResetGyro() => Scene.Find<InputGyro>(SceneNames.Player)?.ResetRoll();

    public void onClick_Quality()
    {
        // Each third of the slider is one level, and exactly 1/3 or 2/3 counts as the middle. A
        // value of 0.8 gives 1, which QualityShare turns into 1; 0.4 gives 0, and so a share of
        // 0.5.
        Config.Quality = sliderQuality.Value switch { < 1f / 3 => -1, > 2f / 3 => 1, _ => 0 };
        Scene.Require<ManageQuality>(SceneNames.Fps).SetQuality(QualityShare());
        PrefStore.SetInt("quality", Config.Quality);
        PrefStore.Save();
        ShowQualityName();
    }

    public void onClick_Garage()
    {
        myMissions.ClearMission();
        LeaveForMenu(openGarage: true);
    }

    public void onClick_GarageGameplay() => onClick_Garage();

    public void onClick_GarageInterstitial() => onClick_Garage();

    public void onClick_Home()
    {
        myMissions.HomeClickClear();
        LeaveForMenu(openGarage: false);
    }

    private static float QualityShare() => (Config.Quality + 1) / 2f;

    private static void LeaveForMenu(bool openGarage)
    {
        // The time scale outlives the scene change, so without this the menu would start frozen.
        Time.Scale = 1;
        AudioListener.Paused = Config.muteAll;
        IAS_Manager.RefreshBanners(0, IAS_Manager.TallSlot);
        Config.jumpDirectlyToGarage = openGarage;
        SceneLoader.LoadInBackground(Boot.FirstScene);
    }

    private void Pause()
    {
        (Config.LastStep, Config.Step) = (Config.Step, Config.Step_PAUSED);
        // Must be read before the next line hides the controls.
        lastControlActive = myGui.AllControls.Active;
        myGui.AllControls.Active = Config.showGUI = false;
        myWrite.ecrirePause();
        Time.Scale = 0;
        AudioListener.Paused = true;
        Fill();
        Dialogs.showPause(true);
    }

    private void Resume()
    {
        myGui.AllControls.Active |= lastControlActive;
        Config.showGUI = true;
        Time.Scale = 1;
        // Taken from the mute setting, so that resuming does not turn the sound on for a player
        // who muted it.
        AudioListener.Paused = Config.muteAll;
        // A pause during the intro resumes in the idle step; any other step comes back unchanged.
        Config.Step = Config.LastStep == Config.Step_INTRO ? Config.Step_IDLE : Config.LastStep;
        myWrite.clearPause();
        Dialogs.showPause(false);
        ManageDialog.RefreshAdvert();
    }

    private void Fill()
    {
        // Set before ShowControlMode, which reads it to place the mode buttons.
        tutorialGyro.Active = InMission && Config.currentMISSION is { Type: MissionType.FlightTutorial };
        buttonGyro.Interactable = !tutorialGyro.Active;
        ShowControlMode();
        sliderQuality.Value = QualityShare();
        ShowQualityName();
        buttonRespawn.Active = buttonGarage.Active = !InMission;
        buttonAbortMission.Active = buttonRetryMission.Active = InMission;
    }

    private void ChooseControls(int mode)
    {
        Config.PadMode = mode;
        PrefStore.SetInt(PadModeKey, mode);
        PrefStore.Save();
        myGui.guiRightPad.Owner.Active = mode != Config.PadMode_GYRO;
        ShowControlMode();
    }

    private void ShowControlMode()
    {
        var mode = Config.PadMode;
        imgCtrlButton.Picture = mode == Config.PadMode_EZ ? ctrlEZ1 : ctrlEZ2;
        imgCtrlWheel.Picture = mode == Config.PadMode_HARD ? ctrlHARD1 : ctrlHARD2;
        imgCtrlGyro.Picture = mode == Config.PadMode_GYRO ? ctrlGYRO1 : ctrlGYRO2;
        textControl.Text = mode switch
        {
            Config.PadMode_HARD => "Control : Mode 2-3",
            Config.PadMode_GYRO => MissionTexts.Text("control_gyro"),
            _ => MissionTexts.Text("control_joy"),
        };
        buttonResetGyro.Active = mode == Config.PadMode_GYRO;
        // The row beneath holds the reset button or the tutorial's note, so it is empty only when
        // both are hidden.
        PlaceModes(rowEmpty: !buttonResetGyro.Active && !tutorialGyro.Active);
        // Fill comes through here too, so in tilt mode the roll is reset at each opening of the
        // pause as well as on choosing the mode.
        if (mode == Config.PadMode_GYRO)
            onClick_ResetGyro();
    }

    private void PlaceModes(bool rowEmpty)
    {
        foreach (var image in (ReadOnlySpan<UiImage>)[imgCtrlButton, imgCtrlWheel, imgCtrlGyro])
        {
            var rect = image.Owner.Require<UiRect>();
            modesY ??= rect.Position.Y;
            rect.Position.Y = modesY.Value - (rowEmpty ? EmptyRowDrop : 0);
        }
    }

    private void ShowQualityName() =>
        textQuality.Text = MissionTexts.Text(Config.Quality switch { -1 => "quality_fast", 0 => "quality_norm", _ => "quality_high" });
}
