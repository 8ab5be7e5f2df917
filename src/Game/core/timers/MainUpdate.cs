namespace Lapmoor.Core;

/// <summary>Advances the menus' countdowns once a frame and drops each when it ends.</summary>
public sealed class MainUpdate : Singleton<MainUpdate>
{
    /// <summary>A countdown ends this many seconds early, when its display reaches zero.</summary>
    public const float EndLead = 1;

    public static MainUpdate? Manager => Current;

    readonly List<ITimedObject> going = [];

    public List<ITimedObject> TimedObjects { get; } = [];

    public bool Contains(ITimedObject item) => TimedObjects.Contains(item);

    public void Remove(ITimedObject item) => TimedObjects.Remove(item);

    protected override void Update()
    {
        // An end handler may add and remove countdowns, its own among them. The copy is kept, so that a frame makes nothing.
        going.Clear();
        going.AddRange(TimedObjects);
        foreach (var timed in going)
        {
            if (!Contains(timed))
            {
                continue;
            }

            timed.CurrentTime += Time.Delta;
            if (timed.CurrentTime >= timed.EndTime - EndLead)
            {
                Remove(timed);
                timed.OnEndTime();
            }
        }
    }
}
