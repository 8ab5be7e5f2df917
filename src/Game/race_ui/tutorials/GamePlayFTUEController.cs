namespace Lapmoor.RaceUi;

/// <summary>The arrows and hints over the two pedals, and the dimming behind a tutorial.</summary>
public sealed class GamePlayFTUEController : Component
{
    /// <summary>The preference that is 1 once the first race's lessons are behind the player.</summary>
    public const string SeenKey = "PlayerFTUE";

    public SceneObject ThrottleArrowObj = null!;
    public SceneObject BrakeArrowObj = null!;
    public SceneObject DimObj = null!;

    /// <summary>Hold brake, release brake, hold throttle, release throttle.</summary>
    public SceneObject[] TextObj = [];

    public void ShowThrottleArrow(bool isShow) => ThrottleArrowObj.ScaleObj(isShow);

    public void ShowBrakeArrow(bool isShow) => BrakeArrowObj.ScaleObj(isShow);

    public void ShowHoldBrake(bool isShow) => TextObj[0].ScaleObj(isShow);

    public void ShowReleaseBrake(bool isShow) => TextObj[1].ScaleObj(isShow);

    public void ShowHoldThrottle(bool isShow) => TextObj[2].ScaleObj(isShow);

    public void ShowReleaseThrottle(bool isShow) => TextObj[3].ScaleObj(isShow);

    public void ShowDimBackground(bool isShow) => DimObj.SetActive(isShow);
}
