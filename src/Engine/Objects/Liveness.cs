/*
 * Treats null and destroyed alike for objects and components, even when called on a null
 * reference, and turns a destroyed one into null so that ?. and ?? work on it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lapmoor.Engine;

/// <summary>Lets a reference that has outlived its object read as none.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };

    public static SceneObject? OrNull(this SceneObject? target) => target.IsAlive() ? target : null;

    public static T? OrNull<T>(this T? target) where T : Component => target.IsAlive() ? target : null;
}
