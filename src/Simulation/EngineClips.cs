namespace Lapmoor.Simulation;

/// <summary>The 22 looping engine clips: eleven rising engine speeds under load, then the same eleven with the throttle shut.</summary>
public static class EngineClips
{
    public const int Speeds = 11;
    public const int Count = 2 * Speeds;

    const float LowestRpm = 3000;

    // Neighbours are three semitones apart, so no clip is ever played far from its own pitch.
    const float StepsPerOctave = 4;

    /// <summary>The engine speed that a clip has at pitch 1: 3,000 to about 17,000 revolutions a minute.</summary>
    public static float Rpm(int clip) => LowestRpm * MathF.Pow(2, clip % Speeds / StepsPerOctave);

    public static bool IsOnLoad(int clip) => clip < Speeds;

    /// <summary>Where an engine speed lies among the eleven, as a fractional index.</summary>
    internal static float IndexOf(float rpm) => Math.Clamp(MathF.Log2(rpm / LowestRpm) * StepsPerOctave, 0, Speeds - 1);
}
