/*
 * Gives developer tools a text read-out, points along the racing line, the matrices of bike parts
 * and engine figures, all drawn from the current race. The points and the matrix are written into
 * arrays that are kept and handed out again, so a caller must copy what it needs beyond the next
 * call. Reading the race lays the grid if there is none yet.
 */
using System.Globalization;
using System.Text;

namespace Lapmoor.Simulation;

/// <summary>The entry points for developer tools.</summary>
public partial class RavlexPlugin2
{
    const int SliderFloat = 50;
    const int CameraModeFloat = 51;
    const int PathSegments = 40;
    const float PathSegmentLength = 5;

    readonly float[] pathPoints = new float[PathSegments * 6];
    readonly float[] nodeMatrix = new float[16];
    float[] debugFloats = DefaultDebugFloats();
    int lastKey = -1;

    public void SetForceZeroWidth(int force) => controls.SingleFile = force != 0;

    public void SetDebugFloat(int index, float value) => Store(debugFloats, index, value);

    /// <summary>
    /// An index outside the table reads as 0.
    /// </summary>
    public float GetDebugFloat(int index) => debugFloats.ElementAtOrDefault(index);

    // These keys are live in every race, so they only show in the read-out.
    public void SetKeyPress(int keyID) => lastKey = keyID;

    public void FillFloatString(StringBuilder myString, int length)
    {
        var player = Race.Player;
        myString.Clear()
            .Append(CultureInfo.InvariantCulture, $"{setup.Circuit.SceneName} {player.Distance:F0} m, {player.Offset:F1} m across\n")
            .Append(CultureInfo.InvariantCulture, $"{player.Phase} {player.Speed:F1} m/s, marker {player.MarkerError:F2} s\n")
            .Append(CultureInfo.InvariantCulture, $"slipstream {player.Around.Slipstream:F2}, key {lastKey}");
        // Keeps at most length - 1 characters, and none when length is 1 or less.
        myString.Length = Math.Clamp(length - 1, 0, myString.Length);
    }

    public void GetDebugVisPoints(int vehicleIndex, out float[] points, out int count)
    {
        var rider = BikeOf(vehicleIndex)?.Rider;
        (points, count) = (pathPoints, rider is null ? 0 : PathSegments);
        for (var end = 0; end < 2 * count; end++)
        {
            // A segment is two ends of three floats each. Ends 0, 1, 2 and 3 lie 0, 5, 5 and 10 m
            // ahead of the rider, so each segment starts where the one before it stopped.
            Race.Course.Track.At(rider!.Distance + (end + 1) / 2 * PathSegmentLength).RacingLine.CopyTo(points, 3 * end);
        }
    }

    public void GetVehicleFrameLocalMatrix(int vehicleIndex, string name, out float[] matrix)
    {
        GetVehicleFrameOrientationPosition(vehicleIndex, name, out var q, out var p);
        // q holds w first, while Quaternion takes it last.
        var pose = Matrix4x4.CreateFromQuaternion(new Quaternion(q[1], q[2], q[3], q[0])) with { Translation = new Vector3(p) };
        matrix = nodeMatrix;
        for (var i = 0; i < matrix.Length; i++)
        {
            // Transposes the pose: its translation, kept in the fourth row, lands at indexes 3, 7
            // and 11.
            matrix[i] = pose[i % 4, i / 4];
        }
    }

    public void GetVehicleRPMLoad(int vehicleIndex, out float rpm, out float load) =>
        (rpm, load) = BikeOf(vehicleIndex) is { Engine: var engine } ? (engine.Rpm, engine.Load) : (0, 0);

    public string GetRaceEventLog() => Race.Record.EventLog();

    static float[] DefaultDebugFloats()
    {
        var values = new float[64];
        values[SliderFloat] = 0.6f;
        values[CameraModeFloat] = 0.3f;
        return values;
    }
}
