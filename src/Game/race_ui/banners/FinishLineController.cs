/*
 * Shows one of two banners over a dimmed race, either the final place or the closing score. Both
 * entry points go through Open, which picks the banner and starts delayDim, then fill in their
 * text and slide the parts in from the sides. When delayDim has waited its time it activates the
 * postgame object, so opening a banner is enough to bring the results up later.
 */
namespace Lapmoor.RaceUi;

/// <summary>The banner at the flag, which hands over to the results.</summary>
public sealed class FinishLineController : Component
{
    const float OffScreenX = 1000;
    const float SlideSeconds = 0.5f;

    /// <summary>
    /// Parent of the background and of both banners. FinishObj, which differs only in case, is just
    /// the banner with the place.
    /// </summary>
    public SceneObject finishObj = null!;
    public Widget background = null!;
    public SceneObject FinishObj = null!;
    public SceneObject upperObj = null!;
    public SceneObject lowerObj = null!;
    public Label finalPosLAbel = null!;
    public Sprite trophySprite = null!;
    public SceneObject EndObj = null!;
    public SceneObject upperEndObj = null!;
    public SceneObject centerEndObj = null!;
    public SceneObject lowerEndObj = null!;
    public Label finalScoreLbel = null!;
    public SceneObject postgameObj = null!;

    public void ShowFinalPosition(string pos)
    {
        Open(FinishObj);
        finalPosLAbel.Text = pos;
        AnimateFinish();
        TrophyImage(pos);
    }

    public void ShowEnd(string score)
    {
        Open(EndObj);
        finalScoreLbel.Text = score;
        AnimateEnd();
    }

    public void AnimateFinish() => SlideInFromAlternateSides(upperObj, lowerObj);

    public void AnimateEnd() => SlideInFromAlternateSides(upperEndObj, centerEndObj, lowerEndObj);

    public void TrophyImage(string pos)
    {
        // Accepts the place with or without its English ending. The first character then names the
        // sprite, so "2nd" gives "trophy-2", while "12th" matches nothing and hides the trophy.
        var isOnPodium = pos is "1" or "1st" or "2" or "2nd" or "3" or "3rd";
        trophySprite.SetActive(isOnPodium);
        if (isOnPodium)
        {
            trophySprite.SpriteName = "trophy-" + pos[0];
            trophySprite.SizeToPixels();
            trophySprite.Scaled(0.1f).Owner.SwellTo(1, SlideSeconds, Ease.InOut);
        }
    }

    public IEnumerator<Wait> delayDim()
    {
        AlphaTween.Begin(background, 1.2f, 0.6f);
        yield return Wait.Seconds(4.5f);
        postgameObj.SetActive(true);
    }

    static void SlideInFromAlternateSides(params SceneObject[] parts)
    {
        foreach (var (index, part) in parts.Index())
        {
            part.LocalX = index % 2 == 0 ? -OffScreenX : OffScreenX;
            part.SlideTo(0, part.LocalY, SlideSeconds, Ease.InOut);
        }
    }

    void Open(SceneObject banner)
    {
        finishObj.SetActive(true);
        // Starts almost clear, because delayDim fades it from here to 0.6 over 1.2 seconds.
        background.Alpha = 0.1f;
        FinishObj.SetActive(banner == FinishObj);
        EndObj.SetActive(banner == EndObj);
        StartRoutine(delayDim());
    }
}
