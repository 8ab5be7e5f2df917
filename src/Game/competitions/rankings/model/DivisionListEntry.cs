namespace Lapmoor.Competitions;

/// <summary>One row of the player's division.</summary>
public sealed class DivisionListEntry
{
    public int userId;
    public int division;
    public ulong globalScore;
    public string userName = "";
    public string profilePicture = "";

    /// <summary>The position in the reply, until the hub rewrites it as the distance from the player's row.</summary>
    public int rank;

    public string bikeImage = "";

    public DivisionListEntry()
    {
    }

    public DivisionListEntry(Dictionary<string, object?> row)
    {
        (userId, division, globalScore) = (row.Int("userId"), row.Int("division"), row.ULong("globalScore"));
        (userName, profilePicture) = (row.Text("userName"), row.Text("profilePicture"));
    }
}
