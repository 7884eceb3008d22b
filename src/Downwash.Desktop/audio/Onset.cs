namespace Downwash.Desktop;

/// <summary>
/// A sound that starts from silence rises over its first few milliseconds, sample by sample: a recording whose first
/// sample is far from zero would otherwise start with a step, which the ear hears as a click.
/// </summary>
public static class Onset
{
    /// <summary>Ten milliseconds: too short to blunt an attack, long enough that the step is gone.</summary>
    public const int Length = AudioClip.SampleRate / 100;

    /// <summary>What the sample at this place from the start is multiplied by: a half cosine from 0 to 1.</summary>
    public static float Gain(long played) => played >= Length ? 1 : 0.5f - 0.5f * MathF.Cos(MathF.PI * played / Length);
}

/// <summary>Reads a clip round and round from a place in it, with an <see cref="Onset"/> at the start.</summary>
public sealed class LoopReader(float[] samples, float startSeconds)
{
    private int cursor = samples.Length == 0 ? 0 : (int)(startSeconds * AudioClip.SampleRate) % samples.Length is var at && at >= 0 ? at : 0;
    private long played;

    public void Fill(Span<short> into)
    {
        for (var i = 0; i < into.Length; i++)
        {
            if (samples.Length == 0)
            {
                into[i] = 0;
                continue;
            }
            into[i] = (short)(Math.Clamp(samples[cursor], -1, 1) * Onset.Gain(played++) * short.MaxValue);
            if (++cursor == samples.Length)
                cursor = 0;
        }
    }
}
