namespace Lapmoor.Common;

/// <summary>
/// What rewarded videos may pay. The game sends no proof that a video was watched, so each reward is limited per day, and comes no
/// sooner than a whole spot after the one before.
/// </summary>
public static class VideoRules
{
    /// <summary>The length of one of the game's spots, which pays only when it has played to its end.</summary>
    public const int SpotSeconds = 6;

    /// <summary>The tickets that videos give a player in a day, one each and only to a player who holds none.</summary>
    public const int TicketsPerDay = 200;

    /// <summary>The races whose coins videos double in a day.</summary>
    public const int DoublingsPerDay = 200;
}
