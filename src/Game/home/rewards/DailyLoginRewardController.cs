/*
 * Asks the server for the week, takes the first available day as today's, and either fills the
 * cells and shows the popup or goes straight on to HourlyReward. A claim closes the popup, and its
 * transition-out callback opens HourlyReward, so both roads carry the same stored continuation to
 * the next link.
 */
namespace Lapmoor.Home;

/// <summary>Shows the week of login rewards when today's has not been claimed.</summary>
public sealed class DailyLoginRewardController : RewardsController
{
    public SceneObject pravikObject = null!;
    public List<DailyLoginRewardContainer> rewardContainers = [];

    public override void PopulateQuestionItems(Action? callback)
    {
        GenerateRewardsList();
        base.PopulateQuestionItems(callback);
    }

    public void GenerateRewardsList()
    {
        var player = Player.Instance;
        foreach (var (index, cell) in rewardContainers.Index())
        {
            // A list shorter than the row of cells gives null here, and the spare cells are
            // hidden.
            var day = player.dailyRewardList.ElementAtOrDefault(index);
            cell.SetActive(day is not null);
            if (day is not null)
            {
                var isToday = day.questionId == player.dailyReward?.questionId;
                cell.InitializeRewardContainer(isToday, day.currency, "Day " + (index + 1).Digits(), day.amount.Digits());
            }
        }
    }

    public void SelectAnswer() => Claim(RequestAward, () =>
    {
        GenerateStoredTime();
        Menu.Close(key);
    });

    public void GenerateStoredTime() => StoreNextTime("DailyLogin", hours: 24);

    public override void TransitionOutCallback()
    {
        base.TransitionOutCallback();
        Menu.Open("HourlyReward", storedCallback);
    }

    protected override void Begin()
    {
        pravikObject.SetActive(Game.Instance.enablePravik == 1);
        Waiting.Begin();
        Endpoints.Instance.GenerateLoginRewardList(OnList, PassOn);
    }

    /// <summary>
    /// The reward is set in OnList before the popup is shown, so the claim button has one to send.
    /// </summary>
    static void RequestAward(Action<string, string> done) =>
        Endpoints.Instance.GetDailyLoginRewardAward(Player.Instance.dailyReward!.questionId, done);

    void OnList()
    {
        var player = Player.Instance;
        player.dailyReward = player.dailyRewardList.Find(day => day.isAvailable);
        if (player.dailyReward is null)
        {
            PassOn();
        }
        else
        {
            // Null goes in because the hub's continuation must not run here; it waits in
            // storedCallback for the next link.
            PopulateQuestionItems(null);
        }
    }

    void PassOn()
    {
        Menu.Open("HourlyReward", storedCallback);
        GenerateStoredTime();
    }
}
