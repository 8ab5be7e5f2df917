namespace Lapmoor.Social;

/// <summary>Appends the rows of a decoded list to a list of records, leaving out the malformed ones.</summary>
public static class ListUtils
{
    public static List<RankList> RankListExt(this List<RankList> target, List<object?> source) =>
        Append(target, source, row => new RankList(row));

    public static List<InvitableFriends> InvitableFriendsExt(this List<InvitableFriends> target, List<object?> source) =>
        Append(target, source, row => new InvitableFriends(row));

    public static List<DivisionListEntry> DivisionListExt(this List<DivisionListEntry> target, List<object?> source) =>
        Append(target, source, row => new DivisionListEntry(row));

    static List<T> Append<T>(List<T> target, List<object?> source, Func<Dictionary<string, object?>, T> read)
    {
        target.AddRange(source.SoundRows(read));
        return target;
    }
}
