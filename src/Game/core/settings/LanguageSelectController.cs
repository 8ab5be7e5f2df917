/*
 * Holds one language's name, code and id, and shows its mark while its code is the current one.
 * The mark follows Game.updateLangCode only while the row is enabled; InitializeLanguage sets it
 * before that event has come.
 */
namespace Lapmoor.Core;

/// <summary>One row of the language list.</summary>
public sealed class LanguageSelectController : Component
{
    public string language = "";
    public string code = "";
    public int id;
    public Label langText = null!;
    public SceneObject selected = null!;

    public void InitializeLanguage(string language, string code, int id, bool isSelected)
    {
        (this.language, this.code, this.id) = (language, code, id);
        langText.Text = language;
        selected.SetActive(isSelected);
    }

    public void UpdateSelectedCode(string current) => selected.SetActive(code == current);

    public void SelectLanguage()
    {
        // Picking the language already in use changes nothing.
        if (Game.Instance.LanguageID != id)
        {
            Game.Instance.ChangeLanguage(null, id);
        }
    }

    protected override void OnEnable() => Game.updateLangCode += UpdateSelectedCode;

    protected override void OnDisable() => Game.updateLangCode -= UpdateSelectedCode;
}
