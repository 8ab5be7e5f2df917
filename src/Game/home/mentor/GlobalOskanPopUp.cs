/*
 * Shows a message with the figure and caption of whoever speaks it. The type id carries two
 * choices: its hundreds pick the speaker in ShowAnnouncer, and its last two digits tell MentorText
 * how to read the content. TransitionIn applies both each time the popup opens, and while enabled
 * the popup also listens to two Menu events for new messages.
 */
namespace Lapmoor.Home;

/// <summary>A message told by the mentor or one of the staff. The hundreds of its type id choose who speaks.</summary>
public sealed class GlobalOskanPopUp : PopupTransition
{
    public const string MentorName = "Oskan";

    public Picture OskanTexture = null!;
    public Sprite AnouncerA = null!;
    public Sprite AnouncerB = null!;
    public Label AnouncerLabel = null!;
    public Label AnnouncerLabelDesc = null!;

    /// <summary>
    /// The values are the hundreds of a type id, so their numbers must not shift. Id 307 gives 3,
    /// the chief engineer, and leaves 7 for MentorText.
    /// </summary>
    public enum PopupType
    {
        Oskan = 1,
        TeamManager,
        ChiefEngineer,
        Publicist,
        PersonalTrainer,
    }

    /// <summary>
    /// The chief engineer also gets the default here, which does no harm because ShowAnnouncer
    /// shows AnouncerA for that type and leaves AnouncerB hidden.
    /// </summary>
    public static string GetAnouncerSprite(PopupType type) => type switch
    {
        PopupType.PersonalTrainer => "personal-trainer",
        PopupType.Publicist => "publicist",
        _ => "team-manager",
    };

    public static string LocalizeString(string s, int id) => new MentorText(s, id).Resolve();

    public override void TransitionIn(Action? callback)
    {
        // The base transition goes first, so the texts set next replace anything it has put in the
        // two labels.
        base.TransitionIn(callback);
        SetOskanPopupDetails(typeID);
    }

    public void SetOskanPopupDetails(int id)
    {
        // Integer division drops the reading mode. An empty header or content below stays empty
        // instead of being looked up as a text key.
        ShowAnnouncer((PopupType)(id / 100));
        msgHeader.Text = originalMsgHeader.Length == 0 ? "" : Game.Text(originalMsgHeader);
        msgContent.Text = originalMsgContent.Length == 0 ? "" : LocalizeString(originalMsgContent, id);
    }

    public void ClearAnouncer()
    {
        OskanTexture.SetActive(false);
        AnouncerA.SetActive(false);
        AnouncerB.SetActive(false);
    }

    public void RestoreOskanTemplate()
    {
        ClearAnouncer();
        AnnouncerLabelDesc.SetActive(true);
        OskanTexture.SetActive(true);
        AnouncerLabel.Text = MentorName;
    }

    protected override void OnEnable()
    {
        // Each subscription is undone in OnDisable. Without that, a popup enabled twice would
        // handle every message twice.
        base.OnEnable();
        Menu.updateOskan += updateMessage;
        Menu.updateOskanAward += updateMessage;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Menu.updateOskan -= updateMessage;
        Menu.updateOskanAward -= updateMessage;
    }

    static string? CaptionOf(PopupType type) => type switch
    {
        PopupType.TeamManager => "upgrade_teammanager_caption",
        PopupType.ChiefEngineer => "upgrade_chiefengineer_caption",
        PopupType.Publicist => "upgrade_publicitymanager_caption",
        PopupType.PersonalTrainer => "upgrade_personneltrainer_caption",
        _ => null,
    };

    void ShowAnnouncer(PopupType type)
    {
        // The mentor's own id has no caption, and neither does any number outside the enum, so
        // both fall back to the mentor.
        if (CaptionOf(type) is not { } caption)
        {
            RestoreOskanTemplate();
            return;
        }

        // The popup can be reused for another speaker, so all figures are hidden before one is
        // shown.
        ClearAnouncer();
        AnnouncerLabelDesc.SetActive(false);
        AnouncerB.SpriteName = GetAnouncerSprite(type);
        (type == PopupType.ChiefEngineer ? AnouncerA : AnouncerB).SetActive(true);
        AnouncerLabel.Text = Game.Text(caption);
    }
}
