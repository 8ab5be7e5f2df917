namespace Lapmoor.Core;

/// <summary>Keeps the label on its object in the player's language.</summary>
public sealed class LabelLocalizer : Component
{
    /// <summary>A text key, or a comma-separated list to pick one from.</summary>
    public string key = "";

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
        if (Game.Current is null)
        {
            Owner.Get<Label>()!.Text = Game.Text(key);
        }

        if (Game.Current is not { translatedTexts.Count: > 0 } game || GameUtils.SplitString(key, ',') is not [var first, ..] keys)
        {
            return;
        }

        if (game.GetTranslatedText(keys.Length == 1 ? first : Rng.Pick(keys)) is { Length: > 0 } text)
        {
            Owner.Get<Label>()!.Text = text;
        }
        else
        {
            Log.Missing("text", key);
        }
    }
}
