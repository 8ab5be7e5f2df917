using System.Collections.Frozen;

namespace Lapmoor.Common;

/// <summary>
/// The requests that carry an id of their own: those that pay or charge in coins, diamonds, tickets, boosts, bikes or packs. The
/// game may send one of them twice, because it never heard what became of the first, and carried out twice it would pay or charge
/// twice; so the server answers one sent again under its id with what it answered the first time. The game gives an id to these
/// and to no other, and the server heeds it on no other. A race's record needs none, since its entry pays it once.
/// </summary>
public static class RequestIds
{
    public const string Field = "request_id";

    public const int MaxLength = 64;

    /// <summary>The paths as the server names them, under the address of the game's requests.</summary>
    public static FrozenSet<string> Paths { get; } = FrozenSet.Create(
        StringComparer.Ordinal,
        "RaceTicketUpdateInfo", "ConsumeUserRaceTickets", "RaceTicketRefill",
        "PurchaseBike", "PurchaseUpgrade", "PurchasePerfBoost", "ConsumePerfBoost", "PurchasePerfBoostAccBrake", "ConsumePerfBoostAccBrake",
        "ConsumeAllBoosts",
        "CurrencyUpdate", "DailyLoginRewardAward", "HourlyReward", "DailyQuestionAward", "CollectSponsorPayment", "TakePack",
        "LuckyPickFee", "LuckyPickFeeD", "LuckyPickCollect",
        "tournament/TournamentJoin", "RanksPurchaseScoreCardUnlock");

    public static bool Carried(string path) => Paths.Contains(path);
}
