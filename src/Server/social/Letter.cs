namespace Lapmoor.Server.Social;

/// <summary>A message to be sent. The subject is a text key for a popup or a tournament prize, and plain words otherwise.</summary>
sealed record Letter(MessageKind Kind, string Subject, string Body)
{
    public const string Unclaimed = "unclaimed";
    public const string Claimed = "claimed";

    /// <summary>A text that its receiver has written back to.</summary>
    public const string Answered = "answered";

    public int SenderId { get; init; } = Account.SystemId;

    public string State { get; init; } = "";

    /// <summary>Told by the mentor on the home screen instead of being listed in the inbox.</summary>
    public bool IsPopup { get; init; }
}
