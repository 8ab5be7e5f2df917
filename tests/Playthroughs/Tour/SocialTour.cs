/*
 * Photographs the social side of the game: signing in and support, friends with inbox and news,
 * and a challenge followed by riders' profiles. Each test starts its own game and builds up what
 * it needs, such as a friend or a message, before it opens the screen that shows it.
 */
using Lapmoor.Server.Rivals;
using Lapmoor.Server.Social;

namespace Lapmoor.Playthroughs;

[Trait("Category", "Tour")]
public sealed class SocialTour
{
    [Fact]
    public void SignInAndSupport()
    {
        using var game = Playthrough.Launch();
        game.Click("icon-contacts").Shot("FindContact").Click("FindContact/Close");
        game.Click("login_network").Type("signin_name", "Ada Quill").Type("signin_passphrase", SocialShortcuts.Passphrase).Shot("sign-in");
        game.Click("signin_create").WaitFor("WelcomePage");
        // Whatever its name suggests, this call is what leads to the support screen: help_contact
        // is clicked right after it.
        Game.Instance.ZEVPrizes();
        game.Shot("support").Click("help_contact").Type("help_write", "Could we have a night race in the rain?").Click("help_send");
        game.Shot("support-conversation").Click("Help/Close");
        FacebookApi.CallAppRequest("Play Ravlex Now!", null, null, null, null, null, null);
        game.Shot("invite");
    }

    [Fact]
    public void FriendsInboxAndNews()
    {
        using var game = Playthrough.Launch().ToHub();
        // The friend to add is the last rival of the roster, taken by code so that the test
        // follows changes to the roster.
        game.OpenFriends().Click("friends_add").Type("friends_code_field", RivalRoster.All[^1].Code).Shot("FriendSecretCode");
        game.Click("friends_add_confirm").Answered().Click("Favourite").Answered().Shot("OpenFriends");
        game.Click("friends_show_code").Shot("PlayerSecretCode").Click("PlayerSecretCode/Close");
        game.Click("Write").Shot("OpenFriends-compose").Click("OpenFriends/Close").Click("OpenFriends/Close");

        // The prize message carries a coded tail after the bar, which the plain text message below
        // lacks, so the two give different pictures when read.
        game.Receive(MessageKind.WeeklyPrize, "Weekly podium", "You were the fastest of your friends last week.|p:1st,a:1500");
        game.Receive(MessageKind.Text, "Track walk", "The kerbs at the last corner are new. Brake a little earlier.");
        // The test doesn't send the challenge it reads here; it relies on the inbox holding one
        // already.
        game.OpenInbox().Shot("OpenInbox").Read("You are challenged!").Shot("OpenReadMessage").Click("OpenInbox/Back");
        game.Read("Weekly podium").Shot("OpenReadMessage-prize").Click("OpenInbox/Back");
        game.Read("Track walk").Click("inbox_reply").Type("inbox_message_4", "Thanks for the warning!").Shot("OpenWriteMessage");
        game.Click("OpenInbox/Back").Click("OpenInbox/Close");

        game.OpenNews().Shot("OpenNews").Click("Last season in full").Shot("NewsInfoPopUp");
    }

    [Fact]
    public void ChallengesAndProfiles()
    {
        using var game = Playthrough.Launch().WithOpenBike();
        // The friend is added before the challenge is accepted, because the challenge opened after
        // the race has to list this same rival by name.
        game.OpenFriends().AddFriend(RivalRoster.All[^1].Code).Click("OpenFriends/Close").OpenInbox();
        game.AcceptChallenge().RideToResults().SettleResults().Shot("ChallengeResolution").Click("ChallengeResolution/ok_button");
        game.SettleResults().Click("challenge_open").Answered().Click(RivalRoster.All[^1].Name);
        game.Shot("challenge-panel");
        game.Click("ChallengePanel/Close").LeaveResults();

        game.ToHub().FromMenu("menu_profile").Shot("OpenPlayerStats", settleSeconds: 1.5f).Click("OpenPlayerStats/Close");
        // The player's own row is passed over, since the profile wanted is another rider's.
        game.Click("home_friends").Answered().Click(SocialFeats.Instance.rankList.First(row => row.userId != Player.Instance.Id).name);
        game.Answered();
        game.Click(game.Find<ScoreCardItem>().Owner).WaitFor("OpenRankedFriendStats").Shot("OpenRankedFriendStats", settleSeconds: 1.5f);
    }
}
