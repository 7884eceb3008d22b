namespace Downwash.Game;

/// <summary>Switches the helicopter's flashing beacons and its siren.</summary>
public sealed class GyroManage : Component
{
    public required Gyrophare gyro1;
    public Gyrophare? gyro2;
    public Siren? audioSiren;
    public bool isActive;

    private ManageGUI? myGui;

    public void SetForceGyro(bool onoff)
    {
        myGui?.RefreshBreakTexture(!onoff);
        gyro1.SetActive(onoff);
        gyro2?.SetActive(onoff);
        if (onoff)
            audioSiren?.Play();
        else
            audioSiren?.Stop();
        isActive = onoff;
    }

    /// <summary>Switches them the other way and says whether they are on now.</summary>
    public bool SetGyro()
    {
        SetForceGyro(!isActive);
        return isActive;
    }

    protected override void OnWake() => myGui = Scene.Find<ManageGUI>(SceneNames.GuiControl);

    protected override void OnFirstFrame() => SetForceGyro(isActive);
}
