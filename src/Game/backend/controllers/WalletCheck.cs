namespace Lapmoor.Backend;

/// <summary>
/// A request that moves money or things may have been carried out although its answer never came. Before such a failure is
/// handled, the wallet, the tickets, the garage and the boosts are read again, so the player acts on what the server holds.
/// A reading that fails too is tried again until one succeeds.
/// </summary>
public sealed class WalletCheck : Singleton<WalletCheck>
{
    const float RetrySeconds = 10;

    static readonly HashSet<string> Moving =
    [
        "AcceptRaceChallenge", "ClaimZevSeason", "ClaimZevSeasonRound", "CollectSponsorPayment", "ConsumeAllBoosts", "ConsumePerfBoost",
        "ConsumePerfBoostAccBrake", "ConsumeUserRaceTickets", "CurrencyUpdate", "DailyLoginRewardAward", "DailyQuestionAward",
        "EquipBike", "HourlyReward", "LuckyPickCollect", "LuckyPickFee", "LuckyPickFeeD", "PurchaseBike", "PurchasePerfBoost",
        "PurchasePerfBoostAccBrake", "PurchaseUpgrade", "RanksPurchaseScoreCardUnlock", "RaceTicketRefill", "RaceTicketUpdateInfo",
        "TakePack", "TournamentJoin",
    ];

    readonly List<Action> afterReading = [];
    bool isStale;
    bool isReading;
    double nextTryAt;

    /// <summary>The handler of a request, which hears of a failure on the way only once the wallet has been read again.</summary>
    public static Action<ServerAnswer>? Guard(string id, Action<ServerAnswer>? handle) => !Moving.Contains(id) ? handle : answer =>
    {
        if (answer.TransportFailed && Current is { } check)
        {
            check.Reread(() => handle?.Invoke(answer));
        }
        else
        {
            handle?.Invoke(answer);
        }
    };

    public void Reread(Action then)
    {
        isStale = true;
        afterReading.Add(then);
        if (!isReading)
        {
            Read();
        }
    }

    protected override void Update()
    {
        if (isStale && !isReading && Time.Elapsed >= nextTryAt && Game.Current is { hasInitialized: true })
        {
            Read();
        }
    }

    void Read()
    {
        isReading = true;
        var endpoints = Endpoints.Instance;
        endpoints.userEndpoint.ReadWallet(hasWallet => endpoints.bikeEndpoint.ReadGarage(hasGarage => Finish(hasWallet && hasGarage)));
    }

    void Finish(bool isRead)
    {
        (isReading, isStale, nextTryAt) = (false, !isRead, Time.Elapsed + RetrySeconds);
        var waiting = afterReading.ToList();
        afterReading.Clear();
        waiting.ForEach(then => then());
    }
}
