namespace Lapmoor.Race;

// The checkpoint clock: its countdown, running out, continues, checkpoints and the finish.
public sealed partial class RavlexGameplay
{
    public const int gMaxGameContinues = RacePace.MostContinues;

    /// <summary>The clock reads this or less until it runs.</summary>
    public const float ClockNotRunning = -100;

    /// <summary>For this long after the start the clock is not watched, so that its first setting is no checkpoint.</summary>
    const float OpeningSeconds = 10;
    const float CheckpointRise = 15;
    const float CountdownSeconds = 5;
    const float BoughtSeconds = RacePace.ContinueSeconds;
    const float HighlightFrames = 100;

    /// <summary>Seconds left to reach the next checkpoint.</summary>
    public float gCheckpointTimer = ClockNotRunning;

    /// <summary>Which stretch between checkpoints is being ridden, from 1; it sets the price of a continue.</summary>
    public int gCheckpointOrdinal;
    public int gCheckpointReached;
    public int gMaxLaps = 4;
    public int gGameContinuesUsed;

    /// <summary>A continue is carrying the player to the next checkpoint.</summary>
    public bool gPurchasedContinue;
    public bool gGameFinished;

    float lastTimeRemainingToCheckpoint = 100_000;
    float gLastContinueTimeRemaining = 50;
    float gTempTimer = 1;
    int gLastLapCount = 1;

    bool IsPastOpening => gPlayerGameState.mTimeElapsedSinceRaceStart > OpeningSeconds;

    public void OnContinueButtonClicked()
    {
        Library.SetPurchasedTime(BoughtSeconds);
        gPurchasedContinue = true;

        // The bought time is a rise of the clock too, and would otherwise count as a stretch.
        gCheckpointOrdinal--;
        if (gPlayerSettings.checkPointInsurance > 0)
        {
            gPlayerSettings.checkPointInsurance--;
            Store.Current?.ConsumeCheckpoint();
        }

        gGameContinuesUsed++;
    }

    void ReadClock()
    {
        gMaxLaps = gPlayerGameState.mNumRaceLaps;
        gCheckpointTimer = gPlayerGameState.mTimeRemainingToCheckpoint;
        if (gCheckpointTimer > lastTimeRemainingToCheckpoint)
        {
            gCheckpointOrdinal++;
        }
    }

    void WatchClockRunOut()
    {
        var hadTimeLeft = gLastContinueTimeRemaining > 0;
        if (gCheckpointTimer <= ClockNotRunning || gPurchasedContinue || !IsPastOpening || !hadTimeLeft)
        {
            return;
        }

        if (gCheckpointTimer < CountdownSeconds)
        {
            BeepOnceASecond();
        }

        if (gCheckpointTimer < 0)
        {
            gLastContinueTimeRemaining = gCheckpointTimer;
            RunOutOfTime();
        }
    }

    void BeepOnceASecond()
    {
        if (gTempTimer == 1)
        {
            GameSoundAndMusicManager.PlaySFX(GameSFX.countDown);
        }

        gTempTimer -= Time.Delta;
        if (gTempTimer <= 0)
        {
            gTempTimer = 1;
        }
    }

    void RunOutOfTime()
    {
        if (!gCompulsivesAllowed)
        {
            gGameplayHUD.ShowTimeUpScreen();
            RavlexGamePlugin.gPauseSimulation = true;
        }
        else if (gGameContinuesUsed < gMaxGameContinues)
        {
            gGameplayHUD.ShowContinueScreen();
        }
        else
        {
            RavlexGamePlugin.gPauseSimulation = true;
            GameSoundAndMusicManager.PlaySFX(GameSFX.fanfare);
            gGameplayHUD.ShowPostScreen();
        }
    }

    void WatchCheckpoints()
    {
        var lap = gPlayerGameState.mCurrentLap;
        if (IsPastOpening && gCheckpointTimer - lastTimeRemainingToCheckpoint > CheckpointRise)
        {
            if (lap > gMaxLaps)
            {
                Finish();
            }
            else
            {
                ReachCheckpoint();
            }
        }

        if (lap >= 2 && lap > gLastLapCount)
        {
            gGameplayHUD.gLapChangeDisplayTime = HighlightFrames;
        }

        gLastLapCount = lap;
        lastTimeRemainingToCheckpoint = gCheckpointTimer;
        if (gCheckpointTimer > 0)
        {
            gLastContinueTimeRemaining = gCheckpointTimer;
        }
    }

    void ReachCheckpoint()
    {
        GameSoundAndMusicManager.PlaySFX(GameSFX.checkpoint);
        gGameplayHUD.ShowTimeExtended(true);
        gPurchasedContinue = false;
        gCheckpointReached++;
    }

    void Finish()
    {
        GameSoundAndMusicManager.PlaySFX(GameSFX.fanfare);
        gGameFinished = true;
        gFinishLineController?.ShowFinalPosition(gPlayerGameState.mOfficialPosition.Digits());
    }
}
