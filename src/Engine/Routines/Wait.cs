namespace Lapmoor.Engine;

/// <summary>What a routine waits for between two steps.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }

    internal bool IsEndOfFrame { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Frame => default;

    /// <summary>After this frame's drawing.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    /// <summary>Even a wait of no time ends on a later frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Does not wait at all if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static implicit operator Wait(Routine routine) => Until(() => routine.IsDone);

    public static implicit operator Wait(SceneLoad load) => Until(() => load.IsDone);
}
