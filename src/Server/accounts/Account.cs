namespace Lapmoor.Server.Accounts;

/// <summary>A player, human or computer: one row of <c>users</c>.</summary>
sealed record Account
{
    /// <summary>The sender of the game's own messages.</summary>
    public const int SystemId = 1;

    public int Id { get; init; }
    public string Code { get; init; } = "";
    public bool IsComputer { get; init; }
    public string Name { get; set; } = "";
    public string Picture { get; set; } = "";
    public int Coins { get; set; }
    public int Diamonds { get; set; }
    public int Tickets { get; set; }
    public long NextTicketAt { get; set; }
    public long Xp { get; set; }
    public int RaceCount { get; set; }
    public int Division { get; set; }
    public int Language { get; set; }
    public int SponsorId { get; set; }
    public int EquippedBikeId { get; set; }
    public bool ScoreCardUnlocked { get; set; }
    public int Gold { get; set; }
    public int Silver { get; set; }
    public int Bronze { get; set; }
    public int ChallengeTrophies { get; set; }
    public int DailyStreak { get; set; }
    public long NextHourlyAt { get; set; }
    public long LastActiveAt { get; set; }

    public int Level => LevelCurve.Standard.LevelOf((ulong)Xp);

    /// <summary>Only signing in gives a picture, and the game pays its social bonuses by that.</summary>
    public bool HasSignedIn => Picture != "";

    public static Currency CurrencyOf(Price price) => price.IsDiamonds ? Currency.Diamonds : Currency.Coins;

    public int Balance(Currency currency) => currency switch
    {
        Currency.Coins => Coins,
        Currency.Diamonds => Diamonds,
        _ => Tickets,
    };

    public void Pay(Price price) => Pay(CurrencyOf(price), price.Amount);

    public void Pay(Currency currency, int amount)
    {
        if (amount > Balance(currency))
        {
            var name = currency.ToString().ToLowerInvariant();
            throw new Refusal($"You do not have enough {name}.") { Details = { ["short_of"] = name } };
        }

        SetBalance(currency, Balance(currency) - amount);
    }

    /// <summary>Adds the whole amount: a prize of tickets is given even beyond a full set, as it was shown.</summary>
    public void Earn(Currency currency, int amount) => SetBalance(currency, (int)Math.Min((long)Balance(currency) + amount, int.MaxValue));

    /// <summary>Makes the tickets up to a full set, and takes none from a player who holds more.</summary>
    public void FillTickets() => Tickets = Math.Max(Tickets, TicketRules.Capacity);

    public void AwardTrophy(int place)
    {
        Gold += Wire.Flag(place == 1);
        Silver += Wire.Flag(place == 2);
        Bronze += Wire.Flag(place == 3);
    }

    public void Save(Database db) => db.Run($"""
        UPDATE users SET name = {Name}, picture = {Picture}, coins = {Coins}, diamonds = {Diamonds}, tickets = {Tickets},
          next_ticket_at = {NextTicketAt}, xp = {Xp}, race_count = {RaceCount}, division = {Division}, language = {Language},
          sponsor_id = {SponsorId}, equipped_bike_id = {EquippedBikeId}, score_card_unlocked = {ScoreCardUnlocked},
          gold = {Gold}, silver = {Silver}, bronze = {Bronze}, challenge_trophies = {ChallengeTrophies},
          daily_streak = {DailyStreak}, next_hourly_at = {NextHourlyAt},
          last_active_at = {LastActiveAt}
        WHERE id = {Id}
        """);

    void SetBalance(Currency currency, int amount)
    {
        Coins = currency == Currency.Coins ? amount : Coins;
        Diamonds = currency == Currency.Diamonds ? amount : Diamonds;
        Tickets = currency == Currency.Tickets ? amount : Tickets;
    }
}
