/*
 * Runs the race. Tick cuts a frame into short steps, and each Step lets the pilots act, moves the
 * time on, surveys the traffic and moves the riders. Until the clock has finished, Officiate then
 * runs it, adds up points and looks for the next checkpoint. Pedal moves and bought time come in
 * between ticks. The last checkpoint settles the player's place and hands the bike to a computer
 * pilot.
 */
namespace Lapmoor.Simulation;

/// <summary>One race, from the grid to the slowing-down laps. Rider 0 is the player.</summary>
sealed partial class Race
{
    const float Countdown = 3.5f;
    const float LongestStep = 1 / 110f;

    readonly RaceSetup setup;
    readonly Controls controls;
    /// <summary>
    /// Matches Riders index for index. Pilot 0 is for the player's bike and is not stepped until
    /// the clock has finished.
    /// </summary>
    readonly ComputerPilot[] pilots;
    readonly PlayerPilot playerPilot;
    readonly Standings standings;
    double time = -Countdown;
    int rivalsHome;
    bool touched;
    bool justContinued;
    float points;
    float pointsOwed;

    /// <summary>
    /// The order matters: LineUp needs Course, and Player, which playerPilot is given, is read from
    /// Riders.
    /// </summary>
    public Race(RaceSetup setup, int[] rankedNumbers, Controls controls, int seed)
    {
        this.setup = setup;
        this.controls = controls;
        Course = new Course(setup.Circuit.Track, setup.Bike);
        Clock = new CheckpointClock(setup);
        Record = new RaceRecord(setup);

        var random = new Random(seed);
        var skills = Skills(setup.Numbers, rankedNumbers);
        Riders = [.. setup.Numbers.Select((_, vehicle) => LineUp(vehicle, skills[vehicle]))];
        pilots = [.. Riders.Select((rider, vehicle) => new ComputerPilot(rider, skills[vehicle], FinishDistance, new(random.Next())))];
        playerPilot = new PlayerPilot(Player, controls, Record);
        standings = new Standings(Riders, setup.GridSlot);
    }

    public Course Course { get; }

    public CheckpointClock Clock { get; }

    public RaceRecord Record { get; }

    public Rider[] Riders { get; }

    public Rider Player => Riders[0];

    /// <summary>Seconds since the lights went out.</summary>
    public float Time => (float)time;

    /// <summary>The combo as the game last reported it.</summary>
    public int Combo { get; set; }

    float FinishDistance => setup.Laps * Course.Track.Length;

    public void Tick(float frameTime)
    {
        touched = false;
        // A frame of 1/60 s holds 1.83 of the longest steps, so it is cut into 2 of 1/120 s. A
        // frame of 0 takes no step.
        var steps = (int)MathF.Ceiling(frameTime / LongestStep);
        for (var i = 0; i < steps; i++)
        {
            Step(frameTime / steps);
        }

        // Cleared after all the steps, so that bought time holds a checkpoint back for the whole
        // tick.
        justContinued = false;

        // The rules pay for no pass before the first corner, so places won off the grid are kept back until then.
        if (playerPilot.BrakeCount > 0 && !Clock.Finished)
        {
            standings.Update(frameTime);
        }

        // The rules drop the fraction of every frame's points, so it is carried over here.
        points = MathF.Floor(pointsOwed + 0.001f);
        // At 330 points a second, a frame of 1/60 s owes 5.5: 5 are paid, and the 0.5 left over
        // makes the next payment 6.
        pointsOwed -= points;
    }

    /// <summary>A pedal has gone down, to begin <paramref name="phase"/>, or has come up.</summary>
    public void PedalMoved(RidePhase phase, bool down)
    {
        if (Clock.Finished)
        {
            return;
        }

        playerPilot.TryLaunch(Time);
        if (down)
        {
            playerPilot.Press(phase, Time);
        }
    }

    public void BuyTime(float seconds)
    {
        // Before the start there is no running clock to add to, as Step starts it when the time
        // reaches 0.
        if (time >= 0 && !Clock.Finished)
        {
            Clock.Buy(seconds);
            justContinued = true;
            Record.NoteContinue(Time, seconds);
        }
    }

    /// <summary>Spreads the rivals evenly from 1, the best ranked of those present, to 0.</summary>
    static float[] Skills(int[] numbers, int[] rankedNumbers)
    {
        var skills = new float[numbers.Length];
        // A number without a rank has index -1, which as a uint is the largest value, so it sorts
        // behind the ranked ones.
        var rivals = Enumerable.Range(1, numbers.Length - 1).OrderBy(vehicle => (uint)Array.IndexOf(rankedNumbers, numbers[vehicle]));
        foreach (var (place, vehicle) in rivals.Index())
        {
            // Four rivals get 1, 0.67, 0.33 and 0. Math.Max keeps a lone rival from a division by
            // 0 and gives it 1.
            skills[vehicle] = 1 - (float)place / Math.Max(1, numbers.Length - 2);
        }

        return skills;
    }

    /// <summary>
    /// Rivals fill the slots around the player's: with GridSlot 3, vehicles 1 and 2 take slots 1
    /// and 2, and vehicles 3 and 4 take slots 4 and 5.
    /// </summary>
    Rider LineUp(int vehicle, float skill) => vehicle == 0
        ? new Rider(Course, setup.Bike, setup.Numbers[0], setup.GridSlot)
        : new Rider(Course, setup.Class.RivalBike(skill), setup.Numbers[vehicle], vehicle < setup.GridSlot ? vehicle : vehicle + 1);

    void Step(float dt)
    {
        if (time < 0 && time + dt >= 0)
        {
            Clock.Start(setup.ExtraTime);
        }

        Pilot();
        time += dt;
        // Through the countdown the pilots act, but no bike moves.
        if (time < 0)
        {
            return;
        }

        Traffic.Survey(Riders, Course.Track.Length);
        touched |= Player.Around.Touching;
        foreach (var rider in Riders)
        {
            var racing = rider.Distance < FinishDistance;
            rider.Step(dt);
            // Counts a rival in the step that takes it over the line, if it is then ahead of the
            // player. Rider 0 has already moved, so two that finish in one step are compared by
            // distance.
            rivalsHome += rider != Player && racing && rider.Distance >= FinishDistance && rider.Distance > Player.Distance ? 1 : 0;
        }

        if (!Clock.Finished)
        {
            Officiate(dt);
        }
    }

    void Pilot()
    {
        for (var vehicle = Clock.Finished ? 0 : 1; vehicle < Riders.Length; vehicle++)
        {
            pilots[vehicle].Step(Time, Riders[vehicle].Distance - Player.Distance);
            Riders[vehicle].FavouriteLane *= controls.SingleFile ? 0 : 1;
        }

        if (!Clock.Finished)
        {
            playerPilot.Step(Time);
        }
    }

    void Officiate(float dt)
    {
        Clock.Run(dt);
        Record.NoteSpeed(Speedometer);
        pointsOwed += playerPilot.Launched ? setup.PointsPerSecond * (1 + 0.1f * setup.ComboIncrement * Combo) * dt : 0;

        // The rules count the clock's rises, so bought time and a checkpoint never share a tick.
        var beyond = Player.Distance - Clock.DistanceOf(Clock.Passed);
        if (beyond >= 0 && !justContinued)
        {
            // Works back to the moment of crossing: 0.5 m beyond at 50 m/s was 0.01 s ago. The
            // floor of 1 m/s avoids a division by 0.
            PassCheckpoint(Time - beyond / MathF.Max(Player.Speed, 1));
        }
    }

    void PassCheckpoint(float crossedAt)
    {
        // Logged before Clock.Pass, so the event keeps the time that was left on arrival.
        Record.Log(crossedAt, "checkpoint", Clock.Remaining);
        Clock.Pass();
        if (Clock.Passed % CheckpointClock.PerLap == 0)
        {
            Record.NoteLap(crossedAt);
        }

        if (Clock.Finished)
        {
            // Two rivals home make the place 3, official at once without having to be held.
            standings.Settle(Math.Min(rivalsHome + 1, Riders.Length));
            Player.Steer = 0;
            Player.OnPedal = true;
        }
    }
}
