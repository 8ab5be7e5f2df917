/*
 * Tests how the inbox shows, answers and deletes messages. Letters are put straight into the
 * player's inbox with Receive, and the screen is opened afterwards so that it loads them. The
 * wiretap, set up before the game starts, refuses single calls so that a test can see the message
 * or the reply survive. Unread counts are compared before and after a restart.
 */
using Lapmoor.Server.Social;

namespace Lapmoor.Playthroughs;

public sealed class InboxTests : IDisposable
{
    /// <summary>
    /// The offers in the cases are written in this order and compared as one string, so a change of
    /// order here must be made there too.
    /// </summary>
    static readonly string[] Buttons = ["inbox_reply", "inbox_delete_label", "inbox_accept_label", "inbox_claim"];

    readonly Playthrough game = new();
    readonly Wiretap wire;

    public InboxTests()
    {
        wire = new Wiretap(game);
        game.Start().ToHub();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachKindOfMessageShowsItsTextAndOffersOnlyWhatItCanDo()
    {
        // One prize body serves two cases, where the state alone decides whether it can still be
        // claimed. In the other bodies, an invitation whose details cannot be read must offer
        // deletion instead of acceptance, and in the template ~ok_button becomes OK while a lone ~
        // stays as it is.
        const string prize = "tw_phys|r1|1st|tournament_name_masters|tournament_prize_masters_cup|3";
        (MessageKind Kind, string Body, string State, string Text, string Offers)[] cases =
        [
            (MessageKind.Text, "[b]a|~b[/b] Привет", "", "[b]a|~b[/b] Привет", "inbox_reply inbox_delete_label"),
            (MessageKind.ChallengeInvitation, "Race me|c:2,i:7,s:900", "initialized", "Race me", "inbox_accept_label"),
            (MessageKind.ChallengeInvitation, "Answered|c:2,i:7,s:900", "rejected", "Answered", "inbox_delete_label"),
            (MessageKind.ChallengeInvitation, "Broken|c:2,i:x", "initialized", "Broken", "inbox_delete_label"),
            (MessageKind.WeeklyPrize, "Well done|p:2nd,a:1500", "", "1,500", "inbox_delete_label"),
            (MessageKind.TournamentPrize, prize, "unclaimed", "Masters Weekend #3", "inbox_delete_label inbox_claim"),
            (MessageKind.TournamentPrize, prize, "claimed", "Masters Cup", "inbox_delete_label"),
            (MessageKind.ChampionshipRound, "server_round_prize|4|2nd", "", "2nd in round 4", "inbox_delete_label"),
            (MessageKind.Template, "server_welcome|~ok_button|~", "", "add OK with the friend code ~", "inbox_delete_label"),
        ];
        game.OpenInbox();
        foreach (var (index, (kind, body, state, text, offers)) in cases.Index())
        {
            // The inbox is closed and opened again so that its list includes the new letter, which
            // is then expected in the first cell.
            game.Receive(kind, "*Letter " + index, body, state).Click("OpenInbox/Close").OpenInbox();
            game.Click(game.Find<InboxController>().grid.Cells[0]).WaitForText(text);
            Assert.Equal(offers, string.Join(' ', Buttons.Where(game.CanClick)));
            // Back to the list, where the next round finds the Close button it starts with.
            game.Press(Key.Escape).WaitFor("OpenInboxScrollView");
        }
    }

    [Fact]
    public void ReadingLastsAndOnlyADeleteThatSucceedsClosesTheMessage()
    {
        game.Receive(MessageKind.Text, "Pit notes", "Box this lap").OpenInbox();
        var unread = SocialFeats.Instance.unreadMessages;
        game.Read("Pit notes").Click("OpenInbox/Back").Read("Pit notes");
        // The message has been read twice, yet the count may fall by one only.
        Assert.Equal(unread - 1, SocialFeats.Instance.unreadMessages);

        game.Restart().ToHub().OpenInbox();
        Assert.Equal(unread - 1, SocialFeats.Instance.unreadMessages);
        wire.Refuse("DeleteMessage");
        game.Read("Pit notes").Click("inbox_delete_label").Click("ErrorPopup/DELETE").WaitForText("Refused").Click("ErrorPopup/OK");
        // After the refusal the message must still be open with its text, which also lets the next
        // attempt press delete without finding it again.
        Assert.True(game.Answered().ShowsText("Box this lap"));

        wire.Restore("DeleteMessage");
        game.Click("inbox_delete_label").Click("ErrorPopup/DELETE").WaitFor("OpenInboxScrollView").Answered();
        Assert.False(game.ShowsText("Pit notes"));
    }

    [Fact]
    public void ARefusedReplyIsNotCalledSentAndKeepsItsText()
    {
        wire.Refuse("SendMessage");
        game.Receive(MessageKind.Text, "Pit notes", "Box this lap").OpenInbox().Read("Pit notes").Click("inbox_reply");
        // The refusal is waited for and dismissed first, so that the checks below look at the
        // reply form after the answer has come.
        game.Type("inbox_message_4", "Staying out").Click("friends_send").WaitForText("Refused").Click("ErrorPopup/OK").Answered();
        Assert.False(game.ShowsText("has been sent"));
        Assert.True(game.ShowsText("Staying out"));
    }
}
