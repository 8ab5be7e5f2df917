/*
 * Takes the race from a held grid to its launch, with FTUEStep choosing the work of each step. The
 * hold begins only while gEnableFTUE is set; a label then asks for both pedals, and once both have
 * been down the race waits for the launch label to finish. Release ends the hold and leaves the
 * state at RaceLaunched, which has no case. While the hold lasts, each step first refreshes the
 * player's state and the HUD.
 */
namespace Lapmoor.RaceUi;

/// <summary>Holds the first race on the grid until the player has both pedals down and has read how to launch.</summary>
public sealed class FTUERaceStart : RaceTutorial<FTUERaceStart.FTUEState>
{
    public required StartRaceController gStartRaceController;

    public enum FTUEState
    {
        BeforeStart1,
        BeforeStart2,
        RaceStart1,
        RaceStart2,
        RaceStart3,
        RaceStart4,
        RaceStart5,
        RaceStart6,
        RaceLaunched,
    }

    static bool BothPedalsDown => gGameplay.gBrakeButtonPressed && gGameplay.gAccelButtonPressed;

    /// <summary>
    /// The value of isCompleted is fixed when the routine is created, so a change during the 0.1
    /// seconds is not seen.
    /// </summary>
    public static IEnumerator<Wait> WatchingStatus(bool isCompleted)
    {
        yield return Wait.Seconds(0.1f);
        if (isCompleted)
        {
            MarkSeen();
        }
    }

    protected override void Step()
    {
        if (IsHoldingRace)
        {
            KeepDisplayOnTheGrid();
        }

        switch (FTUEStep)
        {
            case FTUEState.BeforeStart1 when RavlexGameplay.gEnableFTUE:
                HoldOnGrid();
                break;
            case FTUEState.RaceStart1 or FTUEState.RaceStart2 when RavlexGameplay.gEnableFTUE:
                AskForBothPedals();
                break;
            case FTUEState.RaceStart3 or FTUEState.RaceStart4:
                AwaitBothPedals();
                break;
            case FTUEState.RaceStart5:
                AwaitInstruction();
                break;
            case FTUEState.RaceStart6 when !gGameplay.gBrakeButtonPressed:
                Release();
                break;
        }
    }

    // The rules do not run while the race is held, so the place and the hints are fetched here and the countdown is kept full.
    static void KeepDisplayOnTheGrid()
    {
        gGameplay.UpdatePlayerGameState();
        gGameplayHUD.Initialize();
        gGameplayHUD.BrakeButtonController.StateActivated();
        gGameplayHUD.AccelerateButtonController.StateActivated();
    }

    void HoldOnGrid()
    {
        // One tick, so that there is a grid to look at.
        RavlexGamePlugin.instance?.UpdateTick();
        RavlexGamePlugin.instance?.UpdateBikeTransform();
        // Written as the hold begins, so the preference is 1 even when the player never gets as
        // far as the launch.
        MarkSeen();
        HoldRace(true);
        FTUEStep = FTUEState.BeforeStart2;
        // BeforeStart2 has no case in Step, so the lesson idles until this routine sets
        // RaceStart1.
        StartRoutine(WaitForTime(0, FTUEState.RaceStart1));
    }

    void AskForBothPedals()
    {
        gStartRaceController.RaceStartLaunchLabel();
        FTUEStep = FTUEState.RaceStart3;
    }

    void AwaitBothPedals()
    {
        ShowArrows(!BothPedalsDown);
        FTUEStep = BothPedalsDown ? FTUEState.RaceStart5 : FTUEState.RaceStart4;
        if (BothPedalsDown)
        {
            gStartRaceController.GreatLaunchLabel();
            GameSoundAndMusicManager.PlaySFX(GameSFX.comboSE1);
        }
    }

    void AwaitInstruction()
    {
        // Lifting a pedal here brings the arrows back but keeps RaceStart5, so the label and sound
        // of AwaitBothPedals are not repeated.
        ShowArrows(!BothPedalsDown);
        if (BothPedalsDown && gStartRaceController.AsSoonLaunchLabelDone)
        {
            gStartRaceController.ReadyLaunchLabelWithoutDelay();
            Release();
        }
    }

    void Release()
    {
        HoldRace(false);
        FTUEStep = FTUEState.RaceLaunched;
    }

    void ShowArrows(bool isShown)
    {
        gFtueController.ShowBrakeArrow(isShown);
        gFtueController.ShowThrottleArrow(isShown);
    }
}
