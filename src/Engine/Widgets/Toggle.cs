namespace Lapmoor.Engine;

/// <summary>A switch, or one of a group of which a single one is on.</summary>
public sealed class Toggle : Button
{
    IReadOnlyList<Toggle> group = [];
    bool isOn;

    /// <summary>Raised by the player's clicks and by <see cref="SetAndNotify"/>, never by setting <see cref="Value"/>.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while on.</summary>
    public SceneObject? OnMark
    {
        get;
        set => (field = value)?.SetActive(isOn);
    }

    /// <summary>Shown while off.</summary>
    public SceneObject? OffMark
    {
        get;
        set => (field = value)?.SetActive(!isOn);
    }

    public bool Value { get => isOn; set => Set(value, notify: false); }

    /// <summary>Makes these exclusive: switching one on switches the others off.</summary>
    public static void Group(params IReadOnlyList<Toggle> toggles)
    {
        foreach (var toggle in toggles)
        {
            toggle.group = toggles;
        }
    }

    public void SetAndNotify(bool value) => Set(value, notify: true);

    public override void OnClick()
    {
        if (IsEnabled)
        {
            SetAndNotify(group.Count > 0 || !isOn);
            base.OnClick();
        }
    }

    void Set(bool value, bool notify)
    {
        if (isOn == value)
        {
            return;
        }

        foreach (var other in group.Where(other => value && other != this))
        {
            other.Set(false, notify);
        }

        isOn = value;
        OnMark?.SetActive(value);
        OffMark?.SetActive(!value);
        if (notify)
        {
            Changed?.Invoke(value);
        }
    }
}
