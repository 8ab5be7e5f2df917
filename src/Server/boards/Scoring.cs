namespace Lapmoor.Server.Boards;

/// <summary>How races add up to a standing. The numbers are a tournament's win conditions.</summary>
enum Scoring
{
    BestRace = 1,
    Total = 2,
    CircuitBests = 3,
    StageBests = 4,

    /// <summary>The standing counts chances in a draw.</summary>
    Lottery = 5,
}
