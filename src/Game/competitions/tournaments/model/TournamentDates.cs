using System.Globalization;

namespace Lapmoor.Competitions;

/// <summary>Reads and writes the date texts of a tournament. They are compared in UTC, so a change of summer time moves nothing.</summary>
public static class TournamentDates
{
    public static DateTime Read(string text) =>
        DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal | DateTimeStyles.AdjustToUniversal);

    public static string Write(DateTime date) => date.ToString("O", CultureInfo.InvariantCulture);

    public static string Add(string date, double seconds) => Write(Read(date).AddSeconds(seconds));

    public static double SecondsBetween(string from, string to) => (Read(to) - Read(from)).TotalSeconds;
}
