/*
 * Builds rows of an icon and an amount, where the player's balances keep themselves up to date.
 * Balance attaches a BalanceWatcher to its label, which reads the player in every LateUpdate.
 */
namespace Lapmoor.Shop;

/// <summary>Amounts of money, for the store's screens that cover the top bar.</summary>
public static class StoreViews
{
    /// <summary>
    /// Indexed by the number of a GachaPrizeType, so the order must follow that enum.
    /// </summary>
    static readonly string[] Icons = ["icon_coins", "icon_diamonds", "icon-ticket"];

    public static Stack Amount(GachaPrizeType currency, Label amount) => Row(6, Icon(Icons[(int)currency], 28), amount);

    public static Stack Coins() => Amount(GachaPrizeType.COIN, Balance(player => player.playerCoins));

    public static Stack Wallet() => Row(
        24,
        Coins(),
        Amount(GachaPrizeType.DIAMOND, Balance(player => player.playerDiamond)),
        Amount(GachaPrizeType.RACETICKET, Balance(player => player.raceTickets)));

    static Label Balance(Func<Player, int> read) => Heading(size: 24).Carrying(new BalanceWatcher(read));

    sealed class BalanceWatcher(Func<Player, int> read) : Component
    {
        /// <summary>
        /// Null until the first read, so that a balance of 0 is written too.
        /// </summary>
        int? shown;

        protected override void LateUpdate()
        {
            // The old value is read before the assignment replaces it, so the text is set only on
            // a change.
            if (shown != (shown = read(Player.Instance)))
            {
                Owner.Get<Label>()!.Text = shown.Value.Grouped();
            }
        }
    }
}
