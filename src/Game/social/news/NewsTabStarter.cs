namespace Lapmoor.Social;

/// <summary>Switches to the first class each time that the news screen shows.</summary>
public sealed class NewsTabStarter(DummyNews dummynews) : Component
{
    protected override void OnEnable() => After(Prompts.Pause, () => dummynews.toggle.SetAndNotify(true));
}
