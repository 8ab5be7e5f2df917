/*
 * Runs the mixer without a sound device by calling Mix on plain buffers and checking the samples.
 * Tests that listen first await the clip's samples, so that they are ready, and set HasOutput.
 * Step comes between a change to a source and the Mix that should show it.
 */
namespace Lapmoor.Engine.Tests;

public sealed class MixerTests : WorldTest
{
    [Fact]
    public void WithNoDeviceASourceKeepsTimeAndItsClipIsNeverMade()
    {
        // Counts how often the clip's samples are made. HasOutput is left alone here, and the
        // count must stay 0.
        var made = 0;
        var source = Play(new AudioClip("tone", 0.5f, 100, 1, () => [++made]));
        source.Mute = true;
        // 29 steps fall just short of the clip's 0.5 seconds, and two more go past its end.
        Step(29);
        Assert.True(source.IsPlaying);
        Step(2);
        Assert.Equal((false, 0), (source.IsPlaying, made));
    }

    [Fact]
    public async Task ManyLoudSourcesNeverClipAndDistantOnesAreSilent()
    {
        var clip = new AudioClip("hum", 1, 100, 1, () => [.. Enumerable.Repeat(0.9f, 100)]);
        await clip.Samples;
        World.Mixer.HasOutput = true;
        World.Add(new AudioListener());
        // Ten sources at 0.9 would add up to 9, far beyond full scale.
        var sources = Enumerable.Range(0, 10).Select(_ => Play(clip)).ToList();
        var output = new Vector2[512];
        Step();
        World.Mixer.Mix(output);
        Assert.All(output, sample => Assert.InRange(sample.X, 0.5f, 1));

        // At 11 the sources are just past their MaxDistance of 10.
        sources.ForEach(source => (source.IsPositional, source.MaxDistance, source.Owner.LocalX) = (true, 10, 11));
        Step();
        World.Mixer.Mix(output);
        // Only this second buffer is checked, so the first may still carry the fall to silence.
        World.Mixer.Mix(output);
        Assert.All(output, sample => Assert.Equal(Vector2.Zero, sample));
    }

    [Fact]
    public async Task OnceAPeakHasPassedQuietSamplesKeepTheGainTheLimiterSettledOn()
    {
        var clip = new AudioClip("hum", 1, 100, 1, () => [.. Enumerable.Repeat(0.9f, 100)]);
        await clip.Samples;
        World.Mixer.HasOutput = true;
        // The clip lasts one second and about two are mixed below, so it has to loop.
        var sources = Enumerable.Range(0, 10).Select(_ => Play(clip).Do(source => source.Loop = true)).ToList();
        sources.Skip(1).ToList().ForEach(source => source.Mute = true);

        // An odd length, so that the samples past the last full vector are held too.
        var output = new Vector2[511];
        Step();
        World.Mixer.Mix(output);
        // The level of one source before the limiter has had a peak to hold down, kept as the
        // measure for later.
        var alone = output[^1];
        sources.ForEach(source => source.Mute = false);
        Step();
        World.Mixer.Mix(output);
        sources.Skip(1).ToList().ForEach(source => source.Mute = true);
        Step();
        // Two seconds of sound give the gain time to recover. Only the last buffer is checked.
        for (var mixed = 0; mixed < 2 * Mixer.SampleRate; mixed += output.Length)
        {
            World.Mixer.Mix(output);
        }

        // Recovery stalls a hair short of one, and that hair must still be taken off every sample.
        Assert.All(output, sample => Assert.InRange(sample.X, 0.999f * alone.X, alone.X * (1 - 1e-6f)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AClipAtItsOwnRateIsHeardSampleForSampleAcrossBuffersAndRoundItsLoop(bool loops)
    {
        // Stereo, so that a slip by one channel shows as well as a slip by one frame.
        var clip = new AudioClip("steps", 5f / Mixer.SampleRate, Mixer.SampleRate, 2, () => [.. Enumerable.Range(0, 10).Select(i => (i % 2 == 0 ? 1 : -1) * (i + 1) / 20f)]);
        var samples = await clip.Samples;
        World.Mixer.HasOutput = true;
        Play(clip).Loop = loops;
        Step();
        var heard = new List<Vector2>();
        // The clip has 5 frames. The first buffer stops inside it, the second runs over its end,
        // and the third starts at frame 10, exactly where a loop begins again.
        foreach (var length in new[] { 3, 7, 4 })
        {
            var output = new Vector2[length];
            World.Mixer.Mix(output);
            heard.AddRange(output);
        }

        // Without a loop, every frame from the fifth on must be silent. Dividing by FullScale
        // brings the stored samples back to the range of the floats they were made from.
        var expected = Enumerable.Range(0, heard.Count).Select(i => loops || i < 5
            ? new Vector2(samples[2 * (i % 5)], samples[2 * (i % 5) + 1]) / AudioClip.FullScale
            : Vector2.Zero);
        Assert.Equal(expected, heard, (wanted, got) => Vector2.Distance(wanted, got) < 1e-6f);
    }

    AudioSource Play(AudioClip clip) => new AudioSource { Clip = clip }.Do(source => World.Add(source)).Do(source => source.Play());
}
