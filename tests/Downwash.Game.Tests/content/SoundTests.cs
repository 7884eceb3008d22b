/*
 * Reads each clip of Sounds and checks that its samples are finite, loud enough, below full scale
 * and joined smoothly from end to start.
 */
namespace Downwash.Tests;

public class SoundTests
{
    [Fact]
    public void No_sound_clips_is_silent_or_clicks_where_it_starts_again()
    {
        var clips = typeof(Sounds).GetProperties().Select(property => (AudioClip)property.GetValue(null)!).ToArray();
        Parallel.ForEach(clips, clip => _ = clip.Samples);

        Assert.All(clips, clip =>
        {
            var samples = clip.Samples;
            Assert.True(samples.All(float.IsFinite), clip.Name);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.99f);
            // The jump from last sample to first may be no larger than the clip's own
            // 99th-percentile step.
            var steps = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Order().ToArray();
            Assert.True(MathF.Abs(samples[0] - samples[^1]) <= steps[steps.Length * 99 / 100], $"{clip.Name} jumps at its seam");
        });
    }
}
