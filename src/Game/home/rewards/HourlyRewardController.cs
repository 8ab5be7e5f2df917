namespace Lapmoor.Home;

/// <summary>Offers the coins that gather every few hours. It is the last link, so it runs the hub's continuation.</summary>
public sealed class HourlyRewardController : RewardsController
{
    public void SelectAnswer() => Claim(Endpoints.Instance.GetHourlyReward, () =>
    {
        GenerateStoredTime();
        Menu.Close(key, storedCallback);
    });

    public void GenerateStoredTime() => StoreNextTime("HourlyReward", hours: 3);

    protected override void Begin()
    {
        Waiting.Begin();
        Endpoints.Instance.CheckHourlyReward(OnStatus);
    }

    // With nothing to claim the busy overlay stays up, and the hub takes it down.
    void OnStatus(string status)
    {
        if (status.Contains("Ready", StringComparison.Ordinal))
        {
            PopulateQuestionItems(storedCallback);
        }
        else if (storedCallback is not null)
        {
            storedCallback();
            GenerateStoredTime();
        }
    }
}
