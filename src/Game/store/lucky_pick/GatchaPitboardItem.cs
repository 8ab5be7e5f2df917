/*
 * Holds one card's prize, shows it face up or face down, and runs the reveal after a click. A
 * click locks the table, marks this card as selected and reports it to the screen, whose event
 * makes the other cards turn over after their own delays. The picked card turns after cardsCount
 * seconds, then slides to the centre, and only then does the collect button appear. Cards listen
 * to the screen's static events from creation until destruction.
 */
namespace Lapmoor.Shop;

/// <summary>One card of the lucky pick.</summary>
public sealed class GatchaPitboardItem : Button
{
    /// <summary>
    /// Indexed by the number of the prize type, so the order must follow GachaPrizeType: COIN is 0,
    /// DIAMOND 1 and RACETICKET 2.
    /// </summary>
    static readonly string[] PrizeSprites = ["currency-coins", "currency-diamond", "currency-ticket"];

    public Sprite sprite = null!;
    public Label label = null!;
    public Sprite cardbackground = null!;
    public SceneObject glow = null!;

    /// <summary>How long after a pick this card turns over if it was not picked, and if it was.</summary>
    float count;
    float cardsCount;

    public GachaPrizeType prizeType { get; private set; }

    public int rewardAmount { get; private set; }

    public bool IsSelected { get; private set; }

    public bool isOkToClick { get => Touchable; set => Touchable = value; }

    public void Setup(GachaPrizeType prize, int amount, float countindex, int numberofcards)
    {
        (prizeType, rewardAmount) = (prize, amount);
        (count, cardsCount) = (countindex, numberofcards * GachaPitboardController.StepSeconds + 0.4f);
        SetImageAndLabel();
    }

    /// <summary>Swaps prizes with another card, which is only done while both lie face down.</summary>
    public void TradePrizes(GatchaPitboardItem other)
    {
        (prizeType, rewardAmount, other.prizeType, other.rewardAmount) = (other.prizeType, other.rewardAmount, prizeType, rewardAmount);
        SetImageAndLabel();
        other.SetImageAndLabel();
    }

    public void SetImageAndLabel() => (sprite.SpriteName, label.Text) = (PrizeSprites[(int)prizeType], rewardAmount.Digits() + "x");

    /// <summary>
    /// Changes only the background; HideItemContent also hides the prize picture and the amount.
    /// </summary>
    public void ShowBackContent() => cardbackground.SpriteName = "card-back";

    public void HideItemContent() => Turn(faceUp: false);

    public void noDelayshowItem() => Turn(faceUp: true);

    public override void OnClick()
    {
        if (!isOkToClick)
        {
            return;
        }

        var screen = GachaScreenController.Instance;
        screen.gachaPitboardController.DisablePickingOfPitboards();
        // Set before Pick, because Pick raises the event at once and ShowItemContent uses this
        // flag to leave the picked card out.
        IsSelected = true;
        glow.SetActive(true);
        screen.Pick(this);
        StartRoutine(MoveToCenterAndRemoveUnselectedDelay());
        Audio.Play("SFX/Neutral");
    }

    public void MoveToCenter() =>
        PositionTween.Begin(Owner, 0.5f, Vector3.Zero, Ease.InOut).SetOnFinished(GachaScreenController.Instance.ShowCollectButton);

    protected override void OnCreate()
    {
        isOkToClick = false;
        GachaScreenController.OnClickedAPitboard += ShowItemContent;
        GachaScreenController.OnHideAPitboard += HideItemContent;
        GachaScreenController.OnShowPitboardBackContent += ShowBackContent;
    }

    protected override void OnDestroy()
    {
        // Static events would otherwise keep a destroyed card alive and go on calling it.
        GachaScreenController.OnClickedAPitboard -= ShowItemContent;
        GachaScreenController.OnHideAPitboard -= HideItemContent;
        GachaScreenController.OnShowPitboardBackContent -= ShowBackContent;
    }

    void ShowItemContent()
    {
        if (!IsSelected)
        {
            After(count, noDelayshowItem);
        }
    }

    void Turn(bool faceUp)
    {
        sprite.SetActive(faceUp);
        label.SetActive(faceUp);
        cardbackground.SpriteName = faceUp ? "card-front" : "card-back";
    }

    // The picked card keeps its secret until all the others have turned.
    IEnumerator<Wait> MoveToCenterAndRemoveUnselectedDelay()
    {
        yield return Wait.Seconds(cardsCount);
        noDelayshowItem();
        // With the half-second slide that follows, the collect button appears about 1.3 seconds
        // after the picked card turns.
        yield return Wait.Seconds(0.8f);
        MoveToCenter();
        GachaScreenController.Instance.gachaPitboardController.RemoveUnSelectedPitboards();
    }
}
