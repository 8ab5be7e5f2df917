namespace Lapmoor.Common;

/// <summary>
/// The points that a race can give, which the game's rules award and the server holds a record to: a flawless race, with the best
/// staff and boosts, lasting the longest that its circuit and class allow, is the most that any record may claim.
/// </summary>
public static class RaceScoring
{
    /// <summary>For a perfect launch.</summary>
    public const int PerfectStart = 1_000_000;

    /// <summary>For a perfect press at a marker before the multiplier, the staff and the boosts.</summary>
    public const int PerfectBase = 100_000;

    /// <summary>The library's running points for each second on the move, before the multiplier.</summary>
    public const float PointsPerSecond = 300;

    /// <summary>The combo that a perfect press adds.</summary>
    public const int PerfectComboStep = 3;

    /// <summary>What each step of combo adds to the multiplier of 1.</summary>
    public const float MultiplierPerCombo = 0.025f;

    /// <summary>The most marked corners on a lap, each with a brake and an accelerate marker.</summary>
    public const int MostCornersPerLap = 10;

    /// <summary>The highest combo that a launch can start with, which the best start-combo boost gives.</summary>
    public const int BestStartCombo = 20;

    /// <summary>The chief engineer at his best adds half, and the three perfect-score boosts together a further 15 %.</summary>
    public const float BestPerfectFactor = 1.5f * 1.15f;

    /// <summary>What the four position bets pay, from finishing 12th or better to 3rd or better; a winner takes all four.</summary>
    public static IReadOnlyList<int> BetWinnings { get; } = [500_000, 1_000_000, 2_000_000, 5_000_000];

    /// <summary>
    /// A flawless race in that class: a perfect launch from the best start combo, every marker perfect, every bet won, and the
    /// running points at the highest multiplier for each of the seconds that the race lasted.
    /// </summary>
    public static long Most(string category, long seconds)
    {
        var markers = 2 * MostCornersPerLap * RacePace.LapsOf(category);
        var perfects = Enumerable.Range(1, markers)
            .Sum(marker => (long)(Multiplier(BestStartCombo + PerfectComboStep * marker) * PerfectBase * BestPerfectFactor + 0.5f));
        var running = Multiplier(BestStartCombo + PerfectComboStep * markers) * PointsPerSecond * Math.Max(0, seconds);
        return PerfectStart + perfects + BetWinnings.Sum() + (long)Math.Ceiling(running);
    }

    /// <summary>
    /// The fewest whole seconds that a flawless race in that class lasts to score so much: the time that a record of that score
    /// needs, however long its entry was held.
    /// </summary>
    public static long SecondsFor(string category, long score)
    {
        var markers = 2 * MostCornersPerLap * RacePace.LapsOf(category);
        var perSecond = Multiplier(BestStartCombo + PerfectComboStep * markers) * PointsPerSecond;
        var seconds = Math.Max(0, (long)((score - Most(category, 0)) / perSecond));
        while (seconds > 0 && Most(category, seconds - 1) >= score)
        {
            seconds--;
        }

        while (Most(category, seconds) < score)
        {
            seconds++;
        }

        return seconds;
    }

    static float Multiplier(int combo) => 1 + MultiplierPerCombo * combo;
}
