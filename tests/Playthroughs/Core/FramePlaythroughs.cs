/*
 * Exercises what surrounds the races: opening and closing screens by key, popups and their
 * callbacks, mentor texts, stored preferences and the level bar. Each test launches its own game
 * and then acts through clicks or directly on Menu, Game and Audio. Waits matter, since a screen
 * takes time to hide and several tests act while it is still doing so.
 */
namespace Lapmoor.Playthroughs;

public sealed class FramePlaythroughs
{
    [Fact]
    public void MuteSwitchesSurviveARestartAndTheMusicPlaysOnce()
    {
        using var game = Playthrough.Launch().Click("login_guest").WaitFor("WelcomePage");
        Menu.Open("OpenSettings");
        game.Click("Music/settings_off").Press(Key.Escape).Restart().WaitFor("WelcomePage").Wait(30);
        // The music is asked for once more, which must not add a second looping source.
        Audio.Instance.PlayGameBGM();

        var music = Assert.Single(game.World.FindAll<AudioSource>(), source => source.Loop);
        // Muted music keeps playing without sound, and the switch for effects is left as it was.
        Assert.True(music is { Mute: true, IsPlaying: true });
        Assert.False(Audio.Instance.muteSfx);
    }

    [Fact]
    public void AScreenReopenedWhileItHidesStaysOpenAndADuplicateKeyHarmsNobody()
    {
        using var game = Playthrough.Launch().WaitFor("LoginPanel");
        // A second screen with the same key comes and goes. Its removal must not take the real
        // screen's key with it, or the opening below would do nothing.
        game.World.Add(Screens.Node(new RavlexPopup(), "OpenSettings", 0, Theme.Group())).Destroy();
        var wasClosed = false;
        Menu.Open("OpenSettings");
        game.Wait(1);
        Menu.Close("OpenSettings", () => wasClosed = true);
        // One step leaves the screen still hiding, so reopening it cancels the close and its
        // callback does not run.
        game.Step();
        Menu.Open("OpenSettings");
        Assert.Equal((true, false), (game.Wait(1).Shows("OpenSettings"), wasClosed));
    }

    [Fact]
    public void OnlyTheLastKeyOfAListIsGivenTheCallback()
    {
        using var game = Playthrough.Launch().WaitFor("LoginPanel");
        // An empty entry is passed over. When the last key is Unknown the callback goes with it
        // and is lost, though both real screens still close.
        foreach (var (keys, expected) in new[] { ("LoginPanel,,OpenSettings", 1), ("LoginPanel,OpenSettings,Unknown", 0) })
        {
            var calls = 0;
            Menu.Open(keys);
            game.Wait(0.5f);
            Menu.Close(keys, () => calls++);
            game.Wait(0.5f);
            Assert.Equal((expected, false, false), (calls, game.Shows("LoginPanel"), game.Shows("OpenSettings")));
        }
    }

    [Fact]
    public void AScreenThatIsLeavingTakesNoClick()
    {
        using var game = Playthrough.Launch().Click("login_guest").Click("welcome_play");
        var timesOpened = Openings();
        Assert.True(game.Shows("WelcomePage"));
        // The click has started WelcomePage on its way out but it still shows, so this press lands
        // during the hiding.
        game.Press(Key.Pointer);
        Assert.Equal(timesOpened, Openings());

        int Openings() => game.Logs.Count(entry => entry.Message == "[TransitionKeys] HomePage");
    }

    [Fact]
    public void APopupRunsItsCallbackFromOkAndFromTheCrossOnlyIfAsked()
    {
        using var game = Playthrough.Launch().WaitFor("LoginPanel");
        foreach (var (button, crossCallsBack, expected) in new[] { ("OK", false, 1), ("Close", false, 0), ("Close", true, 1) })
        {
            var calls = 0;
            Menu.Instance.UpdateErrorMessage("Header", "Text", () => calls++, crossCallsBack);
            game.Click($"ErrorPopup/{button}");
            Assert.Equal((expected, false), (calls, game.Shows("ErrorPopup")));
        }
    }

    [Fact]
    public void MentorTextsAreFilledByTypeAndShortOnesStillShow()
    {
        using var game = Playthrough.Launch().WaitFor("LoginPanel");
        (string Text, int Type, string Shown)[] cases =
        [
            ("as|sent", 101, "as|sent"),
            ("*<PLACE> in <TOURNNAME>|r|2|*Cup||3", 107, "2 in Cup #3"),
            ("*<PLACE> in <TOURNNAME>|r", 107, " in "),
            ("Well done|no receipt", 110, "Well done"),
            ("*<AAA>-<BBB>|1", 215, "1-"),
            ("*Hello <AAA>|[b]Eve", 116, "Hello " + Markup.Escape("[b]Eve")),
            ("*<AAA> <BBB> <FFF>|~settings_on|~|3|4|5|6|7", 100, "On ~ 6"),
        ];
        Assert.All(cases, row => Assert.Equal(row.Shown, GlobalOskanPopUp.LocalizeString(row.Text, row.Type)));
        Assert.Equal("", Game.Instance.ZEVRewardInfo.receipt);

        // The receipt runs from the first colon to the comma, so a colon inside it survives:
        // "r:a:c,x" gives a:c.
        Menu.Instance.UpdateOskanMessage("", "Champion|r:a:c,x", id: 411);
        game.WaitForText("Champion").Click("OK");
        Assert.Equal(("a:c", "ZEVRound"), (Game.Instance.ZEVRewardInfo.receipt, Game.Instance.ZEVRewardInfo.type));
    }

    [Fact]
    public void ATamperedPreferenceReadsAsTheDefault()
    {
        using var game = Playthrough.Launch().WaitFor("LoginPanel");
        SecurePrefs.SetInt("Best", 5);
        Assert.Equal(5, SecurePrefs.GetInt("Best", -1));
        // Writing through Prefs changes the number but not the check that SecurePrefs stored for
        // 5, so the default comes back.
        Prefs.SetInt("Best", 6);
        Assert.Equal(-1, SecurePrefs.GetInt("Best", -1));
    }

    [Fact]
    public void TheLevelBarNeverWrapsAndShowsAnyProgress()
    {
        using var game = Playthrough.Launch().WaitFor("LoginPanel");
        (int Level, ulong Next, ulong Xp, float Bar)[] cases =
        [
            (1, 1_000_000, 0, 0), (1, 1_000_000, 5, 0.1f), (2, 2_200_000, 1_600_000, 0.5f), (2, 2_200_000, 999, 0), (2, 7, 1_600_000, 0.5f),
        ];
        // Level 2 starts at 1,000,000, so 1,600,000 of 2,200,000 is 600,000 / 1,200,000 = 0.5.
        // Experience of 999 lies below that start and gives 0, where an unsigned subtraction would
        // wrap; 5 points at level 1 are raised to 0.1.
        Assert.All(cases, row => Assert.Equal(row.Bar, Game.Instance.UpdateProgressBar(row.Level, row.Next, row.Xp)));
    }
}
