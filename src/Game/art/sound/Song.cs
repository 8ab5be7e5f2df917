using System.Globalization;
using static Lapmoor.Art.Instruments;

namespace Lapmoor.Art;

/// <summary>A loop of sixteen bars in a minor key: four bars of groove, eight of tune, and the tune's start again an octave up.</summary>
/// <param name="Name">Its path under "Audio/".</param>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Key">The key note, in the bass.</param>
/// <param name="Chords">The root of each of four bars, as a degree of the scale from 0.</param>
/// <param name="Kicks">A bar's sixteenths, with 'x' where the bass drum falls.</param>
/// <param name="Bass">A bar's sixteenths: 'x' plays the root and 'o' its octave.</param>
/// <param name="Tune">Eight bars of eighths: a degree starts a note, '-' holds it and '.' is a rest.</param>
sealed record Song(string Name, float Tempo, int Key, int[] Chords, string Kicks, string Bass, string Tune)
{
    const int Bars = 16;
    const int GrooveBars = 4;

    static readonly int[] Scale = [0, 2, 3, 5, 7, 8, 10];

    public static readonly Song[] All =
    [
        // The menus move on from this one after 27 seconds, which at this tempo is its last bar line.
        new("BGM/UI_MAIN_INTRO", 142.2f, 33, [0, 5, 2, 6], "x.....x...x.....", "x.xx.xo.x.xx.xo.",
            "4 - - 7 - - 6 4  5 - - 4 - - 2 .  4 - - 6 - - 9 8  8 - - - 6 - . .  "
            + "4 - - 7 - - 8 9  9 - - 7 - - 5 7  9 - 8 - 6 - 4 6  8 - - - - - . ."),
        new("BGM/UI_MAIN_1", 118, 38, [0, 6, 5, 6], "x...x...x...x...", "..x...xo..x...xo",
            "4 - 2 4 7 - 4 .  6 - 3 1 3 - . .  2 - 0 2 5 - 4 2  3 - - - 1 - . .  "
            + "4 - 2 4 7 - 9 .  8 - 6 3 6 - . .  7 - 5 2 5 - 7 8  8 - - - - - . ."),
        new("BGM/UI_MAIN_2", 104, 36, [0, 3, 5, 4], "x.....x.x.......", "x..x..o.x..x.xo.",
            "7 - - 6 4 - 2 .  3 - - 5 7 - . .  9 - - 7 5 - 7 .  6 - 4 - - - . .  "
            + "7 - - 6 4 - 7 .  10 - - 9 7 - . .  9 - 7 - 5 - 2 3  4 - - - - - . ."),
        new("BGM/UI_MAIN_3", 126, 35, [5, 6, 0, 2], "x...x...x...x..x", "x.o.x.o.x.o.xxo.",
            "2 . 2 4 5 - 4 2  3 . 3 4 6 - 4 3  4 - - 7 - - 4 .  6 - 4 - 2 - . .  "
            + "2 . 2 4 5 - 7 9  8 . 8 7 6 - 3 6  7 - - 9 - - 7 .  6 - - - - - . ."),
        new("Race/bgm0", 150, 40, [0, 0, 5, 6], "x...x...x...x...", "x.xxx.xox.xxx.xo",
            "0 . 0 2 4 - 2 0  4 - 6 4 7 - . .  5 - 4 2 5 - 7 .  6 - 3 - 1 - . .  "
            + "0 . 0 2 4 - 7 9  7 - 6 4 7 - . .  9 - 7 5 7 - 9 .  8 - - - - - . ."),
        new("Race/bgm1", 160, 38, [0, 2, 6, 3], "x.....x...x..x..", "xx.xx.o.xx.xx.o.",
            "7 - - 4 - - 7 8  9 - - 6 - - 4 .  8 - - 6 - - 3 6  7 - 5 - 3 - . .  "
            + "7 - - 4 - - 7 8  9 - - 11 - - 9 .  10 - 8 - 6 - 8 .  7 - - - - - . ."),
        new("Race/bgm2", 144, 33, [0, 5, 3, 4], "x...x...x...x...", ".xox.xox.xox.xox",
            "4 4 . 4 7 - 6 4  5 5 . 5 7 - 9 7  5 - 3 - 7 - 5 3  4 - - - 6 - . .  "
            + "4 4 . 4 7 - 8 9  9 9 . 9 7 - 5 7  10 - 9 - 7 - 5 .  6 - - - - - . ."),
        new("Race/bgm3", 168, 36, [5, 3, 0, 6], "x.........x.....", "x..x..x.o.x..xo.",
            "9 - - - 7 - 5 -  7 - - - 5 - 3 -  4 - 7 - 9 - 7 4  6 - - - - - . .  "
            + "9 - - - 7 - 9 -  10 - - - 9 - 7 -  11 - 9 - 7 - 9 .  8 - - - - - . ."),
    ];

    public bool IsForRaces => Name.StartsWith("Race/", StringComparison.Ordinal);

    public float Seconds => Bars * BarSeconds;

    // A race plays its music at a fifth of the volume, under the engines.
    float Peak => IsForRaces ? 0.79f : 0.46f;

    float BarSeconds => 4 * 60 / Tempo;

    float Sixteenth => BarSeconds / 16;

    public float[] Render()
    {
        var tape = new Tape(Seconds, loops: true);
        PlayTune(tape, GrooveBars, bars: 8, octave: 2);
        PlayTune(tape, GrooveBars + 8, bars: 4, octave: 3);
        for (var bar = 0; bar < Bars; bar++)
        {
            PlayHarmony(tape, bar);
        }

        // The echo comes before the rhythm, which must stay tight.
        tape.Echo(3 * Sixteenth, 0.36f);
        for (var step = 0; step < Bars * 16; step++)
        {
            PlayBass(tape, step);
            PlayDrums(tape, step);
        }

        return tape.Finish(Peak);
    }

    int Note(int degree, int octave) => Key + 12 * (octave + degree / Scale.Length) + Scale[degree % Scale.Length];

    void PlayTune(Tape tape, int firstBar, int bars, int octave)
    {
        var eighths = Tune.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < bars * 8; i++)
        {
            if (int.TryParse(eighths[i], CultureInfo.InvariantCulture, out var degree))
            {
                var start = firstBar * BarSeconds + 2 * i * Sixteenth;
                var length = (1.8f + 2 * eighths.Skip(i + 1).TakeWhile(next => next == "-").Count()) * Sixteenth;
                var (note, bell) = (new SynthNote(Note(degree, octave), 2100, 3, Attack: 0.012f), Note(degree, 3));
                tape.Play(start, length, note, note.Begin, 0.42f);
                tape.Play(start, 0.5f, (nameof(Bell), bell), () => Bell(bell, 0.5f), 0.1f, pan: 0.2f);
            }
        }
    }

    void PlayHarmony(Tape tape, int bar)
    {
        var root = Chords[bar % Chords.Length];
        for (var voice = 0; voice < 3; voice++)
        {
            var pad = new SynthNote(Note((root + 2 * voice) % Scale.Length, 2), 800, 3 * BarSeconds, Attack: 0.25f);
            tape.Play(bar * BarSeconds, BarSeconds, pad, pad.Begin, 0.17f, pan: 0.6f * (voice - 1));
        }

        for (var step = 0; step < 16; step++)
        {
            var note = new SynthNote(Note(root + 2 * (step % 3), 2 + step / 3 % 2), 1100, 0.2f);
            tape.Play(bar * BarSeconds + step * Sixteenth, Sixteenth, note, note.Begin, 0.16f, pan: step % 2 - 0.5f);
        }
    }

    void PlayBass(Tape tape, int step)
    {
        if (Bass[step % 16] is not '.' and var stroke)
        {
            var note = new SynthNote(Note(Chords[step / 16 % Chords.Length], stroke == 'o' ? 1 : 0), 340, 0.7f);
            tape.Play(step * Sixteenth, 1.3f * Sixteenth, note, note.Begin, 0.62f);
        }
    }

    void PlayDrums(Tape tape, int step)
    {
        var (start, inBar, inPhrase) = (step * Sixteenth, step % 16, step % 64);
        if (Kicks[inBar] == 'x')
        {
            tape.Play(start, 0.3f, nameof(Kick), Kick, 0.62f);
        }

        if ((inBar % 8 == 4 && step >= 32) || inPhrase >= 61)
        {
            tape.Play(start, 0.2f, nameof(Snare), Snare, inPhrase >= 61 ? 0.28f : 0.44f);
        }

        var ring = inPhrase == 0 ? 1.4f : inBar % 4 == 2 ? 0.12f : 0.04f;
        tape.Play(start, ring, (nameof(Hiss), ring), () => Hiss(6000, ring), inBar % 2 == 0 ? 0.2f : 0.1f, pan: -0.25f);
    }

    /// <summary>What shapes a synth note. The parts repeat their notes, and a tape makes each once and lays it again where it recurs.</summary>
    readonly record struct SynthNote(int Note, float Cutoff, float Ring, float Attack = 0.004f)
    {
        public Func<float, float> Begin() => Synth(Note, Cutoff, Ring, Attack);
    }
}
