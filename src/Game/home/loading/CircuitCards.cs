/*
 * Makes the display texts of the circuit cards by joining the fixed titles and record holders with
 * figures computed from the circuit catalogue. Register offers the full tables of 2022 and 2023 as
 * resources, while TrackStats builds the shorter tables of the other seasons on request. Both go
 * through Season, which makes one Card for each circuit. CircuitRandomizer looks a card up at
 * circuit id minus one, so the catalogue must list its circuits in id order.
 */
using static System.FormattableString;

namespace Lapmoor.Home;

/// <summary>The texts of the circuit cards, season by season. Their figures are worked out from the circuits themselves.</summary>
public static class CircuitCards
{
    const double FeetPerMetre = 3.28084;
    const double MetresPerMile = 1609.344;

    /// <summary>The calendar had this many rounds until 2022.</summary>
    const int EarlyRounds = 18;

    /// <summary>In circuit-id order.</summary>
    static readonly (string Title, string RecordHolder)[] Events =
    [
        ("DESERT NIGHT TROPHY", "Samir TALLAWI (QAT)"), ("PAMPAS CLASSIC", "Tomas ARREGUIN (ARG)"),
        ("CANYON STAMPEDE", "Wade HOLLISTON (USA)"), ("ALMOND BLOSSOM CUP", "Nico ALMAZORA (SPA)"),
        ("VALLEY SPRINT", "Remy DAUVERNE (FRA)"), ("CYPRESS HILLS TROPHY", "Elio BRANCAVALLE (ITA)"),
        ("BLUE RIDGE CLASSIC", "Pau FERRANDELL (SPA)"), ("POLDER CUP", "Joost VELDKAMPER (NED)"),
        ("PINEWOOD TROPHY", "Lenz AHRENDORF (GER)"), ("ALPINE CROWN", "Veit OBERLEITEN (AUT)"),
        ("FOREST CHALLENGE", "Radim STRELINEK (CZE)"), ("AIRFIELD CLASSIC", "Alfie THORNCOMBE (GBR)"),
        ("RIVIERA CUP", "Dario LUMINARI (ITA)"), ("RED PLATEAU TROPHY", "Iker SOBRADIEL (SPA)"),
        ("MOUNTAIN MIST CUP", "Ren AOMINATO (JPN)"), ("SOUTHERN CAPE CLASSIC", "Flynn WARRAGAN (AUS)"),
        ("MONSOON TROPHY", "Amir SELINDAH (MAL)"), ("ORANGE GROVE FINALE", "Joan BENIVELL (SPA)"),
        ("GOLDEN TEMPLE CUP", "Kiet SURAWANIT (THA)"), ("SUNSET COAST TROPHY", "Nuno VALADOURO (POR)"),
    ];

    /// <summary>For a circuit that a season's table does not know.</summary>
    public static CircuitLoaderVO Placeholder => new()
    {
        circuitRecordYear = "----",
        circuitRecord = "-'--.---",
        topSpeed = "---.-",
        aveSpeed = "---.-",
        longestStraightInFt = "0 ft.",
        longestStraightInM = "m.",
        widthInFt = "0 ft.",
        widthInM = "m.",
        cornersNumber = " - ",
        lengthInMiles = "0 miles",
        lengthInKm = "0.0 km",
        circuitDate = "TBA",
    };

    public static void Register()
    {
        foreach (var year in (int[])[2022, 2023])
        {
            // Only a factory is handed over here, and each pass of the loop captures its own year.
            // The path must be the one that CircuitRandomizer.SetTrackStatList loads from.
            Resources.Register(ListCircuitLoaderVO.ResourcePath(year), () => new ListCircuitLoaderVO(Season(year, Events.Length)));
        }
    }

    /// <summary>The built-in table for a season; 2020 shares that of 2019, and later seasons fall back on 2021.</summary>
    public static List<CircuitLoaderVO> TrackStats(int season) => Season(2000 + season switch
    {
        >= 16 and <= 19 => season,
        20 => 19,
        _ => 21,
    }, EarlyRounds);

    /// <summary>
    /// A table of 18 rounds has no entry for circuits 19 and 20, for which CircuitRandomizer then
    /// shows the Placeholder.
    /// </summary>
    static List<CircuitLoaderVO> Season(int year, int rounds) =>
        [.. CircuitCatalogue.All.Take(rounds).Select(circuit => Card(circuit, year))];

    static CircuitLoaderVO Card(Circuit circuit, int year)
    {
        // Ids start at 1 and the array at 0. A circuit added to the catalogue needs its own entry
        // in Events, or this line throws.
        var (title, holder) = Events[circuit.Id - 1];
        // Rounds are two weeks apart. For circuit 1 in 2023, the last Sunday of February is the
        // 26th, so the race is on 12 March and the card reads "10 Mar - 12 Mar".
        var raceDay = LastSundayOfFebruary(year).AddDays(14 * circuit.Id);
        // A lap of 5100 m with 14 corners takes 5100 / 68 + 14 = 89 seconds, shown as 1'29.000.
        // The average speed is derived from the same time, 206.3 km/h here, so the two figures
        // agree.
        var record = TimeSpan.FromSeconds(RecordLap(circuit));
        // The record is dated one to four years before the season: circuit 7 in 2023 gives 2023 -
        // 1 - 3 = 2019.
        return new()
        {
            topTtle = title,
            circuitLoc = circuit.Title,
            country = circuit.Country.ToUpperInvariant(),
            circuitDate = Invariant($"{raceDay.AddDays(-2):d MMM} - {raceDay:d MMM}"),
            lengthInKm = Invariant($"{circuit.Length / 1000:F1} km"),
            lengthInMiles = Invariant($"{circuit.Length / MetresPerMile:F2} miles"),
            cornersNumber = Invariant($"{circuit.LeftCorners} - {circuit.RightCorners}"),
            widthInM = Invariant($"{circuit.Width:F0} m."),
            widthInFt = Invariant($"{circuit.Width * FeetPerMetre:F2} ft."),
            longestStraightInM = Invariant($"{circuit.LongestStraight:F0} m."),
            longestStraightInFt = Invariant($"{circuit.LongestStraight * FeetPerMetre:F2} ft."),
            aveSpeed = Invariant($"{circuit.Length / 1000 / record.TotalHours:F1}"),
            topSpeed = Invariant($"{TopSpeed(circuit):F1}"),
            circuitRecord = Invariant($"{record:m\\'ss\\.fff}"),
            circuitRecordRider = holder,
            circuitRecordYear = (year - 1 - circuit.Id % 4).Digits(),
        };
    }

    // Both rules of thumb are fitted to what a fully upgraded bike does in the simulation.
    static double RecordLap(Circuit circuit) => circuit.Length / 68.0 + circuit.LeftCorners + circuit.RightCorners;

    /// <summary>
    /// In km/h, from a straight in metres: 900 m gives 232 + 3.3 * 30 = 331.
    /// </summary>
    static double TopSpeed(Circuit circuit) => 232 + 3.3 * Math.Sqrt(circuit.LongestStraight);

    static DateTime LastSundayOfFebruary(int year)
    {
        // Stepping back from 1 March finds the 28th or 29th without a leap year test. Sunday
        // counts as 0 in DayOfWeek, so a month that ends on a Sunday keeps its last day.
        var lastDay = new DateTime(year, 3, 1).AddDays(-1);
        return lastDay.AddDays(-(int)lastDay.DayOfWeek);
    }
}
