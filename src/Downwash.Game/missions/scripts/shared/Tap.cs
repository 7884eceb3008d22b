namespace Downwash.Game;

/// <summary>The player's "go on": a new press of the first finger or, on the desktop, of the mouse button.</summary>
public static class Tap
{
    public static bool Began => Input.MousePressed || Input.Touches is [{ Phase: TouchPhase.Began }, ..];
}
