namespace Lapmoor.Core;

/// <summary>Hands countdowns to the scheduler.</summary>
public static class MainUpdateExtension
{
    public static void AddToMainUpdate(this ITimedObject tObject) => MainUpdate.Manager?.TimedObjects.Add(tObject);
}
