namespace Lapmoor.Shop;

/// <summary>Takes the lucky pick's fee and deals its cards.</summary>
public sealed partial class GachaPitboardController : Component
{
    /// <summary>The server's currency ids, by <see cref="GachaPrizeType"/>.</summary>
    static readonly int[] CurrencyIds = [1, 2, 4];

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
        if (pitboardCount > PoolOf(currencytype).Length)
        {
            Log.Error($"The lucky pick cannot deal {pitboardCount} different cards from its pool.");
        }
        else if (!canBuy(currencytype))
        {
            Menu.Instance.UpdateErrorMessage(Game.Text(inDiamonds ? "not_enough_diamonds" : "not_enough_coins"), "", xCallback: true);
        }
        else
        {
            PayFee(inDiamonds);
            StartGatcha(currencytype);
        }
    }

    public void StartGatcha(typeOfCurrency currencytype)
    {
        Screen.BeginGame();
        RemovePitboardsOnGrid();
        PopulateGridWithGachaPitboards(currencytype);
        StartRoutine(DealAndShuffle());
    }

    public void PopulateGridWithGachaPitboards(typeOfCurrency currencytype)
    {
        var pool = PoolOf(currencytype);
        pitboardObj = [.. GetUniqueRandomNumbers(pitboardCount, pool.Length).Select((prize, dealt) =>
        {
            var card = gachaPitboardItemTemplate.Copy(grid);
            card.Setup(pool[prize].gatchaPrizeType, pool[prize].reward, StepSeconds * (dealt + 1), pitboardCount);
            card.Owner.LocalPosition = Slot(0);
            return card;
        })];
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

    GachaItemData[] PoolOf(typeOfCurrency currency) =>
        currency == typeOfCurrency.Diamonds ? gatchaItemDataCollectionB : gatchaItemDataCollectionA;

    Vector3 Slot(int index) => new((index - (pitboardCount - 1) / 2f) * slotSpacing, 0, 0);

    void OnFeeButton(typeOfCurrency currency)
    {
        Audio.Play("SFX/Affirmative");
        OnGatchaSetUp(currency);
    }

    // The cards are dealt without waiting for the server, which takes the same fee.
    void PayFee(bool inDiamonds)
    {
        if (inDiamonds)
        {
            Endpoints.Instance.LuckyPickFeeDiamonds(0);
            Player.Instance.PlayerDiamond -= diamondprize;
        }
        else
        {
            Endpoints.Instance.LuckyPickFeeCoins(0);
            Player.Instance.PlayerCoins -= coinprize;
        }

        Audio.Play("SFX/Purchase");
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
        public int CurrencyId => CurrencyIds[(int)gatchaPrizeType];

        public static GachaItemData Of(LuckyPickPrize prize) =>
            new((GachaPrizeType)Array.IndexOf(CurrencyIds, prize.CurrencyId), prize.Amount);
    }
}
