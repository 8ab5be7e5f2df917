/*
 * Ranks a player among their friends by best single race in the current week, and pays a podium
 * when the week is settled. Answer builds the table on request, with those who have not raced at
 * score 0. Settle works out the place for one standing at a time, so two friends can each win in
 * their own circle, and Award hands over trophy, coins and letter.
 */
namespace Lapmoor.Server.Ranks;

/// <summary>A player and their friends by the best single race of the week. Everybody has a podium of their own.</summary>
static class FriendsRanking
{
    static readonly int[] PodiumCoins = [3000, 2000, 1000];

    public static object Answer(Call call)
    {
        var week = RacingWeek.Instance.Current(call);
        var rows = Friends.IdsOf(call, call.Me.Id).Append(call.Me.Id)
            .Select(id => (Player: call.Account(id), Best: Standings.InAllBrackets(call, week, id).FirstOrDefault()))
            .OrderByDescending(row => row.Best?.BestRace ?? 0);
        return new
        {
            friends = rows.Select(row => Row(call, row.Player, row.Best)).ToList(),
            currentDateTime = Wire.Date(call.Now),
            endDate = Wire.Date(week.EndsAt),
        };
    }

    /// <summary>A podium place counts only with at least one friend beaten.</summary>
    public static void Settle(Call call, Board week, Standing row)
    {
        // Friends without a standing give null, which OfType drops, so they neither outrank the
        // player nor count as beaten.
        var others = Friends.IdsOf(call, row.UserId)
            .Select(id => Standings.InAllBrackets(call, week, id).FirstOrDefault()?.BestRace).OfType<long>().ToList();
        // Two friends both ahead give place 3 against a count of 2, so nothing is paid; with one
        // of them behind, place 2 is. A tie is not ahead.
        var place = 1 + others.Count(best => best > row.BestRace);
        if (place <= PodiumCoins.Length && place <= others.Count)
        {
            Award(call, call.Account(row.UserId), place);
        }
    }

    static void Award(Call call, Account player, int place)
    {
        var (coins, ordinal) = (PodiumCoins[place - 1], Wire.Ordinal(place));
        player.AwardTrophy(place);
        player.Earn(Currency.Coins, coins);
        var body = Invariant($"You finished the week {ordinal} among your friends.|p:{ordinal},a:{coins}");
        Mail.Send(call, player.Id, new(MessageKind.WeeklyPrize, "Weekly ranking prize", body));
    }

    /// <summary>
    /// The bike's description is the base, and the keys set here overwrite its own of the same
    /// name. The standing's bike is tried, else the equipped one; if it is not found, a blank bike
    /// serves.
    /// </summary>
    static Dictionary<string, object> Row(Call call, Account player, Standing? best) =>
        new((Bikes.Find(call, best?.UserBikeId ?? player.EquippedBikeId) ?? new Bike()).Describe())
        {
            ["userId"] = player.Id,
            ["userName"] = player.Name,
            ["userProfilePicture"] = call.Site.PictureUrl(player.Picture),
            ["level"] = player.Level,
            ["xp"] = player.Xp,
            ["score"] = best?.BestRace ?? 0,
            ["trophy_count_challenge"] = player.ChallengeTrophies,
            ["trophy_count_gold"] = player.Gold,
            ["trophy_count_silver"] = player.Silver,
            ["trophy_count_bronze"] = player.Bronze,
        };
}
