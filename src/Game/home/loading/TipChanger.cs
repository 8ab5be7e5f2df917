namespace Lapmoor.Home;

/// <summary>Shows a welcome tip and keeps it in the player's language.</summary>
public sealed class TipChanger : Component
{
    /// <summary>The label on this object when not set.</summary>
    public Label? label;

    /// <summary>Draws another tip at every refresh, rather than showing the one chosen when the game started.</summary>
    public bool isChanging;

    bool hasRegistered;

    public void UpdateLocalization()
    {
        label ??= Owner.Get<Label>();
        label?.Text = isChanging ? Game.Instance.Randomtip : Game.Instance.GetTip;
    }

    protected override void OnStart() => OnEnable();

    protected override void OnEnable()
    {
        if (Game.Current != null && !hasRegistered)
        {
            hasRegistered = true;
            Game.localizationUpdated += UpdateLocalization;
            UpdateLocalization();
        }
    }

    protected override void OnDisable()
    {
        hasRegistered = false;
        Game.localizationUpdated -= UpdateLocalization;
    }
}
