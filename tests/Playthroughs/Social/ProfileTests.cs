namespace Lapmoor.Playthroughs;

public sealed class ProfileTests
{
    [Fact]
    public void AGuestsProfileShowsTheDefaultPictureAndTheServersTrophies()
    {
        using var game = Playthrough.Launch().WithOpenBike();
        game.Server.Arrange(call => call.Me.Gold = 3);
        var profile = game.FromMenu("menu_profile").Answered().Find<PlayerStats>();
        Assert.Same(PlayerStats.defaultPic, Assert.IsAssignableFrom<Texture>(profile.profilePic.Texture));
        Assert.Equal("3", profile.goldTrophy.Text);
    }

    [Fact]
    public void AFullPictureCacheDropsThePictureUnusedForLongest()
    {
        GameStatics.Reset();
        string[] keys = [.. Enumerable.Range(0, ProfilePictureCache.CacheSize).Select(number => number.Digits())];
        Array.ForEach(keys, key => ProfilePictureCache.AddToCache(key, Texture.White));
        ProfilePictureCache.RetrieveFromCache("0");
        ProfilePictureCache.AddToCache("newcomer", Texture.White);
        Assert.Equal(["1"], keys.Append("newcomer").Where(key => ProfilePictureCache.RetrieveFromCache(key) is null));
    }
}
