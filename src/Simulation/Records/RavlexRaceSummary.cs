namespace Lapmoor.Simulation;

/// <summary>The figures of a race: times and errors in milliseconds, speed in km/h, progress in percent of the race.</summary>
public record struct RavlexRaceSummary
{
    public int mAccelerationQualityPercent;
    public int mBrakingQualityPercent;
    public int mHandlingQualityPercent;
    public int mCurrentLap;
    public int mFinalTrackProgress;
    public int mFinalPosition;
    public int mContinuesUsed;
    public int mNumInteractions;
    public int mNumGoodOrBetter;
    public int mNumGreatOrBetter;
    public int mNumPerfect;
    public int mNumLogRecords;
    public int mMaxSpeed;
    public int mFastestLap;
    public int mTotalError;
    public int mAverageError;
    public int mNumPassesMade;
    public int mBestLapScore;
}
