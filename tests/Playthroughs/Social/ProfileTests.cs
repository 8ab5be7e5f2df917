/*
 * Checks what a profile shows for the player and for a rider picked from a circuit's row, and
 * which picture a full cache gives up. The profile tests compare the screen with values set on the
 * server or held by the row that was clicked. The cache test needs no game and works on static
 * state, which it resets first.
 */
namespace Lapmoor.Playthroughs;

public sealed class ProfileTests
{
    [Fact]
    public void AGuestsProfileShowsTheDefaultPictureAndTheServersTrophies()
    {
        using var game = Playthrough.Launch().WithOpenBike();
        // Changed on the server behind the running game's back, so the profile can show 3 only if
        // it asks for the trophies when it opens.
        game.Server.Arrange(call => call.Me.Gold = 3);
        var profile = game.FromMenu("menu_profile").Answered().Find<PlayerStats>();
        Assert.Same(PlayerStats.defaultPic, Assert.IsAssignableFrom<Texture>(profile.profilePic.Texture));
        Assert.Equal("3", profile.goldTrophy.Text);
    }

    /// <summary>A rider's profile opened from a circuit's row says which circuit, and reads a circuit not raced as the row does.</summary>
    [Fact]
    public void AProfileOpenedFromACircuitNamesItAndReadsACircuitNotRacedAsTheScoreCardDoes()
    {
        using var game = Playthrough.Launch().WithOpenBike();
        game.Click("home_friends").Answered().Click(SocialFeats.Instance.rankList.First(row => row.userId != Player.Instance.Id).name);
        var rows = game.Answered().World.FindAll<ScoreCardItem>().ToList();
        // A dash for the rank means not raced. Rows without a bike id are passed over, and the
        // test fails here if no row is left.
        var unraced = rows.First(row => row.itemDetails.rank == "-" && row.itemDetails.userBikeId != 0);
        var circuit = unraced.track.Text;

        game.Click(unraced.Owner).WaitFor("OpenRankedFriendStats").Answered();
        var profile = game.Find<RankedFriendStats>();
        Assert.Equal(("-", "-"), (profile.playerRank.Text, profile.playerScore.Text));
        Assert.True(game.ShowsText(circuit), game.DescribeScreen());
        game.Click("OpenRankedFriendStats/Close").Wait(0.5f);

        // A rider may have raced on none of the circuits, in which case this half is left out.
        if (rows.FirstOrDefault(row => row.itemDetails.rank != "-" && row.itemDetails.userBikeId != 0) is { } raced)
        {
            game.Click(raced.Owner).WaitFor("OpenRankedFriendStats").Answered();
            Assert.Equal((raced.itemDetails.rank, raced.itemDetails.bestCircuitScore.Grouped()), (profile.playerRank.Text, profile.playerScore.Text));
            Assert.True(game.ShowsText(raced.track.Text), game.DescribeScreen());
        }
    }

    [Fact]
    public void AFullPictureCacheDropsThePictureUnusedForLongest()
    {
        GameStatics.Reset();
        // Exactly as many keys as the cache holds, so that one more must push one out.
        string[] keys = [.. Enumerable.Range(0, ProfilePictureCache.CacheSize).Select(number => number.Digits())];
        Array.ForEach(keys, key => ProfilePictureCache.AddToCache(key, Texture.White));
        // Reading 0 makes it the latest used, which leaves 1 as the oldest. A cache that went by
        // the order of adding would drop 0 instead.
        ProfilePictureCache.RetrieveFromCache("0");
        ProfilePictureCache.AddToCache("newcomer", Texture.White);
        Assert.Equal(["1"], keys.Append("newcomer").Where(key => ProfilePictureCache.RetrieveFromCache(key) is null));
    }
}
