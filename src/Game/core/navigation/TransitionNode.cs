namespace Lapmoor.Core;

/// <summary>A screen, popup or control that the switchboard reaches by key for as long as it is enabled.</summary>
public abstract class TransitionNode : Component, IMenuTransition
{
    public string key = "";
    public SceneObject? backBtn;
    public bool unRegisterBackBtn = true;

    /// <summary>The callback given with the last transition.</summary>
    public Action? Callback;

    public virtual void RegisterBackButton()
    {
        if (backBtn.IsAlive())
        {
            Menu.Instance.SetBackButton(backBtn);
        }
    }

    public virtual void UnRegisterBackButton()
    {
        if (unRegisterBackBtn && backBtn.IsAlive())
        {
            Menu.Instance.SetBackButton(null);
        }
    }

    public virtual string GetKey() => key;

    public abstract void TransitionIn(Action? callback);

    public abstract void TransitionOut(Action? callback);

    protected override void OnEnable() => Menu.Current?.RegisterTransitionNode(this);

    protected override void OnDisable() => Menu.Current?.UnRegisterTransitionNode(this);
}
