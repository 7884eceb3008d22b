namespace Downwash.Game;

/// <summary>Keeps a marker on a canvas over an object of the world.</summary>
public sealed class captureTargeto : Component
{
    public SceneObject? WorldObject;
    public Camera? Cam;

    /// <summary>The marker, anchored to the middle of the canvas.</summary>
    public required UiRect UI_Element;

    public required Canvas CanvasRect;

    protected override void OnFrame()
    {
        if (WorldObject.IsAlive() && Cam.IsAlive())
            UI_Element.Position = (Cam.ViewportPoint(WorldObject.DrawnPosition).AsVector2() - new Vector2(0.5f)) * CanvasRect.Size;
    }
}
