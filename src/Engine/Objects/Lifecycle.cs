using System.Collections.Concurrent;
using System.Reflection;

namespace Lapmoor.Engine;

/// <summary>Takes components through their life and keeps the lists of those that want a call every frame.</summary>
sealed class Lifecycle
{
    static readonly Signal[] Phases = [Signal.FixedUpdate, Signal.Update, Signal.Animate, Signal.LateUpdate];
    static readonly ConcurrentDictionary<Type, Signal[]> PhasesOfType = new();

    readonly List<Component>[] listeners = [[], [], [], []];
    readonly List<Component> arrivals = [];
    readonly Queue<Component> graves = new();

    /// <summary>Runs the create, enable and disable handlers that these components are owed.</summary>
    public static void Wake(List<Component> components)
    {
        if (components.Exists(component => component.Order != 0))
        {
            components = [.. components.OrderBy(component => component.Order)];
        }

        foreach (var component in components)
        {
            if (component.IsOnActiveObject && !component.Life.Created)
            {
                component.Life.Created = true;
                component.Send(Signal.Create);
            }
        }

        foreach (var component in components)
        {
            if (component.Life.Created && component.Life.Running != component.IsActive)
            {
                component.Life.Running = component.IsActive;
                if (component.IsActive)
                {
                    World.Current.Lifecycle.arrivals.Add(component);
                }

                component.Send(component.IsActive ? Signal.Enable : Signal.Disable);
            }
        }
    }

    /// <summary>Starts the components enabled since the last call and lists them for their frame handlers.</summary>
    public void AdmitArrivals()
    {
        while (arrivals.Count > 0)
        {
            var batch = arrivals.OrderBy(component => component.Order).ToArray();
            arrivals.Clear();
            foreach (var component in batch.Where(component => component.IsActive))
            {
                Enlist(component);
                if (!component.Life.Started)
                {
                    component.Life.Started = true;
                    component.Send(Signal.Start);
                }
            }
        }
    }

    public void Run(Signal phase)
    {
        var list = listeners[(int)phase];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component.IsActive)
            {
                // Storing into the list checks the type each time, and a list that loses no one needs no store.
                if (kept != i)
                {
                    list[kept] = component;
                }

                kept++;
                component.Send(phase);
            }
            else
            {
                component.Life.Listed &= ~Bit(phase);
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    public void Bury(Component component) => graves.Enqueue(component);

    public void FinishDestruction()
    {
        while (graves.TryDequeue(out var component))
        {
            component.Send(Signal.Destroy);
        }
    }

    static int Bit(Signal phase) => 1 << (int)phase;

    // Most components are widgets and meshes with nothing to do in a frame; asking each type once keeps them off the lists.
    static Signal[] OverriddenPhases(Type type) => Array.FindAll(Phases, phase =>
        type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component));

    void Enlist(Component component)
    {
        foreach (var phase in PhasesOfType.GetOrAdd(component.GetType(), OverriddenPhases))
        {
            if ((component.Life.Listed & Bit(phase)) == 0)
            {
                component.Life.Listed |= Bit(phase);
                var list = listeners[(int)phase];
                list.Insert(list.FindLastIndex(other => other.Order <= component.Order) + 1, component);
            }
        }
    }

    internal struct State
    {
        public bool Created;
        public bool Running;
        public bool Started;
        public int Listed;
    }
}
