/*
 * One routine plays the whole badge, and its waits set the pace of tweens that run beside it. The
 * words start 381 to either side, meet near the middle, drift back a little and shoot past to the
 * far sides. Then the circle pulses, the ring fills, and both swell and fade. The sprites are
 * hidden at the start and at the end, so every showing begins from the same state.
 */
namespace Lapmoor.RaceUi;

/// <summary>The badge of a checkpoint: two words cross it, and then a ring fills.</summary>
public sealed class TimeExtendedController : Component
{
    public const float UpperWordY = 192;
    public const float LowerWordY = 151;

    public Widget Red = null!;
    public Widget Circle = null!;
    public Graphic Circle3 = null!;
    public SceneObject TimeLabel = null!;
    public SceneObject ExtendedLabel = null!;

    public SceneObject TimeExtObj { get; set; } = null!;

    public IEnumerator<Wait> delayAnimateTimeExtended(bool isExit)
    {
        HideSprites();
        Fade(1);
        TimeLabel.At(-381, UpperWordY);
        ExtendedLabel.At(381, LowerWordY);
        // With false the routine only resets: sprites hidden, words back at their starting places.
        if (!isExit)
        {
            yield break;
        }

        Red.Owner.ScaleObj(true);
        MoveWords(3, 3, Ease.BounceIn);
        yield return Wait.Seconds(0.4f);
        MoveWords(-46, 48);
        yield return Wait.Seconds(0.2f);
        MoveWords(1805, -1815);
        // Half the length of the 0.2 second slide, so the circle appears while the words are still
        // leaving.
        yield return Wait.Seconds(0.1f);

        Circle.Owner.ScaleObj(true);
        Circle.Owner.SwellTo(2, 0.2f);
        yield return Wait.Seconds(0.1f);
        Circle.Owner.SwellTo(1, 0.2f);
        // Emptied before the ring is shown, because the loop below runs only while the fill is
        // under 1.
        Circle3.FillAmount = 0;
        yield return Wait.Seconds(0.2f);

        Circle3.Owner.ScaleObj(true);
        while (Circle3.FillAmount < 1)
        {
            yield return Wait.Seconds(0.1f);
            // Each step follows a 0.1 second wait but adds ten times the length of one frame. At
            // 60 frames a second that is about 0.17, so the ring needs six or seven steps.
            Circle3.FillAmount += 10 * Time.Delta;
        }

        Circle.Owner.SwellTo(2, 0.2f);
        Circle3.Owner.SwellTo(2, 0.2f);
        yield return Wait.Seconds(0.2f);
        Fade(0.5f);
        yield return Wait.Seconds(0.1f);
        HideSprites();
    }

    void MoveWords(float upperX, float lowerX, Func<float, float>? curve = null)
    {
        TimeLabel.SlideTo(upperX, UpperWordY, 0.2f, curve);
        ExtendedLabel.SlideTo(lowerX, LowerWordY, 0.2f, curve);
    }

    void Fade(float alpha) => Red.Alpha = Circle.Alpha = Circle3.Alpha = alpha;

    void HideSprites() => Array.ForEach<SceneObject>([Red, Circle, Circle3], sprite => sprite.ScaleObj(false));
}
