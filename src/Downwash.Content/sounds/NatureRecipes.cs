/*
 * Recipes fill a given track: Bed lays a continuous layer, and Add places single events such as
 * drops, chirps and thunder rolls. Splash and RushingWater lay their noise first and pass the
 * track on to Bubbles, Rain and Birds finish with Wind, and Call is two uses of Vowel. Random
 * recipes use fixed seeds, so the same arguments give the same sound.
 */
using static Downwash.Content.Signals;

namespace Downwash.Content;

/// <summary>Recipes for water, fire, weather and living things.</summary>
internal static class NatureRecipes
{
    public static void Splash(Track track) => Bubbles(
        track.Add(Hiss(20).BandPass(Glide(2400, 700, 0.8f), 0.8f).Struck(0.35f), 2.5f).Add(Tone(Glide(150, 55, 0.2f)).Struck(0.12f), 0.7f),
        count: 22, gain: 0.12f);

    public static void RushingWater(Track track, float hertz) =>
        Bubbles(track.Bed(Hiss(21).BandPass(hertz, 0.8f)).Bed(Hiss(22).LowPass(260), 1.5f), count: 30, gain: 0.05f);

    public static void Bubbles(Track track, int count, float gain)
    {
        // Each drop takes two draws, pitch and then start. Starts fall in the first 85 per cent of
        // the track, so before 3.4 seconds in a track of 4.
        var random = new Random(23);
        for (var i = 0; i < count; i++)
        {
            var hertz = 350 + 700 * random.NextSingle();
            track.Add(Tone(Glide(hertz, hertz * 1.7f, 0.06f)).Struck(0.025f), gain, random.NextSingle() * track.Seconds * 0.85f, 0.15f);
        }
    }

    public static void Fire(Track track) => track
        .Bed(Hiss(24).LowPass(240).Times(time => 1 + 0.3f * Sine(time * 0.75f)), 3)
        .Bed(Crackle(25, 26).BandPass(2100, 0.8f));

    /// <summary>A crack of some strength, then a roll that begins at each of the given seconds.</summary>
    public static void Thunder(Track track, float crack, params float[] rolls)
    {
        // The crack is there even when no rolls are given. Each roll has its own seed, lasts to
        // the end of the track and is weaker the later it starts: 7 at once, 3.5 after a second. A
        // start must therefore lie inside the track.
        track.Add(Hiss(26).LowPass(Glide(3000, 300, 0.4f)).Struck(0.2f), crack);
        foreach (var (i, at) in rolls.Index())
            track.Add(Hiss(27 + i).LowPass(130).Swell(0.12f, 0.5f, track.Seconds - at).Struck(0.8f), 7 / (1 + at), at);
    }

    /// <summary>
    /// Giving Wind the whole track as its period brings its pitch back to where it began, so a loop
    /// has no jump there.
    /// </summary>
    public static void Rain(Track track) => track
        .Bed(Hiss(31).BandPass(3400, 0.8f), 0.5f)
        .Bed(Crackle(32, 220).BandPass(2600), 0.5f)
        .Bed(Wind(track.Seconds), 1.6f);

    /// <summary>Air that rises and falls once in a period.</summary>
    public static Signal Wind(float period) =>
        Hiss(33).BandPass(time => 420 + 170 * Sine(time / period) + 50 * Sine(3 * time / period), 2.5f);

    public static void Birds(Track track)
    {
        var random = new Random(34);
        // A new bird starts 0.9 to 2.7 seconds after the last and gives 2 to 5 chirps, as the
        // upper bound of Next is left out. A bend below 1 makes them fall, above 1 rise.
        for (var at = 0.3f; at < track.Seconds; at += 0.9f + 1.8f * random.NextSingle())
        {
            var (hertz, bend) = (2300 + 1500 * random.NextSingle(), 0.75f + 0.6f * random.NextSingle());
            var (gap, gain) = (0.09f + 0.1f * random.NextSingle(), 0.3f + 0.7f * random.NextSingle());
            for (int chirp = 0, count = random.Next(2, 6); chirp < count; chirp++)
                track.Add(Tone(Glide(hertz, hertz * bend, 0.07f)).Swell(0.015f, 0.04f, 0.08f), gain, at + chirp * gap, 0.08f);
        }
        // The echo is called before the wind is laid, so that it is meant for the birds alone.
        track.Echo(0.19f, 0.2f).Bed(Wind(track.Seconds), 0.7f);
    }

    public static void Shore(Track track)
    {
        // Three waves fill the track, each brightest when loudest. The cries below are at fixed
        // seconds, the last ending at 10.22, so they need a track longer than that.
        var wave = track.Seconds / 3;
        track.Bed(Hiss(35).LowPass(time => 800 + 550 * Sine(time / wave)).Times(time => 1 + 0.7f * Sine(time / wave)), 2);
        foreach (var at in (float[])[2.1f, 2.55f, 2.95f, 9.4f, 9.9f])
            track.Add(Tone(Glide(1750, 1150, 0.3f), 1, 0.4f, 0.1f).Swell(0.04f, 0.2f, 0.32f), 0.13f, at, 0.32f);
    }

    /// <summary>A voice: a buzz with a pitch, through the two resonances that make a vowel.</summary>
    public static Track Vowel(Track track, Signal pitch, Signal first, Signal second, float at, float length) => track
        .Add(Tone(pitch, Buzz(24)).BandPass(first, 4).Swell(0.06f, length / 3, length), 1, at, length)
        .Add(Tone(pitch, Buzz(24)).BandPass(second, 6).Swell(0.06f, length / 3, length), 0.8f, at, length);

    /// <summary>"Hey-o!", falling by a third as calls across a distance do.</summary>
    public static void Call(Track track, float hertz)
    {
        // The second syllable starts at 0.36, before the first ends at 0.4, so the voice doesn't
        // break. The pitch settles from hertz to 0.8 of it, a major third lower.
        Vowel(track, Glide(hertz * 0.9f, hertz, 0.1f), Glide(600, 420, 0.35f), Glide(1800, 2200, 0.35f), 0, 0.4f);
        Vowel(track, Glide(hertz * 0.86f, hertz * 0.8f, 0.5f), _ => 480, Glide(1300, 850, 0.15f), 0.36f, 0.55f).Echo(0.28f, 0.2f);
    }
}
