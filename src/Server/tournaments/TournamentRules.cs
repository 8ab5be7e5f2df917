namespace Lapmoor.Server.Tournaments;

/// <summary>One line of the calendar, <c>content/server/tournaments.json</c>. A limit of 0 is no limit.</summary>
sealed record TournamentRules
{
    public required int Id { get; init; }

    /// <summary>Its texts are this key with "tournament_name_", "tournament_sponsor_" and "tournament_slogan_" in front.</summary>
    public required string Key { get; init; }
    public required Scoring Scoring { get; init; }
    public required int EveryHours { get; init; }
    public required IReadOnlyList<Prize> Prizes { get; init; }

    /// <summary>The best and the worst division that its computer players come from.</summary>
    public required int[] RivalDivisions { get; init; }
    public int OffsetHours { get; init; }
    public int? LastsHours { get; init; }
    public Price Fee { get; init; } = Price.Coins(0);
    public bool FeePerRace { get; init; }

    /// <summary>The one category of bike that may race, or null for any. "Provided" lends every entrant the loan bike.</summary>
    public string? Bikes { get; init; }
    public IReadOnlyList<int> Circuits { get; init; } = [];
    public bool NoBoosts { get; init; }
    public string RuleWords { get; init; } = "";
    public int MinLevel { get; init; }
    public int MinRaces { get; init; }
    public string Country { get; init; } = "ALL";

    public bool LendsBike => Bikes == BikeCategory.Provided;

    /// <summary>Its races take no ticket, so each join is the entry of one race.</summary>
    public bool IsTicketFree => Says("free_ticket");

    /// <summary>Its races earn nothing by riding; only the bonus for a signed-in player is paid.</summary>
    public bool PaysNoCoins => Says("no_coins");

    public string NameKey => "tournament_name_" + Key;

    bool Says(string ruleWord) => RuleWords.Split(',').Contains(ruleWord);
}
