namespace Lapmoor.Common;

/// <summary>The limits on what one race pays. The game keeps to them, and the server refuses a record that does not.</summary>
public static class RaceCoinRules
{
    /// <summary>The most that riding can earn.</summary>
    public const int Most = 10_000;

    /// <summary>Added for a player who has signed in.</summary>
    public const int SocialBonus = 100;
}
