/*
 * Makes sure of a sign-in, shows the window, and asks the network who can be invited. List turns
 * the answer into rows, whose switches rewrite recipients, and Send posts the result. The callback
 * takes an answer and an error: "Canceled" when the player does not sign in or uses the close
 * button, and the server's answer with an empty error on success. A failed send only shows its
 * error and leaves the window open.
 */
namespace Lapmoor.Services;

/// <summary>Invites people on the social network to be friends: the given ones, or those whom the player picks from a list.</summary>
public sealed class InviteDialog(List<string> recipients, Action<string, string>? callback) : ServiceWindow
{
    const float Width = 568;

    readonly Grid people = ListGrid(68);
    readonly Label status = Body(size: 18).Literal().Tinted(Palette.Gold).Sized(Width, 44);
    Button send = null!;

    public static void Open(string? title, string message, List<string> recipients, Action<string, string>? callback) =>
        SocialNetwork.SignIn(signedIn =>
        {
            if (signedIn)
            {
                new InviteDialog(recipients, callback).Build(title, message);
            }
            else
            {
                callback?.Invoke("", "Canceled");
            }
        });

    void Build(string? title, string message)
    {
        var close = CloseButton(Close, () => callback?.Invoke("", "Canceled"));
        // The send button is assigned inside this call, so it can be used only afterwards. The
        // list is 68 high when recipients are given, and 272, four times that, when the player
        // chooses.
        Show(
            Dialog("Invite", Title(string.IsNullOrEmpty(title) ? "invite_title" : "*" + title), Width + 72, close,
                Heading("*" + message).Literal().Within(Width),
                ScrollList(Width, recipients.Count > 0 ? 68 : 272, people),
                status,
                send = PrimaryButton("invite_send", Send)));
        send.IsEnabled = recipients.Count > 0;
        SocialNetwork.Query("me/invitable_friends", null, List);
    }

    void List(string answer, string error)
    {
        var invitable = ListUtils.InvitableFriendsExt([], WwwHandler.ConvertJsonToDict(answer).ListOrNull("data") ?? []);
        // With no recipients given, everybody invitable is offered; with only "7" given, just the
        // person whose id is "7".
        var offered = invitable.FindAll(person => recipients.Count == 0 || recipients.Contains(person.id));
        status.Text = error.Length == 0 && offered.Count == 0 ? Game.Text("invite_nobody") : error;
        people.With([.. offered.Select(PersonRow)]).Reposition();
    }

    SceneObject PersonRow(InvitableFriends person)
    {
        var (picture, pick) = (Avatar(48), Switch(person.name));
        Game.Instance.LoadProfilePicture(picture, person.picture, PlayerStats.defaultPic);
        // Set before the handler is attached, so that showing the initial state does not count as
        // a pick.
        pick.Value = recipients.Contains(person.id);
        pick.Changed += isPicked =>
        {
            // A new list is made each time, so the caller's own list is not altered. With 7 and 9
            // picked, switching 7 off leaves 9, and switching 9 off too disables the button.
            recipients = [.. isPicked ? recipients.Append(person.id) : recipients.Except([person.id])];
            send.IsEnabled = recipients.Count > 0;
        };
        return Block(Width - 16, 60, Palette.Raised, 6)
            .With(picture.At(-240, 0), Heading("*" + person.name, 22).Literal().Within(360).LeftAt(-200, 0), pick.At(224, 0));
    }

    void Send()
    {
        // Keeps a second press from sending twice; the answer enables the button again, so a
        // failed send can be retried.
        send.IsEnabled = false;
        SocialNetwork.Query("me/apprequests", new FormUrlEncodedContent([new("to", string.Join(',', recipients))]), (answer, error) =>
        {
            (status.Text, send.IsEnabled) = (error, true);
            // A player who closed the window meanwhile has already been reported as "Canceled", so
            // a late answer must not call back again.
            if (error.Length == 0 && IsActive)
            {
                Close();
                callback?.Invoke(answer, "");
            }
        });
    }
}
