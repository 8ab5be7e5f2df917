/*
 * Leads from the results back to the menus and settles a friend's challenge. OnContinue and
 * OnExitContinue both end in GoToMainMenu, which leaves directly unless the race came from the
 * menus; then it first asks the server for the race tickets behind a processing popup. Success and
 * failure both end in SetMain, so a failed request still lets the player out. CheckSuccess runs
 * separately, just before the buttons appear.
 */
namespace Lapmoor.RaceUi;

// Settling a friend's challenge, and the way back to the menus.
public sealed partial class PostGameController
{
    const int RacesBeforeRating = 3;

    public ChallengeResolutionController? challengeresolution;
    public ChallengeFriendController? challengeFriend;

    bool isLeaving;

    /// <summary>Leaves at once, without asking the server for the race tickets.</summary>
    public static void GetZEV() => Rules.OnMainMenu();

    public void OnContinue() => GoToMainMenu();

    public void OnExitContinue()
    {
        if (DeservesRatingPrompt())
        {
            Menu.Open("RateMyApp", GoToMainMenu);
        }
        else
        {
            GoToMainMenu();
        }

        // Set as soon as the prompt has been opened, without waiting for its answer.
        MerchandisingPopupTriggers.Current?.hasTransitionedFromPostRace = true;
    }

    public void SendChallengeToFriend() =>
        challengeFriend?.OpenChallenge(m_score, Game.Instance.CircuitShortName(Game.Instance.m_circuitId).ToUpperInvariant());

    // A pro rider's quick race leads on to the championship instead.
    static bool DeservesRatingPrompt() =>
        Rules.CameFromMenus && (Bike?.category != BikeCategory.Pro || IsTournament)
        && Player.Instance.RaceOrdinal >= RacesBeforeRating && !RateMyOskanController.IsAnswered
        && SocialFeats.Instance.higherScore && !Game.Instance.isSupportPrompted;

    static void SetMain()
    {
        Counter.Instance.isInit = true;
        Menu.Instance.ShowProcessingPopup(false);
        Rules.OnMainMenu();
    }

    static void OnTicketsKnown()
    {
        if (IsTournament && Player.Instance.raceTicketTimerValues.currentDate.AsDate() is { } serverTime)
        {
            Tournament.Instance.UpdateSelectedTournCurrentDate(serverTime.Stamp());
        }

        SetMain();
    }

    static void OnTicketsUnknown()
    {
        // Without an answer the device's own UTC clock stands in for the server's time.
        Player.Instance.raceTicketTimerValues.currentDate = Time.UtcNow.Stamp();
        SetMain();
    }

    void GoToMainMenu()
    {
        // The button stays within reach while the curtain fades in.
        if (isLeaving)
        {
            return;
        }

        // Set before the request goes out, so a second press while the server is still answering
        // does nothing.
        isLeaving = true;
        if (!Rules.CameFromMenus)
        {
            Rules.OnMainMenu();
            return;
        }

        SecurePrefs.EnsureInt("FirstRate", 1);
        Game.Instance.isFirstTip = true;
        Menu.Instance.ShowProcessingPopup(true);
        Endpoints.Instance.RaceTicketGetInfo(OnTicketsKnown, OnTicketsUnknown);
    }

    void CheckSuccess()
    {
        if (Game.Current is not { UserChallengeInfo: var challenge } game)
        {
            return;
        }

        if (isExistingChallenge && game.m_circuitId == challenge.circuitId && RavlexGameplay.PostsResults)
        {
            // Only a higher score wins: 5000 against 5000 does not. The result is set before the
            // popup opens.
            challengeresolution?.isWon = challenge.score < m_score;
            Menu.Open("ChallengeResolution");
            Endpoints.Instance.FinishChallengeFriend(
                challenge.challengeId, m_score, () => Log.Info("Success Finish Challenge"), () => Log.Info("Failed Finish Challenge"));
        }

        // Cleared even when the circuit did not match, so a later call cannot settle the challenge
        // again.
        isExistingChallenge = game.isExistingChallenge = false;
    }
}
