namespace Lapmoor.RaceUi;

/// <summary>Drains its bar towards the moment the lights go out, so that a launch can be timed rather than guessed.</summary>
public sealed class LightsFuse : Component
{
    const float Seconds = 3.4f;

    protected override void LateUpdate()
    {
        // Until the rules have read the race clock it stands at 0.
        var left = -(RavlexGameplay.instance?.gPlayerGameState.mTimeElapsedSinceRaceStart ?? 0);
        Owner.LocalScale = new Vector3(left > 0 ? MathF.Min(1, left / Seconds) : 1, 1, 1);
    }
}
