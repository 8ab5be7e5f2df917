/*
 * Drives the lucky pick's panels through a game: the fees give way to the shuffling label, then to
 * the request to pick, then to the prize and its collect button, and back to the fees once the
 * prize is collected. A clicked card calls Pick, which remembers it and raises a static event that
 * the cards listen to. Collecting sends that card's prize to the server and clears the table on
 * success.
 */
namespace Lapmoor.Shop;

/// <summary>The lucky pick's screen: what it shows at each stage of a game, and collecting the prize.</summary>
public sealed class GachaScreenController : Singleton<GachaScreenController>
{
    const float SecondsPerDot = 0.3f;

    static readonly string[] ShufflingDots = ["", ".", ". .", ". . ."];

    /// <summary>The start panel with the two fees.</summary>
    public SceneObject holder = null!;
    public Label shufflingLabel = null!;
    public SceneObject selectAPitboardLabel = null!;
    public SceneObject CollectButton = null!;
    public SceneObject RewardPanel = null!;
    public SceneObject backButton = null!;
    public GachaPitboardController gachaPitboardController = null!;

    /// <summary>
    /// The picked card whose prize is still to be collected; null before a pick and from the moment
    /// its prize is asked for.
    /// </summary>
    GatchaPitboardItem? gatchaPitboardItem;

    public static event Action? OnClickedAPitboard;

    public static event Action? OnHideAPitboard;

    public static event Action? OnShowPitboardBackContent;

    public static void TriggerClickedAPitboard() => OnClickedAPitboard?.Invoke();

    public static void TriggerHidePitboard() => OnHideAPitboard?.Invoke();

    public static void TriggerShowBackPitboard() => OnShowPitboardBackContent?.Invoke();

    public void Show() => holder.SetActive(true);

    public void Hide() => holder.SetActive(false);

    /// <summary>A game that is paid for cannot be left until its prize has been asked for.</summary>
    public void BeginGame()
    {
        Hide();
        backButton.SetActive(false);
        shufflingLabel.SetActive(true);
    }

    public void AskForPick()
    {
        shufflingLabel.SetActive(false);
        selectAPitboardLabel.SetActive(true);
    }

    public void Pick(GatchaPitboardItem card)
    {
        gatchaPitboardItem = card;
        // Comes before the event below, since that event starts the timers that turn the other
        // cards over, and prizes are only traded face down.
        gachaPitboardController.HandOverDrawnPrize(card);
        selectAPitboardLabel.SetActive(false);
        TriggerClickedAPitboard();
    }

    public void ShowCollectButton() => OfferPrize(true);

    public void HideCollectButton() => OfferPrize(false);

    /// <summary>The card is out of the player's hand while the server is asked, and comes back only if that fails.</summary>
    public void OnCollectButtonClicked()
    {
        // Ignores a click when no card is waiting, so a second click during the request sends
        // nothing.
        if (gatchaPitboardItem is not { } card)
        {
            return;
        }

        gatchaPitboardItem = null;
        Audio.Play("SFX/Neutral");
        backButton.SetActive(true);
        Menu.Instance.ShowProcessingPopup(true);
        var prize = new GachaPitboardController.GachaItemData(card.prizeType, card.rewardAmount);
        Endpoints.Instance.LuckyPickCollect(prize.CurrencyId, prize.reward, OnCollected, () =>
        {
            // Giving the card back lets the collect button, which is still on screen, ask for the
            // same prize again.
            gatchaPitboardItem = card;
            Menu.Instance.ShowProcessingPopup(false);
            Menu.Instance.UpdateErrorMessage(Game.Text("endpoint_message_error"), Game.Text("lucky_pick_failed"), btn: Game.Text("ok_button"));
        });
    }

    /// <summary>
    /// The index runs from 0 to 3 and starts again every 1.2 seconds: at 1.0 seconds, 1.0 / 0.3 is
    /// about 3.33, which gives index 3 and three dots.
    /// </summary>
    public void HandleProcessingLabel() =>
        shufflingLabel.Text = Game.Text("lucky_pick_shuffling") + ShufflingDots[(int)(Time.Elapsed / SecondsPerDot % ShufflingDots.Length)];

    protected override void Update() => HandleProcessingLabel();

    void OfferPrize(bool offer)
    {
        CollectButton.SetActive(offer);
        RewardPanel.SetActive(offer);
    }

    void OnCollected()
    {
        Menu.Instance.ShowProcessingPopup(false);
        Audio.Play("SFX/Purchase");
        gachaPitboardController.RemovePitboardsOnGrid();
        HideCollectButton();
        Show();
    }
}
