/*
 * Synthesises an engine loop for one clip number, from which EngineClips gives the speed and
 * whether the engine is on load. OneCycle builds the wave of a single engine cycle; Render repeats
 * it with varying strength, adds noise and distortion, and off load adds pops. All randomness
 * comes from one generator seeded with the clip, so a new object repeats its sound, while a second
 * Render on the same object goes on in the sequence and differs.
 */
namespace Lapmoor.Art;

/// <summary>One loop of a four-cylinder engine at a steady speed: uneven firing, exhaust, intake roar and, off load, crackle.</summary>
sealed class EngineNote(int clip)
{
    const float RoughSeconds = 1.2f;
    const float HighestHertz = 7000;

    // Where in the two turns of a four-stroke cycle each cylinder fires, and how hard. The unevenness is the growl.
    static readonly (float Phase, float Strength)[] Firings = [(0, 1), (0.215f, 0.8f), (0.5f, 0.95f), (0.715f, 0.66f)];

    readonly Random random = new(clip);
    readonly bool isOnLoad = EngineClips.IsOnLoad(clip);
    /// <summary>
    /// A cycle takes two turns, hence 120 and not 60: 6000 rpm gives 50 cycles a second.
    /// </summary>
    readonly float cyclesPerSecond = EngineClips.Rpm(clip) / 120;

    // A whole number of cycles, so that the loop closes on itself.
    public float Seconds => Cycles / cyclesPerSecond;

    /// <summary>
    /// Rounded down: 6550 rpm makes 65.5 cycles in 1.2 seconds, so 65 are kept and Seconds becomes
    /// about 1.19.
    /// </summary>
    int Cycles => (int)(RoughSeconds * cyclesPerSecond);

    public float[] Render()
    {
        var samples = new float[(int)(Seconds * Tape.SampleRate)];
        var cycle = OneCycle();
        var strengths = Enumerable.Range(0, Cycles).Select(_ => 1 - (isOnLoad ? 0.16f : 0.4f) * random.NextSingle()).ToArray();
        var roar = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            // The cycles are spread over the actual number of samples, so the last one ends where
            // the first begins. The strengths wrap round in the same way.
            var position = (double)i * Cycles / samples.Length;
            var (index, phase) = ((int)position, (float)(position % 1));
            var pulse = cycle[(int)(phase * cycle.Length)] * float.Lerp(strengths[index], strengths[(index + 1) % Cycles], phase);
            roar = float.Lerp(roar, 2 * random.NextSingle() - 1, 0.3f);
            samples[i] = MathF.Tanh((isOnLoad ? 1.9f : 1.1f) * (pulse + roar * (0.08f + 0.42f * Math.Abs(pulse))));
        }

        for (var pop = 0; pop < (isOnLoad ? 0 : 7); pop++)
        {
            AddCrackle(samples);
        }

        // Distorting an uneven wave shifts its average away from zero, and that offset is taken
        // out before the level is set.
        var mean = samples.Average();
        return Tape.Normalize(Array.ConvertAll(samples, sample => sample - mean), isOnLoad ? 0.3f : 0.46f);
    }

    /// <summary>
    /// Gives 1 at the centre and a half at one width to either side.
    /// </summary>
    static float Resonance(float hertz, float center, float width) => 1 / (1 + MathF.Pow((hertz - center) / width, 2));

    float[] OneCycle()
    {
        var wave = new float[4096];
        for (var harmonic = 1; harmonic * cyclesPerSecond < HighestHertz; harmonic++)
        {
            var hertz = harmonic * cyclesPerSecond;
            var exhaust = (0.5f + 1.2f * Resonance(hertz, 240, 140) + Resonance(hertz, 780, 260) + 0.6f * Resonance(hertz, 2100, 600))
                / (1 + MathF.Pow(hertz / (isOnLoad ? 900 : 520), 1.3f));
            // One lag serves all four cylinders, so their spacing survives. Low harmonics stay
            // nearly aligned and keep the beat; from 1500 Hz the lag may be a whole turn.
            var lag = random.NextSingle() * Math.Min(1, hertz / 1500);
            for (var i = 0; i < wave.Length; i++)
            {
                foreach (var (phase, strength) in Firings)
                {
                    wave[i] += exhaust * strength * MathF.Sin(MathF.Tau * (harmonic * ((float)i / wave.Length - phase) + lag));
                }
            }
        }

        return Tape.Normalize(wave, 1);
    }

    void AddCrackle(float[] samples)
    {
        var (start, strength, bang) = (random.Next(samples.Length), 1 + 1.6f * random.NextSingle(), 0f);
        for (var i = 0; i < 1200; i++)
        {
            bang = float.Lerp(bang, 2 * random.NextSingle() - 1, 0.25f);
            // A pop that passes the end goes on at the start, which hides the seam. After 1200
            // samples it has sunk to about 0.4%.
            samples[(start + i) % samples.Length] += strength * bang * MathF.Exp(-i / 220f);
        }
    }
}
