namespace Lapmoor.Server.Social;

/// <summary>One player's dare to another to beat a score on a circuit.</summary>
sealed record Challenge
{
    public const string Initialized = "initialized";
    public const string Accepted = "accepted";
    public const string Rejected = "rejected";
    public const string Finished = "finished";
    public const string Expired = "expired";

    public int Id { get; init; }
    public int ChallengerId { get; init; }
    public int OpponentId { get; init; }
    public int CircuitId { get; init; }
    public int Score { get; init; }
    public string State { get; init; } = Initialized;

    /// <summary>The opponent's invitation, whose state follows the challenge's.</summary>
    public long MessageId { get; init; }

    /// <summary>Races from this id on were posted after the challenge was accepted.</summary>
    public long FirstRaceId { get; init; }

    /// <summary>The score that the opponent says they made, or -1 before they have said.</summary>
    public int ReportedScore { get; init; } = -1;

    /// <summary>When it lapses, or when a computer player races it.</summary>
    public long DueAt { get; init; }

    public Challenge Save(Call call)
    {
        Mail.SetState(call, MessageId, State);
        call.Site.Settlement.Expect(DueAt);
        return this with
        {
            Id = (int)call.Db.Number($"""
                INSERT OR REPLACE INTO challenges VALUES (NULLIF({Id}, 0), {ChallengerId}, {OpponentId}, {CircuitId}, {Score}, {State},
                  {MessageId}, {FirstRaceId}, {ReportedScore}, {DueAt})
                RETURNING id
                """),
        };
    }
}
