namespace Lapmoor.Social;

/// <summary>A message's text, split at '|' into a head and its parameters. What is missing or malformed reads as empty or null.</summary>
public sealed class MessageBody(string text)
{
    static readonly string[] Placeholders = ["<AAA>", "<BBB>", "<CCC>", "<DDD>", "<EEE>", "<FFF>"];

    readonly string[] parts = text.Split('|');

    public int Count => parts.Length;

    public string this[int index] => parts.ElementAtOrDefault(index) ?? "";

    /// <summary>The value of a "key:value" pair in the first parameter. Only its position counts.</summary>
    public string? Pair(int index) => this[1].Split(',').ElementAtOrDefault(index)?.Split(':').ElementAtOrDefault(1);

    /// <summary>The head's translation with the parameters in its placeholders; a parameter after '~' is a text key.</summary>
    public string Filled() =>
        Game.Text(parts[0], [.. Placeholders.Zip(parts.Skip(1).Select(Parameter))]).Replace("\\n", "\r\n");

    static string Parameter(string part) => part is ['~', _, ..] ? Game.Text(part[1..]) : Languages.Place(part);
}
