/*
 * Answers a player's request for the tournaments running now, packed as '|'-separated text in
 * which an item is known by its position. Answer finds the boards that the player has joined,
 * picks the tournaments to list and has Record build one entry for each. Record takes the terms
 * from the tournament's rules, the times and standings from its current board, and the packed
 * flags and limits from Configs. Nothing is kept between calls.
 */
namespace Lapmoor.Server.Tournaments;

/// <summary>The running tournaments as records of '|'-separated items. The game hides those that its player may not enter.</summary>
static class TournamentList
{
    const string PrizesArticle = "70";
    const int NoUpperLimit = 1_000_000;

    public static object Answer(Call call)
    {
        SignIns.RequireOwnUserId(call);
        var joined = call.Db.All<(int Series, long Number, int UserBikeId)>($"""
            SELECT series, number, user_bike_id FROM tournament_entries JOIN boards ON boards.id = board_id
            WHERE user_id = {call.Me.Id} AND ends_at > {call.Now}
            """);
        // An entry outweighs the country rule: a tournament for another country stays listed while
        // the player has an entry on an unfinished board of its series.
        var listed = Calendar.All.Where(tournament => tournament.IsRunning(call.Now)
            && (IsForCountry(call, tournament.Rules) || joined.Any(entry => entry.Series == tournament.Series)));
        return new
        {
            division = call.Me.Division,
            countryCode = call.Site.CountryCode,
            iap = 0,
            data = listed.Select((tournament, order) => Record(call, tournament, order)).ToList(),
            data1 = joined.Select(entry => new
            {
                d = Wire.Bars(entry.Series, Calendar.InstanceId(entry.Series, entry.Number), entry.UserBikeId),
            }),
        };
    }

    /// <summary>The country is the one that this server gives the game, whatever a request names.</summary>
    public static bool IsForCountry(Call call, TournamentRules rules) => rules.Country == "ALL" || rules.Country == call.Site.CountryCode;

    static Dictionary<string, object> Record(Call call, Tournament tournament, int order)
    {
        var rules = tournament.Rules;
        var board = tournament.Current(call);

        // The game makes no row for a tournament that starts in this very second.
        var start = Math.Min(board.StartsAt, call.Now - 1);
        // The topUser text has six items with or without a leader: the fallback is five bars and a
        // score of 0, and a real score is capped at int.MaxValue.
        var record = new Dictionary<string, object>
        {
            ["desc"] = Wire.Bars(
                rules.Id,
                rules.NameKey,
                (int)Account.CurrencyOf(rules.Fee),
                rules.Fee.Amount,
                "tournament_sponsor_" + rules.Key,
                "tournament_slogan_" + rules.Key,
                tournament.Edition(board)),
            ["configs"] = Configs(rules, order),
            ["bikeRstr"] = rules.LendsBike ? Wire.Bars("provided", BikeTables.LoanBikeId) : rules.Bikes ?? "none",
            ["isCompAllowd"] = rules.NoBoosts ? "none" : "all",
            ["circuitRstr"] = rules.Circuits.Count > 0 ? Wire.Bars(rules.Circuits.Cast<object>()) : "random",
            ["topUser"] = Standings.Top(call, board, 1) is [var top]
                ? Wire.Bars(top.UserId, top.Name, "", "", call.Site.PictureUrl(top.Picture), Math.Min(top.Score, int.MaxValue))
                : "|||||0",
            ["countryWhiteList"] = rules.Country,
            ["timestamp"] = Wire.Bars(Calendar.InstanceId(board), "", Wire.Date(start), Wire.Date(board.EndsAt), Wire.Date(call.Now)),
            ["numEntrants"] = Wire.Bars(Standings.Entrants(call, board, 0)),
        };
        // Index counts from 0 but the keys count from 1, so three prizes become prize1, prize2 and
        // prize3.
        foreach (var (index, prize) in rules.Prizes.Index())
        {
            record[Invariant($"prize{index + 1}")] = Wire.Bars((int)prize.Kind, prize.NameKey, prize.Picture, prize.Amount, prize.LastRank);
        }

        return record;
    }

    /// <summary>
    /// The items carry no names, so their order and number must hold: 8 for play, 4 for entry, 6
    /// for windows, then the tournament's zero-based place in the list as the 19th.
    /// </summary>
    static string Configs(TournamentRules rules, int order)
    {
        object[] play = [(int)rules.Scoring, !rules.LendsBike, rules.LendsBike ? BikeTables.LoanBikeId : 0, 0, 0, 0, true, rules.RuleWords];
        object[] entry = [PrizesArticle, !rules.FeePerRace, Tournament.LastEntryMinutes, 0];
        object[] windows = [NoUpperLimit, 0, rules.MinLevel, 0, rules.MinRaces, NoUpperLimit];
        return Wire.Bars([.. play, .. entry, .. windows, order]);
    }
}
