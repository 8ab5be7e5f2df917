/*
 * Checks the formatting of large counts and colours, the reading of a user record into Player, and
 * the delivery of a downloaded profile picture. The first two tests call plain functions; the
 * others run a Playthrough, because Player.Instance and Game.Instance are shared state that
 * belongs to a running game.
 */
using SkiaSharp;

namespace Lapmoor.Playthroughs;

public sealed class PlayerTests
{
    /// <summary>
    /// The unit is chosen before rounding: 999,999 is still counted in thousands and rounds up to
    /// 1000k, not to 1m.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9,999")]
    [InlineData(12_500, "12.5k")]
    [InlineData(999_999, "1000k")]
    [InlineData(1_234_567, "1.23m")]
    [InlineData(123_456_789_000, "123.5b")]
    public void LargeCountsAreShortened(ulong count, string text) => Assert.Equal(text, GameUtils.ConvertNumber(count));

    [Fact]
    public void AColourSurvivesItsHexText() => Assert.All(
        ["28353D", "#28353d", "0x28353D80"], hex => Assert.Equal("28353D", ColorToHex.ConvertColorToHex(ColorToHex.HexToColor(hex))));

    [Fact]
    public void TheWhiteListHasTheLastWordAndABrokenProfileChangesNothing()
    {
        using var game = Playthrough.Launch().WaitFor("LoginPanel");
        var player = Player.Instance;
        var record = new Dictionary<string, object?>
        {
            ["id"] = 7L,
            ["username"] = "Ann",
            ["coins"] = "12",
            ["diamonds"] = 3L,
            ["xpPoints"] = 0L,
            ["level"] = 0L,
            ["bl"] = 1L,
        };

        // The coins arrive as text and are still read as 12, and a level of 0 is raised to 1.
        player.PopulateUserInfo(record);
        Assert.Equal((12, 1, true, false), (player.PlayerCoins, player.UserLevel, player.BlackListed, player.SocialConnection));
        player.PopulateUserInfo(new(record) { ["wl"] = 1L });
        Assert.False(player.BlackListed);

        // The coins are valid here and only the level is not, so a purse of 99 afterwards would
        // mean a half-applied record.
        Assert.ThrowsAny<Exception>(() => player.PopulateUserInfo(new(record) { ["coins"] = 99L, ["level"] = "high" }));
        Assert.Equal(12, player.PlayerCoins);
    }

    [Fact]
    public void ALateProfilePictureReachesOnlyAWidgetThatStillWantsIt()
    {
        using var game = new Playthrough();
        var face = Texture.Painted(8, 8, canvas => canvas.Clear(SKColors.Red));
        new Wiretap(game).Answer("face.png", face.EncodePng());
        game.Start().WaitFor("LoginPanel");
        Picture[] widgets = [new(), new(), new()];
        game.World.Add(Theme.Group(widgets[0], widgets[1], widgets[2]));

        Array.ForEach(widgets, widget => Game.Instance.LoadProfilePicture(widget, EnvironmentVariables.plainUrl + "face.png", null));
        // Both changes come after the requests and before the game steps on: one widget now has
        // another picture, the other has lost its owner.
        Game.Instance.LoadProfilePicture(widgets[1], "", face);
        widgets[2].Owner.Destroy();
        // The first widget shows that the download has arrived; the extra steps give a wrong
        // delivery time to show.
        game.WaitUntil(() => widgets[0].Texture is not null).Step(5);

        Assert.Same(face, widgets[1].Texture);
        Assert.Null(widgets[2].Texture);
    }
}
