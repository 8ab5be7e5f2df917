/*
 * Turns one server record into the settings of a tournament instance. The constructor cuts the
 * record's texts with BarList and reads the items by position, so a short text or a bad number
 * throws a FormatException, and Tournament then leaves that record out of its list. Tournament
 * later adds what the record does not hold: MarkJoined sets isJoined and userBikeId, and races
 * raise playerScore.
 */
namespace Lapmoor.Competitions;

/// <summary>One running instance of a tournament. The empty entry stands for "no tournament".</summary>
public sealed class TournamentEntry
{
    /// <summary>
    /// Items 0 to 18 are in every configs text; a longer one also has the spend and division items
    /// from 19 on.
    /// </summary>
    const int ShortConfigCount = 19;

    public string tournamentName = "";
    public string tournamentSuffix = "";
    public int tournamentId;
    public string tournamentInstanceId = "";
    public int entryCost;
    public int entryCurrency;
    public int winningCondition;
    public bool isBikeUpgradesAllowed = true;
    public bool isEntryOnce = true;
    public int lastEntryInMinutes;
    public int bikeProvided;
    /// <summary>
    /// Stays 0 until MarkJoined finds the player's entry. In a cumulative tournament any other
    /// value limits the player to that one bike.
    /// </summary>
    public int userBikeId;
    public int scoreDisplay;
    public int lapLimit;
    public int playerStartingPosition;
    public int playerMaxLvl;
    public int bikeMaxLvl;
    public int playerMinLvl;
    public int bikeMinLvl;

    /// <summary>Despite its name, the fewest races a player may have run.</summary>
    public int playerMaxRaces;

    /// <summary>Despite its name, the most races a player may have run.</summary>
    public int playerMinRaces;

    public int opponentLimit;
    public int minIAP;
    /// <summary>
    /// Divisions count downwards in quality, so the worst has the higher number. A worst below the
    /// best means that there is no division rule.
    /// </summary>
    public int worstDivision;
    public int bestDivision;
    public string sponsorName = "";
    public string sponsorSlogan = "";
    public bool filterable = true;
    public string rulesModification = "";
    public string supportLinkDisplay = "";
    public bool isJoined;
    public int numEntrants = -1;
    /// <summary>
    /// PutPlayerFirst keeps the higher of this and the server's score, so a reply that lags behind
    /// a race does not lower the player's row.
    /// </summary>
    public ulong playerScore;

    /// <summary>A fee has been paid that no race has used yet.</summary>
    public bool entriesPaid;

    public int sortOrder;

    /// <summary>The server's clock, as far as the game has followed it.</summary>
    public string currentTimeStamp = "";

    public string startTimestamp = "";
    public string endTimestamp = "";
    public ZEVContributor currentTop = new();
    public List<PrizeEntry> prizes = [];
    public List<string> bikeRestriction = [];
    public List<string> isCompulsivesAllowed = [];
    public List<string> circuitRestriction = [];
    /// <summary>
    /// Keeps the case of the record, unlike the word lists, because it is compared exactly with the
    /// country code and "ALL".
    /// </summary>
    public List<string> countryWhiteList = [];

    public TournamentEntry()
    {
    }

    public TournamentEntry(Dictionary<string, object?> record)
    {
        ReadDescription(new(record.Text("desc")));
        ReadConfigs(new(record.Text("configs")));
        // Stops at the first gap: prize1, prize2 and prize4 give two tiers. Without prize1 the
        // list stays empty, and ReadIfVisible rejects the record.
        for (var tier = 1; record.ContainsKey($"prize{tier}"); tier++)
        {
            prizes.Add(new PrizeEntry(new(record.Text($"prize{tier}"))));
        }

        // Restriction words are matched whole and in lower case, so "pro team" must become the
        // "pro_bike" that CategoryWords knows.
        bikeRestriction = Words("bikeRstr").ConvertAll(word => word.Replace("pro team", "pro_bike"));
        isCompulsivesAllowed = Words("isCompAllowd");
        // A null value means no circuit restriction and gives an empty list.
        circuitRestriction = record.Required("circuitRstr") is null ? [] : Words("circuitRstr");
        currentTop = ReadLeader(new(record.Text("topUser")));
        countryWhiteList = [.. record.Text("countryWhiteList").Split('|')];
        // Item 1 is not read.
        var dates = new BarList(record.Text("timestamp"));
        (tournamentInstanceId, startTimestamp, endTimestamp, currentTimeStamp) = (dates[0], dates[2], dates[3], dates[4]);
        numEntrants = new BarList(record.Text("numEntrants")).Int(0);

        List<string> Words(string key) => [.. record.Text(key).ToLowerInvariant().Split('|')];
    }

    /// <summary>
    /// Suffixes "0" and "1" add nothing, while "2" adds " #2" to the translated name.
    /// </summary>
    public string tournamentDisplayName =>
        Game.Instance.TranslateString(tournamentName) + (tournamentSuffix is "" or "0" or "1" ? "" : " #" + tournamentSuffix);

    /// <summary>Whether the record carried the spend and division rules.</summary>
    public bool HasSpendAndDivisionRules { get; private set; }

    public bool LendsBike => bikeRestriction.Contains("provided");

    public bool IsFreeTicket => rulesModification.Contains("free_ticket");

    /// <summary>
    /// Measured from the server's time in currentTimeStamp, not from the device's clock. It is 0 or
    /// negative once the tournament has ended, which keeps it out of the list.
    /// </summary>
    public double SecondsLeft => TournamentDates.SecondsBetween(currentTimeStamp, endTimestamp);

    /// <summary>"Coins", "Diamonds", or "" for a currency the game does not know.</summary>
    public string EntryCurrencyName => entryCurrency switch
    {
        1 => Price.CoinsName,
        2 => Price.DiamondsName,
        _ => "",
    };

    /// <summary>
    /// An empty id is read as 0, but the score must be a number or the whole record fails.
    /// </summary>
    static ZEVContributor ReadLeader(BarList items) => new()
    {
        id = items[0] == "" ? 0 : items.Int(0),
        username = items[1],
        user_first_name = items[2],
        user_last_name = items[3],
        profile_picture = items[4],
        score = items.Int(5),
    };

    void ReadDescription(BarList items)
    {
        (tournamentId, tournamentName, entryCurrency, entryCost) = (items.Int(0), items[1], items.Int(2), items.Int(3));
        (sponsorName, sponsorSlogan, tournamentSuffix) = (items[4], items[5], items[6]);
    }

    void ReadConfigs(BarList items)
    {
        (winningCondition, isBikeUpgradesAllowed, bikeProvided) = (items.Int(0), items.Flag(1), items.Int(2));
        (scoreDisplay, lapLimit, playerStartingPosition, filterable) = (items.Int(3), items.Int(4), items.Int(5), items.Flag(6));
        (rulesModification, supportLinkDisplay, isEntryOnce) = (items[7], items[8], items.Flag(9));
        (lastEntryInMinutes, opponentLimit) = (items.Int(10), items.Int(11));
        (playerMaxLvl, bikeMaxLvl, playerMinLvl, bikeMinLvl) = (items.Int(12), items.Int(13), items.Int(14), items.Int(15));
        (playerMaxRaces, playerMinRaces, sortOrder) = (items.Int(16), items.Int(17), items.Int(18));
        // With 19 items the rules are absent and Admits skips them. With 20 or 21 they count as
        // present, and the missing items throw.
        HasSpendAndDivisionRules = items.Count > ShortConfigCount;
        if (HasSpendAndDivisionRules)
        {
            (minIAP, worstDivision, bestDivision) = (items.Int(19), items.Int(20), items.Int(21));
        }
    }
}
