/*
 * Turns a tournament's prize tiers into lines of ranks, amount and currency icon. ShowTiers pairs
 * lines with tiers by index and derives each first rank from the tier before, so the tiers must
 * come sorted by prizeClassRank.
 */
namespace Lapmoor.Competitions;

/// <summary>One line of a prize table: which ranks win what.</summary>
public sealed class PrizesDisplayController : Component
{
    public Label rankRange = null!;
    public Sprite? prizeIcon;
    public Label prizeAmount = null!;

    /// <summary>Fills the lines with the tiers in order and hides those left over.</summary>
    public static void ShowTiers(IEnumerable<PrizesDisplayController> lines, List<PrizeEntry> tiers)
    {
        foreach (var (index, line) in lines.Index())
        {
            // Hidden first; Initialize shows it again unless the tier has no prize.
            line.SetActive(false);
            if (index < tiers.Count)
            {
                // Tiers ending at ranks 1, 3 and 10 read "1", "2-3" and "4-10".
                line.Initialize(index == 0 ? 1 : tiers[index - 1].prizeClassRank + 1, tiers[index]);
            }
        }
    }

    public void Initialize(int firstRank, PrizeEntry tier)
    {
        rankRange.Text = firstRank == tier.prizeClassRank ? $"{firstRank}" : $"{firstRank}-{tier.prizeClassRank}";
        // A bike without a known name leaves the label's present text.
        prizeAmount.Text = tier.prizeClassID switch
        {
            PrizeEntry.Bike => TournamentTexts.BikeName(tier.prizeClassNumber) ?? prizeAmount.Text,
            PrizeEntry.Pictured => Game.Text(tier.prizeClassDesc),
            _ => tier.prizeClassNumber.Digits(),
        };
        prizeIcon?.SpriteName = tier.prizeClassID switch
        {
            PrizeEntry.Coins => "icon_coins",
            PrizeEntry.Diamonds => "icon_diamonds",
            _ => "",
        };
        prizeIcon?.SetActive(prizeIcon.SpriteName != "");
        SetActive(tier.prizeClassID != PrizeEntry.NoPrize);
    }
}
