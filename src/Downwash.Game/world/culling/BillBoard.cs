namespace Downwash.Game;

/// <summary>Keeps its object parallel to the screen.</summary>
public class BillBoard : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Owner.Rotation = camera.Owner.DrawnRotation;
    }
}
