namespace Lapmoor.Simulation;

/// <summary>Small helpers for values that change smoothly.</summary>
static class Ease
{
    /// <summary>Moves a value towards its goal, covering about two thirds of the way in <paramref name="lag"/> seconds.</summary>
    public static float Follow(float value, float goal, float lag, float dt) => value + (goal - value) * dt / (lag + dt / 2);

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, and level beyond them.</summary>
    public static float Ramp(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);

    public static float Smooth(float t) => t * t * (3 - 2 * t);
}
