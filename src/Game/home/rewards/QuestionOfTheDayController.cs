/*
 * Fills a popup with the day's question and opens DailyReward when it is done or has nothing to
 * show. Opened through the menu it passes on at once, while FetchQuestion loads a question and
 * then fills the grid. Each answer, and the skip button, sends its own request, and the reply
 * closes the popup through SelectAnswer. The transition-out callback then empties the grid before
 * the next link opens.
 */
namespace Lapmoor.Home;

/// <summary>The question of the day. The chain passes it by; <see cref="FetchQuestion"/> is the road that shows it.</summary>
public sealed class QuestionOfTheDayController : RewardsController
{
    const int Skipped = -1;

    public Label questionMsg = null!;
    public Grid gridParent = null!;
    public Template<QOTDitem> answerTemplate = null!;
    public QOTDitem CancelQOTD = null!;
    public QuestionTemplate? dailyQuestion;
    public readonly List<QOTDitem> gridChild = [];

    public void FetchQuestion() => Endpoints.Instance.GenerateDailyQuestion(() => PopulateQuestionItems(null), PassOn);

    public override void PopulateQuestionItems(Action? callback)
    {
        if ((dailyQuestion = Player.Instance.GetDailyQuestion()) is not { } question)
        {
            PassOn();
            return;
        }

        questionMsg.Text = Notices.Translate(question.questionContent);
        // Six answers make three lines of two; other counts go three to a line, so five make a
        // line of three and a line of two.
        gridParent.MaxPerLine = question.answers.Count == 6 ? 2 : 3;
        foreach (var answer in question.answers)
        {
            answerTemplate.Copy(gridParent).Do(gridChild.Add)
                .InitializeQotdItem(Notices.Translate(answer.answerContent), question.questionId, answer.answerId, SelectAnswer);
        }

        CancelQOTD.InitializeQotdItem(question.questionId, Skipped, SelectAnswer);
        gridParent.Reposition();
        StartRoutine(DelayedReposition());
        base.PopulateQuestionItems(callback);
    }

    public void SelectAnswer(string currentServerTime, string nextServerTime)
    {
        Waiting.Begin();
        Menu.Close(key);
    }

    public void ClearGridObjects()
    {
        // The list has to be emptied along with the grid, or the next question's answers would be
        // counted on top of the old ones.
        gridParent.Owner.DestroyChildren();
        gridChild.Clear();
    }

    public override void TransitionOutCallback()
    {
        ClearGridObjects();
        base.TransitionOutCallback();
        PassOn();
    }

    protected override void Begin() => PassOn();

    void PassOn() => Menu.Open("DailyReward", storedCallback);

    // A last line of two is centred under the line of three.
    IEnumerator<Wait> DelayedReposition()
    {
        yield return Wait.EndOfFrame;
        // Matches exactly five answers. With cells 340 wide, the last two move to x -170 and 170
        // and keep their height.
        if (gridChild is [_, _, _, var fourth, var fifth])
        {
            var y = fourth.Owner.LocalPosition.Y;
            fourth.At(-gridParent.CellWidth / 2, y);
            fifth.At(gridParent.CellWidth / 2, y);
        }
    }
}
