using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lapmoor.Playthroughs;

/// <summary>
/// Puts the game's static fields back as they are in a new process, which is what makes a restart honest; so too the engine's
/// note of a full disk, which is told once a run.
/// </summary>
static class GameStatics
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly (FieldInfo Field, object? Value)[] Initial =
    [
        .. from type in typeof(GameApp).Assembly.GetTypes().SelectMany(WithGenericBases).Append(typeof(DiskSpace)).Distinct()
           where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from field in type.GetFields(Statics)
           where field is { IsInitOnly: false, IsLiteral: false }
           select (field, Capture(field)),
    ];

    public static void Reset()
    {
        foreach (var (field, value) in Initial)
        {
            field.SetValue(null, Fresh(value));
        }
    }

    /// <summary>
    /// A reset builds each object anew, so a static that is given content where it is declared would come back empty, in the
    /// tests and nowhere else. Such a static is refused here rather than found by a test that fails for no visible reason.
    /// </summary>
    public static object? Capture(FieldInfo field)
    {
        var value = field.GetValue(null);
        var fresh = Fresh(value);
        if (fresh is not null && value is not Array && !ReferenceEquals(fresh, value) && !LooksNew(value!, fresh))
        {
            throw new InvalidOperationException(
                $"{field.DeclaringType}.{field.Name} is given content where it is declared, which a restart would lose: " +
                "make it readonly, or fill it where the game starts.");
        }

        return fresh;
    }

    static IEnumerable<Type> WithGenericBases(Type type) =>
        type.BaseType is { } parent && parent.Assembly == type.Assembly ? [type, .. WithGenericBases(parent)] : [type];

    static object? Fresh(object? value) => value switch
    {
        Array array => array.Clone(),
        null or ValueType or string or Delegate => value,
        _ => value.GetType().GetConstructor([])?.Invoke([]) ?? value,
    };

    // Shallow: a collection must be as empty as a new one, and every field must hold what a new object holds.
    static bool LooksNew(object value, object fresh) => value is ICollection collection
        ? collection.Count == ((ICollection)fresh).Count
        : AllFields(value.GetType()).All(field => SameAsNew(field.GetValue(value), field.GetValue(fresh)));

    static bool SameAsNew(object? held, object? fresh) => (held, fresh) switch
    {
        (null, null) => true,
        (null, _) or (_, null) => false,
        (ICollection a, ICollection b) => a.Count == b.Count,
        (ValueType or string, _) => held.Equals(fresh),
        _ => held.GetType() == fresh.GetType(),
    };

    static IEnumerable<FieldInfo> AllFields(Type? type)
    {
        for (; type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Members | BindingFlags.DeclaredOnly))
            {
                yield return field;
            }
        }
    }
}
