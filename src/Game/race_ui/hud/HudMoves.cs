namespace Lapmoor.RaceUi;

/// <summary>The few ways in which parts of the race interface are shown, hidden and moved.</summary>
public static class HudMoves
{
    extension(SceneObject node)
    {
        /// <summary>Shows or hides by scale, which leaves the object's routines running.</summary>
        public void ScaleObj(bool isScale) => RavlexGameplay.ScaleObj(node, isScale);

        public PositionTween SlideTo(float x, float y, float seconds, Func<float, float>? curve = null) =>
            PositionTween.Begin(node, seconds, new Vector3(x, y, 0), curve);

        public ScaleTween SwellTo(float scale, float seconds, Func<float, float>? curve = null) =>
            ScaleTween.Begin(node, seconds, new Vector3(scale), curve);
    }
}
