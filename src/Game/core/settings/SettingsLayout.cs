/*
 * Builds the dialog and wires it to one SettingsController, whose fields are filled along the way:
 * the label first, the two switches through out parameters, and the popup and its grid by
 * LanguageList. The controller is therefore complete only when Build returns. The language list
 * starts hidden and is shown by OpenLanguageFile.
 */
namespace Lapmoor.Core;

/// <summary>The settings dialog, with the language list that opens over it.</summary>
public static class SettingsLayout
{
    public static SceneObject Build()
    {
        var settings = new SettingsController { languageRowTemplate = new(LanguageRow) };
        var actions = new TransitionButton();
        var close = CloseButton(Routes.CloseSettings.Follow);
        settings.selectedLang = Heading(size: 22).Within(200);
        return Screens.Node(settings, "OpenSettings", Layers.Dialog, Group(
            Dialog("Settings", Title("settings_title"), 680, close,
                Line("ui-music", "settings_music", OnOff("Music", actions.ToggleBgmMute, out settings.bgmMute)),
                Line("ui-sound", "settings_sound", OnOff("Sound", actions.ToggleSfxMute, out settings.sfxMute)),
                Line("ui-globe", "settings_language",
                    PlateButton("Language", Palette.Raised, Row(12, settings.selectedLang, Icon("ui-down", 16)),
                        () => settings.OpenLanguageFile(true)).Sized(276, 48)),
                Divider(608),
                Row(
                    SecondaryButton("settings_camera", settings.OpenCamera).Sized(198, 52),
                    SecondaryButton("settings_help", settings.OnHelp).Sized(198, 52),
                    SecondaryButton("settings_credits", Routes.OpenCredits.Follow).Sized(198, 52))),
            settings.languagePopup = LanguageList(settings).Hidden()));
    }

    /// <summary>
    /// Offsets count from the middle of a 608-wide line, which spans -304 to 304: the label runs
    /// from -252 to 8, and a 276-wide control centred on 166 from 28 to 304.
    /// </summary>
    static Widget Line(string icon, string key, Component control) => Group(
        Icon(icon, 30).Tinted(Palette.Quiet).At(-286, 0),
        Heading(key, 24).Within(260).LeftAt(-252, 0),
        control.At(166, 0)).Sized(608, 52);

    static Stack OnOff(string name, Action<bool> switchTo, out SettingsInfo halves)
    {
        halves = new SettingsInfo(Tab("settings_on", 140, 48), Tab("settings_off", 140, 48));
        // Only the "on" half is listened to, so one press on the switch does not call switchTo
        // once for each half.
        halves.toggleOn.Changed += switchTo;
        return Tabs(halves.toggleOn, halves.toggleOff).Named(name);
    }

    static Widget LanguageList(SettingsController settings)
    {
        // Three cells of 264 fill the 792 of the group below, and its height of 256 holds four
        // lines of 64, so twelve languages fit.
        settings.languageGrid = CellGrid(264, 64, perLine: 3).Do(grid => grid.IsCentered = true);
        return Dialog("Languages", Title("settings_language"), 864, CloseButton(() => settings.OpenLanguageFile(false)),
            Group(settings.languageGrid).Sized(792, 256));
    }

    static LanguageSelectController LanguageRow()
    {
        // Made before its parts, since the click handler and both fields need it; it joins the
        // button's object last.
        var row = new LanguageSelectController();
        // As large as the plate beneath, so that showing it turns the whole row red; the name is
        // listed after it to stay on top.
        row.selected = Plate(256, 52, Palette.Red, Icon("ui-check", 20).At(-98, 0));
        row.langText = Heading(size: 22).Within(164).At(8, 0);
        return AsButton(Plate(256, 52, Palette.Raised, row.selected, row.langText), "LanguageRow", row.SelectLanguage).Owner.Add(row);
    }
}
