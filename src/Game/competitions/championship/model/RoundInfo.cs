namespace Lapmoor.Competitions;

/// <summary>Where the championship season stands.</summary>
public sealed class RoundInfo
{
    public int round;
    public int maxRound;

    /// <summary>Ready to show, as the server words it.</summary>
    public string timeLeft = "";

    public RoundInfo()
    {
    }

    public RoundInfo(Dictionary<string, object?> dict) =>
        (round, maxRound, timeLeft) = (dict.Int("round"), dict.Int("maxRound"), dict.Text("timeLeft"));
}
