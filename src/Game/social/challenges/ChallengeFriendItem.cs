/*
 * A tap stores this row's friend, with the current circuit and the offered score, as the panel's
 * opponent, and its index as the picked one.
 */
namespace Lapmoor.Social;

/// <summary>A friend who can be picked for a challenge.</summary>
public sealed class ChallengeFriendItem : FriendRow
{
    public SceneObject outline = null!;

    ChallengeFriendController panel = null!;
    int index;
    int score;

    public void SetChallengeFriend(MenuFriendsList friend, ChallengeFriendController owner, int rowIndex, int offeredScore)
    {
        (panel, index, score) = (owner, rowIndex, offeredScore);
        ShowFriend(friend);
    }

    public void OnPick()
    {
        panel.OpponentPorperties = new(Game.Instance.CircuitId, menuFriendsList.id, menuFriendsList.name, score);
        panel.pickedIndex = index;
    }

    protected override void OnEnable() => ChallengeFriendController.updateOutline += ShowOutline;

    protected override void OnDisable() => ChallengeFriendController.updateOutline -= ShowOutline;

    /// <summary>
    /// Runs in each enabled row with the picked index: for 2, row 2 shows its outline and the
    /// others hide theirs.
    /// </summary>
    void ShowOutline(int picked) => outline.SetActive(picked == index);
}
