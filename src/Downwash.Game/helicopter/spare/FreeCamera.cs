namespace Downwash.Game;

/// <summary>The spectator's view of <see cref="CameraMove"/>: it stands still near the target and follows it by turning and zooming.</summary>
internal sealed class FreeCamera
{
    public const float WidestView = 60;

    private const float NarrowestView = 8, FullZoomDistance = 180, LostDistance = 260;

    // The lens whirs when the view narrows through the first angle, and when it widens through the second.
    private const float ZoomInSoundView = 24, ZoomOutSoundView = 10;

    private Vector3 viewpoint;

    public void PickViewpoint(SceneObject target) => viewpoint =
        target.Position + Vector3.Up * (5 + DorrinUtils.nbRandom(5)) + target.Forward * RandomOffset() + target.Right * RandomOffset();

    public void Watch(SceneObject target, Camera camera)
    {
        var distance = DorrinUtils.DistanceFast(target.Position, camera.Owner.Position);
        if (distance > LostDistance)
            PickViewpoint(target);

        var (before, now) = (camera.FieldOfView, Maths.Lerp(WidestView, NarrowestView, distance / FullZoomDistance));
        if ((before >= ZoomInSoundView && now < ZoomInSoundView) || (before <= ZoomOutSoundView && now > ZoomOutSoundView))
            camera.Owner.Get<AudioSource>()?.Play();
        camera.FieldOfView = now;
        camera.Owner.Position = viewpoint;
        camera.Owner.LookAt(target.Position);
    }

    private static float RandomOffset() => (5 + DorrinUtils.nbRandom(10)) * DorrinUtils.nbRandomSens();
}
