namespace Lapmoor.Server.Championship;

/// <summary>The championship as the game shows it: riders by their fans' points, and the fans by their contributions.</summary>
static class ChampionshipTables
{
    const int ListLength = 40;

    public static object All(Call call) => new Dictionary<string, object>(RoundTables(call)) { ["zevSeason"] = Season(call) };

    /// <summary>Only a Pro Team race moves the season, and its table is the dear one to make.</summary>
    public static object AfterRace(Call call, Bike bike) => bike.Model.category == BikeCategory.Pro ? All(call) : RoundTables(call);

    public static object Riders(Call call) => Standings.BracketTotals(call, CurrentRound(call)).ConvertAll(RiderRow);

    public static object TopOfRider(Call call)
    {
        var rider = BikeTables.ById(call.Fields.Id("rider_id")) is { category: BikeCategory.Pro } model
            ? model
            : throw new Refusal("There is no such rider.");
        return Rows(call, Standings.TopOfBracket(call, CurrentRound(call), rider.id, ListLength));
    }

    public static object Contributors(Call call) => new[] { new { playerContributions = Own(call), leaderboard = Best(call) } };

    public static object Season(Call call)
    {
        CurrentRound(call);
        var season = ChampionshipSeason.Instance.Current(call);
        return Standings.BracketTotals(call, season).ConvertAll(total => new
        {
            rider = RiderRow(total),
            contributor = Rows(call, Standings.TopOfBracket(call, season, total.Bracket, 1))[0],
        });
    }

    public static object Round(Call call) => new
    {
        round = ChampionshipRound.Instance.RoundAt(call.Now),
        maxRound = ChampionshipSeason.Rounds,
        timeLeft = Wire.Duration(ChampionshipRound.Instance.Schedule.NextStart(call.Now) - call.Now),
    };

    static Board CurrentRound(Call call) => ChampionshipRound.Instance.Current(call);

    static Dictionary<string, object> RoundTables(Call call) => new()
    {
        ["zevRiders"] = Riders(call),
        ["zevContributors"] = new { contributorList = Best(call), playerContributions = Own(call) },
        ["roundInfo"] = Round(call),
    };

    static List<object> Best(Call call) => Rows(call, Standings.Top(call, CurrentRound(call), ListLength));

    static List<object> Own(Call call) => Rows(call, Standings.InAllBrackets(call, CurrentRound(call), call.Me.Id));

    // The game divides the score by "c". With 1 it shows the sum, so that no fan's race can lower a rider's points.
    static object RiderRow((int Bracket, long Score) total) => new { id = total.Bracket, score = total.Score, c = 1 };

    static List<object> Rows(Call call, List<Standing> standings) => standings.ConvertAll<object>(standing => new
    {
        id = standing.UserId,
        userName = standing.Name,
        profilePicture = call.Site.PictureUrl(standing.Picture),
        score = standing.Score,
        userBikeId = standing.UserBikeId,
        riderId = standing.Bracket,
    });
}
