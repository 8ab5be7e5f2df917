/*
 * Fills the panel for the selected tournament. SelectTourn calls PopulateTournamentInfo after
 * every change of selection, and so does a change of language while the screen is enabled. The
 * widgets are reused from one tournament to the next, so each step has to undo what the previous
 * selection may have left behind.
 */
namespace Lapmoor.Competitions;

// The panel that describes the selected tournament.
public sealed partial class TournamentSelectionController
{
    static readonly Vector2 PrizeSize = new(234, 130);
    static readonly Vector2 PrizeBikeSize = new(228, 228);

    public SceneObject seePrizeBtn = null!;
    public Label tournamentTitle = null!;
    public Label tournamentCondition = null!;
    public Picture tournamentPrize = null!;
    public Picture tournamentRider = null!;
    public Picture paddockPass = null!;
    public Sprite prizeBg = null!;
    public Label perfBoostWarning = null!;
    public Label bikeList = null!;
    public Label paddockPitchLabel = null!;
    public Label paddockRequirementLabel = null!;
    public PrizesDisplayController[] prizes = [];
    public SceneObject? payEntryBtn;
    public SceneObject raceBtn = null!;
    public Label entryFee = null!;
    public Sprite entryIcon = null!;

    public bool isProvided => tournament.LendsBike;

    public void PopulateTournamentInfo()
    {
        // The first prize is read below without a further check, so an empty prize list must stop
        // here. The panel then keeps its earlier contents.
        if (!Game.Instance.isTournament || tournament.prizes.Count == 0)
        {
            return;
        }

        tournamentTitle.Text = tournament.tournamentDisplayName;
        // The pattern accepts only a text of at least one character, so an empty condition prints
        // no bare style tags.
        tournamentCondition.Text = TournamentTexts.Condition(tournament) is [_, ..] condition ? $"[b][i]{condition}[/i][/b]" : "";
        perfBoostWarning.Text = tournament.isCompulsivesAllowed.Contains("none") ? $"[BA0439]{Game.Text("boosts_n")}[-]" : "";
        bikeList.Text = TournamentTexts.AllowedBikes(tournament);

        // The fee is paid on the leaderboard, so this screen only ever leads there.
        payEntryBtn?.SetActive(false);
        raceBtn.SetActive(true);
        ShowClubNotice();
        ShowFee();
        ShowFirstPrize(tournament.prizes[0]);
        PrizesDisplayController.ShowTiers(prizes, tournament.prizes);
        // The first two rows need no scrolling; index 2 is the first to be centred. CenterObj
        // looks the index up again when the delay is over, so it follows a list that has changed
        // meanwhile.
        if (GetIndex() > 1)
        {
            After(0.2f, CenterObj);
        }
    }

    void ShowClubNotice()
    {
        var isClubEvent = tournament.minIAP > 0;
        paddockPass.SetActive(isClubEvent);
        paddockRequirementLabel.SetActive(isClubEvent);
        // The pitch is for players whose IAP is 0, and only at a club event. In other cases the
        // plain club text is set, even while its parent label is hidden.
        paddockPitchLabel.Text = Game.Text(isClubEvent && Player.Instance.IAP == 0 ? "paddock_club_pitch" : "paddock_club");
    }

    void ShowFee()
    {
        // Without a currency name the icon stays as it was. A name such as "Coins" gives
        // "icon_coins", whatever the machine's language.
        if (tournament.EntryCurrencyName != "")
        {
            entryIcon.SpriteName = "icon_" + tournament.EntryCurrencyName.ToLowerInvariant();
        }

        entryFee.Text = tournament.entryCost.Digits();
    }

    void ShowFirstPrize(PrizeEntry prize)
    {
        seePrizeBtn.SetActive(prize.prizeClassID == PrizeEntry.Pictured);
        (prizeBg.Color, prizeBg.SpriteName) = isProvided ? (Color.White, "btn_grdnt") : (Color.Hex(0x0D1518), "white-placeholder");
        // Size and rider are reset first, or a bike shown before would leave its square format and
        // its rider on an ordinary prize.
        tournamentPrize.Size = PrizeSize;
        tournamentRider.Texture = null;
        PrizePictures.ShowUnlessBike(tournamentPrize, prize);
        // A bike number missing from the tables leaves the ordinary size and no rider.
        if (prize.prizeClassID == PrizeEntry.Bike && BikeTables.ById(prize.prizeClassNumber) is { } bike)
        {
            tournamentPrize.Texture = CompetitionPictures.Bike(bike.image_url);
            tournamentRider.Texture = CompetitionPictures.Rider(bike.rider_image_url);
            tournamentPrize.Size = tournamentRider.Size = PrizeBikeSize;
        }
    }
}
