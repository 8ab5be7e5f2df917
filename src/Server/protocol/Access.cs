namespace Lapmoor.Server.Protocol;

/// <summary>What a request must prove before its handler runs.</summary>
enum Access
{
    /// <summary>Nothing: the handler checks a credential of its own.</summary>
    Open,

    /// <summary>A player's access token.</summary>
    Player,

    /// <summary>The tournament token in the header as well.</summary>
    Tournament,
}
