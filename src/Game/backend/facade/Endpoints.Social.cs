/*
 * Forwards calls about logins, friends, messages and news to socialEndpoint, and those about
 * challenges to challengeEndpoint. The facade keeps no state for them and passes ids, scores and
 * texts on unchanged. Reads of the inbox and the news, FacebookFriends and MarkAsReadMessage take
 * a single callback and use it for both outcomes; the rest let the caller handle a failure
 * separately. Several controller methods have a slightly different name, so search for the call
 * and not for the facade's name.
 */
namespace Lapmoor.Backend;

// Friends, messages and challenges.
public sealed partial class Endpoints
{
    public void ServerFbLogin(Action? callback = null, Action? failedCallback = null) =>
        socialEndpoint.ServerFbLogin(callback, failedCallback);

    public void ServerAppleLogin(Action? callback = null, Action? failedCallback = null) =>
        socialEndpoint.ServerAppleLogin(callback, failedCallback);

    /// <summary>
    /// The ids travel as one string that is not split here, so the caller supplies it in the form
    /// the controller expects.
    /// </summary>
    public void FacebookFriends(string fbIds, Action? callback = null) => socialEndpoint.FacebookFriends(fbIds, callback, callback);

    /// <summary>
    /// The ranking is handed to the callback as a dictionary, so the callback is a required
    /// argument, though null is accepted by its type.
    /// </summary>
    public void FriendsRanking(Action<Dictionary<string, object?>>? callback, Action? failedCallback = null) =>
        socialEndpoint.FriendsRanking(callback, failedCallback);

    public void GetInboxList(Action? callback = null) => socialEndpoint.GetMessageList(callback, callback);

    /// <summary>
    /// Shares GetNewsFeed with GetNewsSeason; the constant picks the feed. After a failure the
    /// callback runs as well, so its running does not prove that news arrived.
    /// </summary>
    public void GetNewsRounds(Action? callback = null) =>
        socialEndpoint.GetNewsFeed(SocialEndpointController.NewsRounds, callback, callback);

    public void GetNewsSeason(Action? callback = null) =>
        socialEndpoint.GetNewsFeed(SocialEndpointController.NewsSeason, callback, callback);

    public void DeleteInboxMessage(Action? callback = null, Action? failedCallback = null) =>
        socialEndpoint.DeleteInboxMessage(callback, failedCallback);

    /// <summary>
    /// The callback means that the request has ended, not that the message was marked.
    /// </summary>
    public void MarkAsReadMessage(int msgId, Action? callback = null) => socialEndpoint.MarkAsReadMessage(msgId, callback, callback);

    public void SendInboxMessage(Action? callback = null, Action? failedCallback = null) =>
        socialEndpoint.SendInboxMessage(callback, failedCallback);

    public void SecretCodeInvite(string sCode, Action? callback = null, Action? failedCallback = null) =>
        socialEndpoint.SecretCodeInvite(sCode, callback, failedCallback);

    public void FollowPlayer(int followee_user_id, Action? callback = null, Action? failedCallback = null) =>
        socialEndpoint.FollowPlayer(followee_user_id, callback, failedCallback);

    public void GetFriendsList(Action? callback = null, Action? failedCallback = null) =>
        socialEndpoint.FriendsList(callback, failedCallback);

    public void ToggleFavoriteFriends(int fId, Action? callback = null, Action? failedCallback = null) =>
        socialEndpoint.ToggleFriends(fId, callback, failedCallback);

    public void DeleteFriends(int fId, Action? callback = null, Action? failedCallback = null) =>
        socialEndpoint.DeleteUserFriends(fId, callback, failedCallback);

    public void GetChallengeFriendsList(Action? callback = null, Action? failedCallback = null) =>
        socialEndpoint.ChallengeFriendsList(callback, failedCallback);

    public void FriendInfo(int id, Action? callback = null, Action? failedCallback = null) =>
        socialEndpoint.FriendInfo(id, callback, failedCallback);

    /// <summary>
    /// Takes the same id type as FriendInfo but calls a separate controller method, so the two are
    /// not interchangeable.
    /// </summary>
    public void TournamentFriendInfo(int id, Action? callback = null, Action? failedCallback = null) =>
        socialEndpoint.TournamentFriendInfo(id, callback, failedCallback);

    /// <summary>
    /// The one request of LoadSocialData, which passes FailedLoad for a failure. A failure during a
    /// start therefore keeps the chain from reaching GetUserSecret and the tournament list.
    /// </summary>
    public void GetFriendChallengeLeaderboard(Action? callback = null, Action? failedCallback = null) =>
        challengeEndpoint.GetFriendChallengeLeaderboard(callback, failedCallback);

    /// <summary>
    /// Circuit, opponent and score are all ints, so a wrong order compiles; keep it the same as the
    /// controller's.
    /// </summary>
    public void ChallengeFriend(int circuitid, int opponentid, int score, Action? callback = null, Action? failedCallback = null) =>
        challengeEndpoint.ChallengeFriend(circuitid, opponentid, score, callback, failedCallback);

    public void AcceptChallengeFriend(int challengeId, Action? callback = null, Action? failedCallback = null) =>
        challengeEndpoint.AcceptChallengeFriend(challengeId, callback, failedCallback);

    public void RejectChallengeFriend(int challengeId, Action? callback = null, Action? failedCallback = null) =>
        challengeEndpoint.RejectChallengeFriend(challengeId, callback, failedCallback);

    /// <summary>
    /// Unlike accepting or rejecting, finishing also sends a score, which follows the challenge's
    /// id.
    /// </summary>
    public void FinishChallengeFriend(int challengeId, int score, Action? callback = null, Action? failedCallback = null) =>
        challengeEndpoint.FinishChallenge(challengeId, score, callback, failedCallback);

    public void UserChallengeInfo(Action? callback = null, Action? failedCallback = null) =>
        challengeEndpoint.UserChallenges(callback, failedCallback);
}
