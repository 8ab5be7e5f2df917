using Lapmoor.Server.Boards;

namespace Lapmoor.Server.Tests;

public sealed class SettlementTests
{
    const int Players = 8;

    /// <summary>
    /// A week and a championship round end together. One server settles them at a stretch; the other is stopped part of the way,
    /// with a batch cut short, and a player asks for their own results first thing after the restart. Both must come out the same.
    /// </summary>
    [Fact]
    public void ASettlementCutShortIsTakenUpAgainAndPaysEveryoneOnce()
    {
        using var steady = new TestServer();
        using var stopped = new TestServer();
        var expected = Play(steady);
        var players = Play(stopped);

        while (Paid(stopped) < Players / 2)
        {
            stopped.Server.Transact(call => Settlement.RunBatch(call, rows: 7));
        }

        Assert.Throws<IOException>(() => stopped.Server.Transact<bool>(call =>
        {
            Settlement.RunBatch(call, rows: 7);
            throw new IOException("The power went.");
        }));
        Assert.InRange(Paid(stopped), Players / 2, Players - 1);
        stopped.Sleep(0);

        var own = players[^1].Do("UserProfile")["data"]!;
        Assert.Equal(((long)expected[^1].Coins, (long)expected[^1].Account.Diamonds), (own.Number("coins"), own.Number("diamonds")));
        Assert.Equal(expected.ConvertAll(Outcome), players.ConvertAll(Outcome));
    }

    // Everybody starts in the lowest division, so the first four go up and pay their podium among friends.
    static List<TestPlayer> Play(TestServer host)
    {
        var players = Enumerable.Range(0, Players).Select(index => host.NewPlayer(index % 2 == 0 ? TestPlayer.ProBike : TestPlayer.OpenBike))
            .ToList();
        foreach (var (index, player) in players.Index())
        {
            player.Befriend(players[(index + 1) % Players]);
            player.Race(((index * 5) % Players + 1) * 3_500_000, coins: 0);
        }

        host.Wait(Period.Week);
        return players;
    }

    static long Paid(TestServer host) => host.Server.Transact(call => call.Db.Number($"SELECT COUNT(*) FROM settled_players"));

    static string Outcome(TestPlayer player) => player.Arrange(call =>
    {
        var kinds = call.Db.All<(int Kind, long Count)>($"SELECT kind, COUNT(*) FROM messages WHERE user_id = {call.Me.Id} GROUP BY kind");
        var me = call.Me;
        return FormattableString.Invariant($"{me.Coins} {me.Diamonds} {me.Division} {me.Gold}/{me.Silver}/{me.Bronze} {string.Join(',', kinds)}");
    });
}
