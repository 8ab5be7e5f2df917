/*
 * Checks sharing a result as a picture and by mail. Every test comes to the settled results of a
 * 50,000-point race through AtTheResults, presses a share button and then makes sure that the
 * screen can be used again, whatever went wrong on the way. The picture is saved before the
 * sign-in window opens, so it must exist whether or not the player signs in.
 */
namespace Lapmoor.Playthroughs;

public sealed class SharingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SharingSavesAPictureAndGivesTheScreenBackWhetherOrNotThePlayerSignsIn(bool signsIn)
    {
        using var game = AtTheResults(Racing.WithBike()).Click("ui-share").WaitFor("NoticePopup");
        Assert.True(game.ShowsText(PostGameController.ScreenshotPath), game.DescribeScreen());
        Assert.True(game.ShowsText(Game.Text("results_share_signin")), "The notice must say why the sign-in window comes next.");
        game.Click("NoticePopup/OK").Wait(1);

        (signsIn ? SignIn(game).WaitFor("share_copy") : game).Press(Key.Escape).Wait(1);
        // Both ways must lead back here: Esc closes the share window after a sign-in, and the
        // sign-in window without one.
        game.WaitUntil(() => game.CanClick("PostScreen/results_continue"));

        Assert.Equal(new Vector2(1024, 576), Texture.Decode(File.ReadAllBytes(PostGameController.ScreenshotPath))!.Size);
        Assert.Equal(signsIn, FacebookApi.IsLoggedIn);
    }

    /// <summary>
    /// The picture has a layout of its own, the game's name where the buttons are, which is laid out for it alone: no frame from the
    /// click to the screen given back shows it, and every one shows the buttons.
    /// </summary>
    [Fact]
    public void WhatIsLaidOutForThePictureNeverReachesTheScreen()
    {
        using var game = AtTheResults(Racing.WithBike());
        var results = game.Find<PostGameController>();
        var frames = 0;
        // Used as the condition of each wait below, so the canvas is checked at every poll and not
        // just when the wait ends. It hands its argument back unchanged, which lets the wait stop
        // as usual.
        bool Watching(bool until)
        {
            var shown = game.World.Canvas.Visible();
            Assert.False(shown.Exists(entry => entry.Widget.Owner.IsWithin(results.forShareImageObj)), $"Frame {frames} shows the picture's layout.");
            Assert.True(shown.Exists(entry => entry.Widget.Owner.IsWithin(results.continueObj.Owner)), $"Frame {frames} hides the buttons.");
            frames++;
            return until;
        }

        game.Click("ui-share").WaitUntil(() => Watching(game.Shows("NoticePopup")));
        // The count runs on through all three waits: this one lasts until more than 60 checks have
        // been made in total, the next until more than 120, so that late frames are seen as well.
        game.Click("NoticePopup/OK").WaitUntil(() => Watching(frames > 60));
        game.Press(Key.Escape).WaitUntil(() => Watching(game.CanClick("PostScreen/results_continue") && frames > 120));

        Assert.True(File.Exists(PostGameController.ScreenshotPath));
    }

    [Fact]
    public void AnUploadWithoutALinkSharesNothing()
    {
        using var game = Racing.WithBike();
        var wiretap = new Wiretap(game);
        // The upload is answered with an id but no link, so there is nothing to share and the
        // results must come back without a share window.
        wiretap.Answer("photos", """{"id":"1"}""");

        SignIn(AtTheResults(game.Restart().WaitForMenus()).Click("ui-share").Click("NoticePopup/OK").Wait(1));
        game.WaitUntil(() => game.CanClick("PostScreen/results_continue"));

        // One upload and no more: the missing link must not lead to another try.
        Assert.Single(wiretap.Sent("photos"));
    }

    [Fact]
    public void APictureThatCannotBeSavedGivesTheScreenBack()
    {
        using var game = AtTheResults(Racing.WithBike());
        // A folder in the picture's place makes writing the file fail.
        Directory.CreateDirectory(PostGameController.ScreenshotPath);

        game.Click("ui-share").Wait(1);

        Assert.True(game.CanClick("PostScreen/results_continue"));
    }

    [Fact]
    public void TheMailButtonOpensADraftWithTheScore()
    {
        using var game = AtTheResults(Racing.WithBike()).Click("ui-mail");

        // The subject is empty and the body is escaped: %20 for a space, %2C for the comma in
        // 50,000 and %21 for the exclamation mark.
        Assert.Equal(
            "mailto:?subject=&body=I%20scored%2050%2C000%20points%20in%20Ravlex%20Lapmoor%21",
            Assert.Single(game.Platform.Opened).AbsoluteUri);
    }

    [Fact]
    public void TheMailButtonSaysSoWhenNoProgramSendsMail()
    {
        using var game = Racing.WithBike();
        // Stands for a machine on which nothing opens mail addresses; set before the race so that
        // it holds when the button is pressed.
        game.Platform.Unopened.Add("mailto");

        AtTheResults(game).Click("ui-mail").WaitFor("NoticePopup");

        Assert.True(game.ShowsText("no mail was started"), game.DescribeScreen());
        game.Click("NoticePopup/OK").WaitUntil(() => game.CanClick("PostScreen/results_continue"));
    }

    /// <summary>
    /// The rider neither brakes nor passes anyone, so the race brings a score but no coins for
    /// places.
    /// </summary>
    static Playthrough AtTheResults(Playthrough game) => ScriptedRace.Enter(game).Launch().Earn(50_000).Finish().Game.SettleResults();

    static Playthrough SignIn(Playthrough game) => game.EnterAccount("Sharer", SocialShortcuts.Passphrase, create: true);
}
