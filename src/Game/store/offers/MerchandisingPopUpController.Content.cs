namespace Lapmoor.Shop;

// What each popup shows, and where its right button leads.
public sealed partial class MerchandisingPopUpController
{
    /// <summary>The riders that are advertised to a player who has liked none. Only the last two are drawn.</summary>
    static readonly string[] FeaturedRiders =
        ["Castelvento", "Montaverde", "Kazehaya", "Valmarin", "Marchaud", "Harrowby", "Kessock", "Dorvanne"];

    /// <summary>The member of the staff that each popup shows, by the garage's track of them, whose name and face it takes.</summary>
    static readonly Dictionary<MerchPopupType, string> Staff = new()
    {
        [MerchPopupType.Personaltrainer] = "personal_trainer",
        [MerchPopupType.CheifEngineer] = "head_mechanic",
        [MerchPopupType.GeneralManager] = "general_manager",
        [MerchPopupType.Publicist] = "publicist",
    };

    /// <summary>The three panels: a bike and its rider, a member of the staff, and the bike shop's message.</summary>
    public SceneObject contentA = null!;
    public SceneObject contentB = null!;
    public SceneObject contentC = null!;
    public Label popupLabel = null!;
    public Label descriptionLabel = null!;
    public Label commentLabel = null!;
    public Sprite portrait = null!;
    public Picture bikeTexture = null!;
    public Picture riderTexture = null!;
    public Label riderLabel = null!;
    public SceneObject prizes = null!;

    /// <summary>Left, right, and the single one.</summary>
    public Button buttonA = null!;
    public Button buttonB = null!;
    public Button buttonC = null!;

    Action? buttonAction;

    public static void OpenTournSelectFromHome() => Routes.HomeToTournaments.Follow();

    public static void OpenDiamondShop() => Menu.Open("DiamondShop");

    public static void OpenProRidersFromBikesShop()
    {
        var shop = World.Current.Find<RiderShopController>();
        shop?.defaultBtn.SetAndNotify(true);
        shop?.GenerateBikesList(ShopList.Pro);
    }

    public void ButtonAction() => buttonAction?.Invoke();

    public void SetContent(MerchPopupType type)
    {
        var content = MerchPopupContent.Shipped.First(entry => entry.type == type);
        SetButtonContent(content);
        SetPopupContent(content, type);
    }

    /// <summary>Shows the cheapest pro bike that the player has liked, and gives the diamonds that are missing to buy it.</summary>
    public int LoadBikeAndRider()
    {
        var riders = BikeTables.itemList.Where(row => row.category == BikeCategory.Pro).Select(row => row.Priced()).ToList();
        var liked = riders.FindAll(row => SecurePrefs.GetInt(row.image_url + "_like") == 1);
        var featured = FeaturedRiders[Rng.Range(6, 8)];
        var chosen = liked.Count > 0 ? liked.MinBy(row => row.Diamonds) : riders.Find(row => row.last_name == featured);
        bikeTexture.Texture = Images.GetTexture("Bikes", chosen.image_url);
        riderTexture.Texture = Images.GetTexture("Riders", chosen.rider_image_url);
        riderLabel.Text = $"{chosen.first_name} {chosen.last_name}";
        return chosen.Diamonds - Player.Instance.playerDiamond;
    }

    public void SetPriceDiff(int priceDiff) =>
        Array.ForEach([descriptionLabel, commentLabel], label => label.Text = Game.Fill(label.Text, ("<PRICEDIFF>", priceDiff.Digits())));

    static string Translated(string key) => key.Length == 0 ? "" : Game.Text(key);

    void SetButtonContent(MerchPopupContent content)
    {
        var hasTwo = content.rightbtn.Length > 0;
        buttonA.Caption!.Text = Translated(content.leftbtn);
        buttonB.Caption!.Text = Translated(content.rightbtn);
        buttonA.SetActive(hasTwo);
        buttonB.SetActive(hasTwo);
        buttonC.SetActive(!hasTwo);
    }

    void SetPopupContent(MerchPopupContent content, MerchPopupType type)
    {
        descriptionLabel.Text = Translated(content.description);
        commentLabel.Text = Translated(content.comment);
        popupLabel.Text = Game.Text("upsell_championship");
        var panel = IsStaff(type) ? contentB : type == MerchPopupType.ZEV5 ? contentC : contentA;
        Array.ForEach([contentA, contentB, contentC], each => each.SetActive(each == panel));
        if (panel == contentB)
        {
            var track = UpgradeTrack.ByStatKey(Staff[type])!;
            (popupLabel.Text, portrait.SpriteName) = (Game.Text(track.CaptionKey), track.Role!.Portrait);
            buttonAction = OpenTournSelectFromHome;
        }
        else if (panel == contentA)
        {
            ShowRide(withPrizes: type == MerchPopupType.ZEV2);
            buttonAction = OpenDiamondShop;
        }
        else
        {
            buttonAction = OpenProRidersFromBikesShop;
        }
    }

    void ShowRide(bool withPrizes)
    {
        SetPriceDiff(LoadBikeAndRider());
        prizes.SetActive(withPrizes);
        riderTexture.SetActive(!withPrizes);
        riderLabel.Text = withPrizes ? "ZEV Prizes" : riderLabel.Text;
    }
}
