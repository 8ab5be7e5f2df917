/*
 * Shows what the player has written to support and sends more. Both the listing on enabling and
 * every sent message pass through Request, which posts the form and gives an accepted answer to
 * ShowHistory, so the history on screen is the server's and not a local copy. Build has to run
 * before the component is enabled, because Request uses the button that Build creates.
 */
using System.Globalization;

namespace Lapmoor.Services;

/// <summary>What the player has written to whoever runs the server, and a field to write more.</summary>
public sealed class Conversation(HelpCentre centre) : Component
{
    readonly Stack history = Column(12);
    readonly Label status = Quiet().Literal();
    TextInput input = null!;
    Button send = null!;
    float width;

    public Widget Build(float pageWidth)
    {
        width = pageWidth;
        input = TextField("help_write", width - 176, 184).Do(field => field.MaxLength = 500);
        return Group(
            Heading("help_contact", 30).Within(width).LeftAt(-width / 2, 228),
            status.Sized(width, 48).Aligned(0).At(0, 176),
            ScrollList(width, 208, history).At(0, 48),
            input.At(-88, -160),
            (send = PrimaryButton("help_send", Send)).Sized(160, 56).At(width / 2 - 80, -224)).Carrying(this).Hidden();
    }

    protected override void OnEnable() => Request("support/list", []);

    void Send()
    {
        // The trimmed copy serves this test only: a message of nothing but spaces is dropped,
        // while any other goes out with its outer spaces.
        if (input.Value.Trim().Length > 0)
        {
            var metadata = JsonValues.Write(centre.Metadata());
            // The field is emptied only once the answer is accepted, so a refused message stays
            // there for another try.
            Request("support/send", new() { ["text"] = input.Value, ["metadata"] = metadata }, () => input.Value = "");
        }
    }

    void Request(string path, Dictionary<string, string> form, Action? accepted = null)
    {
        (status.Text, send.IsEnabled) = (Game.Text("help_no_reply"), false);
        form["access_token"] = Player.Instance.AccessToken;
        ServiceRequest.Post(path, form, answer =>
        {
            send.IsEnabled = true;
            if (answer.Applies(ShowHistory))
            {
                accepted?.Invoke();
            }
            else
            {
                status.Text = ServiceRequest.Explain(answer);
            }
        });
    }

    // The newest comes first, so that what was just sent is in view.
    void ShowHistory(ServerAnswer answer)
    {
        history.Owner.DestroyChildren();
        history.With([.. answer.Json.List("messages").Objects().Reverse().Select(Entry)]);
    }

    SceneObject Entry(Dictionary<string, object?> message)
    {
        // The invariant culture keeps calendar and separators the same whatever the device is set
        // to.
        var sent = message.Date("sent_at").ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        return Column(4,
            Divider(width - 24),
            Caption($"*{centre.UserName}   {sent}").Literal().Sized(width - 24, 28).Aligned(0),
            Paragraph("*" + message.Text("text"), width - 24).Literal().Aligned(0));
    }
}
