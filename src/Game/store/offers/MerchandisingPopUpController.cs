namespace Lapmoor.Shop;

/// <summary>The one upsell popup of the menus. A screen that opens asks for it, and it decides whether anything is due.</summary>
public sealed partial class MerchandisingPopUpController : RavlexPopup
{
    static readonly string[] ChampionshipScreens =
        ["TournamentSelect", "HomePage", "CompulsivePurchase", "TournamentLeaderboard", "TournamentEntry"];

    /// <summary>In the order in which they are tried.</summary>
    static readonly MerchPopupDisplayOptions[] dictChecks =
    [
        new(MerchPopupType.GeneralManager, CheckGeneralManager, ["TournamentSelect"]),
        new(MerchPopupType.Personaltrainer, CheckPersonalTrainer, ["CompulsivePurchase"]),
        new(MerchPopupType.CheifEngineer, CheckChiefEngineer, ["HomePage"]),
        new(MerchPopupType.Publicist, CheckPublicist, ["HomePage"]),
        new(MerchPopupType.ZEV1, CheckZEV1, ChampionshipScreens),
        new(MerchPopupType.ZEV2, CheckZEV2, ChampionshipScreens),
        new(MerchPopupType.ZEV3, () => CheckRecurring(MerchPopupType.ZEV3), ChampionshipScreens),
        new(MerchPopupType.ZEV4, () => CheckRecurring(MerchPopupType.ZEV4), ChampionshipScreens),
        new(MerchPopupType.ZEV5, () => CheckRecurring(MerchPopupType.ZEV5), ["OpenBuyBikes"]),
    ];

    Action? storecallback;

    static MerchandisingPopupTriggers Triggers => MerchandisingPopupTriggers.Instance;

    /// <summary>What a screen calls once it has opened. The mentor is never talked over.</summary>
    public static void Offer(string screenKey)
    {
        if (!Menu.IsShown("GlobalOskan"))
        {
            World.Current.Find<MerchandisingPopUpController>()?.ShowMerchPopup(screenKey, null);
        }
    }

    public static bool CheckConditions(MerchPopupType type) => Array.Find(dictChecks, row => row.Type == type)?.conditionCheck() == true;

    public static MerchPopupType CheckList(IEnumerable<MerchPopupType> list) => list.FirstOrDefault(CheckConditions, MerchPopupType.NONE);

    /// <summary>The staff come first. The championship waits for a return from a race, except in the bike shop.</summary>
    public static MerchPopupType GetPopupToDisplay(string key)
    {
        var candidates = dictChecks.Where(row => row.screensWhereDisplayed.Contains(key)).Select(row => row.Type).ToList();
        var choice = CheckList(candidates.Where(IsStaff));
        if (choice == MerchPopupType.NONE)
        {
            var isAfterRace = Triggers.hasTransitionedFromPostRace;
            choice = CheckList(candidates.Where(type => !IsStaff(type) && (isAfterRace || type == MerchPopupType.ZEV5)));
            if (choice != MerchPopupType.NONE)
            {
                Triggers.ResetRacesSinceLastZEVPopup();
            }
        }

        Triggers.hasTransitionedFromPostRace = false;
        return choice;
    }

    public static MerchPopupType ResetZEV(string key)
    {
        Triggers.ResetZEVPopupsViewed();
        return GetPopupToDisplay(key);
    }

    public static MerchPopupType ResetManagers(string key)
    {
        Triggers.ResetManagersPopupsViewed();
        return GetPopupToDisplay(key);
    }

    /// <param name="transitionKey">The screen that asks.</param>
    /// <param name="callback">Runs when the popup is closed, so never if none was due.</param>
    public void ShowMerchPopup(string transitionKey, Action? callback)
    {
        storecallback = callback;
        if (GetPopupToDisplay(transitionKey) is not MerchPopupType.NONE and var type)
        {
            (IsStaff(type) ? (Action<MerchPopupType>)Triggers.UpdateManagersPopupsViewed : Triggers.UpdateZEVPopupsViewed)(type);
            Open(type);
        }
    }

    /// <summary>Shows one popup if it is due, without counting it as seen.</summary>
    public void ShowMerchPopup(MerchPopupType type, Action? callback)
    {
        storecallback = callback;
        if (CheckConditions(type))
        {
            Open(type);
        }
    }

    public void Close()
    {
        Menu.Close(key);
        Audio.Play("SFX/Neutral");
        storecallback?.Invoke();
    }

    static bool IsStaff(MerchPopupType type) => type <= MerchPopupType.Publicist;

    void Open(MerchPopupType type)
    {
        SetContent(type);
        Menu.Open(key);
    }

    sealed record MerchPopupDisplayOptions(MerchPopupType Type, Func<bool> conditionCheck, string[] screensWhereDisplayed);
}
