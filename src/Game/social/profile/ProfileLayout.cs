/*
 * Builds the profile screen for a PlayerStats or a class derived from it, and assigns the widgets
 * to the component's fields while the tree is being put together. The component uses those fields
 * without checking for null, so Build must have run before the profile is filled in. Tracks also
 * ties the upgrade bars and padlocks to their fields by their position in UpgradeTrack.All.
 */
using static Lapmoor.Social.SocialParts;

namespace Lapmoor.Social;

/// <summary>A rider's profile: who they are on the left, their bike in the middle and its upgrades on the right.</summary>
static class ProfileLayout
{
    const int TuningTracks = 3;

    public static SceneObject Build(PlayerStats stats, string key)
    {
        var close = CloseButton(() => Menu.Close(key));
        var sheet = Sheet("profile_title", close, Record(stats).At(-396, 0), Bike(stats).At(-20, 0), Tracks(stats).At(380, 0));
        return Screens.Node(stats, key, Layers.Profile, sheet, close);
    }

    /// <summary>
    /// The rank and score block starts hidden, and ShowRecord reveals it once there is a rank to
    /// show.
    /// </summary>
    static Shape Record(PlayerStats stats) => Block(272, SheetHeight, Palette.Ground, 8).With(
        stats.profilePic = DefaultAvatar(128).At(0, 168),
        stats.playerName = Heading(size: 28).Literal().Within(240).At(0, 76),
        Row(Caption("friends_level").Within(140), stats.playerLevel = Heading().Tinted(Palette.Ice)).At(0, 36),
        stats.progressbar = ProgressBar(224, 14, Palette.Ice).At(0, 6),
        stats.rankScore = Group(
            stats.circuitLabel = Quiet(size: 16).Literal().Within(240).At(0, 36),
            Figure("profile_rank", 72, out stats.playerRank).At(-80, 0),
            Figure("profile_score", 150, out stats.playerScore).At(40, 0)).At(0, -52).Hidden(),
        Caption("profile_trophies").Within(240).At(0, -118),
        Row(10,
            Trophy("trophy-1", out stats.goldTrophy),
            Trophy("trophy-2", out stats.silverTrophy),
            Trophy("trophy-3", out stats.bronzeTrophy),
            Trophy("trophy-challenge", out stats.challengeTrophy)).At(0, -186));

    /// <summary>
    /// The out parameter lets the caller assign a field of the component in the middle of the
    /// nested layout expression.
    /// </summary>
    static Stack Figure(string captionKey, float width, out Label value) =>
        Column(2, Caption(captionKey).Within(width), value = Heading(size: 24).Within(width));

    static Stack Trophy(string sprite, out Label count) => Column(4, Icon(sprite, 52), count = Heading(size: 24).Within(52));

    static Widget Bike(PlayerStats stats) => Group(
        Glow(520, 360, Palette.Ice.WithAlpha(0.16f)).At(0, -60),
        BikeViews.Details(out stats.bikedetails).Scaled(0.86f).At(0, 216),
        stats.riderImage = Image(166, 350).At(-130, -20),
        stats.bikeImage = Image(440, 271).At(10, -116));

    static Stack Tracks(PlayerStats stats)
    {
        // The spread in the next statement runs the Select at once, which fills this array before
        // its entries are read. Entries 0 to 6 are read, so UpgradeTrack.All needs at least seven
        // tracks, the three tuning ones first and then the staff in the order of the fields.
        var bars = new StatBarTweener[UpgradeTrack.All.Count];
        Widget[] rows = [.. UpgradeTrack.All.Select((track, index) => BikeViews.Track(track, out bars[index]))];
        (stats.topspeed, stats.acceleration, stats.handling) = (bars[0], bars[1], bars[2]);
        (stats.teamManager, stats.chiefEngineer, stats.personalTrainer, stats.publicityManager) = (bars[3], bars[4], bars[5], bars[6]);
        // Skips rows 0 to 2, so seven tracks give four padlocks, in the order in which
        // InitializeStats pairs them with staff levels.
        stats.locks = [.. rows[TuningTracks..].Select(Padlock)];
        return Column(26, [.. rows.Select(row => row.Owner)]);
    }

    static SceneObject Padlock(Widget row)
    {
        // A translucent panel laid on the row itself, and returned so that PlayerStats can switch
        // it on and off.
        var padlock = Block(312, 56, Palette.Panel.WithAlpha(0.55f), 6).With(Icon("ui-lock", 24).Tinted(Palette.Quiet).At(132, -8));
        row.With(padlock);
        return padlock;
    }
}
