namespace Lapmoor.Home;

/// <summary>Shows a loading tip each time it appears: the first one until a race has been run, then any.</summary>
public sealed class LoaderTips : Component
{
    /// <summary>The label on this object when not set.</summary>
    public Label? label;

    public void UpdateLocalization()
    {
        label ??= Owner.Get<Label>();
        if (Game.Current is { LoadingTips.Count: > 0 } game)
        {
            label?.Text = game.isFirstTip ? Rng.Pick(game.LoadingTips) : game.LoadingTips[0];
        }
    }

    protected override void OnEnable() => UpdateLocalization();
}
