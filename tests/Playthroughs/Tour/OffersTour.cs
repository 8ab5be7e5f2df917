/*
 * Photographs the lucky pick from deal to prize, then the coin and diamond shops, a pack taken and
 * the upsell popups, all in one game that starts at the lucky pick's table.
 */
using static Lapmoor.Shop.MerchandisingPopUpController;

namespace Lapmoor.Playthroughs;

[Trait("Category", "Tour")]
public sealed class OffersTour
{
    [Fact]
    public void LuckyPickPacksAndUpsell()
    {
        using var game = LuckyPickTests.AtTheTable(coins: 12_400, diamonds: 160);
        // The short settling times here and on the next line catch the deal and the reveal under
        // way; the prize is pictured only once it can be collected.
        game.Shot("GatchaScreen").Click("play_diamonds").Answered().Shot("lucky-pick-deal", settleSeconds: 0.3f);
        game.Click("Cards/Card(Clone)").Shot("lucky-pick-reveal", settleSeconds: 1).WaitFor("lucky_pick_collect").Shot("lucky-pick-prize");
        game.Click("lucky_pick_collect").Click("GatchaScreen/Back");
        foreach (var shop in (string[])["CoinShop", "DiamondShop"])
        {
            Menu.Open(shop);
            game.Shot(shop).Click(shop + "/Close");
        }

        Menu.Open("CoinShop");
        game.Click("CoinShop/" + Store.Instance.coinItems[0].amount.Grouped()).Answered().Shot("packs-taken").Click("CoinShop/Close");

        foreach (var type in (MerchPopupType[])[MerchPopupType.ZEV1, MerchPopupType.ZEV2, MerchPopupType.ZEV5, MerchPopupType.Publicist])
        {
            game.Find<MerchandisingPopUpController>().SetContent(type);
            Menu.Open("MerchPopUp");
            // ZEV1 gives the popup's plain picture, MerchPopUp; the others are named by type, as
            // in upsell-ZEV2.
            game.Shot(type == MerchPopupType.ZEV1 ? "MerchPopUp" : $"upsell-{type}").Click("MerchPopUp/Close");
        }
    }
}
