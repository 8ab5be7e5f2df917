namespace Lapmoor.Common;

/// <summary>How race tickets are held and come back.</summary>
public static class TicketRules
{
    public const int Capacity = 5;
    public const int SecondsPerTicket = 3600;

    /// <summary>The coins that fill the tickets up at once. The server takes them; the game shows them on the ticket shop.</summary>
    public const int RefillPrice = 2000;
}
