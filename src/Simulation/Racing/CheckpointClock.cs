namespace Lapmoor.Simulation;

/// <summary>The checkpoints of a race and the time left to reach the next. The last of each lap is the line.</summary>
sealed class CheckpointClock
{
    public const int PerLap = 4;

    /// <summary>The rules take this to mean that the clock has not started.</summary>
    const float NotRunning = -100;

    /// <summary>The rules know a checkpoint by a rise of more than 15 s within a frame.</summary>
    const float SmallestExtension = 16;

    /// <summary>Pays for the standing start, and leaves a little in hand.</summary>
    const float StartAllowance = 10;

    /// <summary>
    /// A continue holds the clock until the next checkpoint, and the slowest ride that the library allows reaches it within one and
    /// a half stretches' time; this many are counted for it.
    /// </summary>
    public const float HeldStretches = 2;

    readonly float[] distances;
    readonly float lapLength;
    readonly float extension;
    readonly int total;
    bool held;

    public CheckpointClock(RaceSetup setup)
    {
        var par = new SpeedProfile(setup.Circuit.Track, BikeSpec.Level(setup.Class.StockUpgrade));
        lapLength = par.Track.Length;
        distances = [.. Enumerable.Range(1, PerLap - 1).Select(i => par.DistanceAfter((float)i / PerLap)), lapLength];
        extension = MathF.Max(SmallestExtension, par.LapTime / PerLap * setup.Class.ClockSlack);
        total = setup.Laps * PerLap;
    }

    public float Remaining { get; private set; } = NotRunning;

    /// <summary>The time that each checkpoint puts on the clock.</summary>
    public float Stretch => extension;

    /// <summary>
    /// The longest that a race can run: every second that the clock grants, from the start with the most extra time to the line,
    /// and every continue that can be taken, each with its bought time and its stretch ridden on a clock that stands.
    /// </summary>
    public float LongestRun(float extraTime, int continues, float boughtTime) =>
        StartAllowance + extraTime + extension * total + continues * (boughtTime + HeldStretches * extension);

    public int Passed { get; private set; }

    public bool Finished => Passed == total;

    public bool IsFinish(int checkpoint) => checkpoint == total - 1;

    public float DistanceOf(int checkpoint) => checkpoint / PerLap * lapLength + distances[checkpoint % PerLap];

    public void Start(float extraTime) => Remaining = extension + StartAllowance + extraTime;

    public void Run(float dt) => Remaining = held ? Remaining : MathF.Max(Remaining - dt, NotRunning + 1);

    // The rules count every rise of the clock, so bought time comes in one step and then stands until the checkpoint.
    public void Buy(float time)
    {
        Remaining = MathF.Max(Remaining, time);
        held = true;
    }

    public void Pass()
    {
        Remaining = MathF.Max(Remaining, 0) + extension;
        held = false;
        Passed++;
    }
}
