namespace Downwash.Content;

/// <summary>The tape that a clip is mixed on. On a loop, whatever runs past the end comes in again at the start, so the seam is silent.</summary>
internal sealed class Track
{
    private const float EdgeFade = 0.01f, BedOverlap = 0.2f;

    private readonly float[] samples;
    private readonly bool loops;

    private Track(float seconds, bool loops) => (Seconds, samples, this.loops) = (seconds, new float[Count(seconds)], loops);

    public float Seconds { get; }

    /// <param name="peak">The loudest sample of the finished clip; this is where the sounds are balanced against each other.</param>
    public static AudioClip Once(string name, float seconds, float peak, Action<Track> mix) =>
        new(name, seconds, () => new Track(seconds, loops: false).Finish(mix, peak));

    public static AudioClip Loop(string name, float seconds, float peak, Action<Track> mix) =>
        new(name, seconds, () => new Track(seconds, loops: true).Finish(mix, peak));

    /// <summary>Adds an event, which is faded out at its end. Without a length it lasts to the end of the track.</summary>
    public Track Add(Signal signal, float gain = 1, float at = 0, float length = 0)
    {
        var (start, count) = (Count(at), Count(length > 0 ? length : Seconds - at));
        for (var i = 0; i < count && (loops || start + i < samples.Length); i++)
            samples[(start + i) % samples.Length] += signal(TimeOf(i)) * gain * MathF.Min(TimeOf(count - i) / EdgeFade, 1);
        return this;
    }

    /// <summary>Lays a tone under a whole loop. It must fit the loop a whole number of times.</summary>
    public Track Drone(Signal signal, float gain = 1)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] += signal(TimeOf(i)) * gain;
        return this;
    }

    /// <summary>Lays noise under a whole loop, its end cross-faded into its start.</summary>
    public Track Bed(Signal signal, float gain = 1)
    {
        var overlap = Count(BedOverlap);
        for (var i = 0; i < samples.Length + overlap; i++)
        {
            var share = MathF.Min(1, MathF.Min(i, samples.Length + overlap - i) / overlap);
            samples[i % samples.Length] += signal(TimeOf(i)) * gain * MathF.Sqrt(share);
        }
        return this;
    }

    /// <summary>Repeats what is on the track so far a few times, ever fainter.</summary>
    public Track Echo(float delay, float gain)
    {
        var dry = (float[])samples.Clone();
        for (var repeat = 1; repeat <= 3; repeat++)
        {
            var (shift, level) = (Count(delay * repeat), MathF.Pow(gain, repeat));
            for (var i = 0; i < dry.Length && (loops || i + shift < dry.Length); i++)
                samples[(i + shift) % dry.Length] += dry[i] * level;
        }
        return this;
    }

    private static int Count(float seconds) => Maths.RoundToInt(seconds * AudioClip.SampleRate);

    private static float TimeOf(int sample) => (float)sample / AudioClip.SampleRate;

    private float[] Finish(Action<Track> mix, float peak)
    {
        mix(this);
        var scale = peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= loops ? scale : scale * Maths.Clamp01(MathF.Min(TimeOf(i) / 0.001f, TimeOf(samples.Length - 1 - i) / (5 * EdgeFade)));
        return samples;
    }
}
