/*
 * Shows a rider's profile, reading everything about the rider through Shown and Bike. TransitionIn
 * opens the screen only if TransitionFailCondition allows it; TransitionInCallback then fills in
 * the bike, if there is one, and calls PlayerStatInfo for the record, picture and trophies.
 * RankedFriendStats overrides the two sources and some of the steps, so a change to this path also
 * changes how other players' profiles show.
 */
namespace Lapmoor.Social;

/// <summary>The player's own profile: trophies, level, and the equipped bike with its upgrades and staff.</summary>
public class PlayerStats : StatsInfoController
{
    protected const int NoRank = -1;

    static readonly Color shadedColor = Palette.Ground;

    public Label challengeTrophy = null!;
    public Label goldTrophy = null!;
    public Label silverTrophy = null!;
    public Label bronzeTrophy = null!;
    public Label playerName = null!;
    public Label playerLevel = null!;
    public Label playerRank = null!;
    public Label playerScore = null!;

    /// <summary>The circuit that the rank and score are of, where the profile was opened from one.</summary>
    public Label circuitLabel = null!;
    public SceneObject rankScore = null!;
    public Picture profilePic = null!;
    public Picture bikeImage = null!;
    public Picture riderImage = null!;
    public BikeDetails bikedetails = null!;

    /// <summary>Over the team manager, the chief engineer, the personal trainer and the publicist.</summary>
    public SceneObject[] locks = [];
    public Slider progressbar = null!;

    /// <summary>The avatar of everyone who has no picture.</summary>
    public static Texture? defaultPic => Resources.Load<Texture>("Social/default-avatar");

    protected virtual PlayerInfo Shown => Player.Instance.UserInfo;

    protected virtual BikeTemplate Bike => Bikes.Instance.equippedBike ?? new();

    public override void TransitionIn(Action? callback)
    {
        // When the condition holds, the base transition is not started and the callback is not
        // passed on.
        if (!TransitionFailCondition())
        {
            base.TransitionIn(callback);
        }
    }

    public override void TransitionInCallback()
    {
        base.TransitionInCallback();
        // An empty name counts as having no bike. The picture is then shaded and InitializeStats
        // is skipped, so bike details and padlocks are left untouched.
        var hasBike = Bike.name.Length > 0;
        bikeImage.Color = hasBike ? Color.White : shadedColor;
        if (hasBike)
        {
            InitializeStats();
        }

        PlayerStatInfo();
    }

    public override void InitializeStats()
    {
        var bike = Bike;
        ShowLevels(bike);
        bikedetails.InitializeBikeDetails(bike);
        bikeImage.Texture = Images.GetTexture("Bikes", bike.image_url);
        Bikes.Instance.LoadRiderTextureFromAnywhere(riderImage, bike);
        // Zip pairs by position, so locks must keep this order of staff. A level of 0 shows the
        // padlock and a level of 1 hides it.
        foreach (var (padlock, level) in locks.Zip([bike.general_manager, bike.head_mechanic, bike.personal_trainer, bike.publicist]))
        {
            padlock.SetActive(level == 0);
        }
    }

    public virtual void UpdateProfilePic(Texture? texture) => profilePic.Texture = texture ?? defaultPic;

    public virtual void PlayerStatInfo()
    {
        // Writes the trophies already held; ShowTrophies is also handed to the request below to
        // write them again.
        ShowRecord(Shown.score.Grouped());
        UpdateProfilePic(Player.Instance.ProfilePix);

        // Nothing else loads the player's own trophies.
        Endpoints.Instance.GetPlayerTrophies(ShowTrophies);
    }

    public virtual bool TransitionFailCondition() => Bikes.Instance.EquippedBikeId == -1;

    public virtual void DisableRank() => rankScore.SetActive(false);

    public virtual void UpdateProgressBar() => progressbar.Value = Game.Instance.UpdateProgressBar(Shown.level, Shown.nextXp, Shown.xp);

    protected void ShowRecord(string score)
    {
        var info = Shown;
        ShowTrophies();
        (playerName.Text, playerLevel.Text) = (info.username, info.level.Digits());
        // Without a rank the block is left as it is, which is hidden when newly built. Rank 0 does
        // pass, and RankedFriendStats relies on that to show "-" for a circuit not raced.
        if (info.rank != NoRank)
        {
            rankScore.SetActive(true);
            (playerRank.Text, playerScore.Text) = (info.rank.Digits(), score);
        }

        UpdateProgressBar();
    }

    void ShowTrophies()
    {
        var trophies = Shown.trophies;
        (challengeTrophy.Text, goldTrophy.Text) = (trophies.challenge.Grouped(), trophies.gold.Grouped());
        (silverTrophy.Text, bronzeTrophy.Text) = (trophies.silver.Grouped(), trophies.bronze.Grouped());
    }
}
