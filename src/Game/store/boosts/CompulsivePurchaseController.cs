/*
 * Shows the player's goal and the boosts that suit the equipped bike, then starts the race.
 * TransitionIn fills the screen, and OnBikeCentered rebuilds the cards whenever another bike
 * settles in the carousel. The race button calls EquipCenteredBike, which passes ProceedToRace to
 * the game as the step to take next.
 */
namespace Lapmoor.Shop;

/// <summary>The screen before every race: the bike, a personal target, the boosts on offer and the race button.</summary>
public sealed class CompulsivePurchaseController : OwnedBikesDisplay
{
    /// <summary>
    /// The stored hint value moves from 2 to 3 when the hint is shown, so it does not appear again
    /// unless something sets it back.
    /// </summary>
    const int HintDue = 2;
    const int HintShown = 3;

    static readonly (string Word, string Sprite)[] RewardIcons =
        [("Coin", "icon_coins"), ("Diamond", "icon_diamonds"), ("RaceTickets", "icon-ticket")];

    public Grid compulsiveGrid = null!;
    public Template<CompulsivePurchaseItems> purchaseItemPrefab = null!;
    public SceneObject FTUEPopUp = null!;
    public SceneObject noBoostsNote = null!;
    public Label bonusGoalLabel = null!;
    public Label bonusTargetLabel = null!;
    public Label rewardAmountLabel = null!;
    public Sprite rewardCurrencyImage = null!;
    public Button RaceButton = null!;
    public readonly List<SceneObject> compulsiveObjects = [];

    public override void TransitionIn(Action? callback)
    {
        if (Game.Instance.isTournament)
        {
            Menu.Close("BuyBikesBtn");
        }

        base.TransitionIn(callback);
        ShowGoal(Player.Instance.generatedGoal);
        PopulateCompulsivePurchaseItems();
        GenerateBikesList(0);
        if (Game.Instance.isTournament)
        {
            InitializeTournCheck();
        }

        MerchandisingPopUpController.Offer(key);
    }

    public override void GenerateBikesList(int id)
    {
        FtuePopup();
        base.GenerateBikesList(id);
    }

    /// <summary>The race button.</summary>
    public override void EquipCenteredBike()
    {
        Waiting.Begin();
        try
        {
            Game.Instance.ProceedRace(centeredBikeTemp.userBikeId, ProceedToRace, Waiting.End);
        }
        catch (Exception exception)
        {
            // An exception can leave the callbacks unrun, so the wait begun above is ended here
            // too.
            Log.Exception(exception, "Center Bike Equip Exception");
            Waiting.End();
        }
    }

    /// <summary>Leaves for the circuit. The ticket shop also calls this, while the screen is hidden.</summary>
    public void ProceedToRace()
    {
        ColliderObj.SetActive(true);
        // When the ticket shop calls this the screen is hidden, and its race button is left as it
        // was.
        if (IsShown)
        {
            RaceButton.IsEnabled = false;
        }

        Audio.Play("SFX/Neutral1");
        ShowReloadScreen();
    }

    public void FtuePopup()
    {
        if (SecurePrefs.GetInt(GarageStats.HintKey) == HintDue)
        {
            FTUEPopUp.SetActive(true);
            SecurePrefs.SetInt(GarageStats.HintKey, HintShown);
        }
    }

    protected override void OnBikeCentered(bool byArrow) => PopulateCompulsivePurchaseItems();

    /// <summary>
    /// A row must be unlocked and, in a tournament, allowed there before its own rule counts. An
    /// Open bike is refused QPos but may have QPosRookie; a Team or Pro bike gets the reverse. With
    /// no equipped bike both pass.
    /// </summary>
    static bool IsOffered(CompulsivePurchase row) =>
        row.unlocked && (!Game.Instance.isTournament || IsAllowedInTournament(row)) && row.code switch
        {
            "QPos" => Bikes.Instance.equippedBike?.category != BikeCategory.Open,
            "QPosRookie" => Bikes.Instance.equippedBike?.category is not (BikeCategory.Team or BikeCategory.Pro),
            "TrackSelectMysteryBox" => SecurePrefs.GetInt(GameSceneSelection.TrackBoxDisabledKey) != 1,
            _ => true,
        };

    static bool IsAllowedInTournament(CompulsivePurchase row)
    {
        var tournament = Tournament.Instance.selectedTournament;
        var allowed = tournament.isCompulsivesAllowed;
        // "all" wins over "none", and without either the row's id must be found. Even under "all",
        // the track box needs a race that takes a track item.
        return (allowed.Contains("all") || (!allowed.Contains("none") && allowed.Contains(row.id.Digits())))
            && (Game.RaceTakesTrackItem || row.isMysteryBox != CompulsivePurchase.BoxId.TrackSelectBox);
    }

    void ShowGoal(BonusGoalList goal)
    {
        // An empty translation falls back to the name that came with the goal.
        bonusGoalLabel.Text = Game.Instance.GetTranslatedText("goal_name_" + goal.goalType) is { Length: > 0 } name ? name : goal.name;
        bonusTargetLabel.Text = Game.Fill(Game.Instance.GetTranslatedText("goal_" + goal.goalType), ("<AAA>", goal.goalTarget.Grouped()));
        rewardAmountLabel.Text = goal.rewardAmount.Digits();
        // When no word matches, Find returns a default tuple whose Sprite is null, and the image
        // keeps its present icon.
        rewardCurrencyImage.SpriteName = Array.Find(RewardIcons, icon => goal.rewardCurrency.Contains(icon.Word)).Sprite
            ?? rewardCurrencyImage.SpriteName;
    }

    // What is offered, and what two of the boosts cost, depends on the bike.
    void PopulateCompulsivePurchaseItems()
    {
        // A card with a purchase under way can be destroyed here, which is why the card tests
        // IsAlive before it shows a result.
        compulsiveGrid.Owner.DestroyChildren();
        compulsiveObjects.Clear();
        foreach (var entry in Game.Instance.BoosterIcons.OrderBy(entry => entry.sortOrder))
        {
            // An icon whose id has no row in the store is skipped.
            if (Store.Instance.FindRow(entry.id) is { } row && IsOffered(row))
            {
                // Two digits keep names in numeric order as text: 7 becomes "07" and sorts before
                // "12".
                var card = purchaseItemPrefab.Copy(compulsiveGrid).Named(FormattableString.Invariant($"{entry.sortOrder:00}"));
                card.InitializePurchaseItem(row, entry.spriteName);
                compulsiveObjects.Add(card);
            }
        }

        // The grid is laid out once, after the last card is in.
        compulsiveGrid.Reposition();
        noBoostsNote.SetActive(compulsiveObjects.Count == 0);
    }
}
