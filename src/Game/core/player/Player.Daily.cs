/*
 * Keeps the day's questions and rewards, and chooses the bonus goal. LoadGeneratedGoal restores
 * the goal whose id is stored under GoalKey, while GenerateNewGoal draws a different one and
 * stores it. Both search bonusGoalList, so that list has to be filled before either is called.
 */
namespace Lapmoor.Core;

// The day's questions and rewards, and the bonus goal.
public sealed partial class Player
{
    const string GoalKey = "GeneratedGoal";

    public List<QuestionTemplate> dailyQuestions = [];
    public DailyReward? dailyReward;
    public List<DailyReward> dailyRewardList = [];
    public BonusGoalList generatedGoal = new();
    public List<BonusGoalList> bonusGoalList = [];

    public void LoadGeneratedGoal()
    {
        var storedId = SecurePrefs.GetInt(GoalKey);
        var stored = bonusGoalList.Find(goal => goal.id == storedId);
        generatedGoal = stored ?? new BonusGoalList();
        if (stored is null)
        {
            // The current goal is a blank one here. With an empty list it stays blank and nothing
            // is stored.
            GenerateNewGoal();
        }
    }

    /// <summary>Draws another goal. When there is no other, the current one stays.</summary>
    public void GenerateNewGoal()
    {
        var others = bonusGoalList.FindAll(goal => goal.id != generatedGoal.id);
        if (others.Count > 0)
        {
            generatedGoal = Rng.Pick(others);
            SecurePrefs.SetInt(GoalKey, generatedGoal.id);
        }
    }

    public QuestionTemplate? GetDailyQuestion() => dailyQuestions.Count > 0 ? Rng.Pick(dailyQuestions) : null;
}
