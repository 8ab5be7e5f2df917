namespace Lapmoor.Core;

/// <summary>What a screen offers the switchboard. Whether and when a callback runs is the screen's own business.</summary>
public interface IMenuTransition
{
    string GetKey();

    void TransitionIn(Action? callback);

    void TransitionOut(Action? callback);
}
