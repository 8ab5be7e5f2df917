namespace Lapmoor.RaceUi;

/// <summary>A race or a doubling that the server has not yet answered, as it is kept on disk until it has.</summary>
/// <param name="Data">The enciphered record, sent again exactly as it was first sent, so that the server knows it.</param>
/// <param name="Server">The server it is owed to; another server must never see it.</param>
public sealed record UnsentRecord(UnsentRecord.Kinds Kind, string Data, string Server)
{
    public enum Kinds
    {
        QuickRace,
        Doubling,
        TournamentRace,
    }

    /// <summary>The player who raced it, who alone can be paid for it; 0 in a list kept before records said whose they were.</summary>
    public int Owner { get; init; }

    /// <summary>The record before it was enciphered, so that a fresh key can carry a record that the server could not read.</summary>
    public string Text { get; init; } = "";

    public int TournamentId { get; init; }

    public string InstanceId { get; init; } = "";

    public int Score { get; init; }

    public int UserBikeId { get; init; }
}
