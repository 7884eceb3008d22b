/*
 * Each method builds the signal for a single note or stroke from a tone or hiss, a filter and an
 * envelope; only Chime places notes on a track. Struck voices take no length or ring by their own
 * decay, while Swell ends a held note at the given length.
 */
using static Downwash.Content.Signals;

namespace Downwash.Content;

/// <summary>The voices of the tunes and jingles. Notes are counted in semitones from middle C.</summary>
internal static class Instruments
{
    /// <summary>
    /// Twelve semitones double the pitch: 0 gives 261.63, 12 gives 523.26 and -12 gives 130.8.
    /// </summary>
    public static float Hertz(int note) => 261.63f * MathF.Pow(2, note / 12f);

    public static Signal Bell(int note) => Tone(Hertz(note), 1, 0.25f, 0, 0.08f).Struck(0.28f);

    public static Signal Pluck(int note) => Tone(Hertz(note), Buzz(5)).LowPass(Glide(3200, 700, 0.25f)).Struck(0.3f);

    public static Signal Bass(int note, float length) => Tone(Hertz(note), 1, 0.45f, 0.15f).Struck(0.5f).Swell(0.005f, 0.06f, length);

    public static Signal Brass(int note, float length) =>
        Tone(time => Hertz(note) * (1 + 0.004f * Sine(5.5f * time)), Buzz(7)).LowPass(Glide(900, 2400, 0.08f)).Swell(0.03f, MathF.Min(0.3f, length / 2), length);

    /// <summary>
    /// The vibrato's rate depends on the note, 4, 4.4 or 4.8 turns a second, so the notes of a
    /// chord don't waver in step.
    /// </summary>
    public static Signal Strings(int note, float length) =>
        Tone(time => Hertz(note) * (1 + 0.003f * Sine((4 + note % 3 * 0.4f) * time)), 1, 0.3f, 0.12f).Swell(length / 4, length / 3, length);

    public static Signal Kick() => Tone(Glide(130, 48, 0.08f)).Struck(0.09f);

    public static Signal Brush(int seed, float decay) => Hiss(seed).BandPass(5200).Struck(decay);

    /// <summary>Bell notes, one after the other.</summary>
    public static Track Chime(this Track track, float gap, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
            track.Add(Bell(notes[i]), at: i * gap);
        return track;
    }
}
