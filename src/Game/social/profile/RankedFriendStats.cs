namespace Lapmoor.Social;

/// <summary>Another player's profile, as whoever opens it has put it in the social hub.</summary>
public sealed class RankedFriendStats : PlayerStats
{
    // A circuit's row on a score card says "-" where its rider has no race there, and so does the profile opened from it.
    const string NoRace = "-";

    static (PlayerInfo Rider, string Circuit)? openedFromCircuit;

    protected override PlayerInfo Shown => SocialFeats.Instance.RankedFriendInfo;

    protected override BikeTemplate Bike => Shown.equippedBike ?? new();

    /// <summary>Opens the profile with the rank and score that a rider has on one circuit, under that circuit's name.</summary>
    public static void OpenForCircuit(string circuit, string rank, ulong score)
    {
        var shown = SocialFeats.Instance.RankedFriendInfo;
        (shown.score, shown.rank) = (score, rank.AsInt() ?? 0);
        openedFromCircuit = (shown, circuit);
        Menu.Open("OpenRankedFriendStats");
    }

    public override bool TransitionFailCondition() => Bike.userBikeId == 0;

    public override void PlayerStatInfo()
    {
        if (Bike.name.Length == 0)
        {
            return;
        }

        Shown.nextXp = Game.Instance.CalculatePrevNextXp(Shown.level, false);
        var circuit = openedFromCircuit is { } opened && ReferenceEquals(opened.Rider, Shown) ? opened : default;
        var notRaced = circuit.Rider is null ? Game.Text("not_raced_label") : NoRace;
        ShowRecord(Shown.score == 0 ? notRaced : Shown.score.Grouped());
        if (circuit.Rider is not null)
        {
            playerRank.Text = Shown.rank > 0 ? playerRank.Text : NoRace;
        }

        circuitLabel.Text = circuit.Circuit ?? "";
        UpdateProfilePic(null);
        Game.Instance.LoadProfilePicture(profilePic, Shown.profilePic, defaultPic);
    }
}
