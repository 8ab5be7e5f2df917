/*
 * Sends race challenges between friends, and their acceptance, rejection and finish, to the game
 * server. With first writes the request's values into the controller's endpoint settings, and the
 * send then reads them from there. Challenging, accepting, rejecting and finishing use the
 * standard handling, where a failure shows a popup and failedCallback waits for its dismissal;
 * UserChallenges runs failedCallback at once. Answers end up in shared state: the player's nonce,
 * the pending challenge held by Game, and a friends file.
 */
namespace Lapmoor.Backend;

/// <summary>Requests of race challenges between friends.</summary>
public sealed class ChallengeEndpointController() : RavlexEndpointController("ChallengeEndpointSettings")
{
    /// <summary>A refusal counts as success, so that the game starts without this list.</summary>
    public void GetFriendChallengeLeaderboard(Action? callback = null, Action? failedCallback = null) =>
        Send("FriendChallengeLeaderboard", answer =>
        {
            if (answer.TransportFailed)
            {
                ErrorPopup(answer.Error!, failedCallback);
                return;
            }

            // Applies skips the save when the server refused and catches a save that throws. Its
            // result is not looked at, so callback runs in both cases.
            answer.Applies(SaveFriendsList);
            callback?.Invoke();
        });

    public void ChallengeFriend(int circuitID, int opponentUserId, int score, Action? callback = null, Action? failedCallback = null) =>
        SendStandard(
            With("RaceChallenge", ("circuit_id", circuitID), ("opponent_user_id", opponentUserId), ("score", score)),
            callback,
            failedCallback);

    /// <summary>The acceptance is the race's entry, and brings the nonce that its record carries.</summary>
    public void AcceptChallengeFriend(int challengeId, Action? callback = null, Action? failedCallback = null) => SendStandard(
        With("AcceptRaceChallenge", ("challenge_id", challengeId)),
        callback,
        failedCallback,
        answer => Player.Instance.Nonce = answer.Json.Text("nonce", Player.Instance.Nonce));

    public void RejectChallengeFriend(int challengeId, Action? callback = null, Action? failedCallback = null) =>
        SendStandard(With("RejectRaceChallenge", ("challenge_id", challengeId)), callback, failedCallback);

    public void FinishChallenge(int challengeId, int score, Action? callback = null, Action? failedCallback = null) =>
        SendStandard(With("FinishRaceChallenge", ("challenge_id", challengeId), ("score", score)), callback, failedCallback);

    public void UserChallenges(Action? callback = null, Action? failedCallback = null) =>
        SendPlain("UserChallenges", callback, failedCallback, TakePendingChallenge);

    static void SaveFriendsList(ServerAnswer answer) => FileUtility.GenerateTextFile(answer.Text, "FriendsList", ".json");

    /// <summary>
    /// The right side is read in full before any field is assigned, so an answer whose reading
    /// throws leaves the previous challenge whole, and UserChallenges then ends in failedCallback.
    /// </summary>
    static void TakePendingChallenge(ServerAnswer answer)
    {
        var (json, pending) = (answer.Json, Game.Instance.UserChallengeInfo);
        (pending.challengeId, pending.username, pending.score, pending.circuitId, pending.circuitName, pending.state) = (
            json.Int("challenge_id"),
            json.Text("challenger_username"),
            json.Int("challenger_score"),
            json.Int("circuit_id"),
            json.Text("circuit_name"),
            json.Text("state"));
    }
}
