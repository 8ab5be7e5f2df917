namespace Lapmoor.Playthroughs;

/// <summary>A race in which the test says what the simulation reports about the player; the rest of it is the real one.</summary>
sealed class ScriptedRace : RavlexPlugin2, IRaceLibrary, IDisposable
{
    public RavlexGamePlayerState State = new()
    {
        mTimeElapsedSinceRaceStart = -3,
        mTimeRemainingToCheckpoint = RavlexGameplay.ClockNotRunning,
        mBrakeButtonState = ButtonWord.Enabled,
        mAccelerateButtonState = ButtonWord.Enabled,
        mOfficialPosition = 12,
        mStanding = 12,
        mNumRaceLaps = 2,
    };

    ScriptedRace()
        : base(() => Time.Delta, seed: 1)
    {
    }

    public Playthrough Game { get; private set; } = null!;

    public RavlexGameplay Rules => Game.Rules;

    public static ScriptedRace OnItsOwn()
    {
        var race = new ScriptedRace();
        race.Game = Racing.OnItsOwn(prepare: () => RaceScene.NewLibrary = () => race);
        return race;
    }

    /// <summary>A race that is entered from the menus.</summary>
    public static ScriptedRace Enter(Playthrough game) => Enter(game, () => game.EnterRace());

    /// <summary>The same, by the presses given.</summary>
    public static ScriptedRace Enter(Playthrough game, Action start)
    {
        var race = new ScriptedRace { Game = game };
        RaceScene.NewLibrary = () => race;
        start();
        game.WaitForRace();
        return race;
    }

    RavlexGamePlayerState IRaceLibrary.GetPlayerGameState() => State;

    /// <summary>
    /// Reports a launch, and then a race that is past its opening seconds with time on the clock. The frames of the race are
    /// skipped, but not its time: the clock moves on by the fastest race, so that the server takes its record as a real one.
    /// </summary>
    public ScriptedRace Launch(float error = 1)
    {
        Game.Clock.Advance(TimeSpan.FromSeconds(RacePace.Circuits.Max(circuit => RacePace.FastestRaceSeconds(circuit, BikeCategory.Pro))));
        (State.mPlayerHasLaunched, State.mLaunchTimingError, State.mTimeElapsedSinceRaceStart, State.mCurrentLap) = (true, error, 0, 1);
        Clock(20);
        State.mTimeElapsedSinceRaceStart = 11;
        return this;
    }

    public ScriptedRace Brake(float error)
    {
        (State.mBrakeMarkerCount, State.mBrakeTimingError) = (State.mBrakeMarkerCount + 1, error);
        return Step();
    }

    public ScriptedRace Clock(float secondsLeft)
    {
        State.mTimeRemainingToCheckpoint = secondsLeft;
        return Step();
    }

    public ScriptedRace MoveTo(int position)
    {
        State.mOfficialPosition = State.mStanding = position;
        return Step();
    }

    /// <summary>Reports a running score, which is how a test gives a race the size it needs.</summary>
    public ScriptedRace Earn(float points)
    {
        State.mScoreIncrement = points;
        Step();
        State.mScoreIncrement = 0;
        return this;
    }

    public ScriptedRace Finish()
    {
        State.mCurrentLap = State.mNumRaceLaps + 1;
        return Clock(State.mTimeRemainingToCheckpoint + 20);
    }

    public void Dispose() => Game.Dispose();

    ScriptedRace Step()
    {
        Game.Step();
        return this;
    }
}
