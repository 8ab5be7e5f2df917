namespace Lapmoor.Core;

/// <summary>One day of the login reward.</summary>
public sealed class DailyReward(Dictionary<string, object?> record)
{
    public int questionId = record.Int("id");
    public string questionHeader = record.Text("name");
    public string questionDesc = "";
    public string currency = record.Text("currency");
    public int amount = record.Int("amount");
    public bool isRewarded = record.Flag("is_rewarded");
    public bool isAvailable = record.Flag("is_available");
}
