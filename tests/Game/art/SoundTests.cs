/*
 * Renders the game's sound clips and checks their samples for length, loudness and clicks, then
 * tests two ways of saving work: a tape that reuses a rendered note, and a clip that keeps its
 * samples between requests.
 */
using System.Runtime.CompilerServices;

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
            // The name decides whether the clip's end must meet its start or fall to silence.
            var loops = clip.Name.Contains("bgm", StringComparison.OrdinalIgnoreCase)
                || clip.Name.StartsWith("Engine", StringComparison.Ordinal);
            var seam = Math.Abs(samples[^clip.Channels] - (loops ? samples[0] : 0));
            // Skipping one sample per channel compares each sample with the one before it in the
            // same channel; in stereo, the third with the first.
            var usualStep = samples.Skip(clip.Channels).Zip(samples, (next, sample) => Math.Abs(next - sample)).Average();

            Assert.Equal(clip.Length, (float)samples.Length / clip.Channels / clip.SampleRate, 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.8f);
            Assert.True(seam <= 6 * usualStep, $"{clip.Name} jumps by {seam}, against a usual {usualStep}.");
        });
    }

    [Fact]
    public void ASoundLaidAgainFromWhatTheTapeKeptIsTheSoundMadeAfresh()
    {
        // Short before long, so that the kept samples must grow; the last note rings past the loop's end and comes round.
        (float Start, float Length, float Pan)[] notes = [(0, 0.05f, 0), (0.1f, 0.2f, -0.5f), (0.12f, 0.05f, 1), (0.4f, 0.3f, 0.3f)];
        var (kept, fresh) = (new Tape(0.5f, loops: true), new Tape(0.5f, loops: true));
        foreach (var (start, length, pan) in notes)
        {
            // The shared key lets this tape reuse an earlier rendering, while the other is handed
            // a new one for each note.
            kept.Play(start, length, "pluck", () => Instruments.Synth(57, 900, 0.4f), 0.5f, pan);
            fresh.Play(start, length, Instruments.Synth(57, 900, 0.4f), 0.5f, pan);
        }

        Assert.Equal(fresh.Finish(0.5f), kept.Finish(0.5f));
    }

    [Fact]
    public async Task AMenuSongHeardAgainIsNotMadeAgain()
    {
        var song = Sounds.All.Single(clip => clip.Name == "Audio/BGM/UI_MAIN_1");
        var first = await Heard(song);
        // Only a weak reference is held here, so the samples outlive this collection only if
        // something else keeps them.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.True(first.TryGetTarget(out var kept) && ReferenceEquals(kept, await song.Samples));
    }

    // Out of the test's own frame, which could otherwise hold on to the samples.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static async Task<WeakReference<short[]>> Heard(AudioClip clip) => new(await clip.Samples);
}
