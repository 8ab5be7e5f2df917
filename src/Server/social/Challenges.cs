/*
 * Carries a challenge between two players from the offer to its result. Invite stores it and mails
 * the invitation, Accept opens a race entry, and Finish records the score that the opponent
 * claims. ConfirmReported then decides the challenge once a posted race bears that claim out. A
 * computer opponent skips those steps: Offer accepts on its behalf, and its race is run when the
 * challenge falls due. SettleDue and SettleDueOf handle what is overdue, and each change of state
 * goes through Challenge.Save, which copies the state to the invitation.
 */
namespace Lapmoor.Server.Social;

/// <summary>A challenge's course: offered, accepted or rejected, then finished once. Both scores must be those of posted races.</summary>
static class Challenges
{
    const long AnswerWithin = Period.Week;
    const long RaceWithin = Period.Day;
    const long RivalRacesAfter = 2 * Period.Minute;
    const int OffersPerWindow = 20;

    /// <summary>
    /// The score may be lower than the player's best, as HasPosted asks for a race with at least
    /// that score. It also answers true for 0, which is why 0 is tested apart.
    /// </summary>
    public static object Offer(Call call)
    {
        var circuitId = call.Fields.Int("circuit_id", 1, Circuit.LastId);
        var opponent = call.Account(call.Fields.Id("opponent_user_id"));
        var score = call.Fields.Int("score");
        Friends.RequireAdmitted(call, opponent, "You can challenge only your friends.");

        // A score of 0 is a race reported as not run; no challenge can stand on one.
        if (score == 0 || !HasPosted(call, circuitId, score, firstRaceId: 0))
        {
            throw new Refusal("You have not made that score on that circuit.");
        }

        // Counted after the checks, so an offer refused above uses up none of the twenty.
        call.Site.Attempts.Count(Invariant($"challenge {call.Me.Id}"), OffersPerWindow, call.Now);
        var challenge = Invite(call, call.Me.Id, opponent.Id, circuitId, score);
        if (opponent.IsComputer)
        {
            // No answer is awaited from a computer player; Settle finds the challenge due two
            // minutes from now and runs the race.
            MarkAccepted(call, challenge, RivalRacesAfter);
        }

        return Wire.Done;
    }

    /// <summary>
    /// Checks neither friendship nor the limit on offers. The present time is part of the seed, so
    /// offers to the same player can differ.
    /// </summary>
    public static void OfferFrom(Call call, Rival rival, int userId)
    {
        var dice = Dice.For(rival.Id, userId, call.Now);
        var race = rival.Race(dice, dice.Pick(Circuit.Rotation), rival.Favourite);
        Invite(call, rival.Id, userId, race.CircuitId, (int)race.Score);
    }

    public static object Accept(Call call)
    {
        var challenge = Named(call, Challenge.Initialized, Challenge.Accepted);
        if (call.Me.EquippedBikeId == 0)
        {
            throw new Refusal("You need a bike before you can take up a challenge.");
        }

        // The race is the challenge's own entry. Accepting again, after a lost answer or a crash, gives that entry back.
        if (RaceEntries.HasRaced(call, challenge.Id))
        {
            throw Closed();
        }

        // A repeated call leaves DueAt and FirstRaceId as the first one set them, so it neither
        // gains time nor sends a second letter.
        if (challenge.State == Challenge.Initialized)
        {
            MarkAccepted(call, challenge, RaceWithin);
        }

        return new { ok = 1, nonce = RaceEntries.Open(call, boardId: 0, challenge.Id) };
    }

    public static object Reject(Call call)
    {
        var challenge = (Named(call, Challenge.Initialized) with { State = Challenge.Rejected }).Save(call);
        TellChallenger(call, challenge, MessageKind.ChallengeRejected, "Challenge declined", "declined your challenge.");
        return Wire.Done;
    }

    public static object Finish(Call call)
    {
        // Only the first report counts: ReportedScore starts at -1, and a stored value from 0 up
        // closes the challenge to another.
        var challenge = Named(call, Challenge.Accepted) is { ReportedScore: < 0 } unraced ? unraced : throw Closed();
        (challenge with { ReportedScore = call.Fields.Int("score", 0, RaceRecord.MaxScore) }).Save(call);
        // Decides at once if the race is already posted. Otherwise the challenge stays accepted
        // until a later ConfirmReported finds the race, or it lapses once DueAt has passed.
        ConfirmReported(call);
        return Wire.Done;
    }

    /// <summary>The report may overtake the race's record, so whichever of the two comes second decides the challenge.</summary>
    public static void ConfirmReported(Call call)
    {
        var reported = call.Db.All<Challenge>(
            $"SELECT * FROM challenges WHERE opponent_id = {call.Me.Id} AND state = 'accepted' AND reported_score >= 0");
        // FirstRaceId keeps out races posted before the acceptance, and a reported 0 needs no race
        // at all.
        foreach (var challenge in reported.Where(each => HasPosted(call, each.CircuitId, each.ReportedScore, each.FirstRaceId)))
        {
            Decide(call, challenge);
        }
    }

    public static object Pending(Call call)
    {
        var challenge = call.Db.One<Challenge>(
            $"SELECT * FROM challenges WHERE opponent_id = {call.Me.Id} AND state IN ('initialized', 'accepted') ORDER BY id DESC LIMIT 1")
            ?? throw new Refusal("No challenge is waiting for you.");
        return new
        {
            challenge_id = challenge.Id,
            challenger_username = call.Account(challenge.ChallengerId).Name,
            challenger_score = challenge.Score,
            circuit_id = challenge.CircuitId,
            circuit_name = Invariant($"Circuit {challenge.CircuitId}"),
            state = challenge.State,
        };
    }

    /// <returns>How many were settled.</returns>
    public static int SettleDue(Call call, int most)
    {
        // Settle moves each row out of the two open states, so repeated calls get through a
        // backlog; a result equal to most means that more may be waiting.
        var some = call.Db.All<Challenge>(
            $"SELECT * FROM challenges WHERE state IN ('initialized', 'accepted') AND due_at <= {call.Now} LIMIT {most}");
        some.ForEach(due => Settle(call, due));
        return some.Count;
    }

    /// <summary>Settles the challenges that have fallen due between a player and anybody else.</summary>
    public static void SettleDueOf(Call call, int userId) => call.Db.All<Challenge>($"""
        SELECT * FROM challenges
        WHERE state IN ('initialized', 'accepted') AND due_at <= {call.Now} AND {userId} IN (challenger_id, opponent_id)
        """).ForEach(due => Settle(call, due));

    static void Settle(Call call, Challenge due)
    {
        if (RivalRoster.Find(due.OpponentId) is { } rival)
        {
            RaceAs(call, rival, due);
        }
        else
        {
            (due with { State = Challenge.Expired }).Save(call);
            TellChallenger(call, due, MessageKind.ChallengeRejected, "Challenge lapsed", "did not race your challenge in time.");
        }
    }

    // A beaten computer player wants a rematch, which is how a lone player comes to be challenged.
    static void RaceAs(Call call, Rival rival, Challenge challenge)
    {
        var score = (int)rival.Race(Dice.For(rival.Id, challenge.Id), challenge.CircuitId, rival.Favourite).Score;
        Decide(call, challenge with { ReportedScore = score });
        // Mirrors the rule in Decide, where a tie is a loss for the opponent; the two have to
        // change together.
        if (score <= challenge.Score)
        {
            OfferFrom(call, rival, challenge.ChallengerId);
        }
    }

    static Challenge Invite(Call call, int challengerId, int opponentId, int circuitId, int score)
    {
        // Saved twice, as each side needs the other's id: the letter's body holds the challenge's
        // id, and the challenge then holds the letter's. The second save also marks the letter
        // 'initialized', which gives it a place on the first page and keeps Mail from clearing it
        // out.
        var challenge = new Challenge
        {
            ChallengerId = challengerId,
            OpponentId = opponentId,
            CircuitId = circuitId,
            Score = score,
            DueAt = call.Now + AnswerWithin,
        }.Save(call);
        var name = call.Account(challengerId).Name;
        // After the bar come plain figures for the game to read, as in "Ann dares you to beat
        // 12,000 points.|c:3,i:17,s:12000".
        var body = Invariant($"{name} dares you to beat {score:n0} points.|c:{circuitId},i:{challenge.Id},s:{score}");
        var invitation = new Letter(MessageKind.ChallengeInvitation, "You are challenged!", body) { SenderId = challengerId };
        return (challenge with { MessageId = Mail.Send(call, opponentId, invitation) }).Save(call);
    }

    static void MarkAccepted(Call call, Challenge challenge, long dueIn)
    {
        // Races are told apart by id and not by time: if the highest so far is 500, only 501 and
        // up count.
        var firstRaceId = call.Db.Number($"SELECT MAX(id) FROM races") + 1;
        (challenge with { State = Challenge.Accepted, FirstRaceId = firstRaceId, DueAt = call.Now + dueIn }).Save(call);
        TellChallenger(call, challenge, MessageKind.ChallengeAccepted, "Challenge accepted", "accepted your challenge.");
    }

    /// <summary>The score has to be beaten: a tie goes to the challenger.</summary>
    static void Decide(Call call, Challenge challenge)
    {
        (challenge with { State = Challenge.Finished }).Save(call);
        var challenger = (Player: call.Account(challenge.ChallengerId), challenge.Score);
        var opponent = (Player: call.Account(challenge.OpponentId), Score: challenge.ReportedScore);
        var (winner, loser) = opponent.Score > challenger.Score ? (opponent, challenger) : (challenger, opponent);
        // The challenge is already saved as finished, and the queries that lead here pick open
        // ones only, so the trophy is given once.
        winner.Player.ChallengeTrophies++;

        var figures = Invariant($"{winner.Score:n0} to {loser.Score:n0}.");
        Tell(call, challenge, winner.Player.Id, MessageKind.ChallengeFinished, "Challenge won", $"You beat {loser.Player.Name}, {figures}");
        Tell(call, challenge, loser.Player.Id, MessageKind.ChallengeFinished, "Challenge lost", $"{winner.Player.Name} won, {figures}");
    }

    static void TellChallenger(Call call, Challenge challenge, MessageKind kind, string subject, string whatOpponentDid) =>
        Tell(call, challenge, challenge.ChallengerId, kind, subject, $"{call.Account(challenge.OpponentId).Name} {whatOpponentDid}");

    static void Tell(Call call, Challenge challenge, int userId, MessageKind kind, string subject, string text)
    {
        var other = userId == challenge.ChallengerId ? challenge.OpponentId : challenge.ChallengerId;
        Mail.Send(call, userId, new(kind, subject, Invariant($"{text}|c:{challenge.CircuitId}")) { SenderId = other });
    }

    /// <summary>A race that scores nothing posts no record.</summary>
    static bool HasPosted(Call call, int circuitId, int score, long firstRaceId) => score == 0 || call.Db.Any(
        $"SELECT 1 FROM races WHERE user_id = {call.Me.Id} AND circuit_id = {circuitId} AND score >= {score} AND id >= {firstRaceId}");

    /// <summary>
    /// Only the opponent can name a challenge; its challenger gets the same refusal as for an id
    /// that does not exist. A wrong state is refused in different words.
    /// </summary>
    static Challenge Named(Call call, params string[] states)
    {
        var id = call.Fields.Id("challenge_id");
        var challenge = call.Db.One<Challenge>($"SELECT * FROM challenges WHERE id = {id} AND opponent_id = {call.Me.Id}")
            ?? throw new Refusal("You have no such challenge.");
        return states.Contains(challenge.State) ? challenge : throw Closed();
    }

    static Refusal Closed() => new("That challenge is no longer open.");
}
