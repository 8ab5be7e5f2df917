namespace Lapmoor.Backend;

/// <summary>What came back for one request, and whether it has failed.</summary>
public sealed class ServerAnswer
{
    const string UnreadableKey = "answer_unreadable";

    public ServerAnswer(object? answer, bool isError)
    {
        Text = answer as string ?? "";
        Json = WwwHandler.ConvertJsonToDict(answer);
        TransportFailed = isError;
        Failure = isError ? TransportFailures.Of(Json) : TransportFailure.None;
        Error = isError ? TransportFailures.Sentence(Failure) : Json.ContainsKey("error") ? Json.Text("error") : null;
        // No answer names the server's files; the game's own server tells it in this process, and the game stops to show them.
        if (Json.ContainsKey("problem") && GameApp.Options is { ServerFile: null, OwnServerProblem: { } own }
            && own() is (string file, var holder))
        {
            Error = StartFailure.WhilePlaying(Json.Text("problem"), file, holder) ?? Error;
        }
    }

    ServerAnswer(ServerAnswer failed, string error)
    {
        (Text, Json, TransportFailed, Failure, Error) = (failed.Text, failed.Json, failed.TransportFailed, failed.Failure, error);
    }

    public string Text { get; }

    /// <summary>The answer as an object; empty when it is none.</summary>
    public Dictionary<string, object?> Json { get; }

    /// <summary>The answer as a list; empty when it is none.</summary>
    public List<object?> Rows => WwwHandler.ConvertJsonToList(Text);

    public bool TransportFailed { get; }

    /// <summary>How far a request got that met no answer.</summary>
    public TransportFailure Failure { get; }

    /// <summary>The server read the request and said no, in a sentence; not a failure to reach it or to read it.</summary>
    public bool IsRefusal => !TransportFailed && Json.ContainsKey("error") && Error == Json.Text("error");

    /// <summary>The server refused because the player has too little of a currency, which the shop can sell them.</summary>
    public bool IsShortOfMoney => !TransportFailed && Json.ContainsKey("short_of");

    /// <summary>The server met a fault of its own and changed nothing: the same request may succeed later.</summary>
    public bool MayTryAgain => Json.ContainsKey("retry");

    /// <summary>The same failure, told in other words.</summary>
    public ServerAnswer Telling(string error) => new(this, error);

    /// <summary>What to tell the player; null while all is well.</summary>
    public string? Error { get; private set; }

    /// <summary>Applies an answer that has not failed, and says whether it still has not.</summary>
    public bool Applies(Action<ServerAnswer>? effect) => Error is null && Reads(effect);

    /// <summary>
    /// Reads the answer even if it is a refusal. One that proves malformed has failed from then on, and so has one whose reading
    /// breaks in some other way: every answer must still end in one of its request's two callbacks.
    /// </summary>
    public bool Reads(Action<ServerAnswer>? read)
    {
        try
        {
            read?.Invoke(this);
            return true;
        }
        catch (FormatException fault)
        {
            Log.Warning($"The server's answer could not be read. {fault.Message}");
        }
        catch (Exception fault)
        {
            Log.Exception(fault, nameof(ServerAnswer));
        }

        Error ??= Game.Text(UnreadableKey);
        return false;
    }
}
