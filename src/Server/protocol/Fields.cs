using System.Globalization;

namespace Lapmoor.Server.Protocol;

/// <summary>The values of a request, from its form or query. Reading one that is missing or unsound refuses the request.</summary>
sealed class Fields(IReadOnlyDictionary<string, string> values)
{
    const int ShortText = 200;

    public static Fields None { get; } = new(new Dictionary<string, string>());

    public string AuthorisationHeader { get; init; } = "";

    public byte[] Upload { get; init; } = [];

    /// <summary>Where the request came from, as limits tell callers apart; empty for the server's own work.</summary>
    public string Caller { get; init; } = "";

    /// <summary>The line that the caller's address comes in on, which may hold many addresses (<c>CallerAddress.LineOf</c>).</summary>
    public string Line { get; init; } = "";

    public static long? ParseNumber(string text) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Every value that came, by its key.</summary>
    public IEnumerable<KeyValuePair<string, string>> Values => values;

    public bool Has(string key) => values.GetValueOrDefault(key, "") != "";

    /// <summary>A text that must be sent, but may be empty.</summary>
    public string Raw(string key, int maxLength = ShortText) =>
        values.ContainsKey(key) ? Optional(key, maxLength) : throw Missing(key);

    public string Optional(string key, int maxLength = ShortText) =>
        values.GetValueOrDefault(key, "") is var text && text.Length <= maxLength ? text : throw new Refusal($"\"{key}\" is too long.");

    public string Text(string key, int maxLength = ShortText) => Has(key) ? Optional(key, maxLength) : throw Missing(key);

    public long Long(string key, long min = 0, long max = long.MaxValue) =>
        ParseNumber(Text(key)) is { } number && number >= min && number <= max ? number : throw Invalid(key);

    public int Int(string key, int min = 0, int max = int.MaxValue) => (int)Long(key, min, max);

    public int Id(string key) => Int(key, min: 1);

    /// <summary>A list of ids, which may be empty and may end in its separator.</summary>
    public List<long> Ids(string key, char separator) =>
    [
        .. Raw(key, 20_000).Split(separator, StringSplitOptions.RemoveEmptyEntries)
            .Select(item => ParseNumber(item) is >= 0 and var id ? id : throw Invalid(key)),
    ];

    public static Refusal Invalid(string key) => new($"\"{key}\" is not valid.");

    static Refusal Missing(string key) => new($"\"{key}\" is missing.");
}
