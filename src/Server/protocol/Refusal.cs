namespace Lapmoor.Server.Protocol;

/// <summary>Ends a request with a sentence for the player. Whatever the request had changed is undone.</summary>
sealed class Refusal(string sentence) : Exception(sentence)
{
    /// <summary>Further keys of the answer, beside "error".</summary>
    public Dictionary<string, object> Details { get; } = [];

    /// <summary>A refused boost leads the game to the pack screens, unless it comes as a warning.</summary>
    public static Refusal Warning(string sentence) => new(sentence) { Details = { ["warning"] = sentence } };

    /// <summary>Not yet: the same request is taken once that many seconds have passed, and the game keeps it until then.</summary>
    public static Refusal NotYet(string sentence, long seconds) =>
        new(sentence) { Details = { ["retry"] = Wire.Flag(true), ["retry_in"] = Math.Max(1, seconds) } };
}
