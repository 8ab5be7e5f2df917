namespace Lapmoor.Competitions;

/// <summary>The round in a championship export.</summary>
public sealed class RoundInformation
{
    public int round;
    public int max_round;
    public string start_date = "";
    public string end_date = "";
    public string time_left = "";
}
