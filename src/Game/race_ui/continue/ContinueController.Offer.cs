/*
 * Prices the chance to ride on and takes the payment. ResetOffer puts the screen in its insured
 * form, and ShowOffer switches it to a price only when no insurance is left. A player who can pay
 * goes through buyCheckpoint, and one who cannot is sent to the matching shop while the countdown
 * is halted. The delegates keep the two balances on screen up to date in the meantime.
 */
namespace Lapmoor.RaceUi;

// What riding on costs: an insurance while one is held, else a price that grows from checkpoint to checkpoint.
public sealed partial class ContinueController
{
    const int MostInsurances = 3;

    /// <summary>
    /// Runs in step with ContinueCurrency: the first 13 prices are in coins and the last 3 in
    /// diamonds. A price added to one table needs its entry in the other.
    /// </summary>
    static readonly int[] ContinuePrices = [10, 20, 50, 100, 175, 250, 350, 450, 600, 800, 1200, 2000, 3000, 30, 40, 40];
    static readonly Currency[] ContinueCurrency = [.. Enumerable.Repeat(Currency.Coins, 13), Currency.Diamonds, Currency.Diamonds, Currency.Diamonds];

    public Label checkpointLabel = null!;
    public SceneObject IconObj = null!;
    public Widget buyObj = null!;
    public Sprite currencySprite = null!;
    public Label currencyLabel = null!;
    public SceneObject coinObj = null!;
    public SceneObject diamondObj = null!;
    public Label coinlabel = null!;
    public Label diamondlabel = null!;
    public int ContinueInsuranceCount;

    bool isClick;

    static (int Price, Currency Currency) Offer
    {
        get
        {
            // Checkpoints count from 1 and the clamp holds both ends: 0 and 1 cost 10 coins, 14
            // costs 30 diamonds, and 16 or anything later costs 40 diamonds.
            var index = Math.Clamp(Rules.gCheckpointOrdinal, 1, ContinuePrices.Length) - 1;
            return (ContinuePrices[index], ContinueCurrency[index]);
        }
    }

    public void buyCheckpoint()
    {
        var (price, currency) = Offer;
        // A balance equal to the price is enough. Otherwise nothing is deducted and the race is
        // not continued, so the player has to press again after the shop.
        if ((currency == Currency.Coins ? Player.Instance.PlayerCoins : Player.Instance.PlayerDiamond) < price)
        {
            StartRoutine(VisitShop(currency));
            return;
        }

        Endpoints.Instance.UpdateCurrencyAmount(currency, price, "deduct");
        gameuicontcontroller.OnContinueButtonClicked();
        gameuicontcontroller.HideScreen();
        // Adds up coins only; a continue paid in diamonds adds 0.
        Store.Instance.continuesCostC += currency == Currency.Coins ? price : 0;
    }

    public void LessContinueCount()
    {
        // Takes one insurance per offer, however often it is called: from 2 the first call leaves
        // 1, and later calls subtract 0 until ResetOffer clears isClick.
        ContinueInsuranceCount = Math.Clamp(ContinueInsuranceCount - (isClick ? 0 : 1), 0, MostInsurances);
        isClick = true;
    }

    /// <summary>
    /// Pair each call with OffDelegates, since the events belong to the Player type and hold on to
    /// this screen's handlers until they are removed.
    /// </summary>
    public void ONDelegates()
    {
        Player.updateCoinsUI += UpdateCoinsUI;
        Player.updateDiamondUI += UpdateDiamondUI;
    }

    public void OffDelegates()
    {
        Player.updateCoinsUI -= UpdateCoinsUI;
        Player.updateDiamondUI -= UpdateDiamondUI;
    }

    /// <summary>
    /// Without a store there are no insurances, and a larger stock counts as 3 for the race.
    /// </summary>
    protected override void OnStart() => ContinueInsuranceCount = Math.Min(Store.Current?.CheckpointCount ?? 0, MostInsurances);

    void UpdateCoinsUI(int coins) => coinlabel.Text = coins.Grouped();

    void UpdateDiamondUI(int diamonds) => diamondlabel.Text = diamonds.Grouped();

    void ResetOffer()
    {
        isClick = false;
        UpdateCoinsUI(Player.Current?.PlayerCoins ?? 0);
        UpdateDiamondUI(Player.Current?.PlayerDiamond ?? 0);
        ContinueLabel.SetActive(true);
        Array.ForEach([buyObj, coinObj, diamondObj], part => part.SetActive(false));
    }

    void ShowOffer()
    {
        checkpointLabel.Text = "X" + ContinueInsuranceCount.Digits();
        // With an insurance in hand the screen stays as ResetOffer left it, with the price and the
        // balances hidden.
        if (ContinueInsuranceCount > 0)
        {
            return;
        }

        var (price, currency) = Offer;
        ContinueLabel.SetActive(false);
        IconObj.SetActive(false);
        buyObj.SetActive(true);
        (currency == Currency.Coins ? coinObj : diamondObj).SetActive(true);
        currencySprite.SpriteName = currency == Currency.Coins ? "reward-coin-0" : "reward-diamond-0";
        currencySprite.SizeToPixels();
        currencyLabel.Text = price.Digits();
    }

    IEnumerator<Wait> VisitShop(Currency currency)
    {
        (isHalted, isStartTimer) = (true, false);
        if (currency == Currency.Diamonds)
        {
            ResetCounter();
        }

        Menu.Open(currency == Currency.Coins ? "CoinShop" : "DiamondShop");

        // However the shop is left, the countdown goes on once nothing covers the offer any more.
        yield return Wait.Seconds(0.5f);
        yield return Wait.Until(() => buyObj.IsExposed);
        ContinueTimer();
    }
}
