/*
 * Chooses what Tween.Animate does once its factor reaches an end.
 */
namespace Lapmoor.Engine;

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}
