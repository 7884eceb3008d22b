namespace Downwash.Game;

/// <summary>Fades a tall marker away as the camera comes near, so that it does not blind a pilot who works right under it.</summary>
public sealed class FadeNearCamera : Component
{
    public required Material Material;

    /// <summary>Distances over the ground, in metres.</summary>
    public required float GoneWithin, WholeBeyond;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var distance = Vector2.Distance(camera.Owner.Position.XZ, Owner.Position.XZ);
        Material.Color = Material.Color.WithAlpha(Maths.InverseLerp(GoneWithin, WholeBeyond, distance));
    }
}
