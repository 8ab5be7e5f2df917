namespace Lapmoor.Services;

/// <summary>Asks for the name and passphrase of an account on this game server, or makes a new one.</summary>
public sealed class SignInDialog(IdentityProvider provider, string nonce, Action<Credential?> done) : ServiceWindow
{
    const float Width = 568;

    readonly TextInput name = TextField("signin_name", Width);
    readonly TextInput passphrase = TextField("signin_passphrase", Width);
    readonly Label problem = Body(size: 18).Literal().Tinted(Palette.Gold).Sized(Width, 44);
    bool isWaiting;

    /// <summary>Answers once: with the credential, or with null when the player cancels.</summary>
    public static void Open(IdentityProvider provider, string nonce, Action<Credential?> done) =>
        new SignInDialog(provider, nonce, done).Build();

    void Build()
    {
        (name.MaxLength, name.Next, passphrase.Next, passphrase.IsSecret) = (24, passphrase, name, true);
        name.Submitted += () => passphrase.HasFocus = true;
        passphrase.Submitted += () => Submit(create: false);
        var close = CloseButton(Cancel);
        Show(
            Dialog("SignIn", Title("signin_title"), Width + 72, close,
                Row(20, Icon("ui-helmet", 64).Tinted(Palette.Ice), Body("signin_purpose").Sized(Width - 84, 76).Aligned(0)),
                name,
                passphrase,
                Quiet("signin_notice").Sized(Width, 66).Aligned(0),
                problem,
                Row(16,
                    SecondaryButton("signin_create", () => Submit(create: true)).Sized(276, 56),
                    PrimaryButton("signin_submit", () => Submit(create: false)).Sized(276, 56))));
        name.HasFocus = true;
    }

    void Submit(bool create)
    {
        if (isWaiting)
        {
            return;
        }

        (isWaiting, problem.Text) = (true, Game.Text("signin_waiting"));
        provider.SignIn(name.Value, passphrase.Value, create, nonce, Finish, refusal => (isWaiting, problem.Text) = (false, refusal));
    }

    // Not while a request is under way: its answer could still sign the player in.
    void Cancel()
    {
        if (!isWaiting)
        {
            Finish(null);
        }
    }

    void Finish(Credential? credential)
    {
        Close();
        done(credential);
    }
}
