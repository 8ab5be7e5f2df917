namespace Lapmoor.Garage;

/// <summary>The three tuning levels and four staff levels of a bike.</summary>
public readonly record struct BikeLevels(
    int Speed,
    int Acceleration,
    int Handling,
    int PersonalTrainer,
    int GeneralManager,
    int HeadMechanic,
    int Publicist)
{
    public int Sum => Speed + Acceleration + Handling + PersonalTrainer + GeneralManager + HeadMechanic + Publicist;

    /// <summary>Reads the levels under the keys that the server's bike and ranking rows share.</summary>
    public static BikeLevels Read(Func<string, int> level) => new(level("speed"), level("acceleration"), level("handling"),
        level("personalTrainer"), level("generalManager"), level("headMechanic"), level("publicist"));
}
