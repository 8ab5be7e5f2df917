namespace Lapmoor.Simulation;

/// <summary>Turns the player's presses into timed results, steps in when none comes, and says what each pedal should show.</summary>
sealed class PlayerPilot(Rider rider, Controls controls, RaceRecord record)
{
    /// <summary>A pedal listens from this long before its marker until this long after it.</summary>
    const float WindowOpens = -0.9f, WindowCloses = 0.35f;

    /// <summary>After a result neither pedal listens or hints for a moment, which is longer than the slowest frame.</summary>
    const float ChangeOver = 0.4f;

    /// <summary>Lifting off this long before a marker, to be ready for it, costs nothing.</summary>
    const float FreeLift = -1.5f;

    /// <summary>Letting go of the brake earlier than this is fidgeting, not a launch.</summary>
    const float EarliestLaunch = -1;
    const float LatestLaunch = 2;

    bool brakedAutomatically;

    public bool Launched { get; private set; }

    public float LaunchError { get; private set; }

    public float BrakeError { get; private set; }

    public float ThrottleError { get; private set; }

    public int BrakeCount { get; private set; }

    public int ThrottleCount { get; private set; }

    bool Settled => rider.SecondsInPhase >= ChangeOver;

    bool Listening => Settled && rider.MarkerError >= WindowOpens;

    bool Cornering => rider.Phase == RidePhase.Corner;

    /// <summary>Whether the pedal of the present phase should be down and is not.</summary>
    bool Slacking => !controls.Tapping && rider.MarkerError < FreeLift && (Cornering
        ? !controls.Brake && !controls.AutoBrake && !brakedAutomatically && rider.Distance < rider.Zone.Apex
        : !controls.Throttle && !controls.AutoThrottle);

    public int BrakeWord(float raceTime) => rider.Phase switch
    {
        RidePhase.Grid => GridWord(controls.Brake, raceTime < -ChangeOver) | Hint(controls.Brake && raceTime > ChangeOver, false),
        RidePhase.Corner => brakedAutomatically ? ButtonWord.Automatic : WordInUse(controls.Brake),
        _ => WordInWaiting(controls.Brake),
    };

    public int ThrottleWord() => rider.Phase switch
    {
        RidePhase.Grid => GridWord(controls.Throttle, true),
        RidePhase.Drive => WordInUse(controls.Throttle),
        _ => WordInWaiting(controls.Throttle),
    };

    /// <summary>A pedal has gone down; <paramref name="phase"/> is the one that pedal begins.</summary>
    public void Press(RidePhase phase, float raceTime)
    {
        if (rider.Phase != RidePhase.Grid && rider.Phase != phase && Listening)
        {
            Resolve(rider.MarkerError, automatic: false, raceTime);
        }
    }

    /// <summary>The bike goes as soon as the throttle is down and the brake is not, but never moves before the lights are out.</summary>
    public void TryLaunch(float raceTime)
    {
        if (!Launched && controls.Throttle && !controls.Brake && raceTime >= EarliestLaunch)
        {
            Launch(raceTime);
        }
    }

    public void Step(float raceTime)
    {
        rider.Steer = controls.Steer;
        rider.LaneLag = float.Lerp(2, 0.7f, controls.Assist);
        if (rider.Phase == RidePhase.Grid)
        {
            WaitOnGrid(raceTime);
            return;
        }

        rider.OnPedal = !Slacking;
        var aided = Cornering ? controls.AutoThrottle : controls.AutoBrake;
        if (Settled && rider.MarkerError >= (aided ? 0 : WindowCloses))
        {
            Resolve(aided ? 0 : WindowCloses, automatic: true, raceTime);
        }
    }

    static int Hint(bool shown, bool hold) => !shown ? 0 : hold ? ButtonWord.HoldHint : ButtonWord.ReleaseHint;

    static int Look(bool down) => down ? ButtonWord.Activated : ButtonWord.Enabled;

    int GridWord(bool down, bool wanted) => Look(down) | Hint(!down && wanted && !Launched, true);

    int WordInUse(bool down) => Look(down) | Hint(Settled && Slacking, true);

    // A pedal that is still down from the last corner cannot be pressed again, so the player is told to let go.
    int WordInWaiting(bool down) => (Listening ? ButtonWord.Enabled : ButtonWord.Disabled) | Hint(Settled && down, false);

    void WaitOnGrid(float raceTime)
    {
        rider.OnPedal = controls.Throttle;
        TryLaunch(raceTime);
        if (!Launched && raceTime >= (controls.AutoThrottle ? 0 : LatestLaunch))
        {
            Launch(raceTime);
        }

        if (Launched && raceTime >= 0)
        {
            rider.ChangePedal(LaunchError / 2);
        }
    }

    void Launch(float raceTime)
    {
        Launched = true;
        LaunchError = raceTime;
        record.Log(raceTime, "launch", raceTime);
    }

    void Resolve(float error, bool automatic, float raceTime)
    {
        record.Grade(raceTime, Cornering ? "throttle" : "brake", error);
        if (Cornering)
        {
            ThrottleError = error;
            ThrottleCount++;
        }
        else
        {
            BrakeError = error;
            BrakeCount++;
            brakedAutomatically = automatic;
        }

        rider.ChangePedal(error);
    }
}
