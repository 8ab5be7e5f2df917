/*
 * Ties a player's score to a rider, read from a server row or copied from another entry. The rank
 * is not read from the payload: it stays 0 until the code that orders a list sets it.
 */
namespace Lapmoor.Competitions;

/// <summary>What one player has scored for one rider.</summary>
public class ContributorEntry : EntryItem
{
    /// <summary>The player's user id.</summary>
    public int id;

    public string userName = "";
    public string userFirstName = "";
    public string userLastName = "";
    public string profilePicture = "";
    public int rank;
    public string riderName = "";
    public int userBikeId;

    public ContributorEntry()
    {
    }

    public ContributorEntry(ContributorEntry row)
    {
        (id, userName, profilePicture, userBikeId) = (row.id, row.userName, row.profilePicture, row.userBikeId);
        (lastName, rank, score) = (row.lastName, row.rank, row.score);
    }

    public ContributorEntry(Dictionary<string, object?> dict)
    {
        id = dict.Int("id", dict.Int("userId", 0));
        userName = dict.Text("username", dict.Text("userName", ""));
        (userBikeId, profilePicture, score) = (dict.Int("userBikeId", 0), dict.Text("profilePicture"), dict.ULong("score"));
        // The id serves only to look up the names. An unknown rider leaves both names empty, and
        // IsListed then keeps the row off the championship screen.
        var riderId = dict.Int("riderId", 0);
        lastName = BikeTables.ById(riderId)?.last_name ?? "";
        riderName = DisplayName(lastName, riderId, BikeTables.items);
    }

    /// <summary>Whether both rows are the same player's on the same rider.</summary>
    public bool IsSamePairing(ContributorEntry other) => id == other.id && lastName == other.lastName;
}
