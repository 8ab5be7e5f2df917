/*
 * Fills the fields of objects from parsed JSON, matching keys to field names by reflection. The
 * public methods parse text or take a dictionary and pass it to Fill, which gives each matching
 * field to Read. Read picks a reader by the field's declared type, not by the JSON, and recurses
 * through ReadArray, ReadList, ReadMap or Fill for what is nested. The append flag matters only
 * for lists of non-scalars in the outermost object.
 */
using System.Collections;
using System.Reflection;

namespace Tavrisol;

// A value that does not fit its field throws FormatException.
public static partial class JSONExtension
{
    /// <summary>
    /// Read looks here first, so these types never reach its other cases. Null is accepted for text
    /// only; a boolean must be a real JSON boolean, so 1 or "true" throws.
    /// </summary>
    static readonly Dictionary<Type, Func<object?, object?>> Scalars = new()
    {
        [typeof(string)] = value => value is null ? null : JsonValues.ToText(value),
        [typeof(bool)] = value => value as bool? ?? throw new FormatException("A boolean was expected."),
        [typeof(int)] = value => JsonValues.ToWhole<int>(value),
        [typeof(uint)] = value => JsonValues.ToWhole<uint>(value),
        [typeof(long)] = value => JsonValues.ToWhole<long>(value),
        [typeof(ulong)] = value => JsonValues.ToWhole<ulong>(value),
        [typeof(float)] = value => JsonValues.ToFloat(value),
    };

    /// <summary>Fills a component. Lists of objects are added to, not replaced.</summary>
    public static void JSONToComponent(string? text, Component component) =>
        Fill(component, WwwHandler.ConvertJsonToDict(text), append: true);

    /// <summary>
    /// Changes the given object in place and returns it; null json leaves it as it was.
    /// </summary>
    public static T DictionaryToObject<T>(Dictionary<string, object?>? json, T toObject)
        where T : class => Fill(toObject, json, append: false);

    public static T JSONToObject<T>(string? text)
        where T : class, new() => Fill(new T(), WwwHandler.ConvertJsonToDict(text), append: true);

    public static T?[]? JSONListToObjects<T>(string? text)
        where T : class, new() => WwwHandler.ConvertJsonToList(text) is { Count: > 0 } rows ? ToObjects<T>(rows) : null;

    /// <summary>
    /// An empty list gives an empty array here, whereas the overload without a key gives null for
    /// it.
    /// </summary>
    public static T?[]? JSONListToObjects<T>(string? text, string lookUpKey)
        where T : class, new() => WwwHandler.ConvertJsonToDict(text).ListOrNull(lookUpKey) is { } rows ? ToObjects<T>(rows) : null;

    /// <summary>
    /// The type test must come first: Content is null for a field that is no collection, and the
    /// lookup in HoldsScalars throws on a null key.
    /// </summary>
    public static IList? GetPrimitiveGenericCollection(FieldInfo field, Dictionary<string, object?> json) =>
        field.FieldType.IsList() && HoldsScalars(field) ? ReadList(field.FieldType, json.List(field.Name), null) : null;

    public static Array? GetPrimitiveArray(FieldInfo field, Dictionary<string, object?> json) =>
        field.FieldType.IsArray && HoldsScalars(field) ? ReadArray(field.FieldType, json.List(field.Name)) : null;

    static bool HoldsScalars(FieldInfo field) => Scalars.ContainsKey(field.FieldType.Content()!);

    /// <summary>
    /// A row that is empty or no object becomes null instead of being dropped, so indexes still
    /// match the rows.
    /// </summary>
    static T?[] ToObjects<T>(List<object?> rows)
        where T : class, new() =>
        [.. rows.Select(row => row is Dictionary<string, object?> { Count: > 0 } json ? DictionaryToObject(json, new T()) : null)];

    /// <summary>
    /// Keys without a field are ignored, and fields without a key keep their value. If a value
    /// throws, the fields set before it stay changed.
    /// </summary>
    static T Fill<T>(T target, Dictionary<string, object?>? json, bool append)
        where T : class
    {
        foreach (var field in FieldsOf(target).Where(field => json?.ContainsKey(field.Name) == true))
        {
            // The current value is passed along both as the list to append to and as the fallback
            // for an unreadable value. A field of a plain class gets a new instance instead, even
            // when the JSON value is null.
            field.SetValue(target, Read(field.FieldType, json![field.Name], field.GetValue(target), append));
        }

        return target;
    }

    // Whatever cannot be read keeps the value it holds.
    static object? Read(Type type, object? value, object? held = null, bool append = false) => value switch
    {
        _ when Scalars.TryGetValue(type, out var convert) => convert(value),
        List<object?> rows when type.IsArray => ReadArray(type, rows),
        List<object?> rows when type.IsList() =>
            ReadList(type, rows, append && !Scalars.ContainsKey(type.Content()!) ? held as IList : null),
        Dictionary<string, object?> entries when type.IsMap() => ReadMap(type, entries),
        _ when type is { IsClass: true, IsArray: false, IsGenericType: false } =>
            Fill(Activator.CreateInstance(type)!, value as Dictionary<string, object?>, append: false),
        _ => held,
    };

    static Array ReadArray(Type type, List<object?> rows)
    {
        var array = Array.CreateInstanceFromArrayType(type, rows.Count);
        for (var index = 0; index < rows.Count; index++)
        {
            // No held value is passed, so an unreadable element becomes null, which SetValue
            // stores as the default in an array of value types.
            array.SetValue(Read(type.Content()!, rows[index]), index);
        }

        return array;
    }

    static IList ReadList(Type type, List<object?> rows, IList? list)
    {
        // Without a list to append to, the rows go into a new one, so the list the field held
        // before is not touched.
        list ??= (IList)Activator.CreateInstance(type)!;
        rows.ForEach(row => list.Add(Read(type.Content()!, row)));
        return list;
    }

    static IDictionary ReadMap(Type type, Dictionary<string, object?> entries)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (key, value) in entries)
        {
            map[key] = Read(type.Content()!, value);
        }

        return map;
    }
}
