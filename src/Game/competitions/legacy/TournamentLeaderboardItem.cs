/*
 * Draws one player's standing in the leaderboard. The controller also calls Init on a row already
 * in use, so whatever Init leaves unchanged stays from the entry before. The stored entry supplies
 * the user id when a click asks for that player's details.
 */
namespace Lapmoor.Competitions;

/// <summary>One row of the older leaderboard.</summary>
public sealed class TournamentLeaderboardItem : Component
{
    public Label nameLbl = null!;
    public Label scoreLbl = null!;
    public Label rankLbl = null!;
    public Label upgradeRatioLbl = null!;
    public Sprite rankLayout = null!;
    public Picture bikeTexture = null!;
    public Picture avatarTexture = null!;

    /// <summary>The colours of ranks 1 to 3, then the colour of all others.</summary>
    public Color[] rankColor = [];

    public TournamentLeaderboardEntry2 entryRef = new();

    public void Init(TournamentLeaderboardEntry2 entry)
    {
        entryRef = entry;
        SetUsernameUI(entry.username);
        (scoreLbl.Text, rankLbl.Text) = (entry.score.Grouped(), entry.rank.Digits());
        upgradeRatioLbl.Text = $"{entry.bike_stats_current}/{entry.bike_stats_total}";
        if (entry.rank >= 1)
        {
            // Rank 1 takes rankColor[0] and rank 3 takes rankColor[2], while rank 4 and beyond
            // take the last colour. A rank below 1 leaves the colour as it was.
            rankLayout.Color = entry.rank <= 3 ? rankColor[entry.rank - 1] : rankColor[^1];
        }

        // When there is no thumbnail, the picture already in place is kept.
        bikeTexture.Texture = CompetitionPictures.Thumbnail(entry.bike_image_url) ?? bikeTexture.Texture;
        bikeTexture.SizeToPixels();
        CompetitionPictures.ShowAvatar(avatarTexture, entry.profile_picture);
    }

    public void SetUsernameUI(string name) => nameLbl.Text = PlayerName.Shown(name, 12);

    public void OnClick()
    {
        Waiting.Begin();
        Endpoints.Instance.TournamentFriendInfo(entryRef.user_id, Waiting.EndAfter(() => Menu.Open("OpenRankedFriendStats")), Waiting.End);
    }
}
