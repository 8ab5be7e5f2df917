/*
 * Names the numbers that the first item of a tournament's configs text can hold.
 */
namespace Lapmoor.Competitions;

/// <summary>How a tournament is won.</summary>
public static class WinCondition
{
    public const int BestRace = 1;
    public const int Cumulative = 2;
    public const int CircuitBests = 3;
    public const int DailyBests = 4;
    public const int Lottery = 5;
}
