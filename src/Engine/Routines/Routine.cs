/*
 * Steps an iterator from one Wait to the next: Advance runs it once at the start, then again
 * whenever Poll finds the current wait due. The routine ends when the iterator runs out, a step
 * throws, Stop is called, or the owner's RoutineEpoch no longer equals the value captured at
 * construction.
 */
namespace Lapmoor.Engine;

/// <summary>A procedure that runs a step at a time, across frames.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int epoch;
    Wait wait;
    long waitFrame;
    double dueAt;
    bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
        ended = !owner.IsOnActiveObject;
    }

    /// <summary>Finished, stopped, or dead with its owner.</summary>
    public bool IsDone => ended || epoch != owner.RoutineEpoch;

    /// <summary>A routine that stops itself still runs to its next wait.</summary>
    public void Stop() => ended = true;

    internal void Poll(bool atEndOfFrame)
    {
        var isDue = wait.IsEndOfFrame
            ? atEndOfFrame
            : !atEndOfFrame && Time.Frame > waitFrame && Time.Elapsed >= dueAt;
        if (isDue)
        {
            Advance();
        }
    }

    internal void Advance()
    {
        try
        {
            // A condition that already holds lets the loop take the next step at once, so several
            // Until waits can pass in one call. A false one stays in place for a later poll.
            while (!IsDone && wait.Condition?.Invoke() != false)
            {
                var hasMore = steps.MoveNext();
                ended |= !hasMore;
                wait = steps.Current;
                waitFrame = Time.Frame;
                dueAt = Time.Elapsed + wait.Duration;
                if (wait.Condition is null)
                {
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception, $"A routine of {owner}");
        }
    }
}
