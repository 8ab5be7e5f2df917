namespace Lapmoor.Engine;

/// <summary>A requested change of scene. It takes place at the end of a frame.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string scene, long earliestFrame) => (Scene, EarliestFrame) = (scene, earliestFrame);

    public string Scene { get; }

    /// <summary>While false, the load stands ready at a progress of 0.9 and the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : IsReady ? 0.9f : 0;

    internal long EarliestFrame { get; }

    internal Task Preparation { get; init; } = Task.CompletedTask;

    internal bool IsReady => Time.Frame >= EarliestFrame && Preparation.IsCompleted;
}
