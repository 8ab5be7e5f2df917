/*
 * Enabling the object puts the roll back at startY and tweens it to EndY; AnimateGreen starts the
 * same tween unless isAnimating holds it off.
 */
namespace Lapmoor.Core;

/// <summary>Rolls the credits upwards.</summary>
public sealed class CreditsController : Component
{
    public const float EndY = 6985;
    const float RollSeconds = 50;

    public SceneObject Credits = null!;
    public float startY;
    public bool isAnimating;

    public void AnimateGreen(bool isExit)
    {
        if (!isAnimating)
        {
            isAnimating = true;
            Scroll(isExit);
        }
    }

    protected override void OnEnable()
    {
        Credits.LocalY = startY;
        Scroll(isExit: true);
    }

    void Scroll(bool isExit)
    {
        if (isExit)
        {
            PositionTween.Begin(Credits, RollSeconds, new Vector3(0, EndY, 0));
            // The guard lifts after half a second, long before the 50-second roll ends.
            After(0.5f, () => isAnimating = false);
        }
    }
}
