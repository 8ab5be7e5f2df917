namespace Lapmoor.Shop;

// The kinds of upsell popup. Their names are stored, so the spelling stays.
public sealed partial class MerchandisingPopUpController
{
    public enum MerchPopupType
    {
        Personaltrainer,
        CheifEngineer,
        GeneralManager,
        Publicist,
        ZEV1,
        ZEV2,
        ZEV3,
        ZEV4,
        ZEV5,
        NONE,
    }
}
