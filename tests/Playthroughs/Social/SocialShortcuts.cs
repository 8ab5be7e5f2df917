/*
 * Adds the social screens' click paths to Playthrough as extension methods, so that tests read as
 * one chain. Each method returns the same game after its last click or wait, and SignIn and
 * AcceptChallenge are built from the smaller steps EnterAccount and Read. Receive alone works on
 * the server's side, putting a letter into the player's mailbox without a click.
 */
using Lapmoor.Server.Social;

namespace Lapmoor.Playthroughs;

/// <summary>The ways into the social screens.</summary>
static class SocialShortcuts
{
    public const string Passphrase = "late on the brakes";

    extension(Playthrough game)
    {
        /// <summary>From the login panel to the welcome page.</summary>
        public Playthrough SignIn(string name, bool create) =>
            game.Click("login_network").EnterAccount(name, Passphrase, create).WaitFor("WelcomePage");

        // Expects the sign-in form to be open and doesn't wait for an outcome, so it also serves
        // for refused passphrases. The caller has to wait for what it expects.
        public Playthrough EnterAccount(string name, string passphrase, bool create) =>
            game.Type("signin_name", name).Type("signin_passphrase", passphrase).Click(create ? "signin_create" : "signin_submit");

        public Playthrough OpenFriends() => game.FromMenu("menu_friends").Answered();

        public Playthrough OpenInbox() => game.FromMenu("menu_inbox").Answered();

        public Playthrough OpenNews() => game.FromMenu("menu_news").Answered();

        public Playthrough AddFriend(string code) =>
            game.Click("friends_add").Type("friends_code_field", code).Click("friends_add_confirm").Answered();

        /// <summary>Opens the message whose row shows this text.</summary>
        public Playthrough Read(string subject) => game.Click("OpenInboxScrollView/" + subject).WaitFor("OpenInboxMessage");

        /// <summary>From the inbox's list to the grid of the challenge's race.</summary>
        public Playthrough AcceptChallenge()
        {
            // Comes before the clicks because accepting leads straight into a race, where the
            // tutorial would otherwise be in play.
            Racing.SkipTutorial();
            return game.Read("You are challenged!").Click("inbox_accept_label").Click("ErrorPopup/ACCEPT").WaitForRace();
        }

        // Sends the letter to the current player's own id. It neither opens nor refreshes the
        // inbox, so the caller must do that before reading.
        public Playthrough Receive(MessageKind kind, string subject, string body, string state = "")
        {
            game.Server.Arrange(call => Mail.Send(call, call.Me.Id, new Letter(kind, subject, body) { State = state }));
            return game;
        }
    }
}
