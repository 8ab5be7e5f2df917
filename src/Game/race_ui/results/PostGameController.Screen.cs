/*
 * Fills in the parts of the results screen that do not count up, and decides which buttons appear
 * and when. PrepareScreen sets visibility, level bar and circuit from the race's outcome;
 * delayStartAnimation later calls ShowEntrant for bike and rider. The continue and tournament
 * controls are concealed by fade and scale until ShowBelowButtons reveals them. Update keeps the
 * waiting note in step with the unsent records.
 */
namespace Lapmoor.RaceUi;

// The still half of the screen: circuit, position, bike and rider, and the buttons that appear at the end.
public sealed partial class PostGameController
{
    public const float TournamentButtonRoom = 217;

    /// <summary>
    /// Indexed by position minus one: second place takes the silver trophy and an alpha of 0.8 for
    /// PositionBG.
    /// </summary>
    static readonly (string Trophy, float Glow)[] Podium =
        [("postrace_trophy_gold", 1), ("postrace_trophy_silver", 0.8f), ("postrace_trophy_bronze", 0.6f)];

    public Widget continueObj = null!;
    public Widget tournamentObj = null!;
    public SceneObject bottomButtonsObj = null!;

    /// <summary>The buttons that take the result to other players.</summary>
    public SceneObject shareObj = null!;
    public SceneObject levelObj = null!;
    public SceneObject chancesEarnedObj = null!;
    public SceneObject notFinishRaceObj = null!;

    /// <summary>Shown while a record waits for the server, whose balance the wallet shows until then.</summary>
    public SceneObject waitingNote = null!;
    public SceneObject ResultObj = null!;
    public SceneObject TelemetryObj = null!;
    public Label telemetryResultBtnLabel = null!;
    public SceneObject[] prodetailObj = [];
    public SceneObject[] DebugObjs = [];
    public Picture TrackTexture = null!;
    public Picture flagTexture = null!;
    public Picture bikeTexture = null!;
    public Picture riderTexture = null!;
    public Sprite TrophyImg = null!;
    public Widget PositionBG = null!;
    public Label PositionLabel = null!;
    public Label TrackNameLabel = null!;
    public Label TracknameCountry = null!;
    public Label UsernameLabel = null!;
    public Label RiderName = null!;

    public static Texture? GetBikeTexture(string name) => Resources.Load<Texture>("BikesAndRiders/Bikes/" + name);

    public static Texture? GetRiderTexture(string name) => Resources.Load<Texture>("BikesAndRiders/Riders/" + name);

    /// <summary>
    /// The active state of ResultObj is the only record of which view is open, so this toggles it.
    /// </summary>
    public void CheckTelemetryResult() => ShowResultView(!ResultObj.ActiveSelf);

    /// <summary>
    /// The challenge is settled after 0.6 seconds, before the continue button shows; the tournament
    /// button follows at 0.7.
    /// </summary>
    public void ShowBelowButtons() => After(0.6f, () =>
    {
        CheckSuccess();
        Reveal(continueObj);
        After(0.1f, () => Reveal(tournamentObj));
    });

    /// <summary>
    /// Comparing with true hides the note when there is no UnsentRecords object at all.
    /// </summary>
    protected override void Update() => waitingNote.SetActive(UnsentRecords.Current?.IsWaiting == true);

    static void Conceal(Widget control) => control.Faded(0).Scaled(0);

    /// <summary>
    /// Has to undo both halves of Conceal, since a control left at scale 0 or alpha 0 would stay
    /// unseen.
    /// </summary>
    static void Reveal(Widget control)
    {
        ScaleTween.Begin(control, 0.1f, Vector3.One);
        AlphaTween.Begin(control, 0.15f, 1);
    }

    void ShowResultView(bool show)
    {
        ResultObj.SetActive(show);
        TelemetryObj.SetActive(!show);
        // The button names the view that a press will bring, not the one on screen.
        telemetryResultBtnLabel.Text = show ? "TELEMETRY" : "RESULT";
    }

    void PrepareScreen(int position)
    {
        Conceal(continueObj);
        Conceal(tournamentObj);
        // Reveal runs on this control after every race; being inactive is what keeps it away
        // outside a tournament.
        tournamentObj.SetActive(IsTournament);
        bottomButtonsObj.LocalX = IsTournament ? -TournamentButtonRoom : 0;
        // SelectedTournament is read only when the race belongs to a tournament. The chance count
        // later relies on this state.
        chancesEarnedObj.SetActive(IsTournament && SelectedTournament.winningCondition == WinCondition.Lottery);
        shareObj.SetActive(Rules.CameFromMenus && RavlexGameplay.PostsResults);
        levelObj.SetActive(Rules.CameFromMenus);
        notFinishRaceObj.SetActive(isQuit);
        UpdateProgressBar();
        SetTrack(position);
    }

    void SetTrack(int pos)
    {
        PositionLabel.Text = $"{pos.Digits()}/{RavlexGamePlugin.gNumberOfPlayers.Digits()}";
        (TrophyImg.SpriteName, PositionBG.Alpha) = pos is >= 1 and <= 3 ? Podium[pos - 1] : ("postrace_ribbon", 0.3f);
        // Comes after the new sprite name, so that the size follows the new picture.
        TrophyImg.SizeToPixels();

        // The loading card names the event; a circuit that was started on its own has had none.
        var circuit = CircuitCatalogue.ByScene(World.Current.ActiveScene);
        // Without a current game or a matching row, card is null, and each text and the flag fall
        // back on the catalogue's circuit.
        var card = Game.Current?.Circuit.Find(row => row.id == Game.Instance.m_circuitId);
        TrackNameLabel.Text = card?.trackName ?? circuit.Title;
        TracknameCountry.Text = card?.trackSubName ?? circuit.Country;
        flagTexture.Texture = Resources.Load<Texture>(FlagArt.CircuitFolder + (card?.flagName ?? circuit.Country));
        TrackTexture.Texture = Resources.Load<Texture>(CircuitPictures.SmallMapFolder + circuit.SceneName);
        TrackTexture.SizeToPixels();
    }

    void ShowEntrant()
    {
        // A missing bike is not a ProBikeTemplate either, so the details are hidden then too.
        Array.ForEach(prodetailObj, detail => detail.SetActive(Bike is ProBikeTemplate));
        if (Bike is { } bike)
        {
            bikeTexture.Texture = GetBikeTexture(bike.image_url);
            Bikes.Instance.LoadRiderTextureFromAnywhere(riderTexture, bike);
            UsernameLabel.Text = Player.Instance.Username;
            RiderName.Text = (bike as ProBikeTemplate)?.rider_name ?? "";
        }
        else
        {
            // With no bike chosen, the developer's number picks the picture. It has to exist in
            // BikeTables, as Value throws on null.
            bikeTexture.Texture = GetBikeTexture(BikeTables.ByNumber(RavlexGamePlugin.DeveloperRaceNumber)!.Value.image_url);
            riderTexture.Texture = Resources.Load<Texture>("Sponsors/SponsorRider/" + BikeTables.DefaultRider);
        }
    }
}
