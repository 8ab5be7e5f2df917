/*
 * Turns one server record into a question with its answers; a missing answers list gives an empty
 * one.
 */
namespace Lapmoor.Core;

/// <summary>A question of the day.</summary>
public sealed class QuestionTemplate(Dictionary<string, object?> record)
{
    public string questionContent = record.Text("value");
    public int questionId = record.Int("id");
    public List<AnswerTemplate> answers = [.. (record.ListOrNull("answers") ?? []).Objects().Select(row => new AnswerTemplate(row))];
}
