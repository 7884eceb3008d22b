namespace Downwash.Game;

/// <summary>The camera flight that shows a mission's target. The player may skip it after two seconds.</summary>
public sealed class IntroFlight(CameraMove camera, ManageGUI gui, Write hud, SceneObject? beacon, float longest)
{
    public const float UsualLength = 12;

    private const float ShortestLength = 2;

    private float count;

    public bool IsRunning { get; private set; }

    /// <param name="drift">Metres that the camera moves in a second.</param>
    public void Begin(Vector3 from, Vector3 lookAt, Vector3 drift)
    {
        camera.DecrocheAndGo(from, lookAt, drift);
        SetRunning(true);
    }

    /// <summary>One frame of the flight; true if it was the last.</summary>
    public bool Advance()
    {
        if (!IsRunning)
            return false;
        count += Time.Delta;
        if (count <= ShortestLength || !(Tap.Began || count > longest))
            return false;
        hud.InstructionEnd();
        camera.StopDecroche(true);
        SetRunning(false);
        return true;
    }

    private void SetRunning(bool yes)
    {
        IsRunning = yes;
        gui.AllControls.Active = !yes && Config.IsPlayingOrReady;
        beacon?.Active = !yes;
    }
}
