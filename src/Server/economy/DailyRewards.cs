/*
 * Shows and pays a seven-step cycle of rewards for daily visits. Two records place the player in
 * it: the allowance knows the day of the last claim, and DailyStreak on the account knows which
 * step that was. NextDay combines them, List shows the result, and Award pays that step alone and
 * then moves both on.
 */
namespace Lapmoor.Server.Economy;

/// <summary>A week of rewards for coming back. Days change at midnight UTC; a missed day, or the seventh, starts the week again.</summary>
static class DailyRewards
{
    static readonly Allowance Claim = new("daily", Period.Daily);

    static readonly (Currency Currency, int Amount)[] Days =
    [
        (Currency.Coins, 500), (Currency.Coins, 750), (Currency.Diamonds, 5), (Currency.Coins, 1500),
        (Currency.Tickets, 3), (Currency.Coins, 3000), (Currency.Diamonds, 25),
    ];

    public static object List(Call call)
    {
        var isDue = Claim.IsLeft(call);
        // While a claim is due, the steps before the next one count as taken; after a missed day
        // that is 1 - 1 = 0, so the week shows as untouched.
        var claimed = isDue ? NextDay(call) - 1 : call.Me.DailyStreak;
        return Days.Select((reward, index) => new
        {
            id = index + 1,
            name = Invariant($"Day {index + 1}"),
            currency = reward.Currency == Currency.Tickets ? "race_ticket" : reward.Currency.ToString(),
            amount = reward.Amount,
            is_rewarded = Wire.Flag(index < claimed),
            is_available = Wire.Flag(isDue && index == claimed),
        }).ToList();
    }

    public static object Award(Call call)
    {
        var day = call.Fields.Int("daily_login_reward_id", 1, Days.Length);
        // NextDay has to be read before TryUse, which makes today the last claimed day.
        if (day != NextDay(call) || !Claim.TryUse(call))
        {
            throw RewardDates.NotYet(call, "That reward is not available today.", Claim.RenewsAt(call));
        }

        var (currency, amount) = Days[day - 1];
        call.Me.DailyStreak = day;
        call.Me.Earn(currency, amount);
        return new
        {
            currency_id = currency,
            amount = call.Me.Balance(currency),
            currentDatetime = Wire.Date(call.Now),
            next_datetime = Wire.Date(Claim.RenewsAt(call)),
        };
    }

    /// <summary>
    /// Holds only while today's claim is open. After a claim yesterday, streak 3 gives 3 % 7 + 1 =
    /// 4 and streak 7 gives 1.
    /// </summary>
    static int NextDay(Call call) =>
        Claim.LastPeriod(call) == Period.Daily.NumberAt(call.Now) - 1 ? call.Me.DailyStreak % Days.Length + 1 : 1;
}
