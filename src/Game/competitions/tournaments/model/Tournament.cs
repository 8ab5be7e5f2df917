namespace Lapmoor.Competitions;

/// <summary>The tournaments this player may see, the selected one and its leaderboard.</summary>
public sealed partial class Tournament : Singleton<Tournament>
{
    public int storedEntryId = -1;

    /// <summary>An empty entry while none is selected. A list reply does not replace it.</summary>
    public TournamentEntry selectedTournament = new();

    public List<TournamentEntry> tournaments = [];

    /// <summary>Set when the leaderboard must be fetched again before it is shown.</summary>
    public bool updateLeaderboards;

    public static event Action? changeSelectedTourn;

    /// <summary>Rebuilds the list from the server's reply. A malformed record is left out and the rest are kept.</summary>
    public void GenerateTournamentList(Dictionary<string, object?> reply, Action? callback)
    {
        var records = reply.List("data");
        List<JoinedInstance> joined = [.. reply.List("data1").SoundRows(JoinedInstance.Read).OfType<JoinedInstance>()];
        ApplyPlayerFacts(reply);

        var allowTest = reply.ContainsKey("allowTest");
        var visible = records.SoundRows(record => ReadIfVisible(record, joined, allowTest)).OfType<TournamentEntry>();
        tournaments = [.. visible.OrderBy(entry => entry.sortOrder)];
        joined.ForEach(MarkJoined);
        callback?.Invoke();
    }

    public void SelectTournament(int tournamentId)
    {
        if (tournaments.Find(entry => entry.tournamentId == tournamentId) is not { } entry)
        {
            return;
        }

        // The next edition of a tournament has the same id but a board of its own.
        updateLeaderboards |= tournamentId != storedEntryId || entry.tournamentInstanceId != selectedTournament.tournamentInstanceId;
        storedEntryId = tournamentId;
        selectedTournament = entry;
        changeSelectedTourn?.Invoke();
    }

    public void UpdateSelectedTournCurrentDate(string date) => selectedTournament.currentTimeStamp = date;

    /// <summary>Drops the tournaments whose first prize is a bike that the player now owns.</summary>
    public void RemoveTournamentFromList(Action? callback)
    {
        tournaments.RemoveAll(entry => entry.prizes is [{ prizeClassID: PrizeEntry.Bike } first, ..]
            && Bikes.Instance.ownedBikes.Exists(bike => bike.id == first.prizeClassNumber));
        callback?.Invoke();
    }

    static void ApplyPlayerFacts(Dictionary<string, object?> reply)
    {
        Player.Instance.Division = reply.Int("division", Player.Instance.Division);
        Player.Instance.IAP = reply.Int("iap", Player.Instance.IAP);
        if (reply.ContainsKey("countryCode"))
        {
            Game.Instance.countryCode = reply.Text("countryCode");
        }
    }

    static TournamentEntry? ReadIfVisible(Dictionary<string, object?> record, List<JoinedInstance> joined, bool allowTest)
    {
        var entry = new TournamentEntry(record);
        if (entry.prizes.Count == 0)
        {
            throw new FormatException("\"prize1\" is missing.");
        }

        if (entry.SecondsLeft <= 0 || Excludes(record.Text("excl", ""), Player.Instance.Id))
        {
            return null;
        }

        var isJoined = joined.Exists(instance => instance.InstanceId == entry.tournamentInstanceId);
        return isJoined || TournamentEligibility.Admits(entry, allowTest) ? entry : null;
    }

    static bool Excludes(string playerIds, int playerId) =>
        playerIds != "" && Array.ConvertAll(playerIds.Split(',', '|'), JsonValues.ToInt).Contains(playerId);

    void MarkJoined(JoinedInstance instance)
    {
        var entry = tournaments.Find(entry => entry.tournamentId == instance.Id && entry.tournamentInstanceId == instance.InstanceId);
        if (entry is null)
        {
            return;
        }

        entry.isJoined = true;
        entry.userBikeId = instance.UserBikeId;
        if (selectedTournament.tournamentId == entry.tournamentId)
        {
            selectedTournament.userBikeId = instance.UserBikeId;
        }
    }

    sealed record JoinedInstance(int Id, string InstanceId, int UserBikeId)
    {
        public static JoinedInstance? Read(Dictionary<string, object?> row)
        {
            var items = new BarList(row.Text("d", ""));
            return row.Has("d") ? new(items.Int(0), items[1], items.Int(2)) : null;
        }
    }
}
