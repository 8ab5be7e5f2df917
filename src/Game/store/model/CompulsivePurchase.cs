/*
 * Keeps one catalogue row as a live shop item, with fixed identity and box data beside a price,
 * count and unlocked flag that the server can change. The two box fields link rows together: a box
 * carries its own id in isMysteryBox, and its prizes carry the same id in isMysteryBoxItem. Text
 * keys are built from the code.
 */
namespace Lapmoor.Shop;

/// <summary>A boost, a mystery box or a box prize, with its current price and how many the player holds.</summary>
public sealed class CompulsivePurchase(
    int _id,
    int _maxStock,
    int _cost,
    CompulsivePurchase.BoxId _isMysteryBox,
    CompulsivePurchase.BoxId _isMysteryBoxItem,
    int _numPossibilities,
    string _currencyType,
    string _code)
{
    const string TextKeyPrefix = "performance_boosts_";

    /// <summary>
    /// Takes its numbers from BoostBox, which is what makes the casts between the two enums valid
    /// in both directions.
    /// </summary>
    public enum BoxId
    {
        None = BoostBox.None,
        BigBox = BoostBox.BigBox,
        SmallBox = BoostBox.SmallBox,
        QualPosBox = BoostBox.QualPosBox,
        QualPosBoxRookie = BoostBox.QualPosBoxRookie,
        DiamondBox = BoostBox.DiamondBox,
        TrackSelectBox = BoostBox.TrackSelectBox,
    }

    public readonly int id = _id;
    public readonly string code = _code;
    public string currency = _currencyType;
    public int amount = _cost;
    public int count;
    public readonly int maxStock = _maxStock;
    public readonly BoxId isMysteryBox = _isMysteryBox;
    public readonly BoxId isMysteryBoxItem = _isMysteryBoxItem;
    public readonly int numPossibilities = _numPossibilities;
    public bool unlocked = true;

    public CompulsivePurchase(BoostRow row)
        : this(row.Id, row.MaxStock, row.Price.Amount, (BoxId)row.Box, (BoxId)row.PrizeOf, row.Weight, row.Price.Currency, row.Code)
    {
    }

    public bool IsHeld => count > 0;

    public bool IsPrize => isMysteryBoxItem != BoxId.None;

    /// <summary>The text key of the name. A prize is named like the box it came from.</summary>
    public string GetNameString() => TextKeyPrefix + (IsPrize ? BoostCatalogue.RowOf((BoostBox)isMysteryBoxItem).Code : code);

    /// <summary>
    /// Uses the row's own code even for a prize, so prizes that share a box's name keep separate
    /// descriptions.
    /// </summary>
    public string GetDescString() => TextKeyPrefix + code + "Desc";

    public void UpdateFromServer(Dictionary<string, object?> dict)
    {
        count = dict.Int("count", count);
        if (dict.Has("unlocked"))
        {
            unlocked = dict.Int("unlocked") == 1;
        }

        // The price changes only when both halves are present, so a new amount is never paired
        // with an old currency.
        if (dict.Has("currency") && dict.Has("amount"))
        {
            (currency, amount) = (dict.Text("currency"), dict.Int("amount"));
        }
    }
}
