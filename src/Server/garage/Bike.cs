/*
 * Holds one row of the bikes table as an immutable record. FromShowroom copies a catalogue model's
 * starting figures into a record without an id, and Save writes a record and returns it with the
 * id of its row. Other classes change a bike by making an altered copy, which is lost unless it is
 * saved.
 */
namespace Lapmoor.Server.Garage;

/// <summary>A player's copy of a catalogue bike.</summary>
sealed record Bike
{
    /// <summary>
    /// 0 until the copy is stored. Save turns 0 into NULL so that the database gives out an id; an
    /// id already in the table updates its row instead.
    /// </summary>
    public int Id { get; init; }
    /// <summary>
    /// Save writes the owner and the model for a new row only. Its update leaves both alone, so a
    /// change to them on a stored bike would not be kept.
    /// </summary>
    public int UserId { get; init; }
    public int BikeId { get; init; }
    public int Speed { get; init; }
    public int Acceleration { get; init; }
    public int Handling { get; init; }
    public int PersonalTrainer { get; init; }
    public int GeneralManager { get; init; }
    public int HeadMechanic { get; init; }
    public int Publicist { get; init; }
    /// <summary>
    /// BikeBoosts keeps both stocks from falling below 0. Describe leaves them out, and Bikes adds
    /// them where players see their own bikes.
    /// </summary>
    public int AccelerationBoosts { get; init; }
    public int BrakingBoosts { get; init; }

    /// <summary>
    /// Throws if the catalogue has no bike of this id.
    /// </summary>
    public BikeInfoTable Model => BikeTables.ById(BikeId)!.Value;

    public bool IsLoan => BikeId == BikeTables.LoanBikeId;

    public static Bike FromShowroom(int userId, BikeInfoTable model) => new()
    {
        UserId = userId,
        BikeId = model.id,
        Speed = model.speed,
        Acceleration = model.acceleration,
        Handling = model.handling,
        PersonalTrainer = model.personal_trainer,
        GeneralManager = model.general_manager,
        HeadMechanic = model.head_mechanic,
        Publicist = model.publicist,
    };

    /// <summary>Stores the copy; one without an id is given the next.</summary>
    public Bike Save(Database db) => this with
    {
        Id = (int)db.Number($"""
            INSERT INTO bikes VALUES (NULLIF({Id}, 0), {UserId}, {BikeId}, {Speed}, {Acceleration}, {Handling}, {PersonalTrainer},
              {GeneralManager}, {HeadMechanic}, {Publicist}, {AccelerationBoosts}, {BrakingBoosts})
            ON CONFLICT (id) DO UPDATE SET speed = excluded.speed, acceleration = excluded.acceleration, handling = excluded.handling,
              personal_trainer = excluded.personal_trainer, general_manager = excluded.general_manager,
              head_mechanic = excluded.head_mechanic, publicist = excluded.publicist,
              acceleration_boosts = excluded.acceleration_boosts, braking_boosts = excluded.braking_boosts
            RETURNING id
            """),
    };

    /// <summary>The keys that every answer with a bike in it shares.</summary>
    public Dictionary<string, object> Describe() => new()
    {
        ["id"] = Id,
        ["bikeId"] = BikeId,
        ["speed"] = Speed,
        ["acceleration"] = Acceleration,
        ["handling"] = Handling,
        ["personalTrainer"] = PersonalTrainer,
        ["generalManager"] = GeneralManager,
        ["headMechanic"] = HeadMechanic,
        ["publicist"] = Publicist,
    };
}
