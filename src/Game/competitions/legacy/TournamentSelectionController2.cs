/*
 * Loads the tournaments and keeps one row for each name. While there are no rows, the popup waits
 * behind the busy overlay for the answer; otherwise it opens at once with the rows it has and asks
 * for fresh ones. A row hands its tournament back through UpdateTournamentScreen, which passes it
 * to the entry popup found in OnCreate.
 */
namespace Lapmoor.Competitions;

/// <summary>The older tournament list.</summary>
public sealed class TournamentSelectionController2 : RavlexTweenPopup
{
    public Template<TournamentItem> itemTemplate = null!;
    public Grid grid = null!;
    public TournamentEntryPopup? entryPopup;
    public readonly Dictionary<string, TournamentItem> tournamentsDatabase = [];
    public TournamentItem? tournament;

    public override void TransitionIn(Action? callback)
    {
        if (tournamentsDatabase.Count > 0)
        {
            base.TransitionIn(callback);
            LoadTournaments();
            return;
        }

        Waiting.Begin();
        LoadTournaments(LegacyTournaments.ThenShow(() => base.TransitionIn(callback)));
    }

    public void LoadTournaments(Action<string?>? callback = null) => LegacyTournaments.Requests.LoadTournaments((records, error) =>
    {
        // After an error the rows stay as they are, while a successful answer with no records
        // removes them all.
        if (string.IsNullOrEmpty(error))
        {
            ShowTournaments(records);
        }

        callback?.Invoke(error);
    });

    /// <summary>Updates the rows in place, adds the new ones and removes those that are gone.</summary>
    public void ShowTournaments(TournamentObject[] records)
    {
        foreach (var record in records)
        {
            // The name is the key, not the id: records with the same name share a row, and the
            // last one is shown.
            var row = tournamentsDatabase[record.name] = tournamentsDatabase.GetValueOrDefault(record.name) ?? itemTemplate.Copy(grid);
            row.tournamentSelection = this;
            LoadCircuit(record.circuit_id, row.circuitTexture);
            row.Init(record);
        }

        // ToList settles which names are gone before the loop changes the dictionary they are read
        // from.
        foreach (var name in tournamentsDatabase.Keys.Except(records.Select(record => record.name)).ToList())
        {
            tournamentsDatabase[name].Owner.Destroy();
            tournamentsDatabase.Remove(name);
        }

        grid.Reposition();
    }

    public void UpdateTournamentScreen(TournamentItem item)
    {
        entryPopup?.UpdateTournamentScreen(item);
        tournament = item;
    }

    public void LoadCircuit(int circuitId, Picture? picture)
    {
        picture?.Texture = Resources.Load<Texture>("Circuit/" + Game.Instance.CircuitName(circuitId));
        picture?.SizeToPixels();
    }

    public IEnumerator<Wait> LoadTexture(string url, Picture picture) => LegacyTournaments.Download(url, picture);

    protected override void OnCreate() => entryPopup = World.Current.Find<TournamentEntryPopup>();
}
