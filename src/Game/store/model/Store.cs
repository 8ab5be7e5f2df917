namespace Lapmoor.Shop;

/// <summary>The shop's model: the boosts the player holds, the packs on offer and the upgrade prices.</summary>
public sealed partial class Store : Singleton<Store>
{
    public const int MAX_MYSTERY_BOXES = 8;

    public List<ItemInfo> coinItems = [];
    public List<ItemInfo> diamondItems = [];
    public readonly List<CompulsivePurchase> compulsivePurch = [];
    public SelectedUpgrade? selectedUpgrade;
    public readonly List<UpgradeStat> upgradeStat = [];

    /// <summary>Draws made of each box since the last race.</summary>
    public readonly int[] BoxTries = new int[MAX_MYSTERY_BOXES];

    public string upgradeStatStr = UpgradePrices.Json;

    /// <summary>Coins spent on continues in the current race.</summary>
    public int continuesCostC;

    public CompulsivePurchase? FindRow(int id) => compulsivePurch.Find(row => row.id == id);

    public CompulsivePurchase Row(int id) => FindRow(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "No such boost.");

    public StatCode? RetrieveStatCode(string key, int level) => upgradeStat.Find(stat => stat.statName == key)?.RetrieveStatCode(level);

    public bool CheckMysteryBox(CompulsivePurchase.BoxId boxId) => DrawnPrize(boxId) is not null;

    public string GetMysteryBoxDesc(CompulsivePurchase.BoxId boxId) => DrawnPrize(boxId)?.GetDescString() ?? "";

    /// <summary>The prize the player has from this box, if any.</summary>
    public CompulsivePurchase? DrawnPrize(CompulsivePurchase.BoxId boxId) => PrizesOf(boxId).Find(prize => prize.count != 0);

    public List<CompulsivePurchase> PrizesOf(CompulsivePurchase.BoxId boxId) =>
        compulsivePurch.FindAll(row => row.isMysteryBoxItem == boxId);

    protected override void OnCreate()
    {
        base.OnCreate();
        var prices = JsonValues.ToObject(JsonValues.Parse(upgradeStatStr));
        upgradeStat.AddRange(UpgradePrices.Keys.Select(key => new UpgradeStat(key, prices)));
        InitializeCompulsives();
    }

    void InitializeCompulsives() => compulsivePurch.AddRange(BoostCatalogue.Rows.Select(row => new CompulsivePurchase(row)));
}
