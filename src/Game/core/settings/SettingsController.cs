/*
 * Shows the mute switches and the chosen language each time the dialog opens, and fills the
 * language list afresh whenever that is opened. While the dialog is enabled, Game.updateSelLang
 * leads to UpdateSelectedLanguage, which renames the label and closes the list.
 */
namespace Lapmoor.Core;

/// <summary>Music, sound, language, help and camera.</summary>
public sealed class SettingsController : RavlexTweenPopup
{
    const int UnlistedLanguageId = 12;

    public Template<LanguageSelectController> languageRowTemplate = null!;
    public SceneObject languagePopup = null!;
    public Grid languageGrid = null!;
    public Label selectedLang = null!;
    public SettingsInfo bgmMute = null!;
    public SettingsInfo sfxMute = null!;
    public readonly List<LanguageSelectController> languages = [];

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        LoadSettings();
    }

    public void LoadSettings()
    {
        bgmMute.Show(Audio.Instance.muteBgm);
        sfxMute.Show(Audio.Instance.muteSfx);
        UpdateSelectedLanguage(Game.Instance.SelectedLanguage);
    }

    public void UpdateSelectedLanguage(string language)
    {
        selectedLang.Text = language;
        OpenLanguageFile(false);
    }

    public void OpenLanguageFile(bool isOpen)
    {
        // Runs for closing as well as opening, so rows from an earlier opening never pile up in
        // the grid.
        ClearLanguages();
        languagePopup.SetActive(isOpen);
        if (!isOpen)
        {
            return;
        }

        Audio.Play("SFX/PopUp");
        foreach (var (language, id, code) in Game.Instance.LanguageCodeList.Where(entry => entry.id != UnlistedLanguageId))
        {
            languages.Add(languageRowTemplate.Copy(languageGrid));
            // The first mark goes by name, and a name that merely contains the selected one
            // counts; later marks compare codes, in UpdateSelectedCode.
            languages[^1].InitializeLanguage(language, code, id, language.Contains(Game.Instance.SelectedLanguage));
        }

        // Laid out once, after the last row is in.
        languageGrid.Reposition();
    }

    public void ClearLanguages()
    {
        // Grid and list are emptied together, or the list would keep rows that are already
        // destroyed.
        languageGrid.Owner.DestroyChildren();
        languages.Clear();
    }

    public void OnHelp() => SupportDesk.Manager.ShowFaq();

    public void OpenCamera() => Menu.Open("CameraScreen");

    protected override void OnEnable()
    {
        base.OnEnable();
        Game.updateSelLang += UpdateSelectedLanguage;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Game.updateSelLang -= UpdateSelectedLanguage;
    }
}
