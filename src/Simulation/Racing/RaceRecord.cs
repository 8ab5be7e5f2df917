namespace Lapmoor.Simulation;

/// <summary>Keeps the figures and the events of the player's race.</summary>
sealed class RaceRecord(RaceSetup setup)
{
    const float GreatError = 0.04f;

    /// <summary>Room for a whole race, so that the list never grows in the middle of one.</summary>
    readonly List<(float Time, string What, float Value)> events = new(setup.Laps * 32);
    RavlexRaceSummary figures;
    float lapStart;
    int lapStartScore;

    /// <summary>The score as the game last reported it.</summary>
    public int Score { get; set; }

    /// <summary>The figures that are counted as the race goes, without those that describe where it stands.</summary>
    public RavlexRaceSummary Figures => figures with
    {
        mAccelerationQualityPercent = Percent(setup.Bike.Acceleration),
        mBrakingQualityPercent = Percent(setup.Bike.Braking),
        mHandlingQualityPercent = Percent(setup.Bike.Handling),
        mNumLogRecords = events.Count,
        mAverageError = figures.mTotalError / Math.Max(1, figures.mNumInteractions),
    };

    public void Log(float time, string what, float value) => events.Add((time, what, value));

    public void Grade(float time, string pedal, float error)
    {
        var size = MathF.Abs(error);
        var good = size <= MathF.Max(setup.GoodError, setup.PerfectError);
        figures.mNumInteractions++;
        figures.mNumGoodOrBetter += good ? 1 : 0;
        figures.mNumGreatOrBetter += good && size <= MathF.Max(GreatError, setup.PerfectError) ? 1 : 0;
        figures.mNumPerfect += size <= setup.PerfectError ? 1 : 0;
        figures.mTotalError += Milliseconds(size);
        Log(time, pedal, error);
    }

    public void NoteSpeed(float kilometresAnHour) => figures.mMaxSpeed = Math.Max(figures.mMaxSpeed, (int)kilometresAnHour);

    public void NoteContinue(float time, float bought)
    {
        figures.mContinuesUsed++;
        Log(time, "continue", bought);
    }

    public void NoteLap(float time)
    {
        var lap = Milliseconds(time - lapStart);
        figures.mFastestLap = figures.mFastestLap == 0 ? lap : Math.Min(figures.mFastestLap, lap);
        figures.mBestLapScore = Math.Max(figures.mBestLapScore, Score - lapStartScore);
        Log(time, "lap", time - lapStart);
        (lapStart, lapStartScore) = (time, Score);
    }

    public string EventLog() =>
        string.Join('\n', events.Select(entry => FormattableString.Invariant($"{entry.Time:F3} {entry.What} {entry.Value:F3}")));

    static int Milliseconds(float seconds) => (int)MathF.Round(seconds * 1000);

    static int Percent(float share) => (int)MathF.Round(share * 100);
}
