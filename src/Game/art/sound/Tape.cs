using System.Runtime.InteropServices;

namespace Lapmoor.Art;

/// <summary>A stereo recording that notes are laid onto. On a looping tape, what rings past the end comes round to the start.</summary>
sealed class Tape(float seconds, bool loops = false)
{
    public const int SampleRate = Mixer.SampleRate;
    const float FadeSeconds = 0.006f;
    const int Repeats = 3;

    readonly float[] samples = new float[2 * (int)(seconds * SampleRate)];
    readonly Dictionary<object, Recording> recordings = [];
    readonly Dictionary<float, float[]> envelopes = [];

    Span<Vector2> Frames => MemoryMarshal.Cast<float, Vector2>(samples.AsSpan());

    /// <param name="start">In seconds.</param>
    /// <param name="length">The note is faded out at this length, so that it cannot click.</param>
    /// <param name="sound">Gives the sample at a time since the start; it is asked in order.</param>
    /// <param name="gain">Its loudness.</param>
    /// <param name="pan">From -1 (left) to 1.</param>
    public Tape Play(float start, float length, Func<float, float> sound, float gain = 1, float pan = 0)
    {
        var wave = new Recording(sound).Take(Heard(start, length));
        return Lay(start, length, wave, gain, pan);
    }

    /// <summary>
    /// Plays a sound that sounds the same wherever it falls, made only the first time that these settings are played: a part that
    /// repeats its notes costs little more than its first bars.
    /// </summary>
    /// <param name="settings">Tells the sound apart from every other on this tape, so all that shapes it belongs here.</param>
    /// <param name="instrument">Starts the sound afresh.</param>
    public Tape Play(float start, float length, object settings, Func<Func<float, float>> instrument, float gain = 1, float pan = 0)
    {
        if (!recordings.TryGetValue(settings, out var recording))
        {
            recordings.Add(settings, recording = new Recording(instrument()));
        }

        return Lay(start, length, recording.Take(Heard(start, length)), gain, pan);
    }

    /// <summary>Adds repeats that cross from ear to ear.</summary>
    public Tape Echo(float delay, float feedback)
    {
        var frames = Frames;
        var offset = (int)(delay * SampleRate);
        var lead = loops ? frames[^(Repeats * offset)..].ToArray() : new Vector2[Repeats * offset];

        // Working backwards, all that lies before a frame is still dry, so the tape needs no copy.
        for (var i = frames.Length - 1; i >= 0; i--)
        {
            var gain = feedback;
            for (var repeat = 1; repeat <= Repeats; repeat++, gain *= feedback)
            {
                var source = i - repeat * offset;
                var ears = repeat % 2 == 0 ? new Vector2(1, 0.4f) : new Vector2(0.4f, 1);
                frames[i] += gain * ears * (source >= 0 ? frames[source] : lead[^-source]);
            }
        }

        return this;
    }

    /// <summary>The interleaved samples, with the loudest at the given peak.</summary>
    public float[] Finish(float peak)
    {
        recordings.Clear();
        envelopes.Clear();
        var fade = loops ? 0 : (int)(5 * FadeSeconds * SampleRate);
        for (var i = 0; i < fade; i++)
        {
            Frames[^(i + 1)] *= (float)i / fade;
        }

        return Normalize(samples, peak);
    }

    /// <summary>Scales the samples in place.</summary>
    public static float[] Normalize(float[] samples, float peak)
    {
        var (lanes, whole) = (Vector<float>.Count, samples.Length - samples.Length % Vector<float>.Count);
        var loudest = Vector<float>.Zero;
        for (var i = 0; i < whole; i += lanes)
        {
            loudest = Vector.Max(loudest, Vector.Abs(new Vector<float>(samples, i)));
        }

        var highest = 0f;
        for (var i = 0; i < lanes; i++)
        {
            highest = Math.Max(highest, loudest[i]);
        }

        foreach (var sample in samples.AsSpan(whole))
        {
            highest = Math.Max(highest, Math.Abs(sample));
        }

        var gain = peak / highest;
        for (var i = 0; i < whole; i += lanes)
        {
            (new Vector<float>(samples, i) * gain).CopyTo(samples, i);
        }

        foreach (ref var sample in samples.AsSpan(whole))
        {
            sample *= gain;
        }

        return samples;
    }

    // How many samples of a note land on the tape: every one on a loop, up to the end on a plain tape.
    int Heard(float start, float length)
    {
        var count = (int)MathF.Ceiling(length * SampleRate);
        return loops ? count : Math.Clamp(Frames.Length - (int)(start * SampleRate), 0, count);
    }

    Tape Lay(float start, float length, ReadOnlySpan<float> wave, float gain, float pan)
    {
        var frames = Frames;
        var envelope = Envelope(length);
        var ears = gain * Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One);
        var at = (int)(start * SampleRate) % frames.Length;
        for (var done = 0; done < wave.Length; at = 0)
        {
            var run = frames.Slice(at, Math.Min(frames.Length - at, wave.Length - done));
            var heard = wave.Slice(done, run.Length);
            var shape = envelope.AsSpan(done, run.Length);
            for (var i = 0; i < run.Length; i++)
            {
                run[i] += ears * heard[i] * shape[i];
            }

            done += run.Length;
        }

        return this;
    }

    // How a note of this length swells in and fades out; notes are of few lengths.
    float[] Envelope(float length)
    {
        if (!envelopes.TryGetValue(length, out var envelope))
        {
            envelopes.Add(length, envelope = new float[(int)MathF.Ceiling(length * SampleRate)]);
            for (var i = 0; i < envelope.Length; i++)
            {
                var time = (float)i / SampleRate;
                envelope[i] = Math.Min(1, Math.Min(time * 8, length - time) / FadeSeconds);
            }
        }

        return envelope;
    }

    /// <summary>A sound's samples, made as far as they have been wanted.</summary>
    sealed class Recording(Func<float, float> sound)
    {
        float[] wave = [];
        int made;

        public ReadOnlySpan<float> Take(int count)
        {
            if (count > wave.Length)
            {
                Array.Resize(ref wave, Math.Max(count, 2 * wave.Length));
            }

            for (; made < count; made++)
            {
                wave[made] = sound((float)made / SampleRate);
            }

            return wave.AsSpan(0, count);
        }
    }
}
