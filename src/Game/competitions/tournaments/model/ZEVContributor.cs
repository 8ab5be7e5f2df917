namespace Lapmoor.Competitions;

/// <summary>A player who leads a tournament, or who appears in a championship export.</summary>
public sealed class ZEVContributor
{
    public string username = "";
    public int id;
    public string user_first_name = "";
    public string user_last_name = "";
    public string profile_picture = "";
    public string rider_last_name = "";
    public int score;
    public int rank;
}
