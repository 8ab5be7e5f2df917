/*
 * Adapts the message view to the kind of message. SetDetails has already shown the raw text with
 * the delete button when it calls ShowBody, so a case changes just what its kind needs, and an
 * unmatched type or a body with too few parts keeps that plain look. Invitations and prizes also
 * fill records on Game.Instance, which must describe the open message before its accept, reject or
 * claim button is offered.
 */
namespace Lapmoor.Social;

// A malformed invitation or prize offers only deletion: accepting or claiming it would act on the message viewed before.
public sealed partial class InboxMessageView
{
    /// <summary>
    /// Serves both as the text key in a body's first part and as the type of the claim.
    /// </summary>
    const string PhysicalPrize = "tw_phys";

    static readonly Dictionary<string, string> Trophies = new()
    {
        ["1st"] = "trophy-1",
        ["2nd"] = "trophy-2",
        ["3rd"] = "trophy-3",
    };

    void ShowBody(MessageBody body)
    {
        switch (inbox.messageTypeId)
        {
            case InboxMessageType.Normal:
                Offer(NormalButton);
                break;
            case InboxMessageType.ChallengeInvitation:
                ShowInvitation(body);
                break;
            case InboxMessageType.ChallengeRejected or InboxMessageType.ChallengeAccepted or InboxMessageType.ChallengeFinished:
                ShowChallenge(body);
                break;
            case InboxMessageType.Leaderboard:
                ShowWeeklyPrize(body);
                break;
            case InboxMessageType.TournamentReward when body.Count >= 4:
                ShowTournamentPrize(body);
                break;
            // The receipt is the first pair of the first parameter here, but the sixth part for
            // ZEVRound: in "k|a|b|c|d|r" it is "r".
            case InboxMessageType.ZEVSeason:
                ShowChampionshipPrize(body[0], body.Pair(0));
                break;
            case InboxMessageType.ZEVRound:
                UpperLabel.Text = Game.Text("ZEV");
                ShowChampionshipPrize(body.Filled(), body[5]);
                break;
            case InboxMessageType.DivisionPromotion or InboxMessageType.DivisionRelegation when body.Count > 1:
                messageLabel.Text = body.Filled();
                break;
            case InboxMessageType.BikesOnSale when body.Count >= 4:
                messageLabel.Text = Game.Text(body[0], ("<AAA>", body[1]), ("<BBB>", body[2]), ("<CCC>", Game.Text(body[3])));
                break;
            case InboxMessageType.HackerNotification or InboxMessageType.PaddockClubJoin or InboxMessageType.Generic:
                messageLabel.Text = body.Filled();
                break;
        }
    }

    void ShowInvitation(MessageBody body)
    {
        ShowChallenge(body);
        (UpperLabel.Text, FromToLabel.Text) = (Game.Text("inbox_message_6"), "");
        // "text|circuit:3,challenge:41,score:900" gives 3, 41 and 900, whatever the keys are
        // called. Unless all three are numbers, the delete button set by SetDetails stays. Accept
        // and reject appear while the state is "initialized".
        if ((body.Pair(0).AsInt(), body.Pair(1).AsInt(), body.Pair(2).AsInt()) is ({ } circuitId, { } challengeId, { } score))
        {
            var challenge = Game.Instance.UserChallengeInfo;
            (challenge.username, challenge.challengerUserId) = (inbox.username, inbox.userId);
            (challenge.circuitId, challenge.challengeId, challenge.score) = (circuitId, challengeId, score);
            Offer(inbox.state == "initialized" ? RejectAcceptButton : DeleteButton);
        }
    }

    void ShowChallenge(MessageBody body)
    {
        readObj.SetActive(false);
        readChallengeObj.SetActive(true);
        messageChallengeLabel.Text = Notices.Translate(body[0]);
        if (body.Pair(0).AsInt() is { } circuitId)
        {
            circuitObj.SetActive(true);
            (circuitCountry.Text, circuitName.Text) = (Game.Instance.CircuitCountry(circuitId), Game.Instance.CircuitShortName(circuitId));
            circuitTexture.Texture = CircuitPicture(circuitId);
        }
    }

    /// <summary>
    /// "text|place:2nd,amount:5000" shows "2nd reward:", the amount and trophy-2. A place missing
    /// from Trophies keeps the sprite's current icon.
    /// </summary>
    void ShowWeeklyPrize(MessageBody body)
    {
        messageLabel.Text = Notices.Translate(body[0]);
        if (body.Pair(0) is { } place && body.Pair(1).AsInt() is { } amount)
        {
            rewardObj.SetActive(true);
            (rewardTitleLabel.Text, rewardLabel.Text) = (place + " reward:", amount.Grouped());
            rewardTrophy.SpriteName = Trophies.GetValueOrDefault(place, rewardTrophy.SpriteName);
        }
    }

    void ShowTournamentPrize(MessageBody body)
    {
        var game = Game.Instance;
        // Part 5 is a number added to the title: "3" adds " #3", while "0", "1" and a missing part
        // add nothing.
        var title = game.GetTranslatedText(body[3]) + (body[5] is "" or "0" or "1" ? "" : " #" + body[5]);
        var prize = body[0] == PhysicalPrize && body[4].Length > 0 ? game.GetTranslatedText(body[4]) : "";
        messageLabel.Text = Game.Text(body[0], ("<PLACE>", Languages.Place(body[2])), ("<TOURNNAME>", title), ("<PRIZENAME>", prize));
        // Other tournament prizes, and one already claimed, show their text with deletion only.
        if (body[0] == PhysicalPrize && inbox.state != "claimed")
        {
            OfferClaim(game.TournamentRewardInfo, body[1], PhysicalPrize);
        }
    }

    void ShowChampionshipPrize(string text, string? receipt)
    {
        messageLabel.Text = text;
        if (!string.IsNullOrEmpty(receipt))
        {
            OfferClaim(Game.Instance.ZEVRewardInfo, receipt, inbox.messageTypeId.ToString());
        }
    }

    /// <summary>
    /// Name, email and address are emptied so that entries made for an earlier claim are not
    /// carried into this one.
    /// </summary>
    void OfferClaim(Game.zevReawardInfo claim, string receipt, string type)
    {
        (claim.name, claim.email, claim.address) = ("", "", "");
        (claim.receipt, claim.type, claim.messageId) = (receipt, type, inbox.id.Digits());
        Offer(NormalRewardButton);
    }
}
