namespace Lapmoor.Core;

/// <summary>Keeps the label on its object in the player's language.</summary>
public sealed class LabelLocalizer : Component
{
    /// <summary>A text key, or a comma-separated list to pick one from.</summary>
    public string key = "";

    public Label label { get => field ??= Owner.Get<Label>()!; set; }

    /// <summary>The label shows the new key's text from the next change of language.</summary>
    public string ChangeKey { set => key = value; }

    protected override void OnEnable()
    {
        Game.localizationUpdated += UpdateLocalization;
        UpdateLocalization();
    }

    protected override void OnDisable() => Game.localizationUpdated -= UpdateLocalization;

    void UpdateLocalization()
    {
        // Until a language is loaded there is nothing to look a key up in.
        if (Game.Current is { translatedTexts.Count: 0 } || GameUtils.SplitString(key, ',') is not [var first, ..] keys)
        {
            return;
        }

        var chosen = keys.Length == 1 ? first : Rng.Pick(keys);
        if ((Game.Current?.GetTranslatedText(chosen) ?? Game.Text(chosen)) is { Length: > 0 } text)
        {
            label.Text = text;
        }
        else
        {
            Log.Missing("text", chosen);
        }
    }
}
