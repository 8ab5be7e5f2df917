namespace Lapmoor.Server.Protocol;

/// <summary>
/// How often one caller may do what costs the server a new account or a slow hash, in a quarter of an hour. A caller is known by
/// the network address it calls from. The game in one process reaches its own server from loopback, so these stand well above what
/// a player does and stop only a flood.
/// </summary>
public sealed record CallerLimits
{
    /// <summary>New guest accounts from one address.</summary>
    public int GuestsPerAddress { get; init; } = 20;

    /// <summary>New identities from one address.</summary>
    public int IdentitiesPerAddress { get; init; } = 10;

    /// <summary>Sign-ins from one address, whatever the name, counted before the passphrase is hashed.</summary>
    public int SignInsPerAddress { get; init; } = 30;

    /// <summary>Wrong passphrases for one name from one address.</summary>
    public int GuessesPerAddressAndName { get; init; } = 5;

    /// <summary>
    /// Wrong passphrases for one name from everywhere together. Past them, an address that has not guessed at the name yet has one
    /// try, so guessing from many addresses slows to one guess each while the owner still signs in from home.
    /// </summary>
    public int GuessesPerName { get; init; } = 100;

    /// <summary>Pictures shared from one address, counted before one is read. A player shares at most one a race.</summary>
    public int PhotosPerAddress { get; init; } = 10;

    /// <summary>
    /// Connections open at once from one address, on both ports together. The game holds a handful; a test that sends forty
    /// requests at once holds forty. Past this, the address's own connection idle longest gives way to its new one.
    /// </summary>
    public int ConnectionsPerAddress { get; init; } = 128;

    /// <summary>
    /// Connections open at once from everywhere, so that many addresses together cannot use up the process's files. Past this, an
    /// idle connection of whoever holds the most gives way to a new one, from wherever it comes.
    /// </summary>
    public int Connections { get; init; } = 2048;

    /// <summary>
    /// How long any request's body may take before it must have come at 16 KB a second, so that a small one on a slow line is
    /// read and a large one sent slowly gives its connection up.
    /// </summary>
    public TimeSpan BodyGrace { get; init; } = TimeSpan.FromSeconds(10);
}
