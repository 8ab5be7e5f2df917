/*
 * Shows one tournament of the list and offers either the race button or the entry button. The list
 * controller calls Init for a new row and again on a refresh, and the entry popup calls it after a
 * join. Init also starts the timer, whose values Update turns into the countdown text.
 */
namespace Lapmoor.Competitions;

/// <summary>One tournament in the older list.</summary>
public sealed class TournamentItem : Component, ITimedObject
{
    public Label tournamentName = null!;
    public Label tournamentEnds = null!;
    public Label circuitName = null!;
    public Picture? circuitTexture;
    public SceneObject raceButton = null!;
    public SceneObject entryButton = null!;
    public TournamentObject tournamentRef = new();
    public TournamentSelectionController2 tournamentSelection = null!;

    public float CurrentTime { get; set; }

    public float EndTime { get; set; }

    public int TimerID { get; set; }

    public bool isLoading => MainUpdate.Manager?.Contains(this) ?? false;

    public int circuitId => tournamentRef.circuit_id;

    public void Init(TournamentObject record)
    {
        tournamentRef = record;
        (tournamentName.Text, circuitName.Text, tournamentEnds.Text) = (record.name, record.circuit_name, record.time_left);
        // A joined tournament can be raced; one not yet joined leads to the entry popup instead.
        raceButton.SetActive(record.on_race);
        entryButton.SetActive(!record.on_race);
        record.StartTimer(this);
    }

    public void OpenTournamentEntry() => tournamentSelection.UpdateTournamentScreen(this);

    public void OnRace()
    {
        Game.Instance.TournamentReference = tournamentRef;
        Menu.Open("TourLeaderToTourEntryBack,TournamentLeaderboard");
        Menu.Close("TourSelectToHomeBack,TournamentSelect");
        LegacyTournaments.Requests.SelectTournament(tournamentRef);
        Game.Instance.CircuitId = circuitId;
    }

    public IEnumerator<Wait> LoadTexture(string url)
    {
        Waiting.Begin();
        // Without a picture nothing is downloaded, but the overlay begun above still has to end.
        if (circuitTexture is not null)
        {
            yield return StartRoutine(LegacyTournaments.Download(url, circuitTexture));
        }

        Waiting.End();
    }

    public void OnEndTime()
    {
    }

    /// <summary>
    /// Replaces the server's time_left text from Init. With EndTime 7200 and CurrentTime 3600, 3600
    /// seconds are left and the label reads "1h 0m 0s".
    /// </summary>
    protected override void Update() =>
        tournamentEnds.Text = TournamentObject.ConvertTime(EndTime - CurrentTime, typeOfTimer.hms);
}
