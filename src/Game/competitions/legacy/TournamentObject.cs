/*
 * Carries one tournament as the older server sends it and works out its prizes, dates and
 * countdown. The capitalised properties mirror the fields, and On_race can also be set through its
 * property. StartTimer gives a timer its values relative to the start date, and the timer's owner
 * passes their difference to ConvertTime on each update to get the text.
 */
namespace Lapmoor.Competitions;

/// <summary>A tournament in the older server's format; the field names are its keys.</summary>
public sealed class TournamentObject
{
    public int id;
    public string name = "";
    public string code = "";
    public int tournament_type_id;
    public string tournament_type = "";
    public int circuit_id;
    public string circuit_name = "";
    public int currency_id_entry_fee;
    public string currency_entry_fee = "";
    public int entry_fee;
    public int currency_id_1st;
    public string currency_1st = "";
    public int amount_1st;
    public int currency_id_2nd;
    public string currency_2nd = "";
    public int amount_2nd;
    public int currency_id_3rd;
    public string currency_3rd = "";
    public int amount_3rd;
    public int competitors;
    public string image_url = "";
    public string time_left = "";
    public string start_date = "";
    public string end_date = "";
    public string duration = "";
    public bool on_race;
    /// <summary>
    /// Set by the leaderboard screen once the rows have arrived.
    /// </summary>
    public TournamentLeaderboardEntry2[] leaderboard = [];

    public int Id => id;
    public string Name => name;
    public string Code => code;
    public int Tournament_type_id => tournament_type_id;
    public string Tournament_type => tournament_type;
    public int Circuit_id => circuit_id;
    public string Circuit_name => circuit_name;
    public int Currency_id_entry_fee => currency_id_entry_fee;
    public string Currency_entry_fee => currency_entry_fee;
    public int Entry_fee => entry_fee;
    public int Currency_id_1st => currency_id_1st;
    public string Currency_1st => currency_1st;
    public int Amount_1st => amount_1st;
    public int Currency_id_2nd => currency_id_2nd;
    public string Currency_2nd => currency_2nd;
    public int Amount_2nd => amount_2nd;
    public int Currency_id_3rd => currency_id_3rd;
    public string Currency_3rd => currency_3rd;
    public int Amount_3rd => amount_3rd;
    public int Competitors => competitors;
    public string Image_url => image_url;
    public string Time_left => time_left;
    public string Start_date => start_date;
    public string End_date => end_date;
    public string Duration => duration;
    public bool On_race { get => on_race; set => on_race = value; }

    public DateTime startDate => TournamentDates.Read(start_date);

    public DateTime endDate => TournamentDates.Read(end_date);

    /// <summary>
    /// The order is first to third, because the screens pair prizes with their widgets by position.
    /// </summary>
    public (string Currency, int Amount)[] Prizes => [(currency_1st, amount_1st), (currency_2nd, amount_2nd), (currency_3rd, amount_3rd)];

    /// <summary>
    /// The cast drops the fraction: 172799 seconds, one short of two days, give 1.
    /// </summary>
    public static int SecondsToDays(float seconds) => (int)(seconds / 86400);

    public static int SecondsToHours(float seconds) => (int)(seconds / 3600);

    /// <summary>Like the live countdown text, except that the last minute is rounded and exactly one day has no text.</summary>
    public static string ConvertTime(float seconds, typeOfTimer style)
    {
        var (prefix, units) = (style is typeOfTimer.nexthinmins or typeOfTimer.nextHrinMininSec ? "Next in " : "", Units(style));
        // Whole seconds are taken downwards, so 3725.9 counts as 1 hour, 2 minutes and 5 seconds.
        // The last branch below rounds the raw value instead, so 59.6 reads as 60 seconds.
        var span = TimeSpan.FromSeconds(Math.Floor(seconds));
        int[] parts = seconds switch
        {
            > 86400 => [span.Days, span.Hours, span.Minutes, span.Seconds],
            86400 => [],
            >= 3600 => [span.Hours, span.Minutes, span.Seconds],
            >= 60 => [span.Minutes, span.Seconds],
            _ => [(int)MathF.Round(seconds)],
        };
        // Units are taken from the end, so that the last part lines up with seconds: three parts
        // take "h", "m" and "s", and 3725 gives "1h 2m 5s". The empty case is tested apart, so
        // that exactly one day does not leave a bare "Next in ".
        return parts is [] ? "" : prefix + string.Join(' ', parts.Zip(units[^parts.Length..], (part, unit) => part.Digits() + unit));
    }

    /// <summary>Sets a timer to this tournament's span and has it advanced from now on.</summary>
    public void StartTimer(ITimedObject timer)
    {
        // Both values count seconds from the start date, so their difference is the time left. A
        // two-day tournament that began 25 hours ago gets EndTime 172800 and CurrentTime 90000,
        // which leaves 82800 seconds, or 23 hours.
        timer.EndTime = (float)(endDate - startDate).TotalSeconds;
        timer.CurrentTime = (float)(Time.UtcNow - startDate).TotalSeconds;
        // List rows and the leaderboard call this again for the same timer, and one that is
        // already being advanced must not be added twice.
        if (!timer.isLoading)
        {
            timer.AddToMainUpdate();
        }
    }

    /// <summary>
    /// ConvertTime takes up to four units from the end, so a style has to supply four. A style not
    /// listed here gives bare numbers.
    /// </summary>
    static string[] Units(typeOfTimer style) => style switch
    {
        typeOfTimer.hms or typeOfTimer.nexthinmins => ["d", "h", "m", "s"],
        typeOfTimer.HrMinSec or typeOfTimer.nextHrinMininSec => ["Day", "Hr", "Min", "Sec"],
        _ => ["", "", "", ""],
    };
}
