/*
 * Finds out through the Facebook API which friends play and which can be invited. The first method
 * passes the ids of playing friends to the server, reloads the ranking, and then fetches the first
 * page of invitable friends. That page replaces invitableFriends, while
 * GetAdditionalInvitableFriends appends further pages by calling itself with each next address.
 * Both share iteratorCtr, which the first page resets to 0.
 */
namespace Lapmoor.Social;

public sealed partial class SocialFeats
{
    public List<InvitableFriends> invitableFriends = [];
    public int maxInvitableFriends = 10;
    /// <summary>
    /// Caps the further pages: counting from 0, the fourth call raises the counter to 4 and asks
    /// for no more.
    /// </summary>
    public int iteratorLimit = 4;
    public int iteratorCtr;

    /// <summary>Tells the server which network friends play, then reloads the ranking and those who can be invited.</summary>
    public void GetFbFriendsWhoAllowedRavlex(Action? callback) => FacebookApi.CallApi("me?fields=friends", HttpMethod.Get, (answer, _) =>
    {
        // An answer without friends gives an empty list, and the server call and the steps after
        // it still run.
        var friends = WwwHandler.ConvertJsonToDict(answer).ObjectOrNull("friends")?.ListOrNull("data") ?? [];
        Endpoints.Instance.FacebookFriends(
            string.Join(',', friends.SoundRows(friend => friend.Text("id"))),
            () => Endpoints.Instance.FriendsRanking(
                ranking => PopulateRankedFriends(ranking, () => GetFbInvitableFriends(callback)), callback));
    });

    public void GetFbInvitableFriends(Action? callback)
    {
        iteratorCtr = 0;
        var query = $"me?fields=invitable_friends.fields(name,picture.width(90).height(56)).limit({maxInvitableFriends.Digits()})";
        FacebookApi.CallApi(query, HttpMethod.Get, (answer, _) =>
        {
            // Without this entry in the answer the previous list stays, and the callback runs all
            // the same.
            if (WwwHandler.ConvertJsonToDict(answer).ObjectOrNull("invitable_friends") is { } page)
            {
                invitableFriends = ListUtils.InvitableFriendsExt([], page.ListOrNull("data") ?? []);
            }

            callback?.Invoke();
        });
    }

    public void GetAdditionalInvitableFriends(string pageUrl, Action? callback)
    {
        iteratorCtr++;
        WwwHandler.GetRequest<string>(pageUrl, (answer, _) =>
        {
            var page = WwwHandler.ConvertJsonToDict(answer);
            invitableFriends.InvitableFriendsExt(page.ListOrNull("data") ?? []);
            if (iteratorCtr < iteratorLimit && page.ObjectOrNull("paging")?.Text("next", "") is { Length: > 0 } next)
            {
                GetAdditionalInvitableFriends(next, callback);
            }
            else
            {
                callback?.Invoke();
            }
        });
    }
}
