using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lapmoor.Playthroughs;

/// <summary>Puts the game's static fields back as they are in a new process, which is what makes a restart honest.</summary>
static class GameStatics
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly (FieldInfo Field, object? Value)[] Initial =
    [
        .. from type in typeof(GameApp).Assembly.GetTypes().SelectMany(WithGenericBases).Distinct()
           where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from field in type.GetFields(Statics)
           where field is { IsInitOnly: false, IsLiteral: false }
           select (field, Fresh(field.GetValue(null))),
    ];

    public static void Reset()
    {
        foreach (var (field, value) in Initial)
        {
            field.SetValue(null, Fresh(value));
        }
    }

    static IEnumerable<Type> WithGenericBases(Type type) =>
        type.BaseType is { } parent && parent.Assembly == type.Assembly ? [type, .. WithGenericBases(parent)] : [type];

    static object? Fresh(object? value) => value switch
    {
        Array array => array.Clone(),
        null or ValueType or string or Delegate => value,
        _ => value.GetType().GetConstructor([])?.Invoke([]) ?? value,
    };
}
