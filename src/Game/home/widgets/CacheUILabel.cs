namespace Lapmoor.Home;

/// <summary>Loads the glyphs of a label's font on request.</summary>
public sealed class CacheUILabel : Component
{
    public Label? uilabel;

    public void CacheFont()
    {
        if ((uilabel ??= Owner.Get<Label>()) is { } label)
        {
            StartRoutine(FontUtils.GetPreCacheRoutine(label, () => Log.Error("CACHE FONT: " + label.Text)));
        }
    }
}
