/*
 * SetStatus has to run before TransitionIn, which reads isWon to show one of the two outcome
 * blocks and puts the challenger's name in both messages.
 */
namespace Lapmoor.Social;

/// <summary>Tells the player whether the race has beaten the challenger's score.</summary>
public sealed class ChallengeResolutionController : RavlexPopup
{
    public Label messageLabel = null!;
    public Label messageLoseLabel = null!;
    public SceneObject WinObj = null!;
    public SceneObject LoseObj = null!;
    public bool isWon;

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        var challenger = Game.Instance.UserChallengeInfo.username;
        WinObj.SetActive(isWon);
        LoseObj.SetActive(!isWon);
        messageLabel.Text = Game.Text("CR_info", ("<CHALLENGED_PLAYER>", challenger));
        messageLoseLabel.Text = Game.Text("error_challenge_loser1", ("<OPPONENT_USERNAME>", challenger));
    }

    /// <summary>
    /// Only stores the result; the blocks of a popup that is already open stay as they are.
    /// </summary>
    public void SetStatus(bool isWin) => isWon = isWin;

    public void CloseResolution() => Menu.Close("ChallengeResolution");
}
