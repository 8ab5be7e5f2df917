/*
 * Shows one sponsor goal as a row and lets the player fulfil the social one by signing in.
 * SetBonuses writes the general texts, then CheckGoals replaces them with translated ones if the
 * row is the social goal. CheckGoals runs again whenever the row is enabled or the language
 * changes.
 */
namespace Lapmoor.Garage;

/// <summary>A goal that raises the sponsor's payment. The one goal on offer is to sign in.</summary>
public sealed class SponsorBonusItem : Component
{
    public Label headerLabel = null!;
    public Label bonusLabel = null!;
    public Widget statusSprite = null!;
    public Sprite currencyicon = null!;
    public Color statusOn;
    public Color statusOff;
    public int sponsorgoalId;

    public void SetBonuses(int goalId, string name, int amount, string currency, string frequency)
    {
        sponsorgoalId = goalId;
        headerLabel.Text = name;
        bonusLabel.Text = $"{amount.Digits()} {frequency}";
        currencyicon.SpriteName = currency == Price.CoinsName ? "icon_coins" : "icon_diamonds";
        // Reset to off before CheckGoals, which only ever turns the mark on.
        statusSprite.Color = statusOff;
        CheckGoals();
    }

    public void CheckGoals()
    {
        if (sponsorgoalId == SponsorTable.SocialGoalId)
        {
            // Signed out, the mark keeps its present colour instead of being switched off.
            statusSprite.Color = FacebookApi.IsLoggedIn ? statusOn : statusSprite.Color;
            headerLabel.Text = Game.Text("find_friends_facebook_button");
            bonusLabel.Text = Game.Text("sponsor_social_bonus");
        }
    }

    public void OnClick()
    {
        Log.Info($"sponsorgoalId: {sponsorgoalId} {FacebookApi.IsLoggedIn}");
        // A click does nothing for other goals or for a player who is already signed in.
        if (sponsorgoalId == SponsorTable.SocialGoalId && !FacebookApi.IsLoggedIn)
        {
            SocialFeats.Instance.ConnectToFacebook(success =>
            {
                if (success)
                {
                    SuccessLoggined();
                }
            });
        }
    }

    public void SuccessLoggined()
    {
        statusSprite.Color = statusOn;
        // The same route as the garage's sponsor button.
        Routes.GarageToPayment.Follow();
    }

    protected override void OnEnable()
    {
        Game.localizationUpdated += CheckGoals;
        CheckGoals();
    }

    /// <summary>
    /// Undoes the subscription of OnEnable; otherwise the event would keep calling a disabled row,
    /// and enabling it again would subscribe it twice.
    /// </summary>
    protected override void OnDisable() => Game.localizationUpdated -= CheckGoals;
}
