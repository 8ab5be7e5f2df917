namespace Lapmoor.Core;

/// <summary>A shop screen, which fills its grid on opening and empties it on closing.</summary>
public class StoreItemsController : RavlexTweenPopup
{
    public Grid grid = null!;

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        GenerateStoreItems();
    }

    public override void TransitionOut(Action? callback)
    {
        ClearStoreItems();
        base.TransitionOut(callback);
    }

    public virtual void GenerateStoreItems()
    {
    }

    public virtual void ClearStoreItems()
    {
    }
}
