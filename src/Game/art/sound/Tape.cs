using System.Runtime.InteropServices;

namespace Lapmoor.Art;

/// <summary>A stereo recording that notes are laid onto. On a looping tape, what rings past the end comes round to the start.</summary>
sealed class Tape(float seconds, bool loops = false)
{
    public const int SampleRate = Mixer.SampleRate;
    const float FadeSeconds = 0.006f;

    readonly Vector2[] frames = new Vector2[(int)(seconds * SampleRate)];

    /// <param name="start">In seconds.</param>
    /// <param name="length">The note is faded out at this length, so that it cannot click.</param>
    /// <param name="sound">Gives the sample at a time since the start; it is asked in order.</param>
    /// <param name="gain">Its loudness.</param>
    /// <param name="pan">From -1 (left) to 1.</param>
    public Tape Play(float start, float length, Func<float, float> sound, float gain = 1, float pan = 0)
    {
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
        var dry = (Vector2[])frames.Clone();
        for (var repeat = 1; repeat <= 3; repeat++)
        {
            var offset = (int)(repeat * delay * SampleRate);
            var ears = MathF.Pow(feedback, repeat) * (repeat % 2 == 0 ? new Vector2(1, 0.4f) : new Vector2(0.4f, 1));
            for (var i = 0; i < frames.Length - (loops ? 0 : offset); i++)
            {
                frames[(i + offset) % frames.Length] += dry[i] * ears;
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
            frames[^(i + 1)] *= (float)i / fade;
        }

        return Normalize(MemoryMarshal.Cast<Vector2, float>(frames).ToArray(), peak);
    }

    public static float[] Normalize(float[] samples, float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => sample * gain);
    }
}
