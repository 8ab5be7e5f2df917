/*
 * Copies one reward record into fields on construction; questionDesc is not read from it.
 */
namespace Lapmoor.Core;

/// <summary>One day of the login reward.</summary>
public sealed class DailyReward(Dictionary<string, object?> record)
{
    public int questionId = record.Int("id");
    public string questionHeader = record.Text("name");
    public string questionDesc = "";
    public string currency = record.Text("currency");
    public int amount = record.Int("amount");
    /// <summary>
    /// Only 1 counts as true: 0 or 2 gives false.
    /// </summary>
    public bool isRewarded = record.Int("is_rewarded", 0) == 1;
    public bool isAvailable = record.Int("is_available", 0) == 1;
}
