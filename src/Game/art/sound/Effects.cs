/*
 * Defines the short sounds as a table of recipes, each with a name, a length, a peak and a
 * function that plays voices onto a tape. Render on an entry makes a new Tape of that length, runs
 * the function on it and finishes it at the peak. Chimes and Brass are shorthands for runs of
 * bells and for chords, and return a tape so that a recipe can go on in one chain.
 */
using static Lapmoor.Art.Instruments;

namespace Lapmoor.Art;

/// <summary>The short sounds. What is good rises and chimes, by more notes the better it is; what is bad falls and buzzes.</summary>
static class Effects
{
    /// <summary>
    /// Times and lengths are in seconds, and a recipe should end within its Seconds: the last note
    /// of SFX/Purchase starts at 0.18, rings for 0.6 and ends at 0.78 of 0.9. Echo stands last in a
    /// chain because it works on what the tape already holds. From comboSE1 to comboSE5 the notes
    /// go down from five to one, and the peak from 0.6 to 0.42.
    /// </summary>
    public static readonly Effect[] All =
    [
        new("SFX/Neutral", 0.12f, 0.3f, tape => tape.Play(0, 0.1f, Bell(81, 0.09f)).Play(0, 0.02f, Hiss(4000, 0.02f), 0.4f)),
        new("SFX/Neutral1", 0.12f, 0.3f, tape => tape.Play(0, 0.1f, Bell(76, 0.1f)).Play(0, 0.02f, Hiss(3000, 0.02f), 0.4f)),
        new("SFX/Affirmative", 0.45f, 0.38f, tape => tape.Chimes(0.07f, 0.3f, 76, 83)),
        new("SFX/Negative", 0.3f, 0.34f, tape => tape.Chimes(0.08f, 0.18f, 69, 62)),
        new("SFX/Menu Open", 0.3f, 0.28f, tape => tape.Play(0, 0.26f, Whoosh(400, 3200, 0.26f))),
        new("SFX/Menu Close", 0.3f, 0.28f, tape => tape.Play(0, 0.26f, Whoosh(3200, 400, 0.26f))),
        new("SFX/MenuAppear", 0.6f, 0.34f, tape => tape.Play(0, 0.2f, Whoosh(500, 4000, 0.2f)).Play(0.14f, 0.45f, Bell(88), 0.4f)),
        new("SFX/Swipe", 0.18f, 0.26f, tape => tape.Play(0, 0.15f, Whoosh(1200, 4200, 0.15f))),
        new("SFX/PopUp", 0.35f, 0.36f, tape => tape.Play(0, 0.08f, Slide(64, 81, 0.08f)).Play(0.06f, 0.28f, Bell(81, 0.25f), 0.6f)),
        new("SFX/Purchase", 0.9f, 0.45f, tape => tape.Play(0, 0.08f, Hiss(2500, 0.08f)).Chimes(0.06f, 0.6f, 83, 88, 92, 95)),

        new("Race/comboSE1", 1.1f, 0.6f, tape => tape.Chimes(0.04f, 0.7f, 83, 88, 92, 95, 100)
            .Play(0, 0.3f, Kick(), 1.2f).Play(0, 0.8f, Hiss(6000, 0.8f), 0.4f).Echo(0.11f, 0.35f)),
        new("Race/comboSE2", 0.7f, 0.54f, tape => tape.Chimes(0.05f, 0.5f, 76, 80, 83, 88)),
        new("Race/comboSE3", 0.6f, 0.5f, tape => tape.Chimes(0.06f, 0.4f, 76, 80, 83)),
        new("Race/comboSE4", 0.4f, 0.46f, tape => tape.Chimes(0.06f, 0.3f, 76, 80)),
        new("Race/comboSE5", 0.35f, 0.42f, tape => tape.Chimes(0, 0.3f, 76)),
        new("Race/comboLoss", 0.65f, 0.5f, tape => tape.Play(0, 0.6f, Slide(62, 36, 0.6f, grit: 1)).Play(0, 0.3f, Snare())),
        new("Race/comboLossLow", 0.35f, 0.42f, tape => tape.Play(0, 0.3f, Slide(55, 43, 0.3f, grit: 0.6f))),
        new("Race/comboNegative", 0.32f, 0.42f, tape => tape
            .Play(0, 0.12f, Slide(50, 50, 0.12f, 1)).Play(0.14f, 0.16f, Slide(46, 45, 0.16f, 1))),
        new("Race/comboInsurance", 0.7f, 0.5f, tape => tape.Play(0, 0.2f, Snare(), 0.6f).Chimes(0, 0.6f, 57, 63.5f, 69, 78.3f)),
        new("Race/countDown", 0.25f, 0.45f, tape => tape.Play(0, 0.2f, Slide(81, 81, 0.2f, grit: 0.15f))),
        new("Race/checkpoint", 1, 0.55f, tape => tape
            .Play(0, 0.3f, Whoosh(500, 5000, 0.3f)).Brass(0.08f, 0.14f, 64, 69).Brass(0.24f, 0.6f, 69, 73, 76)),
        new("Race/coins", 0.45f, 0.24f, tape => tape.Chimes(0.055f, 0.3f, 95, 100)),
        new("Race/tick", 0.06f, 0.1f, tape => tape.Play(0, 0.03f, Bell(96, 0.025f))),
        new("Race/fanfare", 2.6f, 0.62f, tape => tape
            .Brass(0, 0.14f, 64, 69).Brass(0.16f, 0.14f, 64, 69).Brass(0.32f, 0.14f, 64, 69).Brass(0.48f, 0.3f, 65, 69, 72)
            .Brass(0.8f, 0.3f, 67, 71, 74).Brass(1.12f, 1.2f, 45, 57, 69, 73, 76, 81)
            .Play(1.12f, 1.4f, Hiss(5000, 1.4f), 0.5f).Play(1.12f, 0.3f, Kick()).Echo(0.16f, 0.25f)),
    ];

    /// <summary>
    /// Note i starts at i * spacing, so a spacing of zero sounds the notes together, as in
    /// Race/comboInsurance.
    /// </summary>
    static Tape Chimes(this Tape tape, float spacing, float ring, params float[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            tape.Play(i * spacing, ring, Bell(notes[i], ring));
        }

        return tape;
    }

    /// <summary>
    /// The notes of a chord start together, each at a volume of 0.6. With a ring of 2.2 seconds a
    /// voice fades slowly: after 0.14 seconds it is still at about three quarters. The aggregate
    /// ignores its running value, as the notes all go onto the same tape.
    /// </summary>
    static Tape Brass(this Tape tape, float start, float length, params float[] chord) =>
        chord.Aggregate(tape, (_, note) => tape.Play(start, length, Synth(note, 2200, 2.2f, attack: 0.015f), 0.6f));

    /// <summary>
    /// Record creates its voices while it runs. Voices such as Slide and Hiss keep a phase, a
    /// filter or noise between samples, so sharing one across renders would carry over its state.
    /// </summary>
    public sealed record Effect(string Name, float Seconds, float Peak, Action<Tape> Record)
    {
        public float[] Render()
        {
            var tape = new Tape(Seconds);
            Record(tape);
            return tape.Finish(Peak);
        }
    }
}
