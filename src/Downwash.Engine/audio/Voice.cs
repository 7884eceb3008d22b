namespace Downwash.Engine;

/// <summary>One playing of a clip. The engine keeps its time; a sound device, where there is one, follows.</summary>
public sealed class Voice(AudioSource source, AudioClip clip, float gain, bool isOneShot)
{
    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool Loops => !isOneShot && source.Loop;
    public float Seconds { get; internal set; }
    public bool IsOver { get; internal set; }
    public bool IsHeld => App.IsPaused || AudioListener.Paused || (!isOneShot && source.IsPaused);

    /// <summary>The loudness at the listener, 0..1.</summary>
    public float Loudness => Maths.Clamp01(gain * source.Volume) * source.Audibility;

    internal void Advance(float realSeconds)
    {
        if (IsHeld)
            return;
        Seconds += realSeconds * source.Pitch;
        if (Loops)
            Seconds %= clip.Seconds;
        else
            IsOver |= Seconds >= clip.Seconds;
    }
}
