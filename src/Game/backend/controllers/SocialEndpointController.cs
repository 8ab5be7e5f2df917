/*
 * Handles linked sign-ins, friends, inbox messages and news standings, and stores what comes back
 * in SocialFeats or, for sign-ins, in the player's access token. Apart from marking a message as
 * read, requests use the standard handling: the effect runs first, then callback, while a failure
 * shows a popup whose dismissal runs failedCallback. Several requests take their values from
 * SocialFeats or Game and not from parameters, so that state must be set before the call.
 */
namespace Lapmoor.Backend;

/// <summary>Requests about other people: linked sign-ins, friends, the inbox and the news standings.</summary>
public sealed class SocialEndpointController() : RavlexEndpointController("SocialEndpointSettings")
{
    /// <summary>
    /// These two values are the ids that GetNewsFeed accepts.
    /// </summary>
    public const int NewsRounds = 1;
    public const int NewsSeason = 2;

    const int MessagesPerPage = 10;

    static SocialFeats Social => SocialFeats.Instance;

    /// <summary>
    /// The request's guid is not passed here: the subscription in OnCreate has written it into the
    /// endpoint beforehand.
    /// </summary>
    public void ServerFbLogin(Action? callback = null, Action? failedCallback = null) =>
        SendStandard("Facebook", callback, failedCallback, TakeAccessToken);

    public void ServerAppleLogin(Action? callback = null, Action? failedCallback = null) =>
        SendStandard("apple", callback, failedCallback, TakeAccessToken);

    public void FacebookFriends(string fbIds, Action? callback = null, Action? failedCallback = null) =>
        SendStandard(With("FacebookFriends", ("fb_ids", fbIds)), callback, failedCallback);

    /// <summary>
    /// The callback travels as the effect because only an effect is given the answer. An exception
    /// thrown inside it is therefore caught and treated as a failed answer, with a popup and then
    /// failedCallback.
    /// </summary>
    public void FriendsRanking(Action<Dictionary<string, object?>>? callback = null, Action? failedCallback = null) =>
        SendStandard("FriendsRanking", null, failedCallback, answer => callback?.Invoke(answer.Json));

    /// <summary>
    /// Only the first page is asked for, so one call brings at most the ten messages requested by
    /// per_page.
    /// </summary>
    public void GetMessageList(Action? callback = null, Action? failedCallback = null) => SendStandard(
        With("ListMessage", ("per_page", MessagesPerPage), ("page", 1)),
        callback,
        failedCallback,
        answer => Social.PopulateInboxMessages(answer.Json));

    public void DeleteInboxMessage(Action? callback = null, Action? failedCallback = null) => SendStandard(
        With("DeleteMessage", ("from_user_id", Social.inboxMessage.userId), ("message_id", Social.inboxMessage.id)),
        callback,
        failedCallback);

    /// <summary>
    /// The receiver and type come from the current inboxMessage and the text from
    /// inboxWriteMessage, all read at the moment of the call.
    /// </summary>
    public void SendInboxMessage(Action? callback = null, Action? failedCallback = null) => SendStandard(
        With(
            "SendMessage",
            ("receiver_user_id", Social.inboxMessage.userId),
            ("type_id", (int)Social.inboxMessage.messageTypeId),
            ("message", Social.inboxWriteMessage)),
        callback,
        failedCallback);

    /// <summary>A notice: neither callback ever runs.</summary>
    public void MarkAsReadMessage(int msgId, Action? callback = null, Action? failedCallback = null) =>
        Send(With("MessageMarkRead", ("message_id", msgId)), null);

    public void SecretCodeInvite(string secretCode, Action? callback = null, Action? failedCallback = null) =>
        SendStandard(With("FriendSecretInvite", ("secret", secretCode)), callback, failedCallback);

    public void FollowPlayer(int followee_user_id, Action? callback = null, Action? failedCallback = null) =>
        SendStandard(With("FollowPlayer", ("followee", followee_user_id)), callback, failedCallback);

    /// <summary>A refusal is said like a failure, so that an empty list is not taken for having no friends.</summary>
    public void FriendsList(Action? callback = null, Action? failedCallback = null) => SendStandard(
        "UserFriendList", callback, failedCallback, answer => Social.friendsList = answer.Rows.SoundRows(MenuFriendsList.Friend));

    /// <summary>
    /// The list is replaced only by a sound answer; after a failure the previous rivals remain.
    /// </summary>
    public void ChallengeFriendsList(Action? callback = null, Action? failedCallback = null) => SendStandard(
        "ChallengeFriendList",
        callback,
        failedCallback,
        answer => Social.challengeFriendsList = answer.Rows.SoundRows(MenuFriendsList.Rival));

    public void ToggleFriends(int fId, Action? callback = null, Action? failedCallback = null) =>
        SendStandard(With("FavoriteFriendToggle", ("friend_user_id", fId)), callback, failedCallback);

    /// <summary>
    /// Nothing in SocialFeats changes here, so a caller that shows friendsList has to refresh it in
    /// callback.
    /// </summary>
    public void DeleteUserFriends(int fId, Action? callback = null, Action? failedCallback = null) =>
        SendStandard(With("RemoveFriend", ("friend_user_id", fId)), callback, failedCallback);

    public void FriendInfo(int id, Action? callback = null, Action? failedCallback = null) =>
        SendStandard(With("FriendInfo", ("friend_user_id", id)), callback, failedCallback, TakeFriendInfo);

    /// <summary>
    /// Without a current tournament the id is written from null and the request still goes out. The
    /// answer lands in the same RankedFriendInfo as FriendInfo's, so the later of the two replaces
    /// the earlier.
    /// </summary>
    public void TournamentFriendInfo(int id, Action? callback = null, Action? failedCallback = null) => SendStandard(
        With("TournamentFriendInfo", ("friend_user_id", id), ("tournament_id", Game.Instance.TournamentReference?.id)),
        callback,
        failedCallback,
        TakeFriendInfo);

    /// <summary>
    /// An id other than the two constants, such as 3, sends nothing and runs neither callback. The
    /// text given with the rows differs by feed: "time_gap" for rounds, "points" for the season.
    /// </summary>
    public void GetNewsFeed(int id, Action? callback = null, Action? failedCallback = null)
    {
        if (id == NewsRounds)
        {
            SendStandard("NewsRounds", callback, failedCallback, answer => Social.standingRounds = new(answer.Rows, "time_gap"));
        }
        else if (id == NewsSeason)
        {
            SendStandard("NewsSeason", callback, failedCallback, answer => Social.standingSeasons = new(answer.Rows, "points"));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Only the "Facebook" endpoint receives the guid, unlike the access token, which the base
        // pushes to every endpoint with such a field.
        Player.OnUpdateGUID += guid => EditEndpointFieldValue("Facebook", "guid", guid);
    }

    static void TakeFriendInfo(ServerAnswer answer) => Social.RankedFriendInfo = new PlayerInfo(answer.Json);
}
