namespace Downwash.Game;

/// <summary>The player's "go on": a new press of the first finger or, on the desktop, of the mouse button.</summary>
public static class Tap
{
    /// <summary>A press on the pause dialog is meant for the dialog.</summary>
    public static bool Began => Config.Step != Config.Step_PAUSED
        && (Input.MousePressed || Input.Touches is [{ Phase: TouchPhase.Began }, ..]);
}
