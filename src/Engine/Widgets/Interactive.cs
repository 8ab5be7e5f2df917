namespace Lapmoor.Engine;

/// <summary>Hears the pointer over its object's widget. Every such component on the object is told.</summary>
public abstract class Interactive : Component
{
    /// <summary>The touch area's switch: while off, the pointer goes through to what lies behind.</summary>
    public bool Touchable { get; set; } = true;

    public virtual void OnHover(bool isOver) { }

    /// <summary>The release comes wherever the pointer has gone meanwhile.</summary>
    public virtual void OnPress(bool isDown) { }

    /// <summary>The pointer has moved while pressed on this widget.</summary>
    public virtual void OnDrag() { }

    public virtual void OnClick() { }
}
