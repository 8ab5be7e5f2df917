namespace Lapmoor.Home;

/// <summary>An answer to the question of the day, or the button that skips it.</summary>
public sealed class QOTDitem : Component
{
    public Label label = null!;
    public int answerId;
    public int questionId;

    /// <summary>Is given the server's time, and the time of the next question.</summary>
    public Action<string, string>? Callback;

    public void InitializeQotdItem(string choices, int qId, int aId, Action<string, string> callback)
    {
        label.Text = choices;
        InitializeQotdItem(qId, aId, callback);
    }

    public void InitializeQotdItem(int qId, int aId, Action<string, string> callback) =>
        (questionId, answerId, Callback) = (qId, aId, callback);

    public void OnClick()
    {
        Waiting.Begin();
        Endpoints.Instance.GetDailyQuestionAward(questionId, answerId, Callback);
    }
}
