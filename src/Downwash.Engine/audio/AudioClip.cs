namespace Downwash.Engine;

/// <summary>A mono sound. Its samples are made when they are first asked for, so a game without a sound device never pays for them.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>The samples, -1..1.</summary>
    public float[] Samples => samples.Value;

    public bool IsSynthesised => samples.IsValueCreated;
}
