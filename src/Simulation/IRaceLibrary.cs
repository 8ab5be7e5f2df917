using System.Text;

namespace Lapmoor.Simulation;

/// <summary>
/// Everything the game asks of the race simulation. Vehicle 0 is the player. Arrays handed out belong to the library, stay the same
/// for the whole race and are updated in place. Getters change nothing and may be called at any time.
/// </summary>
public interface IRaceLibrary
{
    /// <summary>Names the rider of one rank, 0 being the best. Ranks outlive <see cref="PluginMain2"/>.</summary>
    void SetRacerRank(int index, int number);

    /// <summary>Starts a new race on the circuit of <paramref name="sceneName"/>, forgetting the last one.</summary>
    RavlexGameSettings PluginMain2(
        string inputPath, string persistentDataPath, int usePersistentPath, string sceneName, int numberOfPlayers, int numberOfLapsChange);

    void SetRacerNumber(int index, int number);

    void SetPlayerUpgrades(float braking, float acceleration, float handling);

    void SetPlayerCompulsives2(
        int perfectStartCombo,
        int comboShield,
        float raceStartErrorMultiplier,
        float pointsForPerfect,
        float extraTimeAtRaceStart,
        int qualifyingPosition);

    void SetControlThresholds(
        float comboThreshold,
        float perfectThreshold,
        float comboIncrement,
        float perfectLaunchThreshold,
        float scoreBaseRatePerSecond,
        float coinsModifier);

    /// <summary>Anything but 0 pulls every rider onto the racing line.</summary>
    void SetForceZeroWidth(int force);

    /// <summary>Float 51 is the camera mode: 0.3 follow, 0.6 front, 0 leaning.</summary>
    void SetDebugFloat(int index, float value);

    /// <summary>Advances the race by one frame.</summary>
    void HandleTick();

    VehicleState GetVehicleState(int n);

    /// <summary>One of 20 slots, which hold the markers ahead of the player.</summary>
    TrackMarkerData GetTrackMarkerData(int index);

    /// <summary>Sample 0 to 4499 of the centre line.</summary>
    Vector4 GetTrackCenter(int n);

    /// <summary>The local pose of a <see cref="Rig"/> node in library space: (w, x, y, z) and (x, y, z, unused).</summary>
    void GetVehicleFrameOrientationPosition(int vehicleIndex, string name, out float[] resultQuaternion, out float[] resultPosition);

    RavlexGamePlayerState GetPlayerGameState();

    /// <summary>The first two switch on the automatic throttle and the automatic brake; with the third a pedal need not be held.</summary>
    void SetPlayerGameSetting(int enableAutoAccelerate, int enableOneButtonControl, int enableTapControl);

    void SetCurrentGameState(int combos, int score, int coins);

    RavlexCameraState GetCameraState();

    /// <summary><paramref name="steer"/> is 50 x tilt x frame time, positive to the right.</summary>
    void SetInput(float throttle, float brake, float steer, float lean, float aiAssist);

    void SetKeyPress(int keyID);

    void SetBrakePress();

    void SetBrakeRelease();

    void SetAccelerationPress();

    void SetAccelerationRelease();

    /// <summary>How each of the <see cref="EngineClips"/> of vehicle <paramref name="n"/> should sound now.</summary>
    void GetEngineAudioState(int n, out float[] volume, out float[] pitch, out int[] playEnabled);

    /// <summary>Hands out the arrays in which the game describes the clips it plays.</summary>
    void SetEngineAudioReadOnlyState(int n, out int[] frequency, out float[] duration, out int[] isPlaying);

    /// <summary>A continue: the clock stands at <paramref name="time"/> until the next checkpoint.</summary>
    void SetPurchasedTime(float time);

    void FollowNextRacer();

    RavlexRaceSummary GetRaceSummary();

    /// <summary>Replaces the text with a read-out for the developer panel, shorter than <paramref name="length"/>.</summary>
    void FillFloatString(StringBuilder myString, int length);

    float GetDebugFloat(int index);

    /// <summary>The path ahead of a vehicle as <paramref name="count"/> line segments of six floats each.</summary>
    void GetDebugVisPoints(int vehicleIndex, out float[] points, out int count);

    /// <summary>A node's local pose as 16 floats, row by row, with the position in the last column.</summary>
    void GetVehicleFrameLocalMatrix(int vehicleIndex, string name, out float[] matrix);

    void GetVehicleRPMLoad(int vehicleIndex, out float rpm, out float load);

    /// <summary>What has happened to the player so far, an event a line.</summary>
    string GetRaceEventLog();
}
