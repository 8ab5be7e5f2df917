namespace Lapmoor.Shop;

/// <summary>Takes the lucky pick's fee and deals the cards that the server has dealt. The pools are shown on the fee buttons.</summary>
public sealed partial class GachaPitboardController : Component
{
    /// <summary>The server's currencies, by <see cref="GachaPrizeType"/>.</summary>
    static readonly Currency[] Currencies = [Currency.Coins, Currency.Diamonds, Currency.Tickets];

    public int pitboardCount = LuckyPickRules.CardsDealt;
    public int coinprize = LuckyPickRules.CoinFee;
    public int diamondprize = LuckyPickRules.DiamondFee;
    public GachaItemData[] gatchaItemDataCollectionA = [.. LuckyPickRules.CoinPool.Select(GachaItemData.Of)];
    public GachaItemData[] gatchaItemDataCollectionB = [.. LuckyPickRules.DiamondPool.Select(GachaItemData.Of)];
    public Template<GatchaPitboardItem> gachaPitboardItemTemplate = null!;

    /// <summary>Holds the cards, which only ever move by tweens.</summary>
    public SceneObject grid = null!;
    public float slotSpacing;

    GatchaPitboardItem[] pitboardObj = [];
    LuckyPickDeal? deal;

    public enum typeOfCurrency
    {
        Coins,
        Diamonds,
    }

    static GachaScreenController Screen => GachaScreenController.Instance;

    IEnumerable<GatchaPitboardItem> Cards => pitboardObj.Where(card => card.IsAlive());

    /// <summary>So many different numbers below <paramref name="range"/>, in random order.</summary>
    public static List<int> GetUniqueRandomNumbers(int count, int range)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, range);
        int[] numbers = [.. Enumerable.Range(0, range)];
        Rng.Source.Shuffle(numbers);
        return [.. numbers[..count]];
    }

    public void OnGatchaButtonCoinClicked() => OnFeeButton(typeOfCurrency.Coins);

    public void OnGatchaButtonDiamondClicked() => OnFeeButton(typeOfCurrency.Diamonds);

    public bool canBuy(typeOfCurrency currencytype) =>
        currencytype == typeOfCurrency.Diamonds ? Player.Instance.playerDiamond >= diamondprize : Player.Instance.playerCoins >= coinprize;

    public void OnGatchaSetUp(typeOfCurrency currencytype)
    {
        var inDiamonds = currencytype == typeOfCurrency.Diamonds;
        if (!canBuy(currencytype))
        {
            Menu.Instance.UpdateErrorMessage(Game.Text(inDiamonds ? "not_enough_diamonds" : "not_enough_coins"), "", xCallback: true);
        }
        else
        {
            PayFee(inDiamonds);
        }
    }

    public void StartGatcha(LuckyPickDeal dealt)
    {
        Screen.BeginGame();
        RemovePitboardsOnGrid();
        PopulateGridWithGachaPitboards(dealt);
        StartRoutine(DealAndShuffle());
    }

    public void PopulateGridWithGachaPitboards(LuckyPickDeal dealt)
    {
        deal = dealt;
        pitboardCount = dealt.Cards.Count;
        pitboardObj = [.. dealt.Cards.Select(GachaItemData.Of).Select((prize, index) =>
        {
            var card = gachaPitboardItemTemplate.Copy(grid);
            card.Setup(prize.gatchaPrizeType, prize.reward, StepSeconds * (index + 1), pitboardCount);
            card.Owner.LocalPosition = Slot(0);
            return card;
        })];
    }

    /// <summary>
    /// The picked card turns up the prize that the server drew with the fee. It trades with the card that held it while all lie face
    /// down, so the others still show the rest of the deal.
    /// </summary>
    public void HandOverDrawnPrize(GatchaPitboardItem picked)
    {
        var drawn = deal is null ? null : GachaItemData.Of(deal.Prize);
        if (Cards.FirstOrDefault(card => new GachaItemData(card.prizeType, card.rewardAmount) == drawn) is { } holder && holder != picked)
        {
            picked.TradePrizes(holder);
        }
    }

    public void EnablePickingOfPitboards()
    {
        AllowPicking(true);
        GachaScreenController.TriggerShowBackPitboard();
    }

    public void DisablePickingOfPitboards() => AllowPicking(false);

    public void RemovePitboardsOnGrid() => grid.DestroyChildren();

    public void RemoveUnSelectedPitboards() => Cards.Where(card => !card.IsSelected).ToList().ForEach(card => card.Owner.Destroy());

    public void Show() => grid.SetActive(true);

    public void Hide() => grid.SetActive(false);

    Vector3 Slot(int index) => new((index - (pitboardCount - 1) / 2f) * slotSpacing, 0, 0);

    void OnFeeButton(typeOfCurrency currency)
    {
        Audio.Play("SFX/Affirmative");
        OnGatchaSetUp(currency);
    }

    // The server deals the cards and draws the prize with the fee, so nothing is dealt before it answers.
    void PayFee(bool inDiamonds)
    {
        Waiting.Begin();
        if (inDiamonds)
        {
            Endpoints.Instance.LuckyPickFeeDiamonds(OnPaid, OnNotPaid);
        }
        else
        {
            Endpoints.Instance.LuckyPickFeeCoins(OnPaid, OnNotPaid);
        }

        void OnPaid(LuckyPickDeal dealt)
        {
            Waiting.End();
            Audio.Play("SFX/Purchase");
            StartGatcha(dealt);
        }

        static void OnNotPaid() => Waiting.End();
    }

    void AllowPicking(bool allow)
    {
        foreach (var card in Cards)
        {
            card.isOkToClick = allow;
        }
    }

    /// <summary>One prize of a pool.</summary>
    public sealed record GachaItemData(GachaPrizeType gatchaPrizeType, int reward)
    {
        public int CurrencyId => (int)Currencies[(int)gatchaPrizeType];

        public static GachaItemData Of(LuckyPickPrize prize) =>
            new((GachaPrizeType)Array.IndexOf(Currencies, (Currency)prize.CurrencyId), prize.Amount);
    }
}
