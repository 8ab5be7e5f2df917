/*
 * Records the game's sound with no device and measures it. Start waits for the clips, tells the
 * mixer it has an output and adds the recorder to the scene; from then on LateUpdate collects
 * samples frame by frame. Save can then write what has been collected as a WAV file and work out
 * its levels.
 */
namespace Lapmoor.Playthroughs;

/// <summary>Stands in for the sound device: it draws each frame's worth of samples from the mixer, and keeps them.</summary>
sealed class SoundRecorder(Mixer mixer, bool onlyEngines) : Component
{
    readonly List<Vector2> frames = [];
    readonly Task[] clips = [.. Sounds.All.Select(clip => clip.Samples)];
    double samplesOwed;

    public float Seconds => (float)frames.Count / Mixer.SampleRate;

    public static SoundRecorder Start(Playthrough game, bool onlyEngines = false)
    {
        var recorder = new SoundRecorder(game.World.Mixer, onlyEngines);

        // A fake clock would not wait for a clip that is still being synthesised.
        Task.WaitAll(recorder.clips);
        game.World.Mixer.HasOutput = true;
        return game.World.Add(new SceneObject("Recorder")).Add(recorder);
    }

    /// <summary>Writes <c>artifacts/sound/NAME.wav</c> and gives its levels, as fractions of full scale.</summary>
    public (double Peak, double Loudness, double QuietestSecond) Save(string name)
    {
        using var file = new BinaryWriter(File.Create(Repository.Artifact("sound", $"{name}.wav")));
        WriteHeader(file);
        foreach (var frame in frames)
        {
            file.Write((short)(frame.X * short.MaxValue));
            file.Write((short)(frame.Y * short.MaxValue));
        }

        var peak = frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        // The last chunk is left out because it is usually only part of a second. Recordings must
        // therefore run for more than one second, or Min has nothing to work on and throws.
        return (peak, Loudness(frames), frames.Chunk(Mixer.SampleRate).SkipLast(1).Min(Loudness));
    }

    protected override void LateUpdate()
    {
        // Done on every frame, so that sources added later are muted too.
        foreach (var source in onlyEngines ? World.Current.FindAll<AudioSource>().Where(source => !source.IsPositional) : [])
        {
            source.Mute = true;
        }

        // Carries the fraction over to the next frame: with 735.5 samples owed, 735 are mixed and
        // 0.5 is kept. Dropping it would make the recording slowly fall behind the game's clock.
        samplesOwed += Time.Delta * Mixer.SampleRate;
        var buffer = new Vector2[(int)samplesOwed];
        samplesOwed -= buffer.Length;
        mixer.Mix(buffer);
        frames.AddRange(buffer);
    }

    /// <summary>
    /// Root mean square over both channels: with each at 0.5, the squares add up to 0.5, half of
    /// that is 0.25, and the root is 0.5.
    /// </summary>
    static double Loudness(IEnumerable<Vector2> samples) => Math.Sqrt(samples.Average(frame => frame.LengthSquared() / 2));

    void WriteHeader(BinaryWriter file)
    {
        // The types matter: a short is written as two bytes and an int as four, as the header's
        // fields require.
        const short pcm = 1, channels = 2, bytesPerFrame = 4, bitsPerSample = 16;
        file.Write("RIFF"u8);
        // The size leaves out the first 8 of the header's 44 bytes, so ten frames give 36 + 40 =
        // 76.
        file.Write(36 + frames.Count * bytesPerFrame);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(pcm);
        file.Write(channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * bytesPerFrame);
        file.Write(bytesPerFrame);
        file.Write(bitsPerSample);
        file.Write("data"u8);
        file.Write(frames.Count * bytesPerFrame);
    }
}
