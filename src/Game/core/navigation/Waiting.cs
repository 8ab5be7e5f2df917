namespace Lapmoor.Core;

/// <summary>The busy overlay as plain actions, to hand to a request as its callbacks.</summary>
public static class Waiting
{
    public static void Begin() => Menu.Instance.ShowProcessingPopup(true);

    public static void End() => Menu.Instance.ShowProcessingPopup(false);

    /// <summary>An action that does something and then hides the overlay.</summary>
    public static Action EndAfter(Action action) => action + End;
}
