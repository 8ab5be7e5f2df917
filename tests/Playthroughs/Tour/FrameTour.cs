/*
 * Photographs the start-up screens, the settings and the shared popups in a single run, some of
 * them again at twice the size. Up to the welcome page it plays as a guest would; after that,
 * direct calls to Menu and Waiting bring up the settings and popups, and each is closed before the
 * next is asked for.
 */
namespace Lapmoor.Playthroughs;

[Trait("Category", "Tour")]
public sealed class FrameTour
{
    [Fact]
    public void StartUpSettingsAndPopups()
    {
        using var game = Playthrough.Launch();
        game.WaitUntil(() => game.Shows("InitialLoad") && game.Find<InitialLoadTransition>().progressBar.Value > 0.5f);
        // No settling time, since the default 0.7 seconds could carry the loading past this
        // screen.
        game.Shot("InitialLoad", settleSeconds: 0);
        game.WaitFor("LoginPanel").Shot("LoginPanel");
        game.Click("login_guest").WaitFor("WelcomePage").Shot("WelcomePage").Shot("WelcomePage", "screens-2x", scale: 2);

        Menu.Open("OpenSettings");
        game.Shot("OpenSettings").Shot("OpenSettings", "screens-2x", scale: 2);
        game.Click("Language").Shot("languages").Press(Key.Escape);
        game.Click("settings_credits").Shot("CreditPanel", settleSeconds: 1.5f).Press(Key.Escape).Press(Key.Escape);

        Menu.Instance.UpdateErrorMessage(Game.Text("warning_label"), Game.Text("server_not_answering"));
        game.Shot("ErrorPopup").Click("OK");
        Menu.Instance.UpdateNoticeMessage(Game.Text("notice_advisory"), Game.Text("video_not_ready"));
        game.Shot("NoticePopup").Click("OK");
        Menu.Instance.UpdateOskanMessage("welcome_tip", "RPD_1");
        game.Shot("GlobalOskan").Shot("GlobalOskan", "screens-2x", scale: 2).Click("OK");
        Waiting.Begin();
        game.Shot("ProcessingPopup");
        Waiting.End();
    }
}
