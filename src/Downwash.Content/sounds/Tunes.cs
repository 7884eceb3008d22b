/*
 * Composes two looping clips from shared tables of chord roots and melody notes, counted in
 * semitones from C. Menu and Flight each start with Accompany, which lays the chords, and then add
 * their own parts; the place of Echo among these steps decides which parts are repeated. Times are
 * worked out in beats, so the length of a loop follows from its tempo.
 */
using static Downwash.Content.Instruments;

namespace Downwash.Content;

/// <summary>The music: a bright tune for the menu and a calm one for flying, on the same chords.</summary>
internal static class Tunes
{
    /// <summary>
    /// Rest only has to differ from the notes in use. Roots needs one entry for each bar and Melody
    /// eight.
    /// </summary>
    private const int Bars = 16, Rest = -99;
    private const float MenuBeat = 60f / 108, FlightBeat = 60f / 72;

    // One chord for each bar: C G Am F, C G F G, Am F C G, F G C C.
    private static readonly int[] Roots = [0, -5, -3, -7, 0, -5, -7, -5, -3, -7, 0, -5, -7, -5, 0, 0];

    // Eight quavers for each bar.
    private static readonly int[] Melody =
    [
        7, Rest, 12, Rest, 16, Rest, 14, 12, 14, Rest, Rest, 11, 7, Rest, Rest, Rest,
        9, Rest, 12, Rest, 16, Rest, 14, 12, 12, Rest, Rest, 9, 5, Rest, Rest, Rest,
        7, Rest, 12, Rest, 16, Rest, 17, 16, 19, Rest, Rest, 14, 11, Rest, 14, Rest,
        17, Rest, 16, Rest, 14, Rest, 12, Rest, 14, Rest, Rest, Rest, Rest, Rest, 16, 19,
        21, Rest, Rest, 19, 16, Rest, 12, Rest, 17, Rest, Rest, 16, 12, Rest, 9, Rest,
        16, Rest, Rest, 14, 12, Rest, 16, Rest, 14, Rest, Rest, Rest, 7, Rest, 11, 14,
        17, Rest, 16, Rest, 17, Rest, 21, Rest, 19, Rest, 17, Rest, 14, Rest, 11, Rest,
        12, Rest, Rest, Rest, 16, Rest, 14, Rest, 12, Rest, Rest, Rest, Rest, Rest, Rest, Rest,
    ];

    public static AudioClip Menu() => Track.Loop("menu tune", Bars * 4 * MenuBeat, 0.5f, track =>
    {
        Accompany(track, MenuBeat, arpeggioGain: 0.16f);
        for (var quaver = 0; quaver < Melody.Length; quaver++)
        {
            if (Melody[quaver] != Rest)
                track.Add(Bell(Melody[quaver]), 0.5f, quaver * MenuBeat / 2, 1.4f);
        }
        // Chords and bells are on the track by now and get echoes; the bass and drums added below
        // stay dry, which keeps the beat clear.
        track.Echo(MenuBeat * 0.75f, 0.25f);
        for (var beat = 0; beat < Bars * 4; beat++)
        {
            var at = beat * MenuBeat;
            // The bass plays the root two octaves down, and a fifth higher on the last beat of a
            // bar: beat 7 is in the second bar, so -5 - 24 + 7 gives -22.
            track.Add(Bass(Roots[beat / 4] - 24 + (beat % 4 == 3 ? 7 : 0), MenuBeat * 0.9f), 0.38f, at, MenuBeat);
            track.Add(beat % 2 == 0 ? Kick() : Brush(beat, 0.06f), beat % 2 == 0 ? 0.45f : 0.2f, at, 0.4f);
            track.Add(Brush(beat, 0.015f), 0.1f, at + MenuBeat / 2, 0.1f);
        }
    });

    public static AudioClip Flight() => Track.Loop("flight tune", Bars * 4 * FlightBeat, 0.3f, track =>
    {
        Accompany(track, FlightBeat, arpeggioGain: 0.1f);
        for (var bar = 0; bar < Bars; bar++)
        {
            track.Add(Strings(Roots[bar] - 24, 5 * FlightBeat), 0.14f, bar * 4 * FlightBeat, 5 * FlightBeat);
            // This plays the first quaver of a bar without testing for Rest, so bars in the second
            // half of Melody must begin with a note.
            if (bar >= Bars / 2)
                track.Add(Bell(Melody[bar * 8]), 0.16f, bar * 4 * FlightBeat, 1.6f);
        }
        track.Echo(FlightBeat * 0.75f, 0.4f);
    });

    /// <summary>Held chords with a broken chord over them.</summary>
    private static void Accompany(Track track, float beat, float arpeggioGain)
    {
        int[] pattern = [0, 2, 3, 1, 2, 3, 1, 2];
        for (var bar = 0; bar < Bars; bar++)
        {
            var root = Roots[bar];
            // A root of -3 is the A minor chord and takes a third of 3 semitones; the others are
            // major and take 4. Another minor root must be added to this test.
            int[] chord = [root, root + (root == -3 ? 3 : 4), root + 7, root + 12];
            foreach (var note in chord[..3])
                track.Add(Strings(note, 5 * beat), 0.08f, bar * 4 * beat, 5 * beat);
            // The pattern holds indices into the chord, not semitones. Dividing by 2f keeps the
            // half beats; whole-number division would sound the quavers in pairs.
            for (var quaver = 0; quaver < pattern.Length; quaver++)
                track.Add(Pluck(chord[pattern[quaver]]), arpeggioGain, (bar * 4 + quaver / 2f) * beat, 1);
        }
    }
}
