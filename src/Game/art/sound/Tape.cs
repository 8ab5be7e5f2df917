using System.Runtime.InteropServices;

namespace Lapmoor.Art;

/// <summary>A stereo recording that notes are laid onto. On a looping tape, what rings past the end comes round to the start.</summary>
sealed class Tape(float seconds, bool loops = false)
{
    public const int SampleRate = Mixer.SampleRate;
    const float FadeSeconds = 0.006f;
    const int Repeats = 3;

    readonly float[] samples = new float[2 * (int)(seconds * SampleRate)];

    Span<Vector2> Frames => MemoryMarshal.Cast<float, Vector2>(samples.AsSpan());

    /// <param name="start">In seconds.</param>
    /// <param name="length">The note is faded out at this length, so that it cannot click.</param>
    /// <param name="sound">Gives the sample at a time since the start; it is asked in order.</param>
    /// <param name="gain">Its loudness.</param>
    /// <param name="pan">From -1 (left) to 1.</param>
    public Tape Play(float start, float length, Func<float, float> sound, float gain = 1, float pan = 0)
    {
        var frames = Frames;
        var ears = gain * Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One);
        var first = (int)(start * SampleRate);
        for (var i = 0; i < length * SampleRate && (loops || first + i < frames.Length); i++)
        {
            var time = (float)i / SampleRate;
            frames[(first + i) % frames.Length] += ears * sound(time) * Math.Min(1, Math.Min(time * 8, length - time) / FadeSeconds);
        }

        return this;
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
        var gain = peak / samples.Max(MathF.Abs);
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
        }

        return samples;
    }
}
