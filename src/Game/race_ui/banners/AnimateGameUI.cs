/*
 * StartAnimation folds the background to zero width and unfolds it. The end of that tween calls
 * ShowContent, which reveals the content and starts the closing routine. ShowContent serves both
 * directions, and isShow, set just before each call, decides which one it takes.
 */
namespace Lapmoor.RaceUi;

/// <summary>The perfect-start banner, which opens, holds for a second and closes itself.</summary>
public sealed class AnimateGameUI : Component
{
    const float UnfoldSeconds = 0.15f;

    static readonly Vector3 Folded = new(0, 1, 1);

    public SceneObject spriteBG = null!;
    public SceneObject[] ContentObj = [];
    public SceneObject objContainer = null!;

    bool isShow;

    /// <summary>
    /// Hides the banner by moving its container 10000 units away, which leaves the scales that the
    /// animation drives untouched.
    /// </summary>
    public void ScaleObject(bool isSeen) => objContainer.At(0, isSeen ? 0 : -10000);

    public void StartAnimation()
    {
        isShow = false;
        ShowContent();
        spriteBG.LocalScale = Folded;
        scaleOpen();
    }

    public void ShowContent()
    {
        Array.ForEach(ContentObj, part => part.ScaleObj(isShow));
        if (isShow)
        {
            scaleClose();
        }
    }

    public void scaleOpen()
    {
        isShow = true;
        spriteBG.SwellTo(1, UnfoldSeconds).SetOnFinished(ShowContent);
    }

    public void scaleClose() => StartRoutine(delayClose());

    public IEnumerator<Wait> delayClose()
    {
        yield return Wait.Seconds(1);
        // Cleared before ShowContent, which would otherwise keep the content up and start another
        // closing routine.
        isShow = false;
        ShowContent();
        ScaleTween.Begin(spriteBG, UnfoldSeconds, Folded);
        // Slightly longer than the 0.15 second fold, so the container moves away only after the
        // background has closed.
        yield return Wait.Seconds(0.2f);
        ScaleObject(false);
        spriteBG.LocalScale = Folded;
    }
}
