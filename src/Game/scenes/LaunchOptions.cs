namespace Lapmoor.Scenes;

/// <summary>How one run of the game is started.</summary>
public sealed record LaunchOptions
{
    public required ServerConnection Server { get; init; }

    /// <summary>The client.json that <see cref="Server"/> was read from, if it came from one.</summary>
    public string? ServerFile { get; init; }

    /// <summary>
    /// For the game's own server, the file and the program holding it of the last problem that the server met with its database,
    /// which its answers tell only by name.
    /// </summary>
    public Func<(string File, string? Holder)?>? OwnServerProblem { get; init; }

    /// <summary>The database of the game's own server, which a returning player's account lives in; null on another's server.</summary>
    public string? ServerDatabase { get; init; }

    /// <summary>The player asked for the game's own server to begin afresh, so an account on the one before is left behind.</summary>
    public bool NewServer { get; init; }

    /// <summary>Adds the level chooser and the developer panel. Races run with them post nothing.</summary>
    public bool Developer { get; init; }

    /// <summary>A circuit to race straight away, with no menus.</summary>
    public string? Scene { get; init; }

    /// <summary>Where a kept window size that could not be used was moved at this start, so that the player can be told.</summary>
    public string? WindowFileSetAsideAs { get; init; }

    /// <summary>Lets a test come between the game and its server.</summary>
    public Func<HttpMessageHandler, HttpMessageHandler>? WrapHttp { get; init; }
}
