namespace Lapmoor.Shop;

/// <summary>The garage upgrade that the player is being asked to confirm.</summary>
public sealed class SelectedUpgrade(string name, string image, int price, string currency, string before, string after)
{
    public string upgradeName = name;
    public string upgradeImage = image;
    public int upgradePrice = price;
    public string upgradeCurrency = currency;
    public string beforeUpgrade = before;
    public string afterUpgrade = after;

    public SelectedUpgrade()
        : this("", "", 0, "", "", "")
    {
    }
}
