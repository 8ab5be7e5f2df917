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

    public int TournamentId { get; init; }

    public string InstanceId { get; init; } = "";

    public int Score { get; init; }

    public int UserBikeId { get; init; }
}
