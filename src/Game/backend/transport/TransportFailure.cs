namespace Lapmoor.Backend;

/// <summary>How far a request that met no answer got.</summary>
public enum TransportFailure
{
    None,

    /// <summary>It never reached the server, which therefore did nothing.</summary>
    Unsent,

    /// <summary>The server did not answer within the time limit; it may still carry the request out.</summary>
    TimedOut,

    /// <summary>The connection failed after the request was sent, so the server may have carried it out.</summary>
    Lost,

    /// <summary>
    /// The server showed a certificate in its name that matches no pin, so the request never reached it: the server has a new
    /// certificate, and trying again cannot help until this game is given its pin.
    /// </summary>
    Refused,
}
