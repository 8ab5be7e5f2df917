namespace Lapmoor.Common;

/// <summary>The kinds of catalogue row, as they are spelled in records and on the wire.</summary>
public static class BikeCategory
{
    public const string Pro = "Pro Team";
    public const string Team = "Team";
    public const string Open = "Open";
    public const string Provided = "Provided";
    public const string Sponsor = "Sponsor";
}
