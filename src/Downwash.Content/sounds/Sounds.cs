/*
 * Builds the game's clips as static properties, most of them by handing Track.Once or Track.Loop a
 * recipe that adds signals to a Track. After the recipe has run, Track.Finish scales the tape so
 * that its loudest sample equals the peak, the third argument. Gains inside a recipe therefore
 * only balance its layers against each other, while the peak sets how loud the clip is. A loop
 * wraps what runs past its end to its start; a one-shot drops it and is faded at both ends.
 */
using static Downwash.Content.Instruments;
using static Downwash.Content.Signals;
using static Downwash.Content.Track;

namespace Downwash.Content;

/// <summary>Every sound of the game. They are balanced here, so that a source can play one at full volume.</summary>
public static class Sounds
{
    // The helicopter; its rotor and engine are played at a volume of 0.3.
    public static AudioClip Rotor { get; } = Loop("rotor", 4, 0.95f, MachineSounds.Rotor);
    public static AudioClip EngineStart { get; } = Once("engine start", 2.2f, 0.8f, track => MachineSounds.Spool(track, 0.1f, 0.8f));
    public static AudioClip EngineStop { get; } = Once("engine stop", 3, 0.8f, track => MachineSounds.Spool(track, 0.8f, 0.1f));
    public static AudioClip Touchdown { get; } = Once("touchdown", 0.4f, 0.5f, track => MachineSounds.Clank(track, 150, 0.06f));
    public static AudioClip Crash { get; } = Once("crash", 2.4f, 0.95f, MachineSounds.Crash);
    /// <summary>
    /// Crackle is noise and has no period to fit to the loop, so it is laid with Bed, which takes
    /// 1.2 s of signal and blends the last 0.2 s into the start.
    /// </summary>
    public static AudioClip Sparks { get; } = Loop("sparks", 1, 0.22f, track => track.Bed(MachineSounds.Grinding()).Bed(Crackle(40, 90), 0.3f));
    public static AudioClip Scrape { get; } = Once("scrape", 0.5f, 0.25f, track => track.Add(MachineSounds.Grinding().Struck(0.15f)));
    /// <summary>
    /// Drone needs a signal that comes round exactly. The sweep from 530 to 910 Hz takes 2 s, so it
    /// fits twice, and the average of 720 Hz makes 2880 whole turns in 4 s. Keep both counts whole
    /// when changing the length or a rate.
    /// </summary>
    public static AudioClip Siren { get; } = Loop("siren", 4, 0.12f, track => track.Drone(Tone(time => 720 + 190 * Sine(time / 2), 1, 0.2f, 0.1f)));

    // Tools and their loads.
    public static AudioClip Winch { get; } = Loop("winch", 1, 0.25f, MachineSounds.Winch);
    public static AudioClip WinchStop { get; } = Once("winch stop", 0.4f, 0.35f, track => MachineSounds.Clank(track, 520, 0.08f));
    public static AudioClip Magnet { get; } = Once("magnet", 0.7f, 0.5f, MachineSounds.Magnet);
    public static AudioClip Knock { get; } = Once("knock", 0.8f, 0.45f, track => MachineSounds.Clank(track, 170, 0.25f));
    public static AudioClip Rocket { get; } = Once("rocket", 1.2f, 0.45f, MachineSounds.Rocket);
    public static AudioClip Explosion { get; } = Once("explosion", 2.2f, 0.7f, MachineSounds.Explosion);

    // Vehicles.
    public static AudioClip CarEngine { get; } = Loop("car engine", 2, 0.25f, track => MachineSounds.Engine(track, 58));
    public static AudioClip HeavyEngine { get; } = Loop("heavy engine", 2, 0.3f, track => MachineSounds.Engine(track, 36));
    public static AudioClip BoatEngine { get; } = Loop("boat engine", 2, 0.3f, track => MachineSounds.Engine(track.Bed(Hiss(41).BandPass(1500), 0.4f), 46));
    public static AudioClip Horn { get; } = Once("horn", 0.7f, 0.3f, track => MachineSounds.Horn(track, 400));
    public static AudioClip TruckHorn { get; } = Once("truck horn", 0.7f, 0.35f, track => MachineSounds.Horn(track, 210));

    // Water, fire and weather.
    public static AudioClip Splash { get; } = Once("splash", 1.6f, 0.55f, NatureRecipes.Splash);
    public static AudioClip WaterFill { get; } = Loop("water fill", 2, 0.3f, track => NatureRecipes.Bubbles(track.Bed(Hiss(42).BandPass(700)), 50, 0.4f));
    public static AudioClip WaterPour { get; } = Loop("water pour", 3, 0.3f, track => NatureRecipes.RushingWater(track, 1700));
    public static AudioClip Waterfall { get; } = Loop("waterfall", 5, 0.35f, track => NatureRecipes.RushingWater(track, 900));
    public static AudioClip Fire { get; } = Loop("fire", 4, 0.4f, NatureRecipes.Fire);
    /// <summary>
    /// Swell is at its full level from 0.08 s to 0.3 s, which is 1.1 s before its end, and reaches
    /// silence at 1.4 s, just as the clip stops. A shorter clip would cut the hiss off.
    /// </summary>
    public static AudioClip Steam { get; } = Once("steam", 1.4f, 0.25f, track => track.Add(Hiss(43).BandPass(Glide(4800, 3000, 1)).Swell(0.08f, 1.1f, 1.4f)));
    public static AudioClip Thunder { get; } = Once("thunder", 4.5f, 0.7f, track => NatureRecipes.Thunder(track, 0.7f, 0.05f, 0.5f, 1.2f, 1.8f));
    public static AudioClip ThunderClap { get; } = Once("thunder clap", 3, 0.75f, track => NatureRecipes.Thunder(track, 1.6f, 0.02f, 0.3f));
    public static AudioClip ThunderRoll { get; } = Once("thunder roll", 5, 0.6f, track => NatureRecipes.Thunder(track, 0.3f, 0.2f, 0.9f, 1.4f, 2.1f, 2.7f));
    public static AudioClip ThunderRumble { get; } = Once("thunder rumble", 4.5f, 0.5f, track => NatureRecipes.Thunder(track, 0.05f, 0.4f, 0.8f, 1.9f));
    public static AudioClip Rain { get; } = Loop("rain", 8, 0.22f, NatureRecipes.Rain);
    public static AudioClip Gust { get; } = Once("gust", 3, 0.35f, track => track.Add(NatureRecipes.Wind(5).Swell(0.9f, 1.6f, 3)));

    // Living things.
    public static AudioClip Birds { get; } = Loop("birds", 16, 0.16f, NatureRecipes.Birds);
    public static AudioClip Shore { get; } = Loop("shore", 15, 0.22f, NatureRecipes.Shore);
    public static AudioClip ManCalls { get; } = Once("man calls", 1.7f, 0.4f, track => NatureRecipes.Call(track, 220));
    public static AudioClip WomanCalls { get; } = Once("woman calls", 1.7f, 0.4f, track => NatureRecipes.Call(track, 400));
    public static AudioClip Ouch { get; } = Once("ouch", 0.6f, 0.45f, track =>
        NatureRecipes.Vowel(track, Glide(340, 190, 0.5f), Glide(800, 380, 0.45f), Glide(1300, 800, 0.45f), 0, 0.55f));
    /// <summary>
    /// The first signal starts at 118, peaks at 144 after 0.6 s, a quarter of its 2.4 s period, and
    /// has sunk to 105 by 1.4 s. The two glides arrive at that same peak and then hold.
    /// </summary>
    public static AudioClip Moo { get; } = Once("moo", 1.5f, 0.45f, track =>
        NatureRecipes.Vowel(track, time => 118 + 26 * Sine(time / 2.4f), Glide(220, 480, 0.6f), Glide(500, 820, 0.6f), 0, 1.4f));

    // Screens and missions.
    public static AudioClip Click { get; } = Once("click", 0.14f, 0.25f, track => track.Add(Tone(Glide(880, 620, 0.04f), 1, 0.2f).Struck(0.022f)));
    /// <summary>
    /// The tap has died to under a hundredth by 0.04 s, where the fade over a one-shot's last 50 ms
    /// sets in, so that fade does not shorten it.
    /// </summary>
    public static AudioClip Typewriter { get; } = Once("typewriter", 0.09f, 0.06f, track => track.Add(Hiss(44).BandPass(2300, 3).Struck(0.008f)));
    public static AudioClip Ring { get; } = Once("ring", 1, 0.35f, track => track.Chime(0.07f, 12, 19));
    /// <summary>
    /// Echo comes last because it copies only what is already on the track. Its repeats fall 0.16,
    /// 0.32 and 0.48 s later, at 0.3, 0.09 and 0.027 of the level.
    /// </summary>
    public static AudioClip Star { get; } = Once("star", 1.4f, 0.35f, track => track.Chime(0.06f, 16, 19, 24, 28).Echo(0.16f, 0.3f));
    public static AudioClip Success { get; } = Once("success", 1.3f, 0.4f, track => track.Chime(0.11f, 7, 12, 16));
    public static AudioClip PadChosen { get; } = Once("pad chosen", 1.4f, 0.35f, track => track.Chime(0.13f, 0, 7, 14));
    /// <summary>
    /// The five notes put the chord at 0.65 s; it ends at 1.75 s and its last echo at 2.17 s, just
    /// inside the clip. A longer run or gap needs a longer clip.
    /// </summary>
    public static AudioClip Win { get; } = Once("win", 2.2f, 0.45f, track => Fanfare(track, 0.13f, [-5, 0, 4, 7, 4], [0, 4, 7, 12]));
    public static AudioClip Loss { get; } = Once("loss", 2.2f, 0.35f, track => Fanfare(track, 0.26f, [-5, -6, -7], [-20, -13, -8]));

    public static AudioClip MenuTune { get; } = Tunes.Menu();
    public static AudioClip FlightTune { get; } = Tunes.Flight();

    /// <summary>A run of short notes into a held chord.</summary>
    private static void Fanfare(Track track, float gap, int[] run, int[] chord)
    {
        // A note lasts a fifth longer than the gap, so it overlaps the next one and the run has no
        // holes.
        for (var i = 0; i < run.Length; i++)
            track.Add(Brass(run[i], gap * 1.2f), 1, i * gap, gap * 1.2f);
        // The chord enters one gap after the last note of the run began. Its notes sound together,
        // hence the lower gain for each.
        foreach (var note in chord)
            track.Add(Brass(note, 1.1f), 0.6f, run.Length * gap, 1.1f);
        track.Echo(0.14f, 0.2f);
    }
}
