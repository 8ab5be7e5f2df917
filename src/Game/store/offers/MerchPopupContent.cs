/*
 * Maps each popup type to the text keys of its description, comment and buttons. SetContent takes
 * the first entry of the requested type and throws if there is none, so a type that can be shown
 * needs an entry in this table.
 */
using static Lapmoor.Shop.MerchandisingPopUpController;

namespace Lapmoor.Shop;

/// <summary>The text keys of one upsell popup. Without a right button it has a single one, which closes it.</summary>
public sealed record MerchPopupContent(MerchPopupType type, string description, string comment, string leftbtn = "", string rightbtn = "")
{
    /// <summary>
    /// An empty right key selects the single-button layout. The empty comment of ZEV5 becomes blank
    /// text, because Translated does not look up an empty key.
    /// </summary>
    public static readonly IReadOnlyList<MerchPopupContent> Shipped =
    [
        new(MerchPopupType.Personaltrainer, "upsell_trainer", "upsell_trainer_comment"),
        new(MerchPopupType.CheifEngineer, "upsell_engineer", "upsell_engineer_comment", "upsell_later", "upsell_tournaments"),
        new(MerchPopupType.GeneralManager, "upsell_manager", "upsell_manager_comment"),
        new(MerchPopupType.Publicist, "upsell_publicist", "upsell_publicist_comment", "upsell_later", "upsell_tournaments"),
        new(MerchPopupType.ZEV1, "upsell_zev1", "upsell_price", "upsell_later", "get_diamonds_label"),
        new(MerchPopupType.ZEV2, "upsell_zev2", "upsell_price", "upsell_later", "get_diamonds_label"),
        new(MerchPopupType.ZEV3, "upsell_zev3", "upsell_price", "upsell_later", "get_diamonds_label"),
        new(MerchPopupType.ZEV4, "upsell_zev4", "upsell_price", "upsell_later", "get_diamonds_label"),
        new(MerchPopupType.ZEV5, "upsell_zev5", "", "upsell_later", "upsell_pro_riders"),
    ];
}
