namespace Lapmoor.Home;

/// <summary>Runs a line of text to the left, and starts it again when its end has passed a mark.</summary>
public sealed class AutoScrollText : Component
{
    const float FarLeft = -50000;
    const float SecondsToFarLeft = 400;

    public SceneObject endObj = null!;
    public SceneObject startpos = null!;
    public SceneObject endpos = null!;
    public SceneObject textObj = null!;
    public bool isDisableLocalAnim;

    public void StartScroll()
    {
        textObj.Position = startpos.Position;
        if (!isDisableLocalAnim)
        {
            PositionTween.Begin(textObj, SecondsToFarLeft, textObj.LocalPosition with { X = FarLeft });
        }
    }

    protected override void OnEnable() => After(0.1f, StartScroll);

    protected override void Update()
    {
        if (endObj.Position.X <= endpos.Position.X)
        {
            StartScroll();
        }
    }
}
