/*
 * Builds a promotion dialog that starts hidden and decides in ShowPopup whether it is due. That
 * check runs on creation and again whenever ActivateHurryPopup is invoked.
 */
namespace Lapmoor.Home;

/// <summary>A promotion of the companion product, shown until its end date unless the player has followed it.</summary>
public sealed class HurryPopUp : Component
{
    const string FollowedKey = "HurryPopUp";

    /// <summary>
    /// Shared by all panels. Each one removes itself in OnDestroy, or the delegate would go on
    /// calling panels that are gone.
    /// </summary>
    public static Action? ActivateHurryPopup;

    public SceneObject? container;
    public DateTime _popupWillRunUntil = new(2023, 11, 25, 23, 59, 59, DateTimeKind.Local);

    /// <summary>
    /// True once the player has opened the promotion, which keeps the dialog hidden from then on.
    /// </summary>
    public bool IsShownInMenu { get => Prefs.GetInt(FollowedKey) > 0; set => Prefs.SetInt(FollowedKey, value ? 1 : 0); }

    public static SceneObject Build()
    {
        var popup = new HurryPopUp();
        // The button reads popup.container when pressed, by which time it is assigned. Closing
        // stores nothing, so a later check can show the dialog again.
        popup.container = Dialog("Promotion", Title("hurry_title"), 640, CloseButton(() => popup.container!.SetActive(false)),
            Icon("ui-clock", 88).Tinted(Palette.Gold),
            Paragraph("hurry_text", 568),
            PrimaryButton("hurry_open", popup.OpenAccountInMenu)).Hidden();
        return new Panel { Depth = Layers.Dialog }.Named(nameof(HurryPopUp)).With(popup.container).Carrying(popup);
    }

    public void ShowPopup() => container?.SetActive(_popupWillRunUntil > Time.Now && !IsShownInMenu);

    public void OpenAccountInMenu()
    {
        IsShownInMenu = true;
        container?.SetActive(false);
        Device.OpenUrl(GameApp.Settings.CompanionUrl);
    }

    protected override void OnCreate()
    {
        ShowPopup();
        ActivateHurryPopup += ShowPopup;
    }

    protected override void OnDestroy() => ActivateHurryPopup -= ShowPopup;
}
