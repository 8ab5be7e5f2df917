using System.Globalization;

namespace Lapmoor.RaceUi;

// The records that tell the server of a result and of its doubling, and what is done with the answers.
public sealed partial class PostGameController
{
    /// <summary>The records' time stamps are this far ahead of UTC.</summary>
    const int StampHours = 8;

    static string ServerId => GameApp.Options.Server.ServerId;

    /// <summary>Asks the server to pay the race's coins once more. It knows the amount from the result.</summary>
    public void PostDoubling()
    {
        var record = RecordText.Join(RecordHead(isDoubling: true), 0, 0, Rules.gPassString, 0, 0);
        UnsentRecords.Instance.Send(Kept(UnsentRecord.Kinds.Doubling, record));
    }

    internal static void ApplyWallet(Dictionary<string, object?> answer)
    {
        var player = Player.Instance;
        player.PlayerCoins = answer.Int("coins", player.PlayerCoins);
        player.PlayerDiamond = answer.Int("diamonds", player.PlayerDiamond);
        Balances.TakeIfPresent(answer, "race_tickets", Currency.Tickets);
    }

    // Also beside an error: a refusal carries the true balances.
    internal static void ApplyQuickRaceAnswer(Dictionary<string, object?> answer, string? error)
    {
        if (answer.Has("zev"))
        {
            Leaderboard.Instance.PopuplateZevItems(JsonValues.Write(answer["zev"]));
        }

        WithObject("friendListRanking", ranking => SocialFeats.Instance.PopulateRankedFriends(ranking, null));
        WithObject("globalLeaderboard", ranking => SocialFeats.Instance.PopulateRankedFriends(ranking, null));
        Game.Instance.RaceID = answer.Has("race_id") ? answer.Text("race_id") : Game.Instance.RaceID;
        Player.Instance.RaceOrdinal = answer.Int("race_count", Player.Instance.RaceOrdinal);
        ApplyWallet(answer);
        WithObject("userMessage", SocialFeats.Instance.PopulateInboxMessages);
        Game.Instance.bikeSale = answer.Int("bikeSale", Game.Instance.bikeSale);

        void WithObject(string key, Action<Dictionary<string, object?>> apply)
        {
            if (answer.GetValueOrDefault(key) is Dictionary<string, object?> value)
            {
                apply(value);
            }
        }
    }

    void PostQuickRaceResult()
    {
        if (Bike is { category: BikeCategory.Pro } pro)
        {
            Leaderboard.Instance.UpdatePlayerContributions(pro.id, (ulong)m_score);
        }

        UnsentRecords.Instance.Send(Kept(UnsentRecord.Kinds.QuickRace, SealResult(0, "0")));
    }

    void PostTournamentResult()
    {
        var tournament = SelectedTournament;
        Tournament.Instance.storedLocalLbScore = tournament.playerScore;
        Tournament.Instance.UpdateTournLeaderboards((ulong)m_score);
        var record = SealResult(tournament.tournamentId, tournament.tournamentInstanceId);
        UnsentRecords.Instance.Send(Kept(UnsentRecord.Kinds.TournamentRace, record) with
        {
            TournamentId = tournament.tournamentId,
            InstanceId = tournament.tournamentInstanceId,
            Score = m_score,
            UserBikeId = Bike!.userBikeId,
        });
    }

    // The record names its player, who alone is paid for it, whoever plays when it reaches the server.
    static UnsentRecord Kept(UnsentRecord.Kinds kind, string record) =>
        new(kind, RavlexGameplay.Encrypt(record), ServerId) { Owner = Player.Instance.Id, Text = record };

    /// <summary>The result. Its nonce is spent, so the next record carries that one's digest.</summary>
    string SealResult(int tournamentId, string instanceId)
    {
        var player = Player.Instance;
        var record = RecordText.Join(
            RecordHead(isDoubling: false), betIdentifier, Rules.ScoreIntegrity, Rules.gPassString, tournamentId, instanceId,
            player.HomeScreenPreference, Rules.CoinIntegrity, Rules.gMaxCombo, RavlexGameplay.GetRaceSummaryData(isQuit));
        player.Nonce = SecurePrefs.Md5(player.Nonce);
        return record;
    }

    /// <summary>The first eleven values, which both kinds of record share.</summary>
    string RecordHead(bool isDoubling) => RecordText.Join(
        Player.Instance.Id, Game.Instance.m_circuitId, Bike?.userBikeId ?? 0, isDoubling ? 0 : m_score, isDoubling ? 0 : TotalCoinsEarn,
        Time.UtcNow.AddHours(StampHours).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        Player.Instance.Nonce, isDoubling, Rules.mRacerType, (int)(Rules.gCoinPassMultiplier * 100), paidSocialBonus);
}
