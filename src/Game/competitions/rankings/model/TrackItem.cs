/*
 * Reads one circuit's row of a score card reply into fixed fields; a missing key becomes 0 or an
 * empty text. ScoreCard builds one per row and adds up the points for its total.
 */
namespace Lapmoor.Competitions;

/// <summary>A player's bests on one circuit, as a score card lists them.</summary>
public sealed class TrackItem(Dictionary<string, object?> row)
{
    /// <summary>
    /// Stands in for a lap time without a point, or whose whole part is no number or is negative;
    /// so "95" shows this, as does an empty text.
    /// </summary>
    const string NoLapTime = "-'--.---";

    public readonly int bikeId = row.Int("bikeId", 0);
    public readonly int userBikeId = row.Int("userBikeId", 0);
    public readonly int circuitId = row.Int("circuitId", 0);
    public readonly int points = row.Int("points", 0);
    public readonly ulong bestCircuitScore = row.ULong("bestCircuitScore", 0);
    public readonly string rank = row.Text("rank", "");
    public readonly string perfects = row.Text("numPerfect", "");
    public readonly string bestCircuitCombo = row.Text("bestCircuitCombo", "");
    public readonly string bestCircuitPositionR = row.Text("bestCircuitPositionR", "");
    public readonly string bestCircuitPositionT = row.Text("bestCircuitPositionT", "");
    public readonly string bestCircuitPositionP = row.Text("bestCircuitPositionP", "");
    /// <summary>
    /// Seconds as text. LapTimeText copies the fraction unpadded: "59.5" becomes 0'59.5.
    /// </summary>
    public readonly string bestLapTime = row.Text("bestLapTime", "");
    public readonly string maxSpeed = row.Text("maxSpeed", "");

    /// <summary>The best lap as a timing screen writes it: 95.123 is 1'35.123.</summary>
    public string LapTimeText => bestLapTime.Split('.') is [var whole, var fraction, ..] && whole.AsInt() is >= 0 and int seconds
        ? $"{seconds / 60}'{seconds % 60:00}.{fraction}"
        : NoLapTime;
}
