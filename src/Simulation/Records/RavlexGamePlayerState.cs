namespace Lapmoor.Simulation;

/// <summary>The player's race as of the last tick. Times are seconds, timing errors are negative when early.</summary>
public record struct RavlexGamePlayerState
{
    /// <summary>A <see cref="ButtonWord"/>.</summary>
    public int mBrakeButtonState;

    /// <summary>A <see cref="ButtonWord"/>.</summary>
    public int mAccelerateButtonState;
    public float mBrakeTimingError;
    public float mAccelerateTimingError;
    public float mLaunchTimingError;
    public float mTimeRemainingToCheckpoint;
    public float mTimeElapsedSinceRaceStart;
    public int mGear;
    public float mRPM;

    /// <summary>Kilometres an hour.</summary>
    public float mSpeedometerSpeed;
    public float mLeanAngle;
    public int mBrakeMarkerCount;
    public int mAccelerateMarkerCount;

    /// <summary>The live order, which becomes <see cref="mOfficialPosition"/> once it has been held.</summary>
    public int mStanding;
    public float mPassTimer;
    public int mPassedPlayerID;
    public int mNextPlayerID;
    public int mIsColliding;
    public float mTimeBehind;
    public float mTimeAhead;
    public int mBehindPlayerAI;
    public int mAheadPlayerAI;
    public float mPassingMeterValue;
    public int mOfficialPosition;
    public bool mShowPassingMeter;
    public int mCurrentLap;
    public bool mPlayerHasLaunched;
    public float mScoreIncrement;
    public int mNumRaceLaps;
}
