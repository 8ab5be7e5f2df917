/*
 * Writes the fields of an object into a dictionary, which becomes JSON text or is returned as it
 * is. Collect chooses the fields and TryWrite stores each by its type; nested objects and
 * collections come back to Collect through ObjectToDictionary. The marked-only choice follows into
 * every level, but exclusions and the omission of compiler-generated fields apply to the outermost
 * object alone. No visited objects are remembered, so a cycle would recurse without end.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tavrisol;

/// <summary>Maps objects to JSON and back by their fields' names, for developers' exports. The objects must form a tree.</summary>
public static partial class JSONExtension
{
    public static string ObjectToJSON(object source, bool JSONableOnly) => ObjectToJSON(source, "", JSONableOnly);

    public static string ObjectToJSON(object source, string? excludedFields, bool JSONableOnly)
    {
        Log.Info($"{FieldsOf(source).Count}");
        return JsonValues.Write(Collect(source, excludedFields, JSONableOnly, forText: true));
    }

    public static Dictionary<string, object?>? ObjectToDictionary(object? source, bool JSONableOnly) =>
        ObjectToDictionary(source, "", JSONableOnly);

    /// <summary>
    /// Null in gives null out, which lets null fields and null items be written as JSON null.
    /// </summary>
    public static Dictionary<string, object?>? ObjectToDictionary(object? source, string? excludedFields, bool JSONableOnly) =>
        source is null ? null : Collect(source, excludedFields, JSONableOnly, forText: false);

    /// <summary>The elements are written whole: exclusions reach none of their fields.</summary>
    public static string? ArrayToJSON(object? value, string? excludedFields, bool JSONableOnly) =>
        value is IList or IDictionary ? JsonValues.Write(Nested(value, JSONableOnly)) : null;

    /// <summary>
    /// Private fields are included, except those declared in a base class, which reflection does
    /// not return here.
    /// </summary>
    static List<FieldInfo> FieldsOf(object source) =>
        [.. source.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)];

    static Dictionary<string, object?> Collect(object source, string? excludedFields, bool markedOnly, bool forText)
    {
        // Names are compared exactly and not trimmed: "hp, mp" excludes hp but not mp.
        var excluded = (excludedFields ?? "").Split(',');
        Dictionary<string, object?> json = [];
        foreach (var field in FieldsOf(source))
        {
            Log.Info($"{field.FieldType.Name} {field.Name}");
            var skipped = excluded.Contains(field.Name)
                || (markedOnly && !field.IsDefined(typeof(JSONableField)))
                || (forText && field.IsDefined(typeof(CompilerGeneratedAttribute)));
            // TryWrite does the storing inside this condition, so it has to stay after the skip
            // test.
            if (!skipped && !TryWrite(json, field, field.GetValue(source), markedOnly) && forText && !field.FieldType.IsGenericType)
            {
                Log.Info("Nah");
            }
        }

        return json;
    }

    /// <summary>
    /// A long, double, enum or struct field fits none of the cases and is left out, though a List
    /// of long is written because its content is primitive.
    /// </summary>
    static bool TryWrite(Dictionary<string, object?> json, FieldInfo field, object? value, bool markedOnly)
    {
        var type = field.FieldType;
        if (type.IsPlain())
        {
            json[field.Name] = value;
        }
        else if (type.Content() is { } content)
        {
            json[field.Name] = content.IsPrimitive ? value : Nested(value, markedOnly);
        }
        else if (type is { IsClass: true, IsGenericType: false })
        {
            json[field.Name] = ObjectToDictionary(value, markedOnly);
        }

        return json.ContainsKey(field.Name);
    }

    /// <summary>
    /// A null collection becomes an empty list, even where the field is a dictionary. Keys are
    /// turned into text, and two keys with the same text throw.
    /// </summary>
    static object Nested(object? collection, bool markedOnly) => collection is IDictionary map
        ? map.Keys.Cast<object>().ToDictionary(JsonValues.ToText, key => ObjectToDictionary(map[key], markedOnly))
        : (collection as IList ?? Array.Empty<object>()).Cast<object?>().Select(item => ObjectToDictionary(item, markedOnly)).ToList();
}
