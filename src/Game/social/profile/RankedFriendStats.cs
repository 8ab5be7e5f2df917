namespace Lapmoor.Social;

/// <summary>Another player's profile, as whoever opens it has put it in the social hub.</summary>
public sealed class RankedFriendStats : PlayerStats
{
    protected override PlayerInfo Shown => SocialFeats.Instance.RankedFriendInfo;

    protected override BikeTemplate Bike => Shown.equippedBike ?? new();

    public override bool TransitionFailCondition() => Bike.userBikeId == 0;

    public override void PlayerStatInfo()
    {
        if (Bike.name.Length == 0)
        {
            return;
        }

        Shown.nextXp = Game.Instance.CalculatePrevNextXp(Shown.level, false);
        var notRaced = Game.Text("not_raced_label") is { Length: > 0 } translated ? translated : "Not Raced Yet";
        ShowRecord(Shown.score == 0 ? notRaced : Shown.score.Grouped());
        UpdateProfilePic(null);
        Game.Instance.LoadProfilePicture(profilePic, Shown.profilePic, defaultPic);
    }
}
