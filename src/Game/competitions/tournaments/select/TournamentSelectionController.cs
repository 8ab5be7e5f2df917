namespace Lapmoor.Competitions;

/// <summary>Lists the running tournaments and describes the selected one. It also keeps the server's clock for the entry screens.</summary>
public sealed partial class TournamentSelectionController : RavlexTweenPopup
{
    const int None = -1;

    public RowList<TournamentSelectItem> list = null!;
    public CenterOnChild centeredChild = null!;

    /// <summary>The server's clock as a date text; empty until the game has heard it.</summary>
    public string currentTime = "";

    float secondsGathered;
    DateTime pausedAt;

    public List<TournamentSelectItem> entries => list.Rows;

    public int entryId
    {
        get => Tournament.Instance.storedEntryId;
        set => Tournament.Instance.storedEntryId = value;
    }

    public TournamentEntry tournament => Tournament.Instance.selectedTournament;

    public override void TransitionIn(Action? callback)
    {
        Game.Instance.isTournament = true;
        if (!Tournament.Instance.tournaments.Exists(IsRunning))
        {
            ReturnHome();
            return;
        }

        Bikes.Instance.RemoveProvidedBike();
        Menu.Open("BuyBikesBtn");
        PopulateTournList();
        base.TransitionIn(callback);

        // One that ended while its leaderboard was open has no row left to ask for its successor.
        if (Tournament.Instance.tournaments.Exists(entry => entry.SecondsLeft <= 0))
        {
            RefreshList();
        }

        MerchandisingPopUpController.Offer(key);
        MerchandisingPopupTriggers.Current?.UpdateFirstTimeTournyScreen();
    }

    public override void TransitionOut(Action? callback)
    {
        ClearTournList();
        base.TransitionOut(callback);
    }

    public void PopulateTournList()
    {
        ClearTournList();
        foreach (var entry in Tournament.Instance.tournaments.FindAll(IsRunning))
        {
            list.Add().Initialize(entry, this);
        }

        if (GetIndex() == None)
        {
            entryId = entries[0].refId;
            Tournament.Instance.updateLeaderboards = true;
        }

        list.Grid.Reposition();
        SelectTourn(entryId);
    }

    public void ClearTournList() => list.Clear();

    public void SelectTourn(int refId)
    {
        entries.ForEach(row => row.SelectItem(row.refId == refId));
        Tournament.Instance.SelectTournament(refId);
        PopulateTournamentInfo();
    }

    public int GetIndex() => entries.FindIndex(row => row.refId == entryId);

    public void CenterObj() => centeredChild.CenterOn(entries.ElementAtOrDefault(GetIndex()));

    public void SeePrizes() => SupportDesk.Manager.showSingleFAQ(tournament.supportLinkDisplay);

    public void EnterTournLeaderboard()
    {
        if (tournament.bikeProvided != 0)
        {
            Bikes.Instance.AddProvidedBike(tournament.bikeProvided, tournament.userBikeId);
        }

        // The row has kept the record's clock up to date, so there is no time to add to it.
        Menu.Open("TourLeaderToTourEntryBack,TournamentLeaderboard");
        Menu.Close("TourSelectToHomeBack,TournamentSelect");
    }

    /// <summary>Asks for the list again, because a tournament on it has ended.</summary>
    public void RefreshList()
    {
        Waiting.Begin();
        Endpoints.Instance.PostTournamentList(Waiting.EndAfter(ShowFreshList), Waiting.End);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Game.localizationUpdated += PopulateTournamentInfo;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Game.localizationUpdated -= PopulateTournamentInfo;
    }

    protected override void OnCreate() => currentTime = Player.Instance.raceTicketTimerValues.currentDate ?? "";

    protected override void Update()
    {
        // The remainder is kept: dropping it would let the board close after the server's cut-off.
        secondsGathered += Time.Delta;
        if (secondsGathered >= 1)
        {
            secondsGathered -= 1;
            AdvanceClock(1);
        }
    }

    // Without this every countdown would start again from the moment at which the machine went to sleep.
    protected override void OnPauseChanged(bool isPaused)
    {
        if (!isPaused && pausedAt != default)
        {
            AdvanceClock((Time.UtcNow - pausedAt).TotalSeconds);
        }

        pausedAt = Time.UtcNow;
    }

    static bool IsRunning(TournamentEntry entry) =>
        entry.SecondsLeft > 0 && TournamentDates.SecondsBetween(entry.startTimestamp, entry.currentTimeStamp) > 0;

    static void ReturnHome()
    {
        Menu.Open("HomeToWelcomeBack");
        Menu.Close("TourSelectToHomeBack");
        Game.Instance.isTournament = false;
        Menu.Open("HomePage");
        Menu.Close("TournamentSelect,TournamentBottomScreen");
        Menu.Open("ZEVpopup,MainNavBtn");
    }

    void AdvanceClock(double seconds) => currentTime = currentTime == "" ? "" : TournamentDates.Add(currentTime, seconds);

    void ShowFreshList()
    {
        if (!Tournament.Instance.tournaments.Exists(IsRunning))
        {
            ReturnHome();
            return;
        }

        entryId = None;
        Bikes.Instance.RemoveProvidedBike();
        PopulateTournList();
    }
}
