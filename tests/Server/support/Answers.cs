/*
 * Reads fields of a JSON answer and asserts on its error, handing the answer back so that calls
 * can be chained.
 */
namespace Lapmoor.Server.Tests;

/// <summary>Short ways to read and judge a JSON answer.</summary>
static class Answers
{
    public static long Number(this JsonNode answer, string key) => answer[key]!.GetValue<long>();

    public static string Text(this JsonNode answer, string key) => answer[key]!.ToString();

    public static List<JsonNode> Rows(this JsonNode answer, string? key = null) =>
        [.. (key is null ? answer : answer[key]!).AsArray().OfType<JsonNode>()];

    /// <summary>
    /// An array, such as the answer of UserBikes, counts as having no error; indexing it by name
    /// would throw.
    /// </summary>
    public static string? Error(this JsonNode answer) => (answer as JsonObject)?["error"]?.ToString();

    public static JsonNode Accepted(JsonNode answer)
    {
        Assert.Null(answer.Error());
        return answer;
    }

    public static JsonNode Refused(JsonNode answer, string saying = "")
    {
        // An answer without an error fails here whatever the saying, because its error is null.
        Assert.Contains(saying, answer.Error());
        return answer;
    }
}
