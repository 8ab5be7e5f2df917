/*
 * Checks which bike and which circuit a race may be posted with. Each refusal is followed by a
 * race that is accepted or by a look at the account, to show that refused records pay nothing and
 * do not count as races.
 */
namespace Lapmoor.Server.Tests;

public sealed class QuickRaceTests : ServerTest
{
    [Fact]
    public void TheLoanBikeRacesOnlyInTheTournamentThatLendsIt()
    {
        // The guest starts without a bike, so the one that the academy lends is the only one to
        // race with.
        var guest = Host.NewPlayer(bikeId: null);
        guest.BikeId = (int)new TestTournament(Host, TestTournament.Academy).Join(guest)["data"]!.Number("userBikeId");
        guest.EnterRaceOnTicket();
        Refused(guest.Post("QuickRacePostRace", ("data", guest.Record(100_000, coins: 10_000))));

        // An open tournament takes any bike of its player's, but not one that only another tournament lends.
        guest.Give(TestPlayer.OpenBike);
        var sprint = new TestTournament(Host, TestTournament.Sprint);
        Accepted(sprint.Join(guest));
        Refused(sprint.Race(guest, 100_000));
        Assert.Equal((10_000, 0), (guest.Coins, guest.Account.RaceCount));
    }

    [Fact]
    public void AQuickRaceIsOnTheRotationUnlessItAnswersAChallengeOnAnotherCircuit()
    {
        var newest = CircuitIds.Last;
        Assert.DoesNotContain(newest, CircuitIds.Rotation);
        Me.EnterRaceOnTicket();
        // Joining and racing in the sprint may replace the player's nonce, so that of the quick
        // race is kept for the retry.
        var nonce = Me.Nonce;
        Refused(Me.Post("QuickRacePostRace", ("data", Me.Record(1000, circuit: newest))));
        var sprint = new TestTournament(Host, TestTournament.Sprint);
        Accepted(sprint.Join(Me));
        Refused(sprint.Race(Me, 1000, newest));

        // The refused record left its entry waiting for the honest one.
        Me.Nonce = nonce;
        Accepted(Me.Post("QuickRacePostRace", ("data", Me.Record(1000, circuit: CircuitIds.Rotation[^1]))));

        var rival = Host.NewPlayer();
        Me.Befriend(rival);
        // The row goes straight into the table, so that the rival has a score of 5000 on this
        // circuit to challenge with.
        rival.Arrange(call => call.Db.Run($"""
            INSERT INTO races (user_id, fingerprint, circuit_id, score, posted_at)
            VALUES ({call.Me.Id}, 'newest', {newest}, 5000, {call.Now})
            """));
        rival.Do("RaceChallenge", ("circuit_id", newest), ("opponent_user_id", Me.Id), ("score", 5000));
        // The id stands between "i:" and the next comma, so "i:12," would give 12.
        var challengeId = Me.Messages(MessageKind.ChallengeInvitation)[0].Text("message").Split("i:")[1].Split(',')[0];
        Me.Nonce = Me.Do("AcceptRaceChallenge", ("challenge_id", challengeId)).Text("nonce");
        Accepted(Me.Post("QuickRacePostRace", ("data", Me.Record(6000, circuit: newest))));
        // Only the race on the rotation and the answer to the challenge count.
        Assert.Equal(2, Me.Account.RaceCount);
    }
}
