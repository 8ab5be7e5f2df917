/*
 * Invents the computer players in memory when the class is first used, and writes them to the
 * database once, while its users table is still empty. Invent draws names, codes and bikes from
 * one run of dice, and Seed passes each result to Store. Find later turns a stored user id back
 * into its rival by position alone, so Invent has to give the same cast on every start. A change
 * to the name lists, the categories or the order of draws parts the cast from rows already stored.
 */
namespace Lapmoor.Server.Rivals;

/// <summary>The computer players, twenty to a division. Stored rows refer to them, so their order is fixed.</summary>
static class RivalRoster
{
    const int FirstId = Account.SystemId + 1;
    const int FirstIdentityId = 10_000_000;

    static readonly string[] Categories = [BikeCategory.Open, BikeCategory.Team, BikeCategory.Pro, BikeCategory.Provided];

    /// <summary>
    /// Static members are set in the order written: Invent reads Categories and Names, so both have
    /// to stand above All.
    /// </summary>
    public static NameParts Names { get; } = ServerContent.Json<NameParts>("names.json");

    /// <summary>Strongest first.</summary>
    public static IReadOnlyList<Rival> All { get; } = Invent();

    /// <summary>
    /// An id outside the roster, below it or above, gives null, which Challenges takes to mean a
    /// human opponent.
    /// </summary>
    public static Rival? Find(int userId) => All.ElementAtOrDefault(userId - FirstId);

    public static IEnumerable<Rival> InDivisions(int best, int worst) =>
        All.Where(rival => rival.Division >= best && rival.Division <= worst);

    /// <summary>Fills a new database.</summary>
    public static void Seed(Database db)
    {
        if (db.Any($"SELECT 1 FROM users"))
        {
            return;
        }

        db.Run($"INSERT INTO users (id, name, code, is_computer, division) VALUES ({Account.SystemId}, 'Race Control', '', 1, 1)");
        foreach (var rival in All)
        {
            Store(db, rival);
        }
    }

    static void Store(Database db, Rival rival)
    {
        var dice = Dice.For(rival.Id);
        var identityId = FirstIdentityId + rival.Id;
        // Skill lies strictly between 0 and 1, so the level runs from 2 to 39: a skill of 0.5
        // gives 2 + 19 = 21. The xp then varies by up to a fifth either way.
        var xp = (long)(LevelCurve.Standard.EndOf(2 + (int)(rival.Skill * 38)) * dice.Between(0.8, 1.2));
        int Trophies() => (int)(rival.Skill * dice.Next(30));
        db.Run($"""
            INSERT INTO users (id, name, picture, code, is_computer, xp, division, equipped_bike_id, gold, silver,
              bronze, challenge_trophies)
            VALUES ({rival.Id}, {rival.Name}, {Avatar.PathOf(identityId)}, {rival.Code}, 1, {xp}, {rival.Division}, {rival.Favourite.Id},
              {Trophies()}, {Trophies()}, {Trophies()}, {Trophies()})
            """);

        // With an empty hash no passphrase matches.
        var nameKey = Identity.KeyOf(rival.Name);
        db.Run($"INSERT INTO identities VALUES ({identityId}, {Identity.Network}, {rival.Name}, {nameKey}, '', {rival.Id})");
        foreach (var bike in rival.Bikes)
        {
            bike.Save(db);
        }
    }

    static List<Rival> Invent()
    {
        const int count = Divisions.Lowest * Divisions.Size;
        var dice = Dice.For(count);
        var showrooms = Categories.Select(category => BikeTables.items.Where(model => model.category == category).ToList()).ToList();
        // The query is lazy, so each player's name, code and tuning are drawn before the next
        // name. The name stream has no end, so the lists must be able to yield count different
        // names, or this never returns.
        return
        [
            .. NameStream(dice).Distinct().Take(count).Select((name, index) =>
            {
                var id = FirstId + index;
                var skill = 1 - (index + 0.5) / count;
                var code = new string(dice.GetItems(Credentials.CodeAlphabet.AsSpan(), Credentials.CodeLength));
                // Bike ids run on without gaps: with four categories, index 0 gets 1 to 4 and
                // index 1 gets 5 to 8.
                var bikes = showrooms.Select(models => Tuned(Bike.FromShowroom(id, models[index % models.Count]), skill, dice))
                    .Select((bike, slot) => bike with { Id = index * showrooms.Count + slot + 1 });
                return new Rival(id, name, code, 1 + index / Divisions.Size, skill, [.. bikes]);
            }),
        ];
    }

    static IEnumerable<string> NameStream(Random dice)
    {
        while (true)
        {
            yield return dice.Next(3) switch
            {
                0 => dice.Pick(Names.HandleStarts) + dice.Pick(Names.HandleEnds),
                1 => Invariant($"{dice.Pick(Names.First)}{dice.Next(2, 99)}"),
                _ => $"{dice.Pick(Names.First)} {dice.Pick(Names.Last)}",
            };
        }
    }

    static Bike Tuned(Bike bike, double skill, Random dice)
    {
        // Closes part of the gap to max: level 2 of 10 at skill 0.5 with a draw of 0.8 gains
        // round(3.2) = 3 and ends at 5.
        int Raised(int level, int max) => level + (int)Math.Round((max - level) * skill * dice.Between(0.6, 1));
        var model = bike.Model;
        return bike.IsLoan ? bike : bike with
        {
            Speed = Raised(bike.Speed, model.speed_max),
            Acceleration = Raised(bike.Acceleration, model.acceleration_max),
            Handling = Raised(bike.Handling, model.handling_max),
            PersonalTrainer = Raised(bike.PersonalTrainer, model.personal_trainer_max),
            GeneralManager = Raised(bike.GeneralManager, model.general_manager_max),
            HeadMechanic = Raised(bike.HeadMechanic, model.head_mechanic_max),
            Publicist = Raised(bike.Publicist, model.publicist_max),
        };
    }

    public sealed record NameParts(string[] First, string[] Last, string[] HandleStarts, string[] HandleEnds);
}
