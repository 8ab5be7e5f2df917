namespace Lapmoor.Engine;

/// <summary>One run of the engine: the scene tree and the frame loop over it. A process has one at a time.</summary>
public sealed partial class World : IDisposable
{
    readonly List<Task> backgroundWork = [];
    readonly List<ISavedFile> savedFiles = [];
    readonly WidgetInput widgetInput;
    Func<float, bool>? interlude;
    float fixedTimeOwed;

    public World(WorldOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        Running = this;
        widgetInput = new WidgetInput(Canvas);
        Preferences = new PreferenceStore(Path.Combine(options.DataFolder, PreferenceFileName), options.Clock);
        savedFiles.Add(Preferences);
    }

    public const string PreferenceFileName = "preferences.json";

    public static World Current => Running ?? throw new InvalidOperationException("No world is running.");

    public WorldOptions Options { get; }

    /// <summary>Where the window, or a test, reports keys and the pointer.</summary>
    public InputFeed Input { get; } = new();

    public Canvas Canvas { get; } = new();

    public Mixer Mixer { get; } = new();

    public Stage Stage { get; } = new();

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsQuitRequested { get; set; }

    /// <summary>How much of the work announced with <see cref="Track"/> is still going.</summary>
    public int PendingWork => backgroundWork.Count(task => !task.IsCompleted);

    public bool IsRunning => Running == this;

    public bool IsLogging { get; set; } = true;

    internal static World? Running { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal PreferenceStore Preferences { get; }

    /// <summary>Every file that the game keeps saving until it is on disk, the preferences first.</summary>
    public IReadOnlyList<ISavedFile> SavedFiles => savedFiles;

    internal ResourceRegistry Resources { get; } = new();

    internal Random Random { get; }

    internal DateTimeOffset? FellAsleepAt { get; private set; }

    internal long Frame { get; private set; }

    internal double Elapsed { get; private set; }

    internal float Delta { get; private set; } = 1f / 60;

    /// <summary>Runs one frame. Its time is never zero, and a stall counts as a third of a second at most.</summary>
    public void Step(float seconds, Action? draw = null)
    {
        seconds = Math.Clamp(seconds, 1e-4f, 1f / 3);
        Input.BeginFrame();
        if (interlude is not null)
        {
            interlude = interlude(seconds) ? interlude : null;
            Mixer.Advance(seconds);
            draw?.Invoke();
            return;
        }

        Frame++;
        Delta = seconds;
        Elapsed += seconds;
        widgetInput.Dispatch();
        Lifecycle.AdmitArrivals();
        RunFixedSteps();
        Lifecycle.Run(Signal.Update);
        Routines.Run(atEndOfFrame: false);
        Lifecycle.AdmitArrivals();
        Lifecycle.Run(Signal.Animate);
        Lifecycle.Run(Signal.LateUpdate);
        Mixer.Advance(seconds);
        if (draw is null)
        {
            // What would have been drawn, so that input knows how long each widget has been in sight.
            Canvas.Place();
        }
        else
        {
            draw();
        }

        Routines.Run(atEndOfFrame: true);
        Lifecycle.FinishDestruction();
        FinishSceneLoad();
        savedFiles.ForEach(file => file.SaveChanges());
    }

    /// <summary>
    /// The file of the data folder by that name, which the game writes whole from <paramref name="content"/> on each
    /// <see cref="SavedFile.Save"/>, and again until it is on disk; <paramref name="what"/> names it in the log. Kept again, it
    /// takes the new content.
    /// </summary>
    public SavedFile Keep(string fileName, string what, Func<byte[]> content)
    {
        var path = Path.Combine(Options.DataFolder, fileName);
        if (savedFiles.OfType<SavedFile>().FirstOrDefault(file => file.Path == path) is { } kept)
        {
            kept.Follow(content);
            return kept;
        }

        var added = new SavedFile(path, what, content, Options.Clock);
        savedFiles.Add(added);
        return added;
    }

    /// <summary>
    /// Stops time, updates, routines and widget input. Each frame, only this function runs, with the frame's seconds, until it
    /// returns false; the world is still drawn and heard.
    /// </summary>
    public void Freeze(Func<float, bool> step) => interlude = step;

    /// <summary>Announces work on another thread whose outcome a later frame will read.</summary>
    public void Track(Task work)
    {
        backgroundWork.RemoveAll(static task => task.IsCompleted);
        backgroundWork.Add(work);
    }

    /// <summary>Lets a run on a fake clock wait for tracked work, which takes real time. False if some is still going.</summary>
    public bool AwaitBackgroundWork(TimeSpan patience)
    {
        backgroundWork.RemoveAll(static task => task.IsCompleted);
        return backgroundWork.Count == 0 || Task.WaitAny([Task.WhenAll(backgroundWork)], patience) == 0;
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            if (!hasFocus)
            {
                Input.ReleaseAll();
            }

            Broadcast(Signal.Focus);
        }
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused != isPaused)
        {
            IsPaused = isPaused;
            Broadcast(Signal.Pause);
        }
    }

    /// <summary>
    /// Tells of a sleep of the machine, which can only be noticed afterwards, as a pause and a resume. While the pause is sent, the
    /// calendar stands at the moment of falling asleep.
    /// </summary>
    public void WakeFromSleep(DateTimeOffset fellAsleepAt)
    {
        if (!IsPaused)
        {
            FellAsleepAt = fellAsleepAt;
            SetPaused(true);
            FellAsleepAt = null;
            SetPaused(false);
        }
    }

    /// <summary>Quits: components are told, the tree is destroyed and every saved file is written.</summary>
    public void Dispose()
    {
        if (IsRunning)
        {
            Broadcast(Signal.Quit);
            DestroyRoots(includeKept: true);
            savedFiles.ForEach(file => file.SaveChanges(atQuit: true));
            Running = null;
        }
    }

    void RunFixedSteps()
    {
        for (fixedTimeOwed += Delta; fixedTimeOwed >= Time.FixedDelta; fixedTimeOwed -= Time.FixedDelta)
        {
            Lifecycle.Run(Signal.FixedUpdate);
        }
    }

    void Broadcast(Signal signal)
    {
        foreach (var component in FindAll<Component>().OrderBy(component => component.Order).Where(component => component.IsActive))
        {
            component.Send(signal);
        }
    }
}
