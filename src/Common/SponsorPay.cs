using System.Collections.Immutable;

namespace Lapmoor.Common;

/// <summary>What sponsors pay a day, and in how many parts.</summary>
public static class SponsorPay
{
    public const int CollectionsPerDay = 4;

    /// <summary>Added to every collection of a player who has signed in.</summary>
    public const int SocialBonus = 70;

    /// <summary>The team manager's share in per cent, for levels 1 to 5.</summary>
    public static ImmutableArray<int> ManagerPercentages { get; } = [10, 20, 30, 40, 50];

    public static int ManagerPercentage(int level) => level < 1 ? 0 : ManagerPercentages[Math.Min(level, ManagerPercentages.Length) - 1];

    public static int PerCollection(int weeklyBase, int managerLevel, bool signedIn) =>
        (weeklyBase / 7 + (signedIn ? SocialBonus : 0)) * (100 + ManagerPercentage(managerLevel)) / 100;
}
