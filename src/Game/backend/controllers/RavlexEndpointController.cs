namespace Lapmoor.Backend;

/// <summary>What the eight area controllers share: sending, the two usual ways to fail, and progress.</summary>
public abstract class RavlexEndpointController(string settingName) : EndpointController(settingName)
{
    public delegate void Progress(float progress);

    public event Progress? onProgress;

    public virtual void TimedCallback(float progress)
    {
        if (progress != 0)
        {
            onProgress?.Invoke(progress);
        }
    }

    /// <summary>Shows the error popup; <paramref name="fcb"/> runs when the player dismisses it.</summary>
    public virtual void ErrorPopup(string msg, Action? fcb) => ShowError(Translate("endpoint_message_error"), msg, fcb);

    protected static string Translate(string key) => Game.Instance.TranslateString(key);

    protected static void ShowError(string header, string message, Action? dismissed) =>
        Menu.Instance.UpdateErrorMessage(header, message, dismissed, true, Translate("ok_button"), true, -1);

    /// <summary>A rule that the player met is told as a notice: nothing has gone wrong.</summary>
    protected static void ShowRefusal(string message, Action? dismissed) =>
        Menu.Instance.UpdateNoticeMessage(Translate("endpoint_message_refused"), message, dismissed, true, Translate("ok_button"), true, -1);

    /// <summary>Shows a failed answer: a refusal under the rules as a notice, anything else as an error.</summary>
    protected void ShowFailure(ServerAnswer answer, Action? dismissed)
    {
        if (answer.IsRefusal && Notices.IsRule(answer.Error!))
        {
            ShowRefusal(answer.Error!, dismissed);
        }
        else
        {
            ErrorPopup(answer.Error!, dismissed);
        }
    }

    protected static WwwHandler.Callback Decoded(Action<ServerAnswer>? handle) =>
        (answer, isError) => handle?.Invoke(new ServerAnswer(answer, isError));

    /// <summary>Plain handling: a failure runs the failure callback at once and shows nothing.</summary>
    protected static Action<ServerAnswer> Plainly(Action? callback, Action? failedCallback, Action<ServerAnswer>? effect = null) =>
        answer => (answer.Applies(effect) ? callback : failedCallback)?.Invoke();

    protected static void TakeAccessToken(ServerAnswer answer) => Player.Instance.AccessToken = answer.Json.Text("access_token");

    protected override void OnCreate() => Player.OnUpdateAccessToken += token => Push("access_token", token);

    /// <summary>Sends an endpoint, with its fields as they are now, to the game server.</summary>
    protected void Send(string id, Action<ServerAnswer>? handle) =>
        SendResendable(id, endpointSettings.GetUrl(id), again => WalletCheck.Guard(id, PathOf(id), Told(id, handle), again));

    /// <summary>Sends an endpoint with its fields as they stand and reads nothing of the answer; a failure is told as any other's.</summary>
    public void SendUnread(string id) => Send(id, null);

    /// <summary>Sends an endpoint whose failure the caller tells in its own way, as the wallet's mark tells that of its reading.</summary>
    protected void SendQuietly(string id, Action<ServerAnswer>? handle) =>
        SendResendable(id, endpointSettings.GetUrl(id), again => WalletCheck.Guard(id, PathOf(id), handle, again));

    /// <summary>
    /// Every failure to reach the server is told, in a sentence that says what failed and what did or did not happen: where the
    /// handler puts none in front of the player, the controller does, unless the popup in front already says it. Until the game
    /// has started, the start tells it.
    /// </summary>
    protected Action<ServerAnswer> Told(string id, Action<ServerAnswer>? handle) => answer =>
    {
        var menu = Menu.Instance;
        var shown = menu.MessagesShown;
        handle?.Invoke(answer);
        if (!answer.TransportFailed || Game.Current is not { hasInitialized: true })
        {
            return;
        }

        if (menu.MessagesShown == shown && !menu.ShowsError(answer.Error!))
        {
            ErrorPopup(answer.Error!, null);
        }

        Log.Info($"{id} met no answer ({answer.Failure}), and the player reads: {(menu.MessagesShown == shown ? answer.Error : menu.LastMessage)}");
    };

    /// <summary>Sends an endpoint whose handler is given the way to send it once more, exactly as it went the first time.</summary>
    protected void SendResendable(
        string id, string url, Func<WalletCheck.Resend, Action<ServerAnswer>?> guarded, Dictionary<string, string>? headers = null)
    {
        var fields = WalletCheck.Identified(PathOf(id), endpointSettings.GetPostFields(id));

        // A request sent again reports no progress, since the loading bar counts one report a request.
        WwwHandler.PostRequest<string>(url, fields, Decoded(guarded(Again)), TimedCallback, headers);
        void Again(Action<ServerAnswer> answered) => WwwHandler.PostRequest<string>(url, fields, Decoded(answered), headers: headers);
    }

    /// <summary>Where the server finds an endpoint, below the address of the game's requests.</summary>
    protected virtual string PathOf(string id) => endpointSettings.GetSuffix(id);

    protected void SendPlain(string id, Action? callback, Action? failedCallback, Action<ServerAnswer>? effect = null) =>
        Send(id, Plainly(callback, failedCallback, effect));

    protected void SendStandard(string id, Action? callback, Action? failedCallback, Action<ServerAnswer>? effect = null) =>
        Send(id, answer => HandleStandard(answer, callback, failedCallback, effect));

    /// <summary>Standard handling: a failure shows the error popup, whose dismissal runs the failure callback.</summary>
    protected void HandleStandard(ServerAnswer answer, Action? callback, Action? failedCallback, Action<ServerAnswer>? effect = null)
    {
        if (answer.Applies(effect))
        {
            callback?.Invoke();
        }
        else
        {
            ShowFailure(answer, failedCallback);
        }
    }
}
