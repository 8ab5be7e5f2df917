using System.Diagnostics.CodeAnalysis;

namespace Lapmoor.Engine;

/// <summary>
/// Behaviour carried by a <see cref="SceneObject"/>. Its life: created on first activation, enabled, started before its first
/// update, updated, disabled, destroyed. Of the components that wake together, all are created before any is enabled.
/// </summary>
public abstract class Component
{
    SceneObject? owner;
    bool enabled = true;

    /// <summary>The carrying object. A component that was never added to one gets its own, named after its type.</summary>
    public SceneObject Owner
    {
        get
        {
            if (owner is null)
            {
                new SceneObject(GetType().Name).Add(this);
            }

            return owner!;
        }

        internal set => owner = owner is null ? value : throw new InvalidOperationException($"{this} already has an owner.");
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled != value)
            {
                enabled = value;
                owner?.NoteChange();
                Lifecycle.Wake([this]);
            }
        }
    }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsActive => enabled && IsOnActiveObject;

    public bool IsDestroyed { get; private set; }

    /// <summary>Lower orders are created, enabled, started and updated first; equal ones go in the order in which they woke.</summary>
    public virtual int Order => 0;

    internal bool IsOnActiveObject => !IsDestroyed && owner is { IsActive: true };

    internal Lifecycle.State Life;

    /// <summary>Counts the times that all routines were stopped; a routine lives only while this stays as it found it.</summary>
    internal int RoutineEpoch { get; private set; }

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator SceneObject?(Component? component) => component?.Owner;

    /// <summary>Switches the carrying object.</summary>
    public void SetActive(bool active) => Owner.SetActive(active);

    /// <summary>Runs the steps up to their first wait at once. They end when the object is deactivated, and never begin if it is.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    /// <summary>Runs an action after a delay, unless the object is deactivated first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Sets a field that the carrying object is placed or painted by, and marks the object changed where it changes.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            owner?.NoteChange();
        }
    }

    /// <summary>Destroys this component alone; <c>Owner.Destroy()</c> destroys the object.</summary>
    public void Remove()
    {
        MarkDestroyed();
        Lifecycle.Wake([this]);
        owner?.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {owner}";

    internal void MarkDestroyed()
    {
        if (!IsDestroyed && Life.Created)
        {
            World.Current.Lifecycle.Bury(this);
        }

        IsDestroyed = true;
        StopAllRoutines();
    }

    /// <summary>Calls one handler. What it throws is logged, so that one component cannot end the frame for all.</summary>
    internal void Send(Signal signal)
    {
        try
        {
            switch (signal)
            {
                case Signal.Create: OnCreate(); break;
                case Signal.Enable: OnEnable(); break;
                case Signal.Start: OnStart(); break;
                case Signal.FixedUpdate: FixedUpdate(); break;
                case Signal.Update: Update(); break;
                case Signal.Animate: Animate(); break;
                case Signal.LateUpdate: LateUpdate(); break;
                case Signal.Disable: OnDisable(); break;
                case Signal.Destroy: OnDestroy(); break;
                case Signal.SceneLoaded: OnSceneLoaded(World.Current.ActiveScene); break;
                case Signal.Focus: OnFocusChanged(World.Current.HasFocus); break;
                case Signal.Pause: OnPauseChanged(World.Current.IsPaused); break;
                case Signal.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
        }
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>Runs after the routines and before the late updates: the turn of tweens and springs.</summary>
    protected virtual void Animate() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnSceneLoaded(string scene) { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>Comes in pairs, round a stretch in which no frames ran. That stretch is not part of any frame's time.</summary>
    protected virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnQuit() { }
}
