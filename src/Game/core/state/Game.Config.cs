namespace Lapmoor.Core;

// What the server configures at start-up.
public sealed partial class Game
{
    const string DefaultCoinAwards = "100|90|79|70|61|56|50|45|42|38|36|34|33|32|31|30|29|28|27|26|25|24|23|22";

    /// <summary>What passes pay until a class's own list applies, and on a circuit that was started on its own.</summary>
    public static readonly int[] InitialCoinAwards =
        [120, 110, 103, 97, 90, 85, 81, 76, 72, 67, 63, 60, 58, 56, 53, 50, 48, 46, 45, 44, 43, 42, 41, 40];

    /// <summary>Entry k - 1 pays for the pass that reaches position k.</summary>
    public int[] coinAward = [.. InitialCoinAwards];

    public string coinAwardStringRookie = DefaultCoinAwards;
    public string coinAwardStringTeam = DefaultCoinAwards;
    public string coinAwardStringPro = DefaultCoinAwards;
    public int scoreCardUnlocked;
    public int scoreCardPrice = 100;
    public int scoreCardCurrency = 2;
    public int bikeSale;
    public int enablePravik;
    public int alwaysVisibleIAPThreshold = 1000;

    /// <summary>What the server says of its cipher's key; empty when it says nothing.</summary>
    public string cipherCheck = "";

    public void PopulateConfigAtLoad(Dictionary<string, object?> config)
    {
        coinAwardStringRookie = config.Text("car", coinAwardStringRookie);
        coinAwardStringTeam = config.Text("cat", coinAwardStringTeam);
        coinAwardStringPro = config.Text("cap", coinAwardStringPro);
        scoreCardUnlocked = config.Int("scoreCardUnlocked", scoreCardUnlocked);
        scoreCardPrice = config.Int("scoreCardPrice", scoreCardPrice);
        scoreCardCurrency = config.Int("scoreCardCurrency", scoreCardCurrency);
        bikeSale = config.Int("bikeSale", bikeSale);
        enablePravik = config.Int("enablePravik", enablePravik);
        if (config.Has("cdnUrl"))
        {
            GetTextureUtils.CdnUrl = config.Text("cdnUrl");
        }

        alwaysVisibleIAPThreshold = config.Int("tournamentIAPThreshold", alwaysVisibleIAPThreshold);
        cipherCheck = config.Text("cipherCheck", cipherCheck);
        RavlexPitsageRedirection.IsPitsageModuleActive = config.Int("enablePitsageLink", 0) > 0;
    }

    /// <summary>Refills <see cref="coinAward"/> for the equipped bike, whatever category is passed.</summary>
    public void PopulateCoinAwards(string? category)
    {
        var list = Player.Instance.UserInfo.equippedBike?.category switch
        {
            BikeCategory.Team => coinAwardStringTeam,
            BikeCategory.Pro => coinAwardStringPro,
            _ => coinAwardStringRookie,
        };
        foreach (var (index, entry) in list.Split('|').Take(coinAward.Length).Index())
        {
            coinAward[index] = entry.AsInt() ?? coinAward[index];
        }
    }

    /// <summary>Gives the price of the score-card unlock and returns the id of its currency.</summary>
    public int GetUnlockScoreCardPrice(out int price)
    {
        price = scoreCardPrice;
        return scoreCardCurrency;
    }
}
