/*
 * Keeps the weekly ranking and the division ranking in memory. PopulateRankedFriends replaces the
 * weekly rows with the server's, and UpdateLeaderboardScore works a race score into them without a
 * request; both then call SortRankList, which orders and numbers them. Division rows are not
 * sorted here: they are numbered in the order in which they arrive.
 */
namespace Lapmoor.Social;

public sealed partial class SocialFeats
{
    const int RacesBeforeRatingPrompt = 2;

    public List<RankList> rankList = [];
    public List<DivisionListEntry> divisionRankList = [];

    /// <summary>Seconds from the server's time to the end of the weekly ranking.</summary>
    public float WeeklyLeaderboardEndDate;

    /// <summary>The last race improved the player's weekly score.</summary>
    public bool higherScore;

    /// <summary>The callback runs before the week's end date is taken.</summary>
    public void PopulateRankedFriends(Dictionary<string, object?> answer, Action? callback = null)
    {
        // A missing or empty friends list still gives a board, with the player's own row on it.
        rankList = answer.ListOrNull("friends") is { Count: > 0 } friends ? ListUtils.RankListExt([], friends) : [NewOwnRow()];
        SortRankList();
        callback?.Invoke();
        // Both dates must be readable, or the previous end stays. An end one hour after the
        // server's time gives 3600; the device's clock plays no part.
        if (answer.Text("currentDateTime", "").AsDate() is { } now && answer.Text("endDate", "").AsDate() is { } end)
        {
            WeeklyLeaderboardEndDate = (float)(end - now).TotalSeconds;
            Counter.Current?.NewEndDateFriendLeaderBoard = answer.Text("endDate");
        }
    }

    /// <summary>An empty board leaves the previous rows.</summary>
    public void PopulateDivisionRanks(Dictionary<string, object?> answer, Action? callback = null)
    {
        if (answer.ListOrNull("leaderBoard") is { Count: > 0 } board)
        {
            divisionRankList = ListUtils.DivisionListExt([], board);
        }

        foreach (var (index, row) in divisionRankList.Index())
        {
            row.rank = index + 1;
        }

        callback?.Invoke();
    }

    public void UpdateLeaderboardScore(int score)
    {
        var player = Player.Instance;
        var own = rankList.Find(row => row.userId == player.Id);
        if (own is null)
        {
            rankList.Add(own = NewOwnRow());
        }

        (own.userLevel, own.userXp) = (player.UserLevel, player.UserXp);
        // Only a strictly higher score counts: with 900 on the board, another 900 leaves the row's
        // score alone and clears higherScore.
        if (own.score < score)
        {
            own.UpdateRankList(new PlayerInfo(player.UserInfo) { equippedBike = Bikes.Instance.equippedBike }, score);
            // An improvement sets the flag from the third race on; at ordinal 2 or below the flag
            // keeps its earlier value.
            higherScore |= player.RaceOrdinal > RacesBeforeRatingPrompt;
        }
        else
        {
            higherScore = false;
        }

        SortRankList();
    }

    public void SortRankList()
    {
        // The sort is stable, so equal scores keep their order but get different ranks: 500, 500,
        // 300 become 1, 2, 3. It makes a new list, so a reference to the old one goes out of date.
        rankList = [.. rankList.OrderByDescending(row => row.score)];
        foreach (var (index, row) in rankList.Index())
        {
            row.rank = index + 1;
        }
    }

    /// <summary>Reloads the weekly ranking. The callback also runs after a failure, once its popup is dismissed.</summary>
    public void FriendsRanking(Action? callback) =>
        Endpoints.Instance.FriendsRanking(answer => PopulateRankedFriends(answer, callback), callback);

    /// <summary>
    /// Without an equipped bike the picture and upgrade counts keep their defaults.
    /// </summary>
    static RankList NewOwnRow()
    {
        var row = new RankList { userId = Player.Instance.Id, name = Player.Instance.Username };
        if (Bikes.Instance.equippedBike is { } bike)
        {
            (row.bikeImage, row.upgradesCount, row.upgradesTotal) = (bike.image_url, bike.Levels.Sum, bike.TotalUpgrades);
        }

        return row;
    }
}
