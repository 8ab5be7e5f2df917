namespace Lapmoor.RaceUi;

/// <summary>A coin on its way to the counter, now straight and now on a curve.</summary>
public sealed class FlyCoins : Component
{
    const float Homing = 2.1f;
    const float ArrivalDistance = 100;

    SceneObject meter = null!;

    public void SetCoins(SceneObject destination) => meter = destination;

    public static void PlayOnce()
    {
        if (!RavlexGamePlugin.gPauseSimulation)
        {
            GameSoundAndMusicManager.PlaySFX(GameSFX.coins);
        }
    }

    protected override void Update()
    {
        if (RavlexGamePlugin.gPauseSimulation)
        {
            return;
        }

        var t = MathF.Min(1, Time.Delta * Homing);
        Owner.Position = Rng.Range(0, 10) >= 6 ? Vector3.Lerp(Owner.Position, meter.Position, t) : Swing(Owner.Position, meter.Position, t);
        if (Owner.LocalX >= meter.LocalX - ArrivalDistance)
        {
            PlayOnce();
            Owner.Destroy();
        }
    }

    /// <summary>Turns about the middle of the canvas while the distance from it changes evenly.</summary>
    static Vector3 Swing(Vector3 from, Vector3 to, float t)
    {
        var start = MathF.Atan2(from.Y, from.X);
        var (sin, cos) = MathF.SinCos(start + t * MathF.IEEERemainder(MathF.Atan2(to.Y, to.X) - start, MathF.Tau));
        return new Vector3(cos, sin, 0) * float.Lerp(from.Length(), to.Length(), t);
    }
}
