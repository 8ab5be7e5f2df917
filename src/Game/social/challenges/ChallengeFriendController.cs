/*
 * Lets the player pick a friend after a race and sends that friend a challenge. OpenChallenge
 * shows the score and asks for the friends, and ShowFriendsList makes a row for each when they
 * arrive. SendChallenge sends whatever OpponentPorperties holds, so that has to be set first.
 * Waiting is begun before each request and ended on success and on failure alike.
 */
namespace Lapmoor.Social;

/// <summary>After a race, lets the player dare a friend to beat its score.</summary>
public sealed class ChallengeFriendController : Component
{
    public SceneObject ChallengeObj = null!;
    public Label scoreLabel = null!;
    public Label circuitLabel = null!;
    public Label emptyLabel = null!;
    public Picture circuitPicture = null!;
    public Button sendButton = null!;
    public Template<ChallengeFriendItem> rowTemplate = null!;
    public Grid grid = null!;
    public ScrollView scrollview = null!;
    public PostGameController? postgamecontroller;
    public opponentProperties OpponentPorperties = new(0, 0, "", 0);
    public int totalscore;

    /// <summary>
    /// Being static, the event holds on to its subscribers until they unsubscribe.
    /// </summary>
    public static event Action<int>? updateOutline;

    public int pickedIndex
    {
        get;
        set
        {
            field = value;
            EnableSendButton(true);
            updateOutline?.Invoke(value);
        }
    }

    public void OpenChallenge(int score, string circuitname)
    {
        ChallengeObj.SetActive(true);
        // The button stays off until pickedIndex is set, whose setter turns it on.
        EnableSendButton(false);
        totalscore = score;
        scoreLabel.Text = $"{Game.Text("yourscore_label")}: {score.Grouped()}";
        circuitLabel.Text = $"{Game.Text("circuit_label")}: {circuitname}";
        circuitPicture.Texture = InboxMessageView.CircuitPicture(Game.Instance.CircuitId);
        // ShowFriendsList only adds rows, so those of an earlier opening have to go first.
        grid.Owner.DestroyChildren();
        Waiting.Begin();
        Endpoints.Instance.GetChallengeFriendsList(ShowFriendsList, Waiting.End);
    }

    public void ShowFriendsList()
    {
        Waiting.End();
        var friends = SocialFeats.Instance.challengeFriendsList;
        foreach (var (index, friend) in friends.Index())
        {
            rowTemplate.Copy(grid).SetChallengeFriend(friend, this, index, totalscore);
        }

        emptyLabel.SetActive(friends.Count == 0);
        grid.Reposition();
        scrollview.ResetPosition();
    }

    public void EnableSendButton(bool isEnable) => sendButton.IsEnabled = isEnable;

    public void SendChallenge()
    {
        // Read out before the request, so that the notice names the friend who was challenged even
        // if the property is replaced meanwhile.
        var (circuitId, opponentId, name, score) = OpponentPorperties;
        Waiting.Begin();
        Log.Info($"SEND CHALLENGE: {circuitId} {opponentId} {score}");
        Endpoints.Instance.ChallengeFriend(circuitId, opponentId, score, OnSent, Waiting.End);

        void OnSent()
        {
            Waiting.End();
            // The name is escaped so that characters in it are not taken for markup.
            Prompts.Notify(
                "message_success_capital",
                Game.Text("challenge_label_1", ("<OPPONENT_NAME>", Markup.Escape(name))),
                () => postgamecontroller?.OnExitContinue());
        }
    }

    public void CloseChallenge() => ChallengeObj.SetActive(false);

    /// <summary>The challenge that is being prepared.</summary>
    public sealed record opponentProperties(int circuitId, int oppenentUserId, string name, int score);
}
