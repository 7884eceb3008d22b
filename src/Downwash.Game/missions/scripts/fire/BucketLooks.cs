namespace Downwash.Game;

/// <summary>Shows the water in the bucket, and makes it churn and gurgle while it fills.</summary>
public sealed class BucketLooks : MissionPart<CanadairMain>
{
    /// <summary>The water's surface, and its height in the bucket when that is empty and full.</summary>
    public required SceneObject Surface;
    public required (float Empty, float Full) Heights;

    /// <summary>The surface's size in the empty bucket, as a share of that in the full one.</summary>
    public required float Narrowest;

    public required ParticleEmitter Churn;
    public required AudioSource Gurgle;

    protected override void OnFrame()
    {
        var level = myMission.FillwaterCL;
        Surface.Active = level > 0;
        Surface.LocalPosition = Vector3.Up * Maths.Lerp(Heights.Empty, Heights.Full, level);
        Surface.LocalScale = new(Maths.Lerp(Narrowest, 1, level));

        var isFilling = myMission.IsFilling && Config.IsPlayingOrReady;
        Churn.Emitting = isFilling;
        Gurgle.Pitch = 0.8f + 0.6f * level;
        if (isFilling && !Gurgle.IsPlaying)
            Gurgle.Play();
        else if (!isFilling && Gurgle.IsPlaying)
            Gurgle.Stop();
    }
}
