namespace Lapmoor.Tests;

public sealed class SoundTests
{
    [Fact]
    public async Task NoSoundClipsIsSilentOrClicksWhereItEndsOrLoops()
    {
        var rendered = await Task.WhenAll(Sounds.All.Select(async clip => (clip, samples: await clip.Samples)));
        Assert.All(rendered, sound =>
        {
            var (clip, samples) = (sound.clip, Array.ConvertAll(sound.samples, sample => sample / AudioClip.FullScale));
            var loops = clip.Name.Contains("bgm", StringComparison.OrdinalIgnoreCase)
                || clip.Name.StartsWith("Engine", StringComparison.Ordinal);
            var seam = Math.Abs(samples[^clip.Channels] - (loops ? samples[0] : 0));
            var usualStep = samples.Skip(clip.Channels).Zip(samples, (next, sample) => Math.Abs(next - sample)).Average();

            Assert.Equal(clip.Length, (float)samples.Length / clip.Channels / clip.SampleRate, 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.8f);
            Assert.True(seam <= 6 * usualStep, $"{clip.Name} jumps by {seam}, against a usual {usualStep}.");
        });
    }
}
