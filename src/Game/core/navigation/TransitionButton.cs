/*
 * Gives menu buttons their actions, from sounds and mute switches to sign-in and the ticket check.
 * Two fields set per button steer several of them: isOpen gives the direction and str the screen
 * keys to register. The registered screens and back button are kept in Menu, so one button can act
 * on what another registered.
 */
namespace Lapmoor.Core;

/// <summary>The actions that menu buttons perform: sounds, switches and the start of a few flows.</summary>
public sealed partial class TransitionButton : Component
{
    /// <summary>Whether the open actions open their screen or close it.</summary>
    public bool isOpen;

    /// <summary>The keys that this button registers as the previous or the current screen.</summary>
    public string str = "";

    public void PlaySoundNegative() => Audio.Play("SFX/Negative");

    public void PlaySoundNeutral() => Audio.Play("SFX/Neutral");

    public void PlayRaceSound() => Audio.Play("SFX/Neutral1");

    public void PlaySoundAffirmative() => Audio.Play("SFX/Affirmative");

    public void PlayMenuAppear() => Audio.Play("SFX/Menu Open");

    public void PlayMenuDisappear() => Audio.Play("SFX/Menu Close");

    public void PlaySoundPopUp() => Audio.Play("SFX/PopUp");

    public void PlayPurchase() => Audio.Play("SFX/Purchase");

    public void ToggleBgmMute(bool isOn) => Audio.Instance.MuteAllBgm(!isOn);

    public void ToggleSfxMute(bool isOn) => Audio.Instance.MuteAllSfx(!isOn);

    public void RegisterBackBtn(SceneObject button) => Menu.Instance.SetBackButton(button);

    public void RegisterNullBtn() => Menu.Instance.SetBackButton(null);

    public void ShowProcessingPopup(bool willShow) => Menu.Instance.ShowProcessingPopup(willShow);

    public void SetIsTournament() => Game.Instance.isTournament = isOpen;

    public void RegisterPreviousScreen() => Menu.Instance.previousScreen = str;

    public void RegisterCurrentScreen() => Menu.Instance.currentScreen = str;

    public void ClearRegisteredScreens() => Menu.Instance.previousScreen = Menu.Instance.currentScreen = "";

    /// <summary>
    /// The two registered entries move in opposite directions. With previous HomePage and current
    /// OpenGarage, isOpen set brings HomePage in and then sends OpenGarage out; unset, HomePage
    /// goes out first and OpenGarage then comes in.
    /// </summary>
    public void OpenPreviousScreen()
    {
        Send(Menu.Instance.previousScreen);
        Menu.Instance.TransitionKeys(Menu.Instance.currentScreen, isOpen ? TransitionState.Out : TransitionState.In);
    }

    public void LoadGame() => World.Current.LoadScene("Game");

    public void OpenLoginPanel()
    {
        Log.Info($"Login panel opened : {isOpen}");
        if (isOpen)
        {
            Menu.Open("LoginPanel");
            return;
        }

        // The welcome page and the session mark wait for the panel's node to run its callback; if
        // no node holds the key, neither happens.
        Menu.Close("LoginPanel", () =>
        {
            Menu.Open("WelcomePage");
            SecurePrefs.SetInt(LoginPanelController.SessionKey, 1);
        });
    }

    public void ConnectToFacebook() => SocialFeats.Instance.ConnectToFacebook(success =>
    {
        if (success)
        {
            AfterSignIn();
        }
    });

    public void SigninWithApple()
    {
        Log.Info("We will sign in with apple. SigninWithApple called");
        SocialFeats.ConnectToApple(AfterSignIn);
    }

    public void OnComplete(bool success, object? credential, object? error)
    {
        if (success)
        {
            OpenLoginPanel();
        }
    }

    public void ConsumeRaceTicket()
    {
        // With 1 ticket left a request to use one goes out; with 0 the error popup opens, with the
        // ticket shop as its action. The count is not lowered here.
        if (Player.Instance.raceTickets > 0)
        {
            Endpoints.Instance.ConsumeUserRaceTickets(1, null, null);
        }
        else
        {
            Menu.Instance.UpdateErrorMessage("Insufficient Tickets", "You ran out of tickets!", () => Menu.Open("TicketShop"), true);
        }
    }

    void AfterSignIn()
    {
        Game.Instance.friendsRankingInvalidated = true;
        // The direction still comes from isOpen: a button that signs in needs it unset to close
        // the panel and go on to the welcome page.
        OpenLoginPanel();
    }
}
