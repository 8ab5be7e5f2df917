namespace Lapmoor.Core;

/// <summary>A manager of which there is one among the loaded scenes. It is looked up, never created.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static T? _instance;

    /// <summary>The manager, for code that never runs without it.</summary>
    public static T Instance => Current!;

    /// <summary>The manager, or null when none is loaded.</summary>
    public static T? Current => _instance.IsAlive() ? _instance : _instance = World.Current.Find<T>();
}
