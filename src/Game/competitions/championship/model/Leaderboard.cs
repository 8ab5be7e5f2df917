namespace Lapmoor.Competitions;

/// <summary>The championship: quick races on a professional's bike earn points for that rider.</summary>
public sealed class Leaderboard : Singleton<Leaderboard>
{
    /// <summary>The rank of a contribution that no list holds yet.</summary>
    public const int NotRanked = 1000;

    const int MostRows = 40;

    // In this one season every race added to its rider's points; since then only the best counts.
    const int SummedSeason = 16;

    public List<RiderEntry> zevRiders = [];

    /// <summary>The top contributors of the rider last asked about.</summary>
    public List<ContributorEntry> zevTopContributors = [];

    public Contributor zevContributors = new();
    public List<SeasonEntry> zevSeason = [];
    public RoundInfo? roundInfo;
    public bool contributorsObtained;

    public int Season { get; init; } = BikeTables.RavlexSeason;

    public void PopuplateZevItems(object? reply) => PopuplateZevItems(WwwHandler.ConvertJsonToDict(reply));

    /// <summary>Replaces the parts that the payload carries. Malformed rows are left out, so the caller always goes on.</summary>
    public void PopuplateZevItems(Dictionary<string, object?> payload)
    {
        zevRiders = payload.ListOrNull("zevRiders")?.SoundRows(row => new RiderEntry(row)) ?? zevRiders;
        zevSeason = payload.ListOrNull("zevSeason")?.SoundRows(row => new SeasonEntry(row)) ?? zevSeason;
        CompleteRiders();
        UpdateSeasonRanking();
        UpdateRiderRanking();

        var contributors = payload.ObjectOrNull("zevContributors");
        contributorsObtained = contributors is not null;
        zevContributors = contributors is null ? zevContributors : new Contributor(contributors);
        if (payload.GetValueOrDefault("roundInfo") is { } round)
        {
            roundInfo = new List<object?> { round }.SoundRows(row => new RoundInfo(row)).FirstOrDefault() ?? roundInfo;
        }

        Counter.Current?.SetUpZEV();
    }

    public void UpdateSeasonRanking() => RankRiders(zevSeason, entry => entry.rider);

    public void UpdateRiderRanking(Action? callback = null)
    {
        RankRiders(zevRiders, rider => rider);
        callback?.Invoke();
    }

    /// <summary>Notes the race just run, so that it shows before the server has counted it.</summary>
    public void UpdatePlayerContributions(int riderId, ulong contribution)
    {
        if (zevRiders.Find(entry => entry.id == riderId) is not { } rider)
        {
            return;
        }

        rider.rawScore = Season == SummedSeason ? rider.rawScore + contribution : Math.Max(rider.rawScore, contribution);
        rider.numOfContributors += Season == SummedSeason ? 1 : 0;
        zevContributors.playerContributions.Add(new PlayerContributor
        {
            lastName = rider.lastName,
            id = Player.Instance.Id,
            userName = Player.Instance.Username,
            score = contribution,
            rank = NotRanked,
        });
    }

    /// <summary>Merges the player's contributions into the top list and ranks everything again.</summary>
    public void UpdateLocalZEV(Action? callback)
    {
        zevContributors.playerContributions.ForEach(own => UpdateZevRank(own, zevContributors.contributorList));
        UpdateRiderRanking();
        UpdatePlayerConributionRank(callback);
    }

    public void UpdateZevRank(ContributorEntry contribution, List<ContributorEntry> list)
    {
        if (list.Find(contribution.IsSamePairing) is { } listed)
        {
            listed.score = contribution.score;
        }
        else
        {
            list.Add(new ContributorEntry(contribution));
        }

        Rank(list, row => row.score, (row, rank) => row.rank = rank);
        if (list.Count > MostRows)
        {
            list.RemoveAt(list.Count - 1);
        }
    }

    public void UpdatePlayerConributionRank(Action? callback = null)
    {
        foreach (var own in zevContributors.playerContributions)
        {
            var listed = zevContributors.contributorList
                .Find(row => (row.score, row.id, row.userName) == (own.score, own.id, own.userName));
            own.rank = listed?.rank ?? own.rank;
        }

        callback?.Invoke();
    }

    public void UpdateTopContribs(int riderId, Action? callback = null)
    {
        var surname = zevRiders.Find(rider => rider.id == riderId)?.lastName;
        if (zevContributors.playerContributions.Find(row => row.lastName == surname) is { } own)
        {
            UpdateZevRank(own, zevTopContributors);
        }

        callback?.Invoke();
    }

    static void RankRiders<T>(List<T> rows, Func<T, RiderEntry> riderOf)
    {
        rows.ForEach(row => riderOf(row).UpdateScore());
        Rank(rows, row => riderOf(row).score, (row, rank) => riderOf(row).rank = rank);
    }

    static void Rank<T>(List<T> rows, Func<T, ulong> scoreOf, Action<T, int> setRank)
    {
        foreach (var (index, row) in rows.OrderByDescending(scoreOf).ToList().Index())
        {
            rows[index] = row;
            setRank(row, index + 1);
        }
    }

    // The server sends only ids, and only of the riders who have points.
    void CompleteRiders()
    {
        foreach (var row in BikeTables.items.Where(row => row.category == BikeCategory.Pro))
        {
            if (!zevRiders.Exists(rider => rider.id == row.id))
            {
                zevRiders.Add(new RiderEntry(row.id, row.last_name, row.rider_image_url));
            }

            foreach (var rider in zevRiders.Concat(zevSeason.Select(entry => entry.rider)).Where(rider => rider.id == row.id))
            {
                (rider.lastName, rider.imageUrl) = (row.last_name, row.rider_image_url);
            }
        }
    }
}
