namespace Lapmoor.Competitions;

/// <summary>A championship row: a score that belongs to a rider.</summary>
public abstract class EntryItem
{
    public string lastName = "";
    public ulong score;

    /// <summary>The rider's surname, followed by an initial when another rider shares it.</summary>
    public static string DisplayName(string surname, int riderId, IReadOnlyList<BikeInfoTable> catalogue) =>
        surname != "" && catalogue.Count(row => row.last_name == surname) > 1
            && catalogue.FirstOrDefault(row => row.id == riderId) is { first_name: [var initial, ..] }
            ? $"{surname} {initial}."
            : surname;
}
