namespace Lapmoor.Simulation;

/// <summary>What a bike can do with its three upgrades, each 0 to 1. Speeds are in m/s and accelerations in m/s².</summary>
readonly record struct BikeSpec(float Braking, float Acceleration, float Handling)
{
    const float Gravity = 9.81f;

    public static BikeSpec Level(float upgrade) => new(upgrade, upgrade, upgrade);

    /// <summary>The garage sells the braking upgrade as speed, so it raises this too.</summary>
    public float TopSpeed => 84 + 16 * Braking;

    public float Deceleration => 10.5f + 3 * Braking;

    public float Grip => 13.45f + 2.6f * Handling;

    float Traction => 9 + 4 * Acceleration;

    float PowerPerKilo => 440 + 320 * Acceleration;

    /// <summary>The push of the rear tyre at full throttle.</summary>
    public float Drive(float speed) => MathF.Min(Traction, PowerPerKilo / MathF.Max(speed, 1));

    /// <summary>Air and gradient. On the level it equals <see cref="Drive"/> at the top speed.</summary>
    public float Drag(float speed, float slope) => PowerPerKilo * speed * speed / (TopSpeed * TopSpeed * TopSpeed) + Gravity * slope;

    /// <summary>The angle at which a bike balances a sideways acceleration.</summary>
    public static float LeanFor(float sideways) => MathF.Atan(sideways / Gravity);
}
