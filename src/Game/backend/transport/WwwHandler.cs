namespace Lapmoor.Backend;

/// <summary>The one door to HTTP. Every operation returns at once and calls back on the main thread at the end of a later frame.</summary>
public static partial class WwwHandler
{
    /// <summary>The answer is a text, a <see cref="Texture"/> or null. A refusal by the server is an answer, not an error.</summary>
    public delegate void Callback(object? answer, bool isError);

    public delegate void TimerCallback(float progress);

    public static bool enableLocalCachedFiles = true;

    public static void GetRequest<T>(string url, Callback? cb, TimerCallback? tcb = null, Dictionary<string, string>? headers = null) =>
        Send(url, null, cb, tcb, headers);

    /// <summary>A POST of the given form; without a form, a GET.</summary>
    public static void PostRequest<T>(
        string url,
        Dictionary<string, string>? dict,
        Callback? cb,
        TimerCallback? tcb = null,
        Dictionary<string, string>? headers = null) =>
        Send(url, dict is null ? null : new FormUrlEncodedContent(dict), cb, tcb, headers);

    /// <summary>A secure request with any body, such as a file; without one, a GET.</summary>
    public static void Send(
        string url, HttpContent? body, Callback? cb, TimerCallback? tcb = null, Dictionary<string, string>? headers = null) =>
        RoutineCarrier.StartRoutine(new WwwRequest(url, headers ?? [], cb, tcb).SendSecure(body));

    public static void CheckConnectivity(string url, Callback? cb, TimerCallback? tcb = null) => Send(url, null, cb, tcb);

    public static void GetNonSslRequest<T>(
        string url, Callback? cb, TimerCallback? tcb = null, Dictionary<string, string>? headers = null) =>
        RoutineCarrier.StartRoutine(new WwwRequest(url, headers ?? [], cb, tcb).SendPlain<T>());

    public static void GetRequest<T>(
        string localFilename, string url, Callback? cb, TimerCallback? tcb = null, Dictionary<string, string>? headers = null) =>
        PostRequest<T>(localFilename, url, null, cb, tcb, headers);

    public static void PostRequest<T>(
        string localFilename,
        string url,
        Dictionary<string, string>? dict,
        Callback? cb,
        TimerCallback? tcb = null,
        Dictionary<string, string>? headers = null)
    {
        if (!AnswersLocally(localFilename, cb, tcb))
        {
            PostRequest<T>(url, dict, cb, tcb, headers);
        }
    }

    public static void GetNonSslRequest<T>(
        string localFilename, string url, Callback? cb, TimerCallback? tcb = null, Dictionary<string, string>? headers = null)
    {
        if (!AnswersLocally(localFilename, cb, tcb))
        {
            GetNonSslRequest<T>(url, cb, tcb, headers);
        }
    }

    /// <summary>Answers at once from a text that ships with the game, if there is one. No progress is reported.</summary>
    public static bool CheckLocalResources(string localFilename, Callback? cb, TimerCallback? tcb)
    {
        if (Resources.Load<string>(localFilename.ToLowerInvariant()) is not { } text)
        {
            return false;
        }

        if (text is not ['[' or '{', ..])
        {
            new DESEncryption().TryDecrypt(text, EnvironmentVariables.Setting("resourcePassword"), out text);
        }

        cb?.Invoke(ConvertStringToJson(text), false);
        return true;
    }

    public static Dictionary<string, object?> ConvertJsonToDict(object? answer) =>
        JsonValues.Parse(answer as string) as Dictionary<string, object?> ?? [];

    public static List<object?> ConvertJsonToList(object? answer) => JsonValues.Parse(answer as string) as List<object?> ?? [];

    public static object? ConvertStringToJson(string? text) => JsonValues.Parse(JsonValues.Write(text));

    /// <summary>UTF-8, unless a byte-order mark says otherwise.</summary>
    internal static string DecodeText(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes));
        return reader.ReadToEnd();
    }

    static bool AnswersLocally(string localFilename, Callback? cb, TimerCallback? tcb) =>
        enableLocalCachedFiles && CheckLocalResources(localFilename, cb, tcb);
}
