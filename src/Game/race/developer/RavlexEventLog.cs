namespace Lapmoor.Race;

/// <summary>Room for a race's events, as five parallel columns.</summary>
public sealed class RavlexEventLog
{
    public int[] mRaceTimeElapsed = [];
    public int[] mTrackProgress = [];
    public int[] mEventValue = [];
    public int[] mLogEvent = [];
    public int[] mApexIndex = [];
    public int mNumberOfRecords;

    public Dictionary<string, object?> dictionary => [];
}
