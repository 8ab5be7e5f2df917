/*
 * Runs the card animation as a routine of timed waits, from the first deal to the moment the
 * player may pick. StartGatcha must fill pitboardObj and pitboardCount before it starts
 * DealAndShuffle, which runs Shuffle for each pass and lastly enables picking. Cards keep their
 * index in pitboardObj throughout; only their slots change.
 */
namespace Lapmoor.Shop;

// The show between the fee and the pick: the prizes are shown, turned over out of sight, and shuffled ever faster.
public sealed partial class GachaPitboardController
{
    public const float StepSeconds = 0.3f;

    const float OffScreen = 2000;
    const int ShufflePasses = 2;
    const int SwapsPerPass = 5;
    const float shuffleTimeMax = 0.3f;
    const float shuffleTimeStep = 0.08f;
    const float SwapSeconds = 0.1f;

    static Wait Move(GatchaPitboardItem card, Vector3 to, float seconds = StepSeconds)
    {
        var tween = PositionTween.Begin(card, seconds, to, Ease.InOut);
        return Wait.Until(() => !tween.Enabled);
    }

    /// <summary>Sends every card, by its place in the deal, somewhere; the wait ends when they have arrived.</summary>
    Wait MoveAll(Func<int, Vector3> destination, float seconds = StepSeconds) =>
        pitboardObj.Select((card, dealt) => Move(card, destination(dealt), seconds)).ToList()[^1];

    IEnumerator<Wait> DealAndShuffle()
    {
        var last = pitboardCount - 1;
        // The cards start together on slot 0 and fan out in reverse: of five, the first dealt goes
        // to slot 4.
        yield return MoveAll(dealt => Slot(last - dealt));
        yield return Wait.Seconds(0.75f);
        Audio.Play("SFX/MenuAppear");
        yield return MoveAll(_ => Slot(last));
        yield return MoveAll(_ => new Vector3(OffScreen, 0, 0));
        yield return MoveAll(dealt => Slot(dealt) with { Y = -OffScreen });

        GachaScreenController.TriggerShowBackPitboard();
        GachaScreenController.TriggerHidePitboard();
        for (var dealt = 0; dealt <= last; dealt++)
        {
            yield return Move(pitboardObj[dealt], Slot(dealt));
            Audio.Play("SFX/Swipe");
        }

        yield return Wait.Seconds(0.5f);
        for (var pass = 0; pass < ShufflePasses; pass++)
        {
            // Yielding the nested routine holds back the next pass until this one has finished.
            yield return StartRoutine(Shuffle());
        }

        Screen.AskForPick();
        EnablePickingOfPitboards();
    }

    IEnumerator<Wait> Shuffle()
    {
        for (var turn = 0; turn <= SwapsPerPass; turn++)
        {
            // The pauses run 0.3, 0.22 and 0.14 seconds; from turn 3 the value is below 0.1 and
            // becomes 0.005. The last turn only pauses.
            var pause = shuffleTimeMax - turn * shuffleTimeStep;
            yield return Wait.Seconds(pause < 0.1f ? 0.005f : pause);
            if (turn < SwapsPerPass)
            {
                yield return Swap();
            }
        }
    }

    Wait Swap()
    {
        // Drawing as many numbers as there are slots gives a permutation, so no two cards share a
        // slot, though a card may draw its own.
        var slots = GetUniqueRandomNumbers(pitboardCount, pitboardCount);
        Audio.Play("SFX/Swipe");
        return MoveAll(dealt => Slot(slots[dealt]), SwapSeconds);
    }
}
