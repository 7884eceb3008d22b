namespace Downwash.Game;

/// <summary>
/// Free flight as it was when a mission began. Missions may change the helicopter, the camera, the controls, the weather and the
/// traffic without tidying up: <see cref="Restore"/> puts all of it back, however the mission is left.
/// </summary>
internal sealed class FreeFlight(HelicopterController heli, CameraMove camera, ManageGUI gui)
{
    private readonly float topSpeed = heli.FORWARD_MAXSPEED;
    private readonly float forceDrag = heli.ForceDrag;
    private readonly float cameraAngle = camera.AngleDefault;
    private readonly float cameraUp = camera.UpDefault;
    private readonly float cameraRight = camera.RightDefault;
    private readonly int padMode = Config.PadMode;
    private readonly int storedPadMode = PrefStore.GetInt(PauseGui.PadModeKey);
    private readonly bool trafficOff = TamselFastTraffic.desibleSpawn;
    private readonly bool trafficInMission = TamselFastTraffic.inMission;

    public void Restore()
    {
        RestoreHelicopter();
        RestoreCamera();
        RestoreControls();
        fixico.fix();
        (TamselFastTraffic.desibleSpawn, TamselFastTraffic.inMission) = (trafficOff, trafficInMission);
        (Config.ForcePositionCopter, Config.ForceRotationCopter) = (Vector3.Zero, Quaternion.Identity);
    }

    private void RestoreHelicopter()
    {
        heli.FORWARD_MAXSPEED = topSpeed;
        heli.ChangeAllMaxspeed();
        heli.ForceDrag = forceDrag;
        heli.tempestRight = 0;
        heli.ForceStopEngine = false;
        heli.CanCrash = true;
    }

    private void RestoreCamera()
    {
        camera.StopDecroche(false);
        camera.setTarget2(false);
        camera.SetAngle(cameraAngle);
        (camera.UpDefault, camera.RightDefault) = (cameraUp, cameraRight);
        camera.isRetourAngleNormal = true;
    }

    private void RestoreControls()
    {
        // A mode that the player chose meanwhile stays; one that the mission imposed goes.
        if (PrefStore.GetInt(PauseGui.PadModeKey) == storedPadMode)
            Config.PadMode = padMode;
        gui.guiBreak.Owner.Active = false;
        gui.guiLeftPad.Owner.Active = gui.guiCenterPad.Owner.Active = gui.AllControls.Active = true;
        gui.guiRightPad.Owner.Active = Config.PadMode != Config.PadMode_GYRO;
    }
}
