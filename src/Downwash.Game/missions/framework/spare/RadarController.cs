namespace Downwash.Game;

/// <summary>A radar scope in its object's x-y plane: a sweeping beam, and a blip for each tracked object around the main camera.</summary>
public sealed class RadarController : Component
{
    /// <summary>The radius, in the scope's own units, at which a thing at full range is shown.</summary>
    public const float Radius = 2.5f;

    private static readonly List<TrackedObject> objectsToTrack = [];
    private static readonly List<TrackedObject> objectsToStopTracking = [];

    public required SceneObject Beam;

    /// <summary>One for each shape; a missing one gives way to the dot. A blip has a mesh renderer and a <see cref="BlipController"/>.</summary>
    public required Dictionary<TrackedObject.BlipTypes, Template> BlipTemplates;

    /// <summary>Whether a <see cref="playerRadar"/> on the same object pings at each refresh.</summary>
    public bool copterradar;

    /// <summary>Degrees in each physics step.</summary>
    public float BeamSpeed = 5;

    /// <summary>Seconds between two refreshes of the blips.</summary>
    public float RadarSpeed;

    public float RadarRange = 40;
    public Color DefaultBlipColor = new(0, 1, 0);

    /// <summary>North is up, in place of the camera's heading.</summary>
    public bool FixedRadarRotation = true;

    public RadarModes RadarMode;
    public bool BlipOpacityChange = true;

    private readonly List<BlipContainer> trackedObjects = [];
    private SceneObject RadarCenter = null!;
    private float nowspeed;

    /// <summary>Whether a blip moves only when the beam refreshes it, or in every frame.</summary>
    public enum RadarModes { Realistic, Realtime }

    public static void RegisterTrackedObject(TrackedObject tracked) => Enqueue(objectsToTrack, tracked);

    public static void UnregisterTrackedObject(TrackedObject tracked) => Enqueue(objectsToStopTracking, tracked);

    protected override void OnWake()
    {
        objectsToTrack.Clear();
        objectsToStopTracking.Clear();
    }

    protected override void OnFirstFrame() => RadarCenter = Scene.Require(Camera.MainName);

    protected override void OnPhysicsStep()
    {
        var turn = Quaternion.Around(Vector3.Forward, -BeamSpeed);
        (Beam.LocalPosition, Beam.LocalRotation) = (turn * Beam.LocalPosition, turn * Beam.LocalRotation);
        if (RadarSpeed > nowspeed)
        {
            nowspeed += Time.Step;
            return;
        }
        nowspeed = 0;
        if (copterradar)
            Owner.Require<playerRadar>().sfxRadar();
        foreach (var container in trackedObjects)
            container.dirty = true;
    }

    protected override void OnFrame()
    {
        foreach (var container in trackedObjects)
        {
            if (container.trackedObject.IsAlive())
                Plot(container);
        }
        Drain(objectsToTrack, static (radar, tracked) => radar.Track(tracked));
        Drain(objectsToStopTracking, static (radar, tracked) => radar.Drop(tracked));
    }

    private static void Enqueue(List<TrackedObject> queue, TrackedObject tracked)
    {
        lock (queue)
            queue.Add(tracked);
    }

    private void Drain(List<TrackedObject> queue, Action<RadarController, TrackedObject> handle)
    {
        lock (queue)
        {
            foreach (var tracked in queue)
                handle(this, tracked);
            queue.Clear();
        }
    }

    private void Plot(BlipContainer container)
    {
        var offset = (container.trackedObject.Position - RadarCenter.Position).XZ;
        var blip = container.blip;
        if (offset.Length() >= RadarRange)
        {
            blip.Owner.Active = false;
            return;
        }

        var heading = FixedRadarRotation ? 0 : RadarCenter.Euler.Y;
        var point = Quaternion.Around(Vector3.Forward, heading) * new Vector3(offset / RadarRange * Radius, 0);
        var isSwept = container.dirty && Beam.LocalEuler.Z < Maths.Repeat(MathF.Atan2(point.Y, point.X) * Maths.RadToDeg, 360);
        if (!isSwept && RadarMode == RadarModes.Realistic)
            return;
        (blip.Owner.Active, blip.Owner.LocalPosition, container.dirty) = (true, point, false);
        if (RadarMode == RadarModes.Realtime)
            return;
        blip.EnableStretcher();
        blip.SetOpacityChange(BlipOpacityChange);
    }

    private void Track(TrackedObject tracked)
    {
        Drop(tracked);
        var blip = BlipTemplates.GetValueOrDefault(tracked.BlipType, BlipTemplates[TrackedObject.BlipTypes.Dot])();
        (blip.Active, blip.Layer) = (false, Beam.Layer);
        blip.Require<MeshRenderer>().OwnMaterial().Color = tracked.OverrideBlipColor ? tracked.OverrideColor : DefaultBlipColor;
        var controller = Owner.AddChild(blip).Require<BlipController>();
        controller.setTrackedObject(tracked);
        trackedObjects.Add(new(tracked.Owner, controller));
    }

    private void Drop(TrackedObject tracked)
    {
        if (trackedObjects.Find(container => container.trackedObject == tracked.Owner) is not { } known)
            return;
        trackedObjects.Remove(known);
        known.blip.Owner.Destroy();
    }

    private sealed record BlipContainer(SceneObject trackedObject, BlipController blip)
    {
        /// <summary>Waiting for the beam.</summary>
        public bool dirty { get; set; }
    }
}
