/*
 * Queues itself for the radar on its first frame, and for removal when destroyed; RadarController
 * works through both queues in its own OnFrame.
 */
namespace Downwash.Game;

/// <summary>Makes its object appear on the radar scope.</summary>
public sealed class TrackedObject : Component
{
    /// <summary>
    /// Shape and colour are read when the radar takes the object up, so a later change shows only
    /// after another TrackObject.
    /// </summary>
    public BlipTypes BlipType;
    public float BlipSize = 1;
    public bool OverrideBlipColor;
    public Color OverrideColor = new(0, 1, 0);

    public enum BlipTypes { Dot, Diamond, X, Square, Triangle }

    public void TrackObject() => RadarController.RegisterTrackedObject(this);

    public void DoNotTrackObject() => RadarController.UnregisterTrackedObject(this);

    protected override void OnFirstFrame() => TrackObject();

    protected override void OnDestroy() => DoNotTrackObject();
}
