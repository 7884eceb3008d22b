/*
 * Each recipe layers filtered noise and tones onto the track it is given, with a gain for most
 * layers; Grinding alone returns a bare signal for the caller to place. Larger sounds reuse
 * smaller ones: Crash is Explosion plus Clank, and Magnet is a hum plus Clank. BladeSlap supplies
 * the pulse for the rotor, its spooling and the winch. The numbers given to Hiss and Crackle are
 * seeds, different in each layer so that the noises don't coincide.
 */
using static Downwash.Content.Signals;

namespace Downwash.Content;

/// <summary>Recipes for engines, tools and the things that break.</summary>
internal static class MachineSounds
{
    private const float BladesPerSecond = 14;

    /// <summary>
    /// The two noises and the low drone follow the same BladeSlap phase, so they beat together. The
    /// drone's 14 * 4 = 56 hertz keeps it in step with the blades.
    /// </summary>
    public static void Rotor(Track track) => track
        .Bed(Hiss(1).LowPass(420).Times(time => 0.25f + BladeSlap(time * BladesPerSecond)), 5)
        .Bed(Hiss(2).BandPass(1100, 0.8f).Times(time => 0.4f + 0.6f * BladeSlap(time * BladesPerSecond)), 0.3f)
        .Drone(Tone(BladesPerSecond * 4, 1, 0.5f, 0.2f).Times(time => 0.3f + BladeSlap(time * BladesPerSecond)), 0.45f)
        .Drone(Tone(1180, 1, 0.25f), 0.012f);

    /// <summary>The turbine and blades winding from one share of their full speed to another.</summary>
    public static void Spool(Track track, float from, float to)
    {
        var speed = Glide(from, to, track.Seconds * 0.85f);
        // The speed changes, so the blade phase has to be summed sample by sample; time multiplied
        // by the current speed would give a wrong phase. This works only if the signal is read
        // once for each sample, in order.
        var turns = 0f;
        track.Add(Tone(time => 1180 * speed(time), 1, 0.3f, 0.1f).Swell(0.2f, track.Seconds * 0.6f, track.Seconds), 0.1f)
            .Add(Hiss(3).BandPass(time => 300 + 1400 * speed(time)).Swell(0.2f, track.Seconds * 0.6f, track.Seconds), 0.4f)
            .Add(Hiss(4).LowPass(380)
                .Times(time => BladeSlap(turns += BladesPerSecond * speed(time) / AudioClip.SampleRate))
                .Swell(from > to ? 0.02f : 0.5f, track.Seconds * 0.5f, track.Seconds), 5);
    }

    public static void Engine(Track track, float firingsPerSecond) => track
        .Drone(Tone(firingsPerSecond, 0.7f, 1, 0.5f, 0.4f, 0.15f, 0.1f), 0.3f)
        .Bed(Hiss(5).LowPass(500).Times(time => 1 + 0.6f * Sine(time * firingsPerSecond / 2)), 1.6f);

    public static void Winch(Track track) => track
        .Drone(Tone(190, Buzz(6)).Times(time => 1 + 0.25f * Sine(time * 12)), 0.3f)
        .Bed(Hiss(6).BandPass(1900, 3).Times(time => BladeSlap(time * 12)), 1.2f);

    /// <summary>A blow on metal: a thud, and partials that are out of tune with each other.</summary>
    public static void Clank(Track track, float hertz, float ring)
    {
        track.Add(Tone(Glide(140, 60, 0.1f)).Struck(0.07f), 1.2f).Add(Hiss(7).BandPass(1500).Struck(0.02f));
        // Higher partials are quieter and die sooner. For 310 hertz, the ratio 2.76 gives 856
        // hertz at a gain of 0.18, with the ring also divided by 2.76.
        foreach (var ratio in (float[])[1, 1.59f, 2.76f, 4.07f])
            track.Add(Tone(hertz * ratio).Struck(ring / ratio), 0.5f / ratio);
    }

    public static void Magnet(Track track) => Clank(track.Add(Tone(100, Buzz(6)).Swell(0.03f, 0.3f, 0.5f), 0.3f), 310, 0.2f);

    public static void Explosion(Track track) => track
        .Add(Tone(Glide(95, 32, 0.5f)).Struck(0.35f))
        .Add(Hiss(8).LowPass(Glide(2600, 140, 0.7f)).Struck(0.5f), 3)
        .Add(Crackle(9, 50).BandPass(1700).Struck(0.5f), 0.8f, at: 0.12f);

    public static void Crash(Track track)
    {
        Explosion(track);
        Clank(track, 230, 0.4f);
    }

    public static void Rocket(Track track) => track
        .Add(Tone(Glide(190, 70, 0.1f)).Struck(0.07f), 0.7f)
        .Add(Hiss(10).BandPass(Glide(2600, 500, 0.9f), 1.4f).Struck(0.35f), 2.5f);

    public static Signal Grinding() => Hiss(11).BandPass(time => 2100 + 300 * Sine(time * 9), 5).Times(time => 1 + 0.5f * Sine(time * 28));

    public static void Horn(Track track, float hertz)
    {
        // Two blasts, from 0 to 0.16 and from 0.22 to 0.58 seconds. The ratio 1.26 adds a note a
        // major third above the first.
        foreach (var (at, length) in ((float, float)[])[(0, 0.16f), (0.22f, 0.36f)])
        {
            foreach (var third in (float[])[1, 1.26f])
                track.Add(Tone(hertz * third, Buzz(6)).LowPass(1800).Swell(0.015f, 0.04f, length), at: at, length: length);
        }
    }

    /// <summary>The push of air from one blade after another: a quick rise and a slower fall in each turn.</summary>
    private static float BladeSlap(float blades)
    {
        // Only the fraction of a turn counts. The push is 0 at its start, 0.73 at a tenth, 0.125
        // halfway and 0 again at the end, so turns join without a click.
        var phase = blades % 1;
        return Maths.SmoothStep(0, 0.1f, phase) * MathF.Pow(1 - phase, 3);
    }
}
