/*
 * Holds the catalogue in memory, built once when the class is first initialised, and answers
 * lookups by scanning it. Static fields are initialised in the order they are written, so the
 * models and squads must stand above the rows that use them; moved below, they would still be null
 * when the builders read them. The order between the files of a partial class is not defined, so
 * these fields belong together in this one. After that nothing changes the rows: itemList hands
 * out a fresh copy, and ShopRows filters and sorts as it is enumerated.
 */
using System.Collections.Immutable;

namespace Lapmoor.Common;

/// <summary>The catalogue of every bike, with its list prices. Lookups take the first match, so row order matters.</summary>
public static partial class BikeTables
{
    /// <summary>
    /// Goes into the picture and texture keys of Pro rows only. Prefab names and the keys of Team
    /// rows spell out their own 23_, so changing this number alone renames just part of the assets.
    /// </summary>
    public const int RavlexSeason = 23;
    /// <summary>
    /// The Loan row in items writes this id as a literal, so the two must be changed together for
    /// ById(LoanBikeId) to find the loan bike.
    /// </summary>
    public const int LoanBikeId = 60;

    /// <summary>The team whose bike stands in for one that cannot be loaded.</summary>
    public const string FallbackTeam = "Tenkaze Factory";

    public const string DefaultRider = "open_default";
    public const string DefaultHelmet = "open_default_helmet";
    public const string LoanRider = "23_Loan_Academy";

    /// <summary>
    /// A model is a display name and its maker. The maker also forms the asset names of Open bikes
    /// and the entries of Makers, so respelling it here changes both, while a new model name
    /// changes only the text in the row.
    /// </summary>
    static readonly Model Furia = new("Furia V4 Works", "Veltrano");
    static readonly Model Lancet = new("Lancet GT-9", "Corvane");
    static readonly Model Talon = new("Talon 990", "Kestrik");
    static readonly Model FuriaS = new("Furia V4 S", "Veltrano");
    static readonly Model Raiden = new("Raiden X5", "Okurai");
    static readonly Model Gale = new("Gale ZR", "Tenkaze");
    /// <summary>
    /// The Veltrano model that the Open class uses; its maker gives the prefab 21_Open_Veltrano.
    /// </summary>
    static readonly Model Strada = new("Furia Strada", "Veltrano");
    /// <summary>
    /// Ridden only as the loan bike, which has no price, so its maker is not in Makers.
    /// </summary>
    static readonly Model Cadet = new("Cadet One", "Lapmoor");

    /// <summary>
    /// The first text is the team name put in the row, the second the key for its assets. Icefield
    /// Kestrik with the key Icefield gives the prefab 23_Icefield, so a team can be renamed without
    /// touching its assets, but a new key needs assets of that name.
    /// </summary>
    static readonly Squad Veltrano = new("Veltrano Works", "Veltrano");
    static readonly Squad Nightjar = new("Nightjar Racing", "Nightjar");
    static readonly Squad Icefield = new("Icefield Kestrik", "Icefield");
    static readonly Squad Solvane = new("Solvane Racing", "Solvane");
    static readonly Squad Lumora = new("Lumora Okurai", "Lumora");
    static readonly Squad Okurai = new("Okurai Factory", "Okurai");
    static readonly Squad Corvane = new("Corvane Squadra", "Corvane");
    static readonly Squad Wildfen = new("Wildfen Racing", "Wildfen");
    static readonly Squad Kestrik = new("Kestrik Works", "Kestrik");
    /// <summary>
    /// Takes its name from FallbackTeam, so the constant and the team_name of the Tenkaze rows
    /// cannot drift apart.
    /// </summary>
    static readonly Squad Tenkaze = new(FallbackTeam, "Tenkaze");
    static readonly Squad Emberline = new("Emberline Racing", "Emberline");
    static readonly Squad Academy = new("Lapmoor Academy", "Academy");

    /// <summary>The five makers whose bikes are for sale, in shop order.</summary>
    public static readonly ImmutableArray<string> Makers = [Gale.Maker, Raiden.Maker, Furia.Maker, Lancet.Maker, Talon.Maker];

    /// <summary>
    /// Ids have gaps, such as 10 and 29, so an id is not an index into this array. The order
    /// argument counts afresh in each category: 1 is Kazehaya among the Pro rows, and the Tenkaze
    /// bike among the Team rows. Reading the first row: rider 23 starts at speed 5, acceleration 5
    /// and handling 4, stands eighth in the shop, and costs 80000 coins or 599 diamonds. Irigaray's
    /// row ends with a prefab of its own, 23_Lumora_B, where his team-mate Oostwald gets 23_Lumora
    /// from the squad.
    /// </summary>
    public static readonly ImmutableArray<BikeInfoTable> items =
    [
        Pro(1, 23, new("Teo", "Valmarin", "Italy"), Furia, Veltrano, (5, 5, 4), 8,
            new(80000, 599, 310, 311, 599, 311), new(0, 1, 1)),
        Pro(2, 25, new("Callum", "Ashgrove", "United Kingdom"), Lancet, Nightjar, (5, 4, 5), 18,
            new(40000, 299, 319, 320, 299, 320), new(2, 2, 0)),
        Pro(3, 88, new("Iker", "Zubelda", "Spain"), Lancet, Nightjar, (5, 4, 5), 17,
            new(40000, 299, 307, 308, 288, 308), new(2, 2, 0)),
        Pro(4, 37, new("Mikkel", "Norvang", "Denmark"), Talon, Icefield, (4, 5, 5), 22,
            new(56000, 419, 304, 305, 419, 305), new(0, 0, 1)),
        Pro(5, 5, new("Davi", "Queiral", "Brazil"), FuriaS, Solvane, (5, 4, 5), 10,
            new(40000, 299, 319, 320, 299, 320), new(0, 0, 1)),
        Pro(6, 42, new("Ruben", "Oostwald", "Netherlands"), Raiden, Lumora, (5, 4, 5), 5,
            new(64000, 479, 274, 275, 479, 275), new(2, 0, 1)),
        Pro(7, 36, new("Haruki", "Senzaki", "Japan"), Raiden, Okurai, (5, 4, 5), 4,
            new(56000, 419, 298, 299, 419, 299), new(2, 1, 1)),
        Pro(8, 12, new("Elise", "Marchaud", "France"), Lancet, Corvane, (5, 4, 5), 16,
            new(80000, 599, 310, 311, 599, 311), new(1, 0, 1)),
        Pro(9, 63, new("Rafa", "Montaverde", "Spain"), Furia, Veltrano, (5, 4, 5), 7,
            new(119000, 899, 295, 296, 779, 296), new(0, 0, 1)),
        Pro(11, 10, new("Jonas", "Falkenrath", "Germany"), FuriaS, Wildfen, (5, 5, 4), 14,
            new(64000, 479, 292, 293, 479, 293), new(0, 2, 0)),
        Pro(12, 72, new("Tess", "Harrowby", "Australia"), FuriaS, Wildfen, (5, 5, 4), 13,
            new(80000, 599, 292, 293, 479, 293), new(0, 2, 0)),
        Pro(13, 41, new("Nico", "Bellandro", "Italy"), Lancet, Corvane, (5, 4, 5), 15,
            new(64000, 479, 274, 275, 479, 275), new(1, 0, 0)),
        Pro(14, 43, new("Anan", "Siriwat", "Thailand"), Talon, Kestrik, (5, 4, 5), 19,
            new(64000, 479, 289, 290, 599, 290), new(2, 2, 0)),
        Pro(15, 44, new("Wade", "Kessock", "United States"), Talon, Icefield, (5, 5, 4), 21,
            new(80000, 599, 268, 269, 479, 269), new(0, 0, 1)),
        Pro(18, 30, new("Mateo", "Irigaray", "Argentina"), Raiden, Lumora, (5, 4, 5), 6,
            new(64000, 479, 283, 284, 299, 284), new(1, 1, 1), "23_Lumora_B"),
        Pro(19, 89, new("Luc", "Dorvanne", "France"), FuriaS, Solvane, (5, 5, 4), 9,
            new(80000, 599, 271, 272, 599, 272), new(0, 0, 1)),
        Pro(20, 33, new("Lena", "Aigenthal", "Austria"), Talon, Kestrik, (5, 4, 5), 20,
            new(56000, 419, 298, 299, 419, 299), new(2, 2, 0)),
        Pro(21, 21, new("Duarte", "Vilarim", "Portugal"), Gale, Tenkaze, (5, 4, 5), 2,
            new(64000, 479, 319, 320, 479, 299), new(2, 2, 0)),
        Pro(22, 20, new("Sora", "Kazehaya", "Japan"), Gale, Tenkaze, (5, 4, 5), 1,
            new(119000, 899, 265, 266, 479, 266), new(2, 2, 1)),
        Pro(23, 93, new("Dario", "Castelvento", "Italy"), Raiden, Okurai, (5, 4, 5), 3,
            new(119000, 899, 280, 281, 899, 281), new(2, 1, 1)),
        Pro(24, 73, new("Thabo", "Renveld", "South Africa"), FuriaS, Emberline, (5, 5, 4), 11,
            new(80000, 599, 259, 260, 899, 260), new(0, 1, 1)),
        Pro(25, 49, new("Ines", "Del Rocal", "Spain"), FuriaS, Emberline, (5, 5, 4), 12,
            new(80000, 599, 310, 311, 599, 311), new(0, 1, 1)),
        Open(26, 201, Raiden, 2, new(2, 0, 1)),
        Open(27, 202, Gale, 1, new(2, 2, 1)),
        Open(28, 203, Strada, 3, new(2, 0, 1)),
        Open(30, 206, Talon, 5, new(2, 2, 1)),
        Open(31, 205, Lancet, 4, new(2, 0, 1)),
        Team(32, 101, Lancet, Corvane, (3, 3, 4), 8, new(24000, 119, 15, 16, 179, 248), new(1, 0, 1)),
        Team(33, 102, FuriaS, Wildfen, (3, 4, 3), 7, new(36000, 179, 251, 248, 179, 248), new(2, 1, 1)),
        Team(34, 103, FuriaS, Veltrano, (3, 4, 3), 4, new(48000, 239, 252, 249, 239, 249), new(0, 0, 1)),
        Team(35, 104, FuriaS, Solvane, (3, 4, 3), 5, new(36000, 179, 251, 248, 179, 248), new(0, 0, 1)),
        Team(38, 105, Raiden, Lumora, (4, 3, 3), 3, new(36000, 179, 251, 248, 179, 248), new(1, 1, 1)),
        Team(40, 107, Lancet, Nightjar, (4, 3, 3), 9, new(36000, 179, 251, 248, 179, 248), new(2, 2, 1)),
        Team(41, 108, Raiden, Okurai, (4, 3, 3), 2, new(60000, 299, 253, 250, 299, 250), new(2, 1, 1)),
        Team(42, 109, Talon, Icefield, (3, 3, 4), 11, new(48000, 239, 252, 249, 239, 249), new(1, 1, 1)),
        Team(43, 110, Gale, Tenkaze, (3, 3, 4), 1, new(60000, 299, 253, 250, 299, 250), new(2, 2, 1)),
        Team(44, 111, FuriaS, Emberline, (3, 3, 4), 6, new(60000, 299, 253, 250, 299, 250), new(2, 1, 1)),
        Team(50, 113, Talon, Kestrik, (3, 3, 4), 10, new(36000, 179, 251, 248, 179, 248), new(2, 2, 1)),
        Loan(60, 401, Cadet, Academy, (3, 3, 4), new(2, 1, 1)),
        Sponsor(301, "Brasset", new(2, 0, 1)),
        Sponsor(306, "Voltique", new(2, 0, 1)),
        Sponsor(302, "Kumo Cola", new(0, 0, 1)),
        Sponsor(305, "Halden", new(2, 0, 1)),
        Sponsor(303, "Zestra", new(2, 0, 1)),
        Sponsor(308, "Orbiq", new(2, 0, 1)),
        Sponsor(307, "Ferrox", new(2, 0, 1)),
        Sponsor(304, "Tidewell", new(0, 0, 1)),
        Sponsor(300, "Nimbara", new(2, 0, 1)),
    ];

    /// <summary>A new list of all rows, free to be sorted or filtered.</summary>
    public static List<BikeInfoTable> itemList => [.. items];

    /// <summary>
    /// Gives null for an id without a row, such as 10. Sponsor rows share -1, so ById(-1) finds
    /// only the first of them, Brasset; use ByNumber to reach a certain sponsor.
    /// </summary>
    public static BikeInfoTable? ById(int id) => First(row => row.id == id);

    /// <summary>
    /// Numbers are unique across the whole table, sponsors included, and a new row must keep them
    /// so, or the later of two equal ones can no longer be found here.
    /// </summary>
    public static BikeInfoTable? ByNumber(int number) => First(row => row.number == number);

    /// <summary>The rows of one category as the shop lists them.</summary>
    public static IEnumerable<BikeInfoTable> ShopRows(string category) =>
        items.Where(row => row.category == category && row.sortOrder != -1).OrderBy(row => row.sortOrder);

    /// <summary>
    /// The cast to a nullable row is what makes a miss come back as null. Without it FirstOrDefault
    /// would return a default row, with id 0 and null texts, which a caller could take for a real
    /// bike. The scan stops at the first match.
    /// </summary>
    static BikeInfoTable? First(Func<BikeInfoTable, bool> matches) => items.Where(matches).Cast<BikeInfoTable?>().FirstOrDefault();
}
