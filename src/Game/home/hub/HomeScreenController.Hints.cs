/*
 * Decides which first-time hint the hub shows and runs the one popup they share. ShowBike and
 * ShowNoBike call CheckFirstHomeFTUE, which gives the welcome or passes on to the second and third
 * hints. What was given is kept in SecurePrefs. SetInfoPopUp fills the popup, and CloseInfoPopUp
 * runs the callback stored with it.
 */
namespace Lapmoor.Home;

// The mentor's first-time hints. One counts as given as soon as it is on screen.
public sealed partial class HomeScreenController
{
    /// <summary>
    /// Stays 0 until ShowBike sets it to 1, so the welcome returns on later visits while the player
    /// has no bike.
    /// </summary>
    const string FirstHomeKey = "FirstHome";

    // For a language that leaves a hint empty.
    static readonly Dictionary<string, string> EnglishHints = new()
    {
        ["oskan_popup_1"] = "Welcome! I've given you 10,000 coins. Use it to buy a Rookie bike so you can start racing in Ravlex!",
        ["oskan_popup_2"] = "You and your friends' live scores will appear on this screen. See if you can get the best score for the week! "
            + "If you Find Friends via Facebook, any of your Facebook Friends who are also playing Ravlex will automatically show up "
            + "in your leaderboard!",
        ["oskan_popup_3"] = "If you're ever confused, just press this ? button on any screen to get more info and help on that screen.",
        ["oskanpopup_add_friend_manual"] = "Manually add a friend by trading Secret Codes! When you add a friend's secret code, "
            + "both you and them will officially see each other's scores as friends in Ravlex!",
    };

    public Label taplabel = null!;
    public SceneObject InfoObj = null!;
    public SceneObject ArrowObj = null!;
    public SceneObject CloseInfo = null!;
    public SceneObject OkInfo = null!;
    public Label Infolabel = null!;

    /// <summary>
    /// Run by CloseInfoPopUp alone; HideHint takes the popup away without it.
    /// </summary>
    Action? InfoCallback;

    public void CheckFirstHomeFTUE()
    {
        var isWelcomeDue = SecurePrefs.EnsureInt(FirstHomeKey) == 0;
        taplabel.SetActive(!isWelcomeDue);
        if (isWelcomeDue)
        {
            SecurePrefs.SetInt("TrackSelectMysteryBoxDisabled", 1);

            // The garage points at the sponsor once, on the first visit after this welcome, not on every visit.
            SetFirstWatchAdFTUE();
            // Without the cross, OK is the button that closes the popup, and it leads to the shop.
            SetInfoPopUp(Hint("oskan_popup_1"), showX: false, OpenBuyBikes);
        }
        else
        {
            // The first bike may have been bought through the top bar, with the welcome still up.
            HideHint();
            CheckSecondHomeFTUE();
        }

        // Reached on both branches, so the waiting begun when the hub opened ends with or without
        // a bike.
        Waiting.End();
    }

    public void CheckSecondHomeFTUE()
    {
        // The order matters, since IsFirstTime uses up the hint when asked. With the value at 1
        // the first visit gives this hint and the next falls through to the third; at 2, set by
        // the garage, it goes to the third directly.
        if (SecurePrefs.GetInt("PopupChecker2") == 1 && IsFirstTime("SecondHome"))
        {
            SetInfoPopUp(Hint("oskan_popup_2"), showX: true);
        }
        else if (SecurePrefs.HasKey("PopupChecker2"))
        {
            CheckThirdHomeFTUE();
        }
    }

    public void CheckThirdHomeFTUE()
    {
        if (SecurePrefs.HasKey("ThirdHomeChecker") && IsFirstTime("ThirdHome"))
        {
            SetInfoPopUp(Hint("oskan_popup_3"), showX: true, showArrow: true);
        }
    }

    /// <summary>
    /// The first press explains the codes and opens the code screen when the hint is closed; later
    /// presses open it directly.
    /// </summary>
    public void SetOpenFriendCode()
    {
        if (IsFirstTime("firstmanualadd"))
        {
            SetInfoPopUp(Hint("oskanpopup_add_friend_manual"), showX: true, OpenFriendCode);
        }
        else
        {
            OpenFriendCode();
        }
    }

    public void OpenFriendCode() => Menu.Open("PlayerSecretCode");

    public void OpenFriendList() => Menu.Open("OpenFriends");

    public void SetInfoPopUp(string content, bool showX, Action? callback = null, bool showArrow = false)
    {
        InfoCallback = callback;
        Infolabel.Text = content;
        InfoObj.SetActive(true);
        ArrowObj.SetActive(showArrow);
        CloseInfo.SetActive(showX);
        OkInfo.SetActive(!showX);
    }

    public void CloseInfoPopUp()
    {
        Audio.Play(Route.Backward);
        // The callback runs before the popup is hidden, so a hint set from inside it would vanish
        // at once.
        InfoCallback?.Invoke();
        HideHint();
    }

    public void HomeHelp()
    {
        HideHint();
        Game.Instance.PlayHomeClip();
    }

    /// <summary>
    /// A null or empty text falls back to English. A key missing there throws, so a new hint needs
    /// an entry in EnglishHints.
    /// </summary>
    static string Hint(string key) => Game.Text(key) is { Length: > 0 } text ? text : EnglishHints[key];

    /// <summary>
    /// Asking also marks the key, so put this last in a condition.
    /// </summary>
    static bool IsFirstTime(string key)
    {
        var isFirst = SecurePrefs.GetInt(key) == 0;
        SecurePrefs.SetInt(key, 1);
        return isFirst;
    }

    void HideHint()
    {
        InfoObj.SetActive(false);
        ArrowObj.SetActive(false);
    }
}
