/*
 * Shows how to drive a TimeCounter. SetUpTimer fills in the counter, subscribes to its end and
 * registers it for updates, while Update only copies the remaining time to the label.
 */
namespace Lapmoor.Home;

/// <summary>The smallest example of a countdown on a label.</summary>
public sealed class SampleTimer : Component
{
    public readonly TimeCounter timeCounter = new();
    public Label label = null!;
    public float currentTime;
    public float maxTime = 360;
    public typeOfTimer TimerType;

    public void SetUpTimer()
    {
        timeCounter.holderObj?.SetActive(true);
        (timeCounter.active, timeCounter.CurrentTime, timeCounter.EndTime) = (true, currentTime, maxTime);
        // Each call subscribes again and OnEnd removes one subscription, so call this once per
        // run.
        timeCounter.OnStateEnd += OnEnd;
        timeCounter.AddToMainUpdate();
        Log.Info("SAMPLE");
    }

    public void OnEnd(bool value)
    {
        Log.Info($"OnEnd: {value}");
        timeCounter.OnStateEnd -= OnEnd;
    }

    protected override void Update()
    {
        // Once the counter is inactive, the label keeps its last text.
        if (timeCounter.active)
        {
            label.Text = FunUtility.ConvertTime(timeCounter.Remaining, TimerType);
        }
    }
}
