namespace Lapmoor.Server.Economy;

/// <summary>A refused reward tells the game when the next one is due.</summary>
static class RewardDates
{
    public static Refusal NotYet(Call call, string sentence, long nextAt) =>
        new(sentence) { Details = { ["current_datetime"] = Wire.Date(call.Now), ["next_datetime"] = Wire.Date(nextAt) } };
}
