namespace Lapmoor.Server.Ranks;

/// <summary>One circuit's row of a score card, under the names that it has on the wire. Left as it is, it reads "not raced".</summary>
sealed record CircuitLine(int circuitId, int userBikeId)
{
    public const string Blank = "-";

    public int bikeId { get; init; }
    public long bestCircuitScore { get; init; }
    public int points { get; init; }
    public string rank { get; init; } = Blank;
    public string numPerfect { get; init; } = Blank;
    public string bestCircuitCombo { get; init; } = Blank;
    public string bestCircuitPositionR { get; init; } = Blank;
    public string bestCircuitPositionT { get; init; } = Blank;
    public string bestCircuitPositionP { get; init; } = Blank;
    public string bestLapTime { get; init; } = "---";
    public string maxSpeed { get; init; } = Blank;
}
