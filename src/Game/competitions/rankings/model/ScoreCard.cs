namespace Lapmoor.Competitions;

/// <summary>One player's standing in one ranking table, circuit by circuit.</summary>
public sealed class ScoreCard
{
    public const string DivisionTable = "default";

    // Each kind of table names its score differently.
    static readonly string[] ScoreKeys =
        ["globalScore", "roundScore", "seasonScore", "highScore", "accumulatedScore", "sumCircuitScores", "sumDailyBest"];

    public enum ScoreCardType
    {
        Division,
        Tourny,
        ZEVSeason,
        ZEVRound,
    }

    public string userName = "";
    public int userId;
    public string profilePic = "";
    public int division;
    public int level;
    public ulong xp;
    public ulong globalScore;
    public string rankOverall = "";
    public int circuitPoints;
    public bool isScoreCardUnlocked = true;
    public string tableType = DivisionTable;
    public ScoreCardType scoreCardType;
    public string title = "";
    public string titleDesc = "";
    public List<TrackItem> trackItems = [];

    /// <summary>The shown player came from a row that carries no experience.</summary>
    public bool needXP;

    public ScoreCard()
    {
    }

    public ScoreCard(Dictionary<string, object?> reply)
    {
        (division, level, xp, tableType) = (reply.Int("division"), reply.Int("level"), reply.ULong("xp"), reply.Text("returnedTable"));
        var scoreKey = Array.Find(ScoreKeys, reply.ContainsKey);
        globalScore = scoreKey is null ? 0 : reply.ULong(scoreKey);
        rankOverall = scoreKey switch
        {
            null => reply.Text("rankOverall", ""),
            "roundScore" or "seasonScore" => "-",
            _ => reply.Text("rankOverall"),
        };
        var rows = reply.Required("scoreCard") is null ? [] : reply.List("scoreCard");
        trackItems = rows.ConvertAll(row => new TrackItem(row as Dictionary<string, object?> ?? []));
        isScoreCardUnlocked = Game.Instance.scoreCardUnlocked > 0;
        circuitPoints = trackItems.Sum(item => item.points);
    }

    /// <summary>Fetches a player's card for one table, lets the caller give it a title, and opens it.</summary>
    public static void Open(PlayerInfo player, int userBikeId, string table, Action<ScoreCard> giveTitle)
    {
        Waiting.Begin();
        Endpoints.Instance.RanksScoreCard(player.id, userBikeId, table, Waiting.EndAfter(Show), Waiting.End);

        void Show()
        {
            var social = SocialFeats.Instance;
            social.RankedFriendInfo = player;
            social.ScoreCardInfo.UpdateGeneralInfo(player);
            giveTitle(social.ScoreCardInfo);
            Menu.Open("OpenScoreCard");
        }
    }

    public static void OpenDivision(PlayerInfo player) => Open(player, 0, DivisionTable, card => card.TitleAsDivision());

    public void TitleAsDivision() => (scoreCardType, titleDesc) = (ScoreCardType.Division, $"{Game.Text("scorecard_division")} {division}");

    /// <summary>Takes the name and picture from the profile, and gives the shown profile this card's level.</summary>
    public void UpdateGeneralInfo(PlayerInfo info)
    {
        (userName, userId, profilePic) = (info.username, info.id, info.profilePic);
        var shown = SocialFeats.Instance.RankedFriendInfo;
        (shown.xp, shown.level) = (xp, level);
    }
}
