/*
 * Copies the player's drawn position to the rain object on each frame, leaving the rain's own
 * rotation alone.
 */
namespace Downwash.Game;

/// <summary>Carries the rain along with the helicopter.</summary>
public sealed class UpdateRainPosition : Component
{
    public required SceneObject rainObj;

    private SceneObject targetObj = null!;

    protected override void OnFirstFrame() => targetObj = Scene.Require(SceneNames.Player);

    protected override void OnFrame() => rainObj.Position = targetObj.DrawnPosition;
}
