namespace Lapmoor.Art;

/// <summary>The voices that effects and music are played on. Notes are MIDI numbers: 69 is 440 Hz.</summary>
static class Instruments
{
    /// <summary>A clear chime that rings for about this many seconds.</summary>
    public static Func<float, float> Bell(float note, float ring = 0.4f)
    {
        var hertz = Hertz(note);
        return time => Decay(time, ring) * MathF.Sin(MathF.Tau * hertz * time + 1.4f * Decay(time, ring / 2) * Sine(2 * hertz * time));
    }

    /// <summary>A round tone that slides from one note to another.</summary>
    public static Func<float, float> Slide(float from, float to, float seconds, float grit = 0)
    {
        var phase = 0f;
        return time =>
        {
            phase = (phase + Hertz(float.Lerp(from, to, Math.Min(1, time / seconds))) / Tape.SampleRate) % 1;
            return MathF.Tanh(Sine(phase) * (1 + 6 * grit)) * Math.Max(0, 1 - MathF.Pow(time / seconds, 3));
        };
    }

    /// <summary>Two detuned saws behind a closing filter: bass, pad or lead, by its settings.</summary>
    /// <param name="note">The pitch.</param>
    /// <param name="cutoff">Where the filter rests, in Hz; it starts three times as high.</param>
    /// <param name="ring">Seconds to die away.</param>
    /// <param name="attack">Seconds to swell.</param>
    public static Func<float, float> Synth(float note, float cutoff, float ring, float attack = 0.004f)
    {
        var step = Hertz(note) / Tape.SampleRate;
        var (first, second, filter) = (0f, 0.37f, default(Filter));
        return time =>
        {
            first = (first + step * 0.997f) % 1;
            second = (second + step * 1.003f) % 1;
            filter.Feed(Saw(first, step) + Saw(second, step), cutoff * (1 + 2 / (1 + 30 * time)), damping: 1);
            return 0.5f * filter.Low * Math.Min(1, time / attack) * Decay(time, ring);
        };
    }

    /// <summary>Noise in a band that sweeps between two frequencies, swelling and falling.</summary>
    public static Func<float, float> Whoosh(float fromHertz, float toHertz, float seconds)
    {
        var (noise, filter) = (new Random(3), default(Filter));
        return time =>
        {
            filter.Feed(2 * noise.NextSingle() - 1, fromHertz * MathF.Pow(toHertz / fromHertz, time / seconds), damping: 0.7f);
            return filter.Band * MathF.Pow(Sine(time / seconds / 2), 2);
        };
    }

    public static Func<float, float> Kick() => time => Decay(time, 0.32f) * Sine(48 * time + 3.2f * (1 - MathF.Exp(-38 * time)));

    public static Func<float, float> Snare()
    {
        var rattle = Hiss(1500, 0.2f);
        return time => 0.7f * rattle(time) + 0.5f * Decay(time, 0.12f) * Sine(190 * time);
    }

    /// <summary>Noise above a frequency: hats, cymbals and clicks.</summary>
    public static Func<float, float> Hiss(float aboveHertz, float ring)
    {
        var (noise, filter) = (new Random(5), default(Filter));
        return time =>
        {
            filter.Feed(2 * noise.NextSingle() - 1, aboveHertz, damping: 1);
            return 0.6f * filter.High * Decay(time, ring);
        };
    }

    static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    static float Sine(float turns) => MathF.Sin(MathF.Tau * turns);

    static float Decay(float time, float ring) => MathF.Exp(-4.6f * time / ring);

    // The jump is rounded over two samples, or high notes would alias.
    static float Saw(float phase, float step) => 2 * phase - 1
        + (phase < step ? MathF.Pow(phase / step - 1, 2) : phase > 1 - step ? -MathF.Pow((phase - 1) / step + 1, 2) : 0);

    /// <summary>A two-pole state-variable filter.</summary>
    struct Filter
    {
        public float Low;
        public float Band;
        public float High;

        public void Feed(float sample, float hertz, float damping)
        {
            var rate = Math.Min(0.95f, MathF.Tau * hertz / Tape.SampleRate);
            Low += rate * Band;
            High = sample - Low - damping * Band;
            Band += rate * High;
        }
    }
}
