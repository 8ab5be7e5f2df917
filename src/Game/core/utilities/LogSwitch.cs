namespace Lapmoor.Core;

/// <summary>Says whether a developer's run keeps its log. A player's desktop always does.</summary>
public sealed class LogSwitch : Component
{
    public bool activateLog = true;

    protected override void OnCreate()
    {
        if (GameApp.Options.Developer)
        {
            World.Current.IsLogging = activateLog;
        }
    }
}
