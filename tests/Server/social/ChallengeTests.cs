/*
 * Checks challenges between two players from offer to outcome. The constructor makes the two
 * friends and lets Me race the score to beat; Offer then sends the challenge and finds its id,
 * with which the friend accepts, rejects or finishes it. An outcome needs both the friend's report
 * and a race record made for the challenge, and trophies and messages show who won.
 */
namespace Lapmoor.Server.Tests;

public sealed class ChallengeTests : ServerTest
{
    const int ToBeat = 2_000_000;
    const int CircuitId = 7;

    readonly TestPlayer friend;

    public ChallengeTests()
    {
        friend = Host.NewPlayer();
        Me.Befriend(friend);
        // A challenge may only offer a score its sender has raced on that circuit, so without this
        // race Offer would be refused.
        Me.Race(ToBeat, circuit: CircuitId);
    }

    /// <summary>
    /// A tie goes to the challenger: 2,000,001 wins for the friend, 2,000,000 does not.
    /// </summary>
    [Theory]
    [InlineData(ToBeat + 1, false, true)]
    [InlineData(ToBeat + 1, true, true)]
    [InlineData(ToBeat, false, false)]
    public void TheOutcomeIsSettledOnceWhicheverOfReportAndRecordComesFirst(int score, bool reportFirst, bool friendWins)
    {
        var challenge = Offer(friend.Id);
        Assert.EndsWith($"|c:7,i:{challenge.Item2},s:{ToBeat}", friend.Messages(MessageKind.ChallengeInvitation)[0].Text("message"));
        friend.Flood(2, "AcceptRaceChallenge", challenge).ForEach(answer => Accepted(answer));
        Action[] steps =
        [
            () => friend.Race(score, circuit: CircuitId),
            () => Assert.Single(friend.Flood(3, "FinishRaceChallenge", challenge, ("score", score)), answer => answer.Error() is null),
        ];
        // steps[0] is the race and steps[1] the report. Nothing is asserted about the outcome
        // until both have run, as either alone leaves it open.
        Array.ForEach(reportFirst ? [steps[1], steps[0]] : steps, step => step());

        Assert.Equal(friendWins ? (0, 1) : (1, 0), (Me.Account.ChallengeTrophies, friend.Account.ChallengeTrophies));
        Assert.Single(Me.Messages(MessageKind.ChallengeAccepted));
        Assert.EndsWith(friendWins ? "lost" : "won", Assert.Single(Me.Messages(MessageKind.ChallengeFinished)).Text("subject"));
        Assert.Equal("finished", friend.Messages(MessageKind.ChallengeInvitation)[0].Text("state"));
    }

    [Fact]
    public void AScoreThatWasNotRacedForTheChallengeWinsNothing()
    {
        // Refused for one point more than was raced, and next for a circuit on which Me has no
        // race at all.
        Refused(Me.Post("RaceChallenge", ("circuit_id", CircuitId), ("opponent_user_id", friend.Id), ("score", ToBeat + 1)));
        Refused(Me.Post("RaceChallenge", ("circuit_id", 3), ("opponent_user_id", friend.Id), ("score", 0)));
        // Twice the score to beat, but raced before the challenge exists, so it must not count
        // towards it.
        friend.Race(ToBeat * 2, circuit: CircuitId);
        var challenge = Offer(friend.Id);
        // Reporting is refused until the challenge is accepted. The later report is taken, but
        // with no race behind it the challenge expires within the day.
        Refused(friend.Post("FinishRaceChallenge", challenge, ("score", 0)));
        friend.Do("AcceptRaceChallenge", challenge);
        friend.Do("FinishRaceChallenge", challenge, ("score", ToBeat * 2));
        Host.Sleep(Period.Day);

        Assert.Equal(0, friend.Account.ChallengeTrophies);
        Assert.Equal("expired", friend.Messages(MessageKind.ChallengeInvitation)[0].Text("state"));
    }

    [Fact]
    public void AnAcceptedChallengeIsTheEntryOfOneRace()
    {
        var challenge = Offer(friend.Id);
        // Without a ticket the friend cannot enter a race in the usual way, so the entry can only
        // come from accepting.
        friend.Arrange(call => (call.Me.Tickets, call.Me.NextTicketAt) = (0, call.Now + TicketRules.SecondsPerTicket));
        var nonces = friend.Flood(2, "AcceptRaceChallenge", challenge).Select(answer => Accepted(answer).Text("nonce"));
        // Accepting twice hands out the same nonce both times; two nonces would be two free races.
        friend.Nonce = Assert.Single(nonces.Distinct());
        var race = friend.Record(ToBeat + 1, circuit: CircuitId);

        Assert.Single(friend.Flood(3, "QuickRacePostRace", ("data", race)), answer => answer.Error() is null);
        // A new record, not a repeat: the single entry has been spent.
        Refused(friend.Post("QuickRacePostRace", ("data", friend.Record(ToBeat + 1, circuit: CircuitId))));
        // The race alone closes the challenge to acceptance, even before its result is reported.
        Refused(friend.Post("AcceptRaceChallenge", challenge), "no longer open");
        friend.Do("FinishRaceChallenge", challenge, ("score", ToBeat + 1));
        Assert.Equal((1, 1), (friend.Account.RaceCount, friend.Account.ChallengeTrophies));
    }

    [Fact]
    public void ARejectedChallengeStaysClosed()
    {
        var challenge = Offer(friend.Id);
        friend.Do("RejectRaceChallenge", challenge);

        Refused(friend.Post("AcceptRaceChallenge", challenge), "no longer open");
        Assert.Single(Me.Messages(MessageKind.ChallengeRejected));
    }

    [Fact]
    public void ABeatenComputerPlayerAsksForARematch()
    {
        var weakest = RivalRoster.All[^1].Id;
        Me.Do("FollowPlayer", ("followee", weakest));
        Me.Do("RaceChallenge", ("circuit_id", CircuitId), ("opponent_user_id", weakest), ("score", ToBeat));
        // The computer player answers in its own time, so both its lost race and its invitation
        // need the clock to move.
        Host.Wait(5 * Period.Minute);

        Assert.Equal(1, Me.Account.ChallengeTrophies);
        Assert.Equal(weakest, Assert.Single(Me.Messages(MessageKind.ChallengeInvitation)).Number("sender_user_id"));
    }

    (string, object?) Offer(int opponentId)
    {
        Me.Do("RaceChallenge", ("circuit_id", CircuitId), ("opponent_user_id", opponentId), ("score", ToBeat));
        return ("challenge_id", friend.Do("UserChallenges").Number("challenge_id"));
    }
}
