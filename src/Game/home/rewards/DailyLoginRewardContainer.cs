/*
 * Paints one cell of the login week from the values its controller hands over, with the flag for
 * today choosing the background, the icon variant and the rays.
 */
namespace Lapmoor.Home;

/// <summary>One day of the login week. Only today's stands out; days gone by look like days to come.</summary>
public sealed class DailyLoginRewardContainer : Component
{
    public Label dayLabel = null!;
    public Label rewardAmount = null!;
    public Sprite rewardIcon = null!;
    public Sprite rewardbg = null!;
    public SceneObject rayOfLight = null!;

    /// <summary>
    /// Gives only the front of a sprite name. The caller adds 1 for today or 0 for another day, so
    /// race_ticket ends as reward-ticket1 or reward-ticket0. An unknown type gives an empty string,
    /// and then no digit is added.
    /// </summary>
    public static string RewardIcon(string rewardType) => rewardType switch
    {
        Price.CoinsName => "reward-coin-",
        Price.DiamondsName => "reward-diamond-",
        "race_ticket" => "reward-ticket",
        _ => "",
    };

    public void InitializeRewardContainer(bool isToday, string rewardType, string day, string amount)
    {
        (dayLabel.Text, rewardAmount.Text) = (day, amount);
        rewardbg.SpriteName = isToday ? "reward-box-glow" : "reward-box-gray";
        rewardIcon.SpriteName = RewardIcon(rewardType) is { Length: > 0 } prefix ? prefix + (isToday ? "1" : "0") : "";
        rayOfLight.SetActive(isToday);
    }
}
