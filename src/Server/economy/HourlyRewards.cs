namespace Lapmoor.Server.Economy;

/// <summary>A few coins, three hours after the last ones were taken.</summary>
static class HourlyRewards
{
    public const int Coins = 250;
    public const long Interval = 3 * Period.Hour;

    // The game reads the status from "error" and only looks for "Ready" in it, so the other status cannot be "Not Ready".
    public static object Check(Call call) => new { error = call.Now >= call.Me.NextHourlyAt ? "Ready" : "Wait" };

    public static object Award(Call call)
    {
        if (call.Now < call.Me.NextHourlyAt)
        {
            throw RewardDates.NotYet(call, "That reward is not due yet.", call.Me.NextHourlyAt);
        }

        call.Me.NextHourlyAt = call.Now + Interval;
        call.Me.Earn(Currency.Coins, Coins);
        return new { amount = call.Me.Coins, current_datetime = Wire.Date(call.Now), next_datetime = Wire.Date(call.Me.NextHourlyAt) };
    }
}
