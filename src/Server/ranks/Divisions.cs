/*
 * Places players on the weekly ladder and moves them when the week is settled. Settle turns a rank
 * among the division's entrants into a place from 1 to 20 with PlaceOf, and Move changes the
 * division, pays for a climb and sends the letters. AroundPlayer and Slice answer with rows of the
 * current week's standings, both shaped by Table.
 */
namespace Lapmoor.Server.Ranks;

/// <summary>The ladder. Each week the best of a division go up and the worst go down; computer players keep their places.</summary>
static class Divisions
{
    public const int Highest = 1;
    public const int Lowest = 12;

    /// <summary>A division has this many computer players, and this many places however many others join them.</summary>
    public const int Size = 20;

    const int PlacesMoved = 4;
    const int CoinsPerDivisionClimbed = 1000;
    const int MostRows = 100;

    /// <summary>
    /// Up to 21 entrants the rank is the place, with rank 21 sharing place 20. Beyond that, ranks
    /// are scaled in whole numbers: of 40 entrants, rank 8 gives 7 * 20 / 40 + 1 = 4 and rank 9
    /// gives 5, so eight can go up.
    /// </summary>
    public static int PlaceOf(int rank, int entrants) => entrants <= Size + 1 ? Math.Min(rank, Size) : (rank - 1) * Size / entrants + 1;

    public static object AroundPlayer(Call call)
    {
        var player = call.Account(call.Fields.Id("userId"));
        var (atOrAbove, below) = (call.Fields.Int("numberGE", 1, MostRows), call.Fields.Int("numberLT", 0, MostRows));
        var week = RacingWeek.Instance.Current(call);
        var own = Standings.Of(call, week, player.Id, player.Division) ?? Standing.Unraced(player, player.Division);
        // The player's own row is counted in numberGE, hence one fewer above.
        return Table(call, Standings.Around(call, week, own, atOrAbove - 1, below));
    }

    public static object Slice(Call call) => Table(call, Standings.TopOfBracket(
        call,
        RacingWeek.Instance.Current(call),
        call.Fields.Int("division", Highest, Lowest),
        call.Fields.Int("number", 1, MostRows),
        call.Fields.Long("scoreLT")));

    /// <summary>Only those who raced are moved: a week away costs nobody their division.</summary>
    public static void Settle(Call call, Board week, Standing row, int rank) =>
        Move(call, call.Account(row.UserId), PlaceOf(rank, Standings.Entrants(call, week, row.Bracket)));

    static void Move(Call call, Account player, int place)
    {
        if (place <= PlacesMoved && player.Division > Highest)
        {
            // The decrement runs first, so coins and letter both use the new division: from 12 to
            // 11 pays 1000, from 2 to 1 pays 11000.
            var coins = CoinsPerDivisionClimbed * (Lowest - --player.Division);
            player.Earn(Currency.Coins, coins);
            var notice = new Letter(MessageKind.Promotion, "Promoted!", Wire.Bars("server_promotion", player.Division, coins));
            Mail.Send(call, player.Id, notice);
            Mail.Send(call, player.Id, notice with { IsPopup = true, Subject = "server_promotion_subject" });
        }
        else if (place > Size - PlacesMoved && player.Division < Lowest)
        {
            // The increment inside the letter's text is what moves the player down.
            Mail.Send(call, player.Id, new(MessageKind.Relegation, "Relegated", Wire.Bars("server_relegation", ++player.Division)));
        }
    }

    static object Table(Call call, List<Standing> rows) => new
    {
        leaderBoard = rows.Select(row => new
        {
            userId = row.UserId,
            division = row.Bracket,
            globalScore = row.Score,
            userName = row.Name,
            profilePicture = call.Site.PictureUrl(row.Picture),
        }),
    };
}
