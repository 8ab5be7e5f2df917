namespace Lapmoor.Competitions;

/// <summary>A championship row: a score that belongs to a rider.</summary>
public abstract class EntryItem
{
    public string lastName = "";
    public ulong score;

    /// <summary>The rider's surname, followed by an initial when another rider shares it.</summary>
    protected static string DisplayName(string surname, int riderId) =>
        surname != "" && BikeTables.items.Count(row => row.last_name == surname) > 1
            && BikeTables.ById(riderId) is { first_name: [var initial, ..] }
            ? $"{surname} {initial}."
            : surname;
}
