/*
 * Fronts the simulation for the game: set-up calls fill setup and controls, the first use of View
 * builds the Race from them, HandleTick moves it on by a frame, and the getters read the result.
 * PluginMain2 starts over with a new setup and new controls, so it has to come before the other
 * set-up calls. Pedals and steering reach the race through the controls object that both share.
 */
namespace Lapmoor.Simulation;

/// <summary>The race simulation. The same seed, frame times and presses give the same race.</summary>
/// <param name="frameTime">The seconds that the present frame stands for.</param>
/// <param name="seed">Decides how the computer riders vary.</param>
public partial class RavlexPlugin2(Func<float> frameTime, int seed) : IRaceLibrary
{
    const float LongestFrame = 0.1f;
    const int TrackSamples = 4500;

    /// <summary>The steering value of a full tilt, for each second of frame time.</summary>
    const float FullSteer = 20;

    /// <summary>
    /// The filler int.MinValue keeps an empty rank from matching a vehicle whose number is still 0.
    /// </summary>
    readonly int[] rankedNumbers = [.. Enumerable.Repeat(int.MinValue, Track.GridSlots)];
    readonly VehicleBuffers[] buffers = [.. Enumerable.Range(0, Track.GridSlots).Select(_ => new VehicleBuffers())];
    /// <summary>
    /// Lets a race be built before PluginMain2 is called: one rider on the first circuit.
    /// </summary>
    RaceSetup setup = new(CircuitCatalogue.All[0], 1, 0);
    Controls controls = new();
    RaceView? view;
    bool ticked;

    /// <summary>The grid is laid when it is first needed, and again after any change to the set-up, until the first tick.</summary>
    RaceView View => view ??= new RaceView(new Race(setup, rankedNumbers, controls, seed), buffers);

    Race Race => View.Race;

    /// <summary>
    /// Ranks are read while a Race is being built, so a change counts from the next grid on. An
    /// index outside the table is ignored.
    /// </summary>
    public void SetRacerRank(int index, int number) => Store(rankedNumbers, index, number);

    public RavlexGameSettings PluginMain2(
        string inputPath, string persistentDataPath, int usePersistentPath, string sceneName, int numberOfPlayers, int numberOfLapsChange)
    {
        setup = new RaceSetup(CircuitCatalogue.ByScene(sceneName), numberOfPlayers, numberOfLapsChange);
        controls = new Controls();
        debugFloats = DefaultDebugFloats();
        ticked = false;
        // The old race holds the old setup and controls, so it has to go with them.
        view = null;
        return new RavlexGameSettings { numberOfPlayers = setup.Numbers.Length, trackNumber = setup.Circuit.Id };
    }

    public void SetRacerNumber(int index, int number)
    {
        Store(setup.Numbers, index, number);
        LayGridAgain();
    }

    public void SetPlayerUpgrades(float braking, float acceleration, float handling)
    {
        setup.Bike = new BikeSpec(Math.Clamp(braking, 0, 1), Math.Clamp(acceleration, 0, 1), Math.Clamp(handling, 0, 1));
        // The course and the player's rider are given the bike as the grid is laid, so a new bike
        // needs a new grid.
        LayGridAgain();
    }

    // The game applies the other boosts itself, the wider launch window among them.
    public void SetPlayerCompulsives2(
        int perfectStartCombo,
        int comboShield,
        float raceStartErrorMultiplier,
        float pointsForPerfect,
        float extraTimeAtRaceStart,
        int qualifyingPosition)
    {
        setup.ExtraTime = extraTimeAtRaceStart;
        setup.QualifyingPosition = qualifyingPosition;
        LayGridAgain();
    }

    public void SetControlThresholds(
        float comboThreshold,
        float perfectThreshold,
        float comboIncrement,
        float perfectLaunchThreshold,
        float scoreBaseRatePerSecond,
        float coinsModifier)
    {
        // No new grid is needed here: the race reads these four from the shared setup as it goes,
        // so they take effect at once.
        setup.GoodError = comboThreshold;
        setup.PerfectError = perfectThreshold;
        setup.ComboIncrement = comboIncrement;
        setup.PointsPerSecond = scoreBaseRatePerSecond;
    }

    public void HandleTick()
    {
        // A frame of 0.25 s moves the race by only 0.1 s, so after a long pause it runs slow
        // instead of leaping ahead.
        View.Tick(Math.Clamp(frameTime(), 0, LongestFrame));
        ticked = true;
    }

    public VehicleState GetVehicleState(int n) => BikeOf(n)?.State ?? default;

    public TrackMarkerData GetTrackMarkerData(int index) => MarkerSlots.Read(Race, index);

    /// <summary>
    /// TrackSamples make up one lap, so n = 2250 lies half a lap on.
    /// </summary>
    public Vector4 GetTrackCenter(int n) => new(setup.Circuit.Track.At(n * setup.Circuit.Length / TrackSamples).Centre, 1);

    public void GetVehicleFrameOrientationPosition(int vehicleIndex, string name, out float[] resultQuaternion, out float[] resultPosition)
    {
        // An unknown vehicle or name gives -1, which is answered with no rotation, w first, at the
        // origin.
        var node = BikeOf(vehicleIndex) is null ? -1 : Rig.IndexOf(name);
        resultQuaternion = node < 0 ? [1, 0, 0, 0] : buffers[vehicleIndex].Rotations[node];
        resultPosition = node < 0 ? [0, 0, 0, 0] : buffers[vehicleIndex].Positions[node];
    }

    public RavlexGamePlayerState GetPlayerGameState() => Race.PlayerState(View.Bikes[0]);

    public void SetPlayerGameSetting(int enableAutoAccelerate, int enableOneButtonControl, int enableTapControl)
    {
        controls.AutoThrottle = enableAutoAccelerate != 0;
        controls.AutoBrake = enableOneButtonControl != 0;
        controls.Tapping = enableTapControl != 0;
    }

    public void SetCurrentGameState(int combos, int score, int coins)
    {
        // Combo scales the points of the steps that follow, and Score lets NoteLap work out what a
        // lap has earned.
        Race.Combo = combos;
        Race.Record.Score = score;
    }

    public RavlexCameraState GetCameraState() => View.Camera(debugFloats[CameraModeFloat]);

    public void SetInput(float throttle, float brake, float steer, float lean, float aiAssist)
    {
        var seconds = frameTime();
        // At 1/60 s a full tilt is 20 / 60 = 0.33, so a steer of 0.167 becomes 0.5. A frame of 0 s
        // gives 0 instead of a division by 0.
        controls.Steer = seconds > 0 ? Math.Clamp(steer / (FullSteer * seconds), -1, 1) : 0;
        controls.Assist = Math.Clamp(aiAssist, 0, 1);
    }

    public void SetBrakePress() => MoveBrake(true);

    public void SetBrakeRelease() => MoveBrake(false);

    public void SetAccelerationPress() => MoveThrottle(true);

    public void SetAccelerationRelease() => MoveThrottle(false);

    public void GetEngineAudioState(int n, out float[] volume, out float[] pitch, out int[] playEnabled) =>
        (volume, pitch, playEnabled) = (buffers[n].Volume, buffers[n].Pitch, buffers[n].Play);

    public void SetEngineAudioReadOnlyState(int n, out int[] frequency, out float[] duration, out int[] isPlaying) =>
        (frequency, duration, isPlaying) = (buffers[n].Frequency, buffers[n].Duration, buffers[n].IsPlaying);

    public void SetPurchasedTime(float time) => Race.BuyTime(time);

    public void FollowNextRacer() => View.WatchNext();

    public RavlexRaceSummary GetRaceSummary() => Race.Summary;

    static void Store<T>(T[] table, int index, T value)
    {
        if (index >= 0 && index < table.Length)
        {
            table[index] = value;
        }
    }

    /// <summary>
    /// Null means that the field has no such vehicle, so callers can answer for any index.
    /// </summary>
    BikeMotion? BikeOf(int vehicle) => vehicle >= 0 && vehicle < View.Bikes.Length ? View.Bikes[vehicle] : null;

    /// <summary>
    /// Dropping the view makes its next use build a new race. After the first tick the view is
    /// kept, so a late change cannot restart a race under way.
    /// </summary>
    void LayGridAgain() => view = ticked ? view : null;

    void MoveBrake(bool down)
    {
        // Only a change counts, so repeated calls while the pedal is held make a single press.
        if (controls.Brake != down)
        {
            controls.Brake = down;
            Race.PedalMoved(RidePhase.Corner, down);
        }
    }

    void MoveThrottle(bool down)
    {
        if (controls.Throttle != down)
        {
            // Set before the race is told, as its player pilot shares these controls.
            controls.Throttle = down;
            Race.PedalMoved(RidePhase.Drive, down);
        }
    }
}
