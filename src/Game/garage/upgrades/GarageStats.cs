/*
 * Runs the garage screen from opening to race. TransitionIn picks the button that leads on, fills
 * the list of bikes and decides on a first-time hint. When a bike reaches the middle,
 * OnBikeCentered refreshes the sponsor signal and the upgrade tracks. EquipCenteredBike then goes
 * to the boosts or, where SkipsBoosts holds, straight into the race.
 */
namespace Lapmoor.Garage;

/// <summary>The garage: pages through the player's bikes, upgrades the one in the middle, and leads on to the race.</summary>
public sealed partial class GarageStats : OwnedBikesDisplay
{
    /// <summary>
    /// Under this key 1 means the upgrade hint is due and 2 that it was given. HomeScreenController
    /// reads the same entry by its literal name, so the two must change together.
    /// </summary>
    public const string HintKey = "PopupChecker2";

    public Button raceBtn = null!;
    public Button compulsiveScreenBtn = null!;
    public SponsorBeacon CollectSponsorButton = null!;
    public SceneObject infoPopup = null!;
    public Label FTUELabel = null!;
    public SceneObject PointerCollectSponsor = null!;

    static bool SkipsBoosts => Game.Instance.isTournament && Tournament.Instance.selectedTournament.isCompulsivesAllowed.Contains("none");

    public static void Leave() => (Game.Instance.isTournament ? Routes.GarageToTournament : Routes.GarageToHome).Follow();

    public override void TransitionIn(Action? callback)
    {
        var isTournament = Game.Instance.isTournament;
        Menu.Instance.TransitionKeys("BuyBikesBtn", isTournament ? TransitionState.Out : TransitionState.In);
        // Both buttons hang on SkipsBoosts, so exactly one of them is active.
        raceBtn.SetActive(SkipsBoosts);
        compulsiveScreenBtn.SetActive(!SkipsBoosts);
        base.TransitionIn(callback);
        GenerateBikesList(0);
        ShowFTUEGaragePopUp();
        if (isTournament)
        {
            InitializeTournCheck();
        }
    }

    public override void GenerateBikesList(int id)
    {
        // Empties the bars first, so the levels of the bike shown before do not stay on them while
        // the list is rebuilt.
        Array.ForEach(rows, row => row.bar.SetLevel(0, UpgradeTrack.BlockFade));
        base.GenerateBikesList(id);
    }

    public override void EquipCenteredBike()
    {
        if (!SkipsBoosts)
        {
            Routes.GarageToBoosts.Follow();
            return;
        }

        Audio.Play("SFX/Neutral");
        Menu.Instance.ShowProcessingPopup(true);
        ColliderObj.SetActive(true);
        // The last callback takes back the popup and ColliderObj; anything more that is switched
        // on before the call has to be undone there too.
        Game.Instance.ProceedRace(centeredBikeTemp.userBikeId, ShowReloadScreen, () =>
        {
            Menu.Instance.ShowProcessingPopup(false);
            ColliderObj.SetActive(false);
        });
    }

    public void ShowFTUEGaragePopUp()
    {
        var explainsUpgrades = SecurePrefs.GetInt(HintKey) == 1;
        // The upgrade hint goes first, and the sponsor pointer has to wait for a visit without it.
        var pointsAtSponsor = !explainsUpgrades && !SecurePrefs.HasKey(CollectSponsorPaymentController.FirstVideoKey)
            && Game.Instance.showFirstWatchAd;
        if (explainsUpgrades)
        {
            SecurePrefs.SetInt(HintKey, 2);
        }

        FTUELabel.Text = Game.Text(explainsUpgrades ? "garage_hint_upgrades" : "garage_hint_sponsor");
        infoPopup.SetActive(explainsUpgrades || pointsAtSponsor);
        PointerCollectSponsor.SetActive(pointsAtSponsor);
        // Cleared whichever hint was shown, so one setting of the flag serves a single visit.
        Game.Instance.showFirstWatchAd = false;
    }

    protected override void OnBikeCentered(bool byArrow)
    {
        if (!byArrow)
        {
            centeredBikeTemp.sponsorship = centeredBikeTemp.HasSponsor ? centeredBikeTemp.sponsorship : "";
            CollectSponsorButton.Signal(isUrgent: !centeredBikeTemp.HasSponsor && !centeredBikeTemp.IsPaidByClass);
        }

        // A pulse marks a level just bought, so it must stop before another bike's levels are
        // drawn.
        DisablePulseIcon();
        UpdateDisplayedStats();
    }
}
