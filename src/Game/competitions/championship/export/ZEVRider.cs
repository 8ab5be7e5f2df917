namespace Lapmoor.Competitions;

/// <summary>A rider in a championship export.</summary>
public sealed class ZEVRider
{
    public string rider_last_name = "";
    public int rider_id;
    public string image_url = "";
    public int score;
    public int rank;
}
