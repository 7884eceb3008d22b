namespace Downwash.Content;

/// <summary>A sound as a function of the seconds since it began. It is asked once for each sample, in order, and may keep state.</summary>
internal delegate float Signal(float time);

/// <summary>Oscillators, noise, filters and envelopes to build a <see cref="Signal"/> from.</summary>
internal static class Signals
{
    private const float Tick = 1f / AudioClip.SampleRate;

    public static float Sine(float turns) => MathF.Sin(MathF.Tau * turns);

    /// <summary>A tone whose overtones have the given strengths, the fundamental first; a plain sine without any.</summary>
    public static Signal Tone(Signal hertz, params float[] overtones)
    {
        var phase = 0.0;
        overtones = overtones is [] ? [1] : overtones;
        return time =>
        {
            phase = (phase + hertz(time) * (double)Tick) % 1;
            var sum = 0f;
            for (var i = 0; i < overtones.Length; i++)
                sum += overtones[i] * Sine((float)phase * (i + 1));
            return sum;
        };
    }

    public static Signal Tone(float hertz, params float[] overtones) => Tone(_ => hertz, overtones);

    /// <summary>Overtones that fall off as a sawtooth's do.</summary>
    public static float[] Buzz(int count) => [.. Enumerable.Range(1, count).Select(n => 1f / n)];

    public static Signal Hiss(int seed)
    {
        var random = new Random(seed);
        return _ => random.NextSingle() * 2 - 1;
    }

    /// <summary>Sparse clicks, about so many in a second.</summary>
    public static Signal Crackle(int seed, float perSecond)
    {
        var random = new Random(seed);
        var level = 0f;
        return _ => (level = random.NextSingle() < perSecond * Tick ? random.NextSingle() : level * 0.99f) * (random.NextSingle() * 2 - 1);
    }

    /// <summary>Eases from one value to another over a time, then stays.</summary>
    public static Signal Glide(float from, float to, float seconds) => time => from + (to - from) * Maths.SmoothStep(0, seconds, time);

    extension(Signal source)
    {
        public Signal Times(Signal gain) => time => source(time) * gain(time);

        /// <summary>Starts at once and dies away, to a third in each <paramref name="decay"/> seconds.</summary>
        public Signal Struck(float decay) => time => source(time) * MathF.Min(time / 0.003f, 1) * MathF.Exp(-time / decay);

        /// <summary>Rises, holds, and has fallen silent at <paramref name="end"/>.</summary>
        public Signal Swell(float rise, float fall, float end) =>
            time => source(time) * Maths.SmoothStep(0, rise, time) * Maths.SmoothStep(end, end - fall, time);

        public Signal LowPass(float hertz) => source.LowPass(_ => hertz);

        public Signal LowPass(Signal hertz) => Filtered(source, hertz, 0.7f, band: false);

        public Signal BandPass(float hertz, float sharpness = 1) => source.BandPass(_ => hertz, sharpness);

        public Signal BandPass(Signal hertz, float sharpness = 1) => Filtered(source, hertz, sharpness, band: true);
    }

    /// <summary>A state-variable filter, good up to about 6 kHz.</summary>
    private static Signal Filtered(Signal source, Signal hertz, float sharpness, bool band)
    {
        float low = 0, middle = 0;
        return time =>
        {
            var tuning = 2 * MathF.Sin(MathF.PI * hertz(time) * Tick);
            low += tuning * middle;
            middle += tuning * (source(time) - low - middle / sharpness);
            return band ? middle / sharpness : low;
        };
    }
}
