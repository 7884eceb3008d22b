using Downwash.Desktop;

namespace Downwash.Tests;

public class SoundOnsetTests
{
    /// <summary>About -60 dBFS: a first sample quieter than this, and no larger jump in the first ten milliseconds, cannot click.</summary>
    private const float Inaudible = 0.001f;

    [Theory]
    [InlineData("menu", 0f)]
    [InlineData("menu", 7.3f)]
    [InlineData("flight", 0f)]
    [InlineData("flight", 31.9f)]
    public void A_loop_starts_from_silence_at_any_place_without_a_step(string tune, float startSeconds)
    {
        var clip = tune == "menu" ? Sounds.MenuTune : Sounds.FlightTune;
        var start = (int)(startSeconds * AudioClip.SampleRate) % clip.Samples.Length;
        var opening = new short[Onset.Length * 2];
        new LoopReader(clip.Samples, startSeconds).Fill(opening);

        Assert.InRange(Math.Abs(opening[0]) / (float)short.MaxValue, 0, Inaudible);
        AssertNoStepBeyondTheClipsOwn(clip, start, opening);
    }

    [Fact]
    public async Task A_sound_played_once_starts_without_a_step()
    {
        var clip = Sounds.Crash;
        var wave = await WaveFile.EncodeAsync(clip);
        var opening = new short[Onset.Length * 2];
        Buffer.BlockCopy(wave, 44, opening, 0, opening.Length * sizeof(short));

        Assert.InRange(Math.Abs(opening[0]) / (float)short.MaxValue, 0, Inaudible);
        AssertNoStepBeyondTheClipsOwn(clip, 0, opening);
    }

    /// <summary>Within the onset, no sample moves further from the one before than the clip itself ever does there, and a little.</summary>
    private static void AssertNoStepBeyondTheClipsOwn(AudioClip clip, int start, short[] opening)
    {
        var ownStep = 0f;
        for (var i = 1; i < opening.Length; i++)
            ownStep = MathF.Max(ownStep, MathF.Abs(clip.Samples[(start + i) % clip.Samples.Length] - clip.Samples[(start + i - 1) % clip.Samples.Length]));
        for (var i = 1; i < opening.Length; i++)
            Assert.InRange(Math.Abs(opening[i] - opening[i - 1]) / (float)short.MaxValue, 0, ownStep + 2 * Inaudible);
    }
}
