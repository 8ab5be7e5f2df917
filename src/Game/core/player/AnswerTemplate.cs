namespace Lapmoor.Core;

/// <summary>One answer on offer to a question of the day.</summary>
public sealed class AnswerTemplate(Dictionary<string, object?> record)
{
    public string answerContent = record.Text("answer");
    public int answerId = record.Int("id");
}
