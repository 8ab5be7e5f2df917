namespace Lapmoor.Social;

/// <summary>The popups, in the forms in which the social screens use them.</summary>
static class Prompts
{
    /// <summary>Lets the popup that was just confirmed go before the overlay comes.</summary>
    public const float Pause = 0.1f;

    /// <summary>The button goes ahead; the cross does nothing.</summary>
    public static void Confirm(string question, string button, Action confirmed) =>
        Menu.Instance.UpdateErrorMessage(Game.Text("zev_reward_warning_label_1"), question, confirmed, false, button);

    public static void Warn(string headerKey, string textKey) => Menu.Instance.UpdateErrorMessage(Game.Text(headerKey), Game.Text(textKey));

    public static void WarnOfEmptyMessage() => Warn("friends_warning_label", "friends_no_message_label");

    public static void Notify(string headerKey, string text, Action? dismissed = null) =>
        Menu.Instance.UpdateNoticeMessage(Game.Text(headerKey), text, dismissed, true, Game.Text("ok_button"));
}
