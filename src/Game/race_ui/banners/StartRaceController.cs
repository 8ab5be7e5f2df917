/*
 * Shows one stage of the start at a time, from advice through lit lamps to the go sign. Each stage
 * goes through ShowOnly, which opens the container and replaces whatever was up. GoLaunchLabel
 * ends the sequence and closes the container after 1.5 seconds. It is reached from the timers here
 * or from the race rules, once the race clock gets to 0.
 */
namespace Lapmoor.RaceUi;

/// <summary>The start lights and the words that go with them.</summary>
public sealed class StartRaceController : Component
{
    public SceneObject ContainerObj = null!;
    public SceneObject DimObj = null!;
    public SceneObject LightOn = null!;
    public SceneObject LightOff = null!;
    public SceneObject ReadyLabelObj = null!;
    public SceneObject GoLabelObj = null!;
    public SceneObject RestartLabelObj = null!;
    public SceneObject GreatLabelObj = null!;
    public SceneObject AsSoonLabelObj = null!;

    /// <summary>The tutorial's instruction has been up long enough to read.</summary>
    public bool AsSoonLaunchLabelDone;

    /// <summary>
    /// DimObj is left out, since ShowDimBG alone controls the dimming and it has to last across
    /// changes of stage.
    /// </summary>
    public void DisableObj() => Array.ForEach(
        [LightOn, LightOff, ReadyLabelObj, GoLabelObj, RestartLabelObj, GreatLabelObj, AsSoonLabelObj], part => part.SetActive(false));

    public void ShowDimBG(bool isShow) => DimObj.SetActive(isShow);

    public void ReadyLaunchLabelWithoutDelay() => ShowOnly(LightOn, ReadyLabelObj);

    public void GoLaunchLabel()
    {
        ShowOnly(LightOff, GoLabelObj);
        After(1.5f, () =>
        {
            DisableObj();
            ContainerObj.SetActive(false);
        });
    }

    public void ReadyLaunchLabel() => ReadyThenGo(5);

    public void FTUEReadyLaunchLabel() => ReadyThenGo(1);

    public void RaceStartLaunchLabel() => ShowOnly(RestartLabelObj);

    public void GreatLaunchLabel()
    {
        ShowOnly(GreatLabelObj);
        // Lowered before the timers start, so that it rises only when this instruction has been up
        // for 3 seconds, 4 after the call.
        AsSoonLaunchLabelDone = false;
        After(1, () =>
        {
            ShowOnly(LightOn, AsSoonLabelObj);
            After(3, () => AsSoonLaunchLabelDone = true);
        });
    }

    void ReadyThenGo(float seconds)
    {
        ReadyLaunchLabelWithoutDelay();
        After(seconds, GoLaunchLabel);
    }

    void ShowOnly(params SceneObject[] parts)
    {
        ContainerObj.SetActive(true);
        // Everything goes off before the chosen parts go on, so a part that was already up is
        // switched off and on again.
        DisableObj();
        Array.ForEach(parts, part => part.SetActive(true));
    }
}
