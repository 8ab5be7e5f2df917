namespace Lapmoor.Shop;

/// <summary>One boost card. Buying a box draws its prize, which the card then shows; buying again draws another.</summary>
public sealed class CompulsivePurchaseItems : Component
{
    const float PurchaseDelay = 0.05f;

    public int id;
    public string purchName = "";
    public string currencyVal = "";
    public int amountVal;
    public Label name = null!;
    public Label amount = null!;
    public Label additonalAttributeName = null!;
    public Label count = null!;
    public Sprite currency = null!;
    public SceneObject countObj = null!;
    public Sprite boostersprite = null!;
    public Button BuyButton = null!;
    public SceneObject DisableObj = null!;
    public CompulsivePurchase storedCompPurch = null!;

    public BikeTemplate? equippedBike => Bikes.Instance.equippedBike;

    bool IsAcceleration => id == Store.AccelerationPercentIncreaseConst;

    /// <summary>The bike that holds this boost and sets its price, if it is one of the two that belong to a bike.</summary>
    BikeTemplate? Holder => IsAcceleration || id == Store.BrakingPercentIncreaseConst ? equippedBike : null;

    public void InitializePurchaseItem(CompulsivePurchase buyItems, string spriteName)
    {
        (storedCompPurch, id, purchName) = (buyItems, buyItems.id, buyItems.code);
        var level = IsAcceleration ? Holder?.acceleration : Holder?.braking;
        var step = level is null ? null : Store.Instance.RetrieveStatCode(purchName, level.Value);
        (currencyVal, amountVal) = (step?.currency ?? buyItems.currency, step?.amount ?? buyItems.amount);
        EnableButton(Holder is null || step is not null);
        amount.Text = Math.Abs(amountVal).Grouped();
        currency.SpriteName = "icon_" + currencyVal.ToLowerInvariant();
        boostersprite.SpriteName = spriteName;
        ShowCount((IsAcceleration ? Holder?.betterAccelCount : Holder?.betterBrakingCount) ?? buyItems.count);
        UpdateDesc();
    }

    public void UpdateDesc()
    {
        name.Text = Game.Text(storedCompPurch.GetNameString());
        additonalAttributeName.Text = Game.Text(storedCompPurch.GetDescString());
        if (storedCompPurch.isMysteryBox is not CompulsivePurchase.BoxId.None and var box && Store.Instance.CheckMysteryBox(box))
        {
            ShowCount(1);
            additonalAttributeName.Text = Game.Instance.GetTranslatedText(Store.Instance.GetMysteryBoxDesc(box));
        }
    }

    public void EnableButton(bool isEnabled)
    {
        BuyButton.IsEnabled = isEnabled;
        DisableObj.SetActive(!isEnabled);
    }

    public void PurchaseBoost()
    {
        if (Game.Instance.canBuy(currencyVal, amountVal))
        {
            Waiting.Begin();
            MerchandisingPopupTriggers.Instance.UpdateBoosterPurchase();

            // The wait runs on the store, as a carousel that is still settling may rebuild the cards meanwhile.
            Store.Instance.After(PurchaseDelay, Holder is { } bike ? () => BuyFor(bike) : Buy);
        }
    }

    protected override void OnEnable() => Game.localizationUpdated += UpdateDesc;

    protected override void OnDisable() => Game.localizationUpdated -= UpdateDesc;

    void ShowCount(int held)
    {
        count.Text = held.Digits();
        countObj.SetActive(held > 0);
    }

    void BuyFor(BikeTemplate bike)
    {
        var economyId = IsAcceleration ? BoostCatalogue.BikeAccelerationEconomyId : BoostCatalogue.BikeBrakingEconomyId;
        Endpoints.Instance.PurchasePerfBoostAcceleration(currencyVal, amountVal, bike.userBikeId, economyId, Bought, Waiting.End);

        void Bought()
        {
            (IsAcceleration ? ref bike.betterAccelCount : ref bike.betterBrakingCount)++;
            ShowPurchase(storedCompPurch);
        }
    }

    void Buy()
    {
        var shown = storedCompPurch;
        var box = shown.IsPrize ? shown.isMysteryBoxItem : shown.isMysteryBox;
        if (box == CompulsivePurchase.BoxId.TrackSelectBox)
        {
            BuyTrack(shown);
            return;
        }

        // The server draws a box's prize and names it in its answer; until then the card shows what it showed.
        Endpoints.Instance.PurchasePerfBoost(shown.id, shown.code, currencyVal, amountVal, Bought, ShowHeld);

        void Bought(int heldId)
        {
            if (box == CompulsivePurchase.BoxId.None)
            {
                shown.count++;
                ShowPurchase(shown);
            }
            else if (Store.Instance.TakeDrawnPrize(box, heldId) is { } drawn)
            {
                ShowPurchase(drawn);
            }
            else
            {
                ShowHeld();
            }
        }
    }

    // The track box takes the circuit that the rotation gives next, so the game names the prize, and the rotation moves on only
    // once the server has taken the payment.
    void BuyTrack(CompulsivePurchase shown)
    {
        var bought = Store.Instance.DrawOnApproval(CompulsivePurchase.BoxId.TrackSelectBox, id, out var commitDraw);
        Endpoints.Instance.PurchasePerfBoost(bought.id, bought.code, currencyVal, amountVal, _ => Bought(), ShowHeld);

        void Bought()
        {
            commitDraw();
            if (shown.IsPrize && shown != bought)
            {
                Endpoints.Instance.ConsumePerfBoost(shown.id.Digits());
            }

            bought.count++;
            ShowPurchase(bought);
        }
    }

    /// <summary>
    /// After a purchase that failed the card shows what the player holds, which the garage has read again where the answer was
    /// lost: a prize that went with a re-roll hands the card back to its box.
    /// </summary>
    void ShowHeld()
    {
        var row = storedCompPurch;
        if (this.IsAlive())
        {
            InitializePurchaseItem(row.IsPrize && !row.IsHeld ? Store.Instance.BoxOf(row) : row, boostersprite.SpriteName);
        }

        Waiting.End();
    }

    void ShowPurchase(CompulsivePurchase row)
    {
        if (this.IsAlive())
        {
            InitializePurchaseItem(row, boostersprite.SpriteName);
            boostersprite.Scaled(1.35f);
            ScaleTween.Begin(boostersprite, 0.4f, Vector3.One, Ease.BounceIn);
        }

        Waiting.End();
        Audio.Play("SFX/Purchase");
    }
}
