/*
 * Loops a rolling block: ResetMe hides it, and a moment later shows it and restarts its tween.
 * Enabling the component starts the first run, and Update starts another when the block reaches
 * TopY.
 */
namespace Lapmoor.Home;

/// <summary>Starts a rolling block again once it has risen out of sight.</summary>
public sealed class resetPosition : Component
{
    const float TopY = 4100;

    public Vector3 origPos;
    public SceneObject go = null!;
    public PositionTween tweenposition = null!;
    public Panel panel = null!;

    public void ResetMe()
    {
        go.SetActive(false);
        panel.At(0, -900);
        After(0.1f, () =>
        {
            go.SetActive(true);
            tweenposition.Restart();
            // Set after the restart, so that the block begins at origPos whatever position the
            // tween has just given it.
            go.LocalPosition = origPos;
        });
    }

    public void StartDragging() => Log.Info("start");

    public void CheckDragging() => Log.Info("DRAG");

    public void FinishDragging() => Log.Info("finish");

    protected override void OnEnable() => ResetMe();

    protected override void Update()
    {
        // A hidden block is still above TopY until the delayed step moves it. Without the
        // ActiveSelf test, each of those frames would queue another reset.
        if (go.ActiveSelf && go.LocalY >= TopY)
        {
            ResetMe();
        }
    }
}
