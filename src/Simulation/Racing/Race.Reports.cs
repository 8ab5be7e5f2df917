/*
 * Turns the running race into the two records that the game reads. Summary lays the present lap,
 * progress and place over the figures that Record has counted, and PlayerState joins the pilot's
 * timing, the clock, the standings and the bike's motion. Both are worked out afresh on each call
 * from what the ticks and pedal calls have left behind.
 */
namespace Lapmoor.Simulation;

/// <summary>The race as the game reads it.</summary>
sealed partial class Race
{
    const float KilometresAnHour = 3.6f;

    /// <summary>A gap of exactly 0 means that nobody is there.</summary>
    const float SmallestGap = 0.01f;

    float Speedometer => Player.Speed * KilometresAnHour;

    /// <summary>
    /// The countdown is lap 0. The whole-number division moves the lap on at the checkpoint that
    /// completes one.
    /// </summary>
    int Lap => time < 0 ? 0 : Clock.Passed / CheckpointClock.PerLap + 1;

    /// <summary>
    /// The cast drops fractions, so 99.9 percent reads as 99 until the clock has finished.
    /// </summary>
    public RavlexRaceSummary Summary => Record.Figures with
    {
        mCurrentLap = Lap,
        mFinalTrackProgress = Clock.Finished ? 100 : (int)(100 * Math.Clamp(Player.Distance / FinishDistance, 0, 1)),
        mFinalPosition = standings.Official,
        mNumPassesMade = standings.Passes,
    };

    /// <summary>
    /// Tick holds the standings back until the player's first brake marker is counted, so before
    /// that there are no neighbours and both gaps are 0.
    /// </summary>
    public RavlexGamePlayerState PlayerState(BikeMotion motion) => new()
    {
        mBrakeButtonState = Clock.Finished ? ButtonWord.Disabled : playerPilot.BrakeWord(Time),
        mAccelerateButtonState = Clock.Finished ? ButtonWord.Disabled : playerPilot.ThrottleWord(),
        mBrakeTimingError = playerPilot.BrakeError,
        mAccelerateTimingError = playerPilot.ThrottleError,
        mLaunchTimingError = playerPilot.LaunchError,
        mTimeRemainingToCheckpoint = Clock.Remaining,
        mTimeElapsedSinceRaceStart = Time,
        mGear = motion.Engine.Gear,
        mRPM = motion.Engine.Rpm,
        mSpeedometerSpeed = Speedometer,
        mLeanAngle = motion.Lean,
        mBrakeMarkerCount = playerPilot.BrakeCount,
        mAccelerateMarkerCount = playerPilot.ThrottleCount,
        mStanding = standings.Live,
        mPassTimer = standings.HeldFor,
        mPassedPlayerID = standings.LastPassedNumber,
        mNextPlayerID = standings.Ahead?.Number ?? 0,
        mIsColliding = touched ? 1 : 0,
        mTimeBehind = GapTo(standings.Behind),
        mTimeAhead = GapTo(standings.Ahead),
        mBehindPlayerAI = standings.Behind?.Number ?? 0,
        mAheadPlayerAI = standings.Ahead?.Number ?? 0,
        mPassingMeterValue = standings.Meter,
        mOfficialPosition = standings.Official,
        mShowPassingMeter = standings.Live != standings.Official,
        mCurrentLap = Lap,
        mPlayerHasLaunched = playerPilot.Launched,
        mScoreIncrement = points,
        mNumRaceLaps = setup.Laps,
    };

    /// <summary>
    /// Compares when the course profile reaches each distance: 42.0 s against 41.2 s gives 0.8,
    /// whichever rider leads. A rival exactly level gives 0.01, so that it is not read as nobody.
    /// </summary>
    float GapTo(Rider? rival) => rival is null
        ? 0
        : MathF.Max(SmallestGap, MathF.Abs(Course.Profile.TimeAt(rival.Distance) - Course.Profile.TimeAt(Player.Distance)));
}
