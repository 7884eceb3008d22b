namespace Downwash.Game;

/// <summary>
/// The way of a mission, from the touchdown on its pad through briefing and flight to a win, a loss, a retry or an abort.
/// It stands on the object "Missions", above the map's start pads, and serves the buttons of the dialogs.
/// </summary>
public sealed class ManageMission : Component
{
    /// <summary>Seconds from a touchdown on a pad to the briefing or the garage.</summary>
    private const float SettleSeconds = 2;

    private const float DirectResultSeconds = 5;

    /// <summary>After a respawn the camera swoops down from this far above.</summary>
    private const float CameraDropHeight = 30;

    /// <summary>A pad farther away than this is never the nearest.</summary>
    private const float PadSearchRange = 10_000;

    public required int mapN;
    public required Material StarOn;
    public required Material StarOff;
    public required PauseGui pause;
    public required SceneObject garageMessage;
    public required SceneObject garageButton;
    public required SceneObject HangarPos;
    public required StartMission TutorialMission;

    // Developer switches. With DirectLaunch, the object of TestMission is expected to be in the scene already.
    public bool DirectLaunch;
    public StartMission? TestMission;
    public bool DirectWin;
    public bool DirectLost;
    public bool DontSpawnMission;
    public bool forceTutorial;

    public StartMission[] allMission = [];

    /// <summary>The speed cameras of the arrest kind, which no row of the table uses.</summary>
    public SceneObject? Radar1, Radar2, Radar3;

    /// <summary>The best stars at each position of the mission table.</summary>
    public int[] tabStar = [];

    public StartMission? currentMissionStart;

    private SceneObject myPlayer = null!;
    private PlayerMoveCopter2 playerMove = null!;
    private HelicopterController myCarControl = null!;
    private CameraMove myCam = null!;
    private Write myWrite = null!;
    private MapGui myMap = null!;
    private ManageGUI myGui = null!;
    private StarsMain starsMain = null!;
    private LoadingMissionGui myLoadingMissionGui = null!;
    private WinGui myWinGui = null!;
    private LostGui myLostGui = null!;

    /// <summary>What the running mission interrupted beyond its pad's overrides; null while none is set up.</summary>
    private FreeFlight? freeFlight;

    /// <summary>The top speed and the camera's elevation and look-at height before the pad's overrides.</summary>
    private float old_speed, old_CamAngleY, old_CamUpY;

    /// <summary>Where an abort from the briefing puts the helicopter.</summary>
    private Pose lastPose;

    /// <summary>Whether the garage reminder is counting down.</summary>
    private bool canWait;

    /// <summary>Ahead of the pads, which read <see cref="tabStar"/> when they are shown.</summary>
    public override int Order => -100;

    private StartMission CurrentPad => currentMissionStart ?? throw new InvalidOperationException("No mission has been chosen.");

    private string MissionObjectName => $"M{CurrentPad.ID}-prefab";

    public static string TemplatePath(int missionId) => $"mission/M{missionId}-prefab";

    public void PreLaunchMission(StartMission pad)
    {
        var counter = $"MissionEnter{pad.ID}";
        PrefStore.SetInt(counter, PrefStore.GetInt(counter) + 1);
        (Config.Step, Config.MissionStep) = (Config.Step_BRIEFING, Config.MissionStep_BRIEFING);
        Choose(pad);
        HoldOnPad(then: LaunchLoadingMission);
        SetPositionPrefs(pad.ReSpawn);
    }

    public void PreLaunchGarage() => HoldOnPad(then: LaunchLoadingGarage);

    /// <summary>The briefing's Go.</summary>
    public void onClickLaunchMission()
    {
        AnalyticsManager.LogScreen($"Ingame - Mission {Config.nbMission}");
        playerMove.Repair();
        myPlayer.Pose = CurrentPad.SpawnStart.Pose;
        myLoadingMissionGui.showLoadingMission(false, 0);
        ActiveAllMissions(false);
        (Config.Step, Config.MissionStep) = (Config.Step_READY, Config.MissionStep_RUNNING);
        ShowControls(true);
        Config.RequestCullingRefresh();

        // Before the mission object wakes, for it may change things at once.
        freeFlight = new FreeFlight();
        if (!DirectLaunch)
        {
            var mission = Resources.Template(TemplatePath(CurrentPad.ID))();
            mission.Name = MissionObjectName;
            Scene.Spawn(mission);
        }
        SetupMission(true);
        myMap.isActive = garageButton.Active = false;
    }

    /// <summary>
    /// The caller has set <see cref="Config.winNbStar"/> and <see cref="Config.winScore"/>. A flight that is lost already stays lost:
    /// a crash that slides onto the end pad wins nothing.
    /// </summary>
    public void WinMission()
    {
        if (Config.Step is Config.Step_LOST)
            return;
        (Config.Step, Config.MissionStep) = (Config.Step_WON, Config.MissionStep_WON);
        myWinGui.showWin(true);
        playerMove.Reset();
        ShowControls(false);
    }

    /// <summary>
    /// Ends a mission or a free flight. A won flight stays won: a crash after the touchdown on the end pad loses nothing. Nor is
    /// anything lost behind the briefing, where the helicopter stands still.
    /// </summary>
    public void LostMission()
    {
        if (Config.Step is Config.Step_WON || myLoadingMissionGui.IsOpen)
            return;
        CancelDelayed(LaunchLoadingMission);
        Config.Step = Config.Step_LOST;
        ShowControls(false);
        playerMove.Reset();
        myLostGui.showLost(true);
    }

    /// <summary>Continues in free flight after a win.</summary>
    public void onClickWinEndMission()
    {
        var (position, rotation) = (Config.ForcePositionCopter, Config.ForceRotationCopter);
        ManageDialog.RefreshAdvert();
        myWinGui.showWin(false);
        ClearMission();
        if (myCarControl.IsCrashing)
        {
            SpawnCar(CurrentPad, spawnLastPos: false);
            return;
        }
        BeginFreeFlight();
        GoWhereTheWinLeads(position, rotation);
    }

    /// <summary>Gives up the chosen or running mission; in free flight, respawns at the nearest pad.</summary>
    public void onClickAbortMission()
    {
        if (Config.Step == Config.Step_BRIEFING)
        {
            CancelDelayed();
            SpawnCar(null, spawnLastPos: true);
            myLoadingMissionGui.showLoadingMission(false, 0);
            return;
        }
        if (Config.MissionStep == Config.MissionStep_FREE)
        {
            SpawnCar(null, spawnLastPos: false);
            return;
        }
        SpawnCar(currentMissionStart, spawnLastPos: false);
        ClearMission();
    }

    /// <summary>The win dialog's retry.</summary>
    public void onClickRetryMission()
    {
        myCarControl.setCan();
        myWinGui.showWin(false);

        // The deck that the helicopter stands on may vanish with the mission.
        GoWhereTheWinLeads(Config.ForcePositionCopter, Config.ForceRotationCopter);
        RetryMission(setLastPos: true);
    }

    public void onClickLostEndRetry()
    {
        CloseLostDialog();
        if (Config.MissionStep == Config.MissionStep_FREE)
            SpawnCar(null, spawnLastPos: false);
        else
            RetryMission(setLastPos: false);
    }

    public void onClickLostEndAbort()
    {
        CloseLostDialog();
        onClickAbortMission();
    }

    /// <summary>The pause dialog's retry.</summary>
    public void onClickRetryMissionDuringMission()
    {
        myCarControl.setCan();
        playerMove.Reset();
        RetryMission(setLastPos: false);
    }

    public void HomeClickClear()
    {
        if (currentMissionStart is null)
            return;
        SpawnCar(currentMissionStart, spawnLastPos: false);
        ClearMission();
    }

    /// <summary>
    /// Takes the running mission away and gives free flight back as it was. Every way out of a mission comes through here. With
    /// no mission set up there is nothing to undo: a crash before the briefing opens leaves nothing saved to go back to.
    /// </summary>
    public void ClearMission()
    {
        if (freeFlight is null)
            return;
        AnalyticsManager.LogScreen("Ingame - FreeFlight");
        // First what the mission itself changed, among it the control mode, by which the sticks are shown.
        freeFlight.Restore();
        freeFlight = null;
        SetupMission(false);
        Scene.Find(MissionObjectName)?.Destroy();
        myMap.isActive = garageButton.Active = true;
    }

    public void clickOk() => GarageAnalytics.messageOk();

    public void clickCancel()
    {
        garageMessage.Active = false;
        GarageAnalytics.messageCancel();
    }

    protected override void OnWake()
    {
        Config.missionTutorial |= forceTutorial;
        myPlayer = Scene.Require(SceneNames.Player);
        playerMove = myPlayer.Require<PlayerMoveCopter2>();
        myCarControl = myPlayer.Require<HelicopterController>();
        myCam = Scene.Require<CameraMove>(Camera.MainName);
        myWrite = Scene.Require<Write>(Camera.MainName);
        myMap = Scene.Require<MapGui>(SceneNames.MapButton);
        myGui = Scene.Require<ManageGUI>(SceneNames.GuiControl);
        starsMain = Scene.Require<StarsMain>("MainStars");
        myLoadingMissionGui = Scene.Require<LoadingMissionGui>("LoadingMissionBox");
        myWinGui = Scene.Require<WinGui>("WinBox");
        myLostGui = Scene.Require<LostGui>("LostBox");
        allMission = [.. Owner.GetAllInChildren<StartMission>()];
        SetStarTab();
        ManageDialog.RefreshAdvert();
        canWait = !GarageAnalytics.showedGarage && !GarageAnalytics.visitedGarage;
    }

    protected override void OnFirstFrame()
    {
        if (DirectLaunch)
        {
            LaunchAtOnce(TestMission ?? throw new InvalidOperationException("A direct launch needs its test mission."));
            if (DirectWin || DirectLost)
                After(DirectResultSeconds, DirectWin ? WinMission : LostMission);
        }
        else if (Config.missionTutorial)
        {
            LaunchAtOnce(TutorialMission);
        }
        else if (!DontSpawnMission)
        {
            if (Config.spawnHangar)
                lastPose = HangarPos.Pose;
            SpawnCar(null, spawnLastPos: Config.spawnHangar);
            Config.spawnHangar = false;
        }
    }

    protected override void OnFrame()
    {
        if (!canWait)
            return;
        if (GarageAnalytics.gameplayTime > 0)
            GarageAnalytics.gameplayTime -= Time.Delta;
        if (GarageAnalytics.gameplayTime > 0)
            return;
        garageMessage.Active = true;
        GarageAnalytics.ShowMessage();
        canWait = false;
    }

    private void Choose(StartMission pad)
    {
        currentMissionStart = pad;
        Config.currentMISSION = Config.AllMissions[DorrinUtils.MissionGetPosFromId(pad.ID)];
        Config.nbMission = pad.nbMission;
    }

    private void LaunchAtOnce(StartMission pad)
    {
        Choose(pad);
        onClickLaunchMission();
    }

    private void HoldOnPad(Action then)
    {
        ShowControls(false);
        Owner.Get<AudioSource>()?.Play();
        playerMove.Reset();
        lastPose = myPlayer.Pose;
        After(SettleSeconds, then);
    }

    private void LaunchLoadingMission()
    {
        lastPose = myPlayer.Pose;
        OpenBriefing();
    }

    private void LaunchLoadingGarage()
    {
        lastPose = myPlayer.Pose;
        myCarControl.StopSounds();
        myWrite.Clear();
        pause.onClick_Garage();
    }

    private void OpenBriefing()
    {
        myCarControl.StopSounds();
        myLoadingMissionGui.showLoadingMission(true, 0);
        myWrite.Clear();
    }

    /// <summary>Applies the pad's overrides, or undoes them.</summary>
    private void SetupMission(bool setup)
    {
        var pad = CurrentPad;
        foreach (var hidden in pad.HideObject_M)
            hidden.Active = !setup;
        if (setup)
        {
            (old_speed, old_CamAngleY, old_CamUpY) = (myCarControl.FORWARD_MAXSPEED, myCam.AngleDefault, myCam.UpDefault);
            if (pad.Speed_M != 0)
                myCarControl.SetTopSpeed(pad.Speed_M);
            if (pad.CamAngleY > 0)
                myCam.SetAngle(pad.CamAngleY);
            if (pad.CamUpY != 0)
                myCam.UpDefault = pad.CamUpY;
            if (pad.CamRight != 0)
                myCam.RightDefault = pad.CamRight;
            myGui.guiBreak.Owner.Active = Config.currentMISSION is { HasSB: true };
            myCarControl.CanCrash = pad.CanCrash;
            if (pad.StartAir)
                myCarControl.StartAir();
            return;
        }
        // Also when the pad keeps the top speed: a slow zone that the mission was left in has changed it.
        myCarControl.SetTopSpeed(old_speed);
        myCarControl.CanCrash = true;
        myCam.StopDecroche(false);
        myCam.SetAngle(old_CamAngleY);
        (myCam.UpDefault, myCam.RightDefault) = (old_CamUpY, 0);
        myGui.guiBreak.Owner.Active = false;
        myGui.guiLeftPad.Owner.Active = myGui.guiCenterPad.Owner.Active = myGui.AllControls.Active = true;
        myGui.guiRightPad.Owner.Active = Config.PadMode != Config.PadMode_GYRO;
    }

    private void RetryMission(bool setLastPos)
    {
        ClearMission();
        (Config.Step, Config.MissionStep) = (Config.Step_BRIEFING, Config.MissionStep_BRIEFING);
        lastPose = setLastPos || currentMissionStart is null ? myPlayer.Pose : currentMissionStart.ReSpawn.Pose;
        OpenBriefing();
        ShowControls(false);
        Config.RequestCullingRefresh();
    }

    private void GoWhereTheWinLeads(Vector3 position, Quaternion rotation)
    {
        if (position != Vector3.Zero)
            myPlayer.Position = position;
        if (rotation != Quaternion.Identity)
            myPlayer.Rotation = rotation;
    }

    private void CloseLostDialog()
    {
        fixico.fix();
        myCarControl.setCan();
        myLostGui.showLost(false);
    }

    /// <summary>
    /// Puts a repaired helicopter down for free flight: where it last stood, beside a pad, or beside the nearest one.
    /// </summary>
    private void SpawnCar(StartMission? spawn, bool spawnLastPos)
    {
        myPlayer.Pose = spawnLastPos ? lastPose : (spawn ?? NearestPad()).ReSpawn.Pose;
        myCam.currentHeight = myPlayer.Position.Y + CameraDropHeight;
        BeginFreeFlight();
        playerMove.Reset();
        playerMove.Repair();
        myCarControl.IsOnGround = true;
    }

    private StartMission NearestPad()
    {
        var (nearest, least) = (allMission[0], PadSearchRange);
        foreach (var pad in allMission)
        {
            var distance = DorrinUtils.DistanceFast(myPlayer.Position, pad.ReSpawn.Position);
            if (distance < least)
                (nearest, least) = (pad, distance);
        }
        return nearest;
    }

    private void BeginFreeFlight()
    {
        myWrite.Clear();
        (Config.Step, Config.MissionStep) = (Config.Step_READY, Config.MissionStep_FREE);
        ActiveAllMissions(true);
        ShowControls(true);
        Config.RequestCullingRefresh();
    }

    private void ActiveAllMissions(bool yes)
    {
        if (yes)
            SetStarTab();
        foreach (var pad in allMission)
            pad.Owner.Active = yes;
        starsMain.ActiveAllStars(yes);
    }

    private void SetStarTab() => tabStar = Progress.BestStarsByPosition();

    private void ShowControls(bool yes) => myGui.AllControls.Active = Config.showGUI = yes;

    /// <summary>The next visit to this map starts here.</summary>
    private void SetPositionPrefs(SceneObject start)
    {
        Store("lastpos", start.Position);
        Store("lastrot", start.Euler);

        void Store(string key, Vector3 value)
        {
            PrefStore.SetFloat($"{key}x{mapN}", value.X);
            PrefStore.SetFloat($"{key}y{mapN}", value.Y);
            PrefStore.SetFloat($"{key}z{mapN}", value.Z);
        }
    }
}
