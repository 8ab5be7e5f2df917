namespace Lapmoor.Backend;

public sealed partial class BikeEndpointController
{
    // Cash is a price in real money, which has an id on the wire but no balance.
    const int CashId = 3;

    static readonly Dictionary<string, int> CurrencyIds = new()
    {
        [Price.CoinsName] = (int)Currency.Coins,
        [Price.DiamondsName] = (int)Currency.Diamonds,
        ["Cash"] = CashId,
        ["Tickets"] = (int)Currency.Tickets,
    };

    static readonly Dictionary<string, string> PackShops = new()
    {
        [Price.CoinsName] = "CoinShop",
        [Price.DiamondsName] = "DiamondShop",
    };

    /// <summary>Applies every form in which a purchase answer reports balances; a later form overwrites an earlier one.</summary>
    public static void UpdateCurrency(Dictionary<string, object?> json)
    {
        Balances.TakeCoinsAndDiamonds(json);
        if (json.ContainsKey("amount"))
        {
            SetMoney(json.ContainsKey("currency_id") ? json.Int("currency_id") : json.Int("currency", 0), json.Int("amount"));
        }

        foreach (var entry in (json.ListOrNull("user_currency") ?? []).Objects())
        {
            SetMoney(entry.Int("currency_id"), entry.Int("amount"));
        }
    }

    /// <summary>Tells why a purchase was refused, and offers the packs of its currency where too little of it was the reason.</summary>
    void ShowPurchasePopup(string currency, ServerAnswer answer, Action? failedCallback)
    {
        Menu.Instance.ShowProcessingPopup(false);
        if (!answer.IsShortOfMoney || PackShops.GetValueOrDefault(currency) is not { } shop)
        {
            ShowFailure(answer, failedCallback);
            return;
        }

        var action = failedCallback + (() => Menu.Instance.TransitionKeys(shop, TransitionState.In, null));
        Menu.Instance.UpdateErrorMessage(
            Translate("attention_label"), answer.Error!, action, false, Translate("error_popup_purchase_failed"), true, -1);
    }

    public void PurchaseBike(int bikeId, int economyId, string currency, Action? callback = null, Action? failedCallback = null)
    {
        var userBikeId = 0;
        SendPurchase(
            With("PurchaseBike", ("bike_id", bikeId), ("economy_price_id", economyId)),
            currency,
            () => EquipBoughtBike(userBikeId, callback),
            failedCallback,
            answer => userBikeId = answer.Json.Object("transaction_id").Int("id"));
    }

    /// <summary>Upgrades the equipped bike; the callback receives the stat and its new level.</summary>
    public void PurchaseUpgrade(string statKey, string currency, int amount, Action<string, int>? callback, Action? failedCallback = null)
    {
        (string Key, int Level) stat = ("", 0);
        SendPurchase(
            With("PurchaseUpgrade", ("stat_key", statKey)),
            currency,
            () => callback?.Invoke(stat.Key, stat.Level),
            failedCallback,
            answer => stat = (answer.Json.Text("stat_key"), answer.Json.Int("stat_value")));
    }

    /// <summary>Upgrades any owned bike.</summary>
    public void PurchaseUpgrade(string userBikeId, string statKey, Action? callback = null, Action? failedCallback = null)
    {
        const string id = "PurchaseUpgrade";
        var player = Player.Instance;
        Log.Info($"Upgrading {statKey} of bike {userBikeId} with {player.PlayerCoins} coins, {player.PlayerDiamond} diamonds");
        var equipped = GetEndpointFieldValue(id, "user_bike_id");
        Send(WithWallet(With(id, ("user_bike_id", userBikeId), ("stat_key", statKey))), answer =>
        {
            Log.Info(answer.Text);
            answer.Reads(_ => UpdateCurrency(answer.Json));
            Plainly(callback, failedCallback, TakeStat)(answer);
        });

        // Restored at once, or an upgrade sent before the answer would pay for the wrong bike.
        EditEndpointFieldValue(id, "user_bike_id", equipped);

        void TakeStat(ServerAnswer answer) =>
            Bikes.Instance.UpdateBikeStat(JsonValues.ToInt(userBikeId), answer.Json.Text("stat_key"), answer.Json.Int("stat_value"));
    }

    /// <summary>
    /// Buys a boost, or a box, or another prize for the one held; the callback receives the id of what the player now holds,
    /// which for a box is the prize that the server drew.
    /// </summary>
    public void PurchasePerfBoost(
        int boostId, string code, string currency, int amount, Action<int>? callback = null, Action? failedCallback = null)
    {
        var bought = boostId;
        SendPurchase(
            With(
                "PurchasePerfBoost",
                ("performance_boost_id", boostId),
                ("code", code),
                ("currency_id_int", CurrencyIds.GetValueOrDefault(currency, (int)Currency.Coins)),
                ("amount", amount)),
            currency,
            () => callback?.Invoke(bought),
            failedCallback,
            answer => bought = answer.Json.Int("performance_boost_id"),
            mayWarn: true);
    }

    public void PurchasePerfBoostAccBrake(
        string currency, int amount, int userBikeId, int economyId, Action? callback = null, Action? failedCallback = null) => SendPurchase(
        With("PurchasePerfBoostAccBrake", ("user_bike_id", userBikeId), ("economy_id", economyId)),
        currency,
        callback,
        failedCallback,
        mayWarn: true);

    static void SetMoney(int currencyId, int amount)
    {
        if ((Currency)currencyId is Currency.Coins or Currency.Diamonds)
        {
            Balances.Set((Currency)currencyId, amount);
        }
    }

    string WithWallet(string id) =>
        With(id, ("current_coins", Player.Instance.PlayerCoins), ("current_diamonds", Player.Instance.PlayerDiamond));

    void SendPurchase(
        string id, string currency, Action? callback, Action? failedCallback, Action<ServerAnswer>? effect = null, bool mayWarn = false) =>
        Send(WithWallet(id), answer =>
        {
            if (answer.TransportFailed || !answer.Reads(_ => UpdateCurrency(answer.Json)))
            {
                ErrorPopup(answer.Error!, failedCallback);
            }
            else if (mayWarn && answer.Json.ContainsKey("warning"))
            {
                Menu.Instance.UpdateNoticeMessage(
                    Translate("attention_label"), answer.Json.Text("warning"), failedCallback, true, Translate("ok_button"), true, -1);
            }
            else if (answer.Error is not null)
            {
                ShowPurchasePopup(currency, answer, failedCallback);
            }
            else
            {
                HandleStandard(answer, callback, failedCallback, effect);
            }
        });

    // The bike is paid for whether or not it can be equipped, so the owned list is reloaded either way.
    void EquipBoughtBike(int userBikeId, Action? callback)
    {
        EquipBike(userBikeId, Reload, Reload);

        void Reload() => UserBikes(Finish, Finish);

        void Finish()
        {
            Endpoints.Instance.GetEquippedBikeLocal();
            Audio.Instance.PlayTrack("SFX/Purchase");
            callback?.Invoke();
        }
    }
}
