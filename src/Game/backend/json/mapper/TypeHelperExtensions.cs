namespace Tavrisol;

/// <summary>Sorts the types of fields into the kinds that the mapper knows.</summary>
public static class TypeHelperExtensions
{
    static readonly Type[] PlainTypes = [typeof(string), typeof(int), typeof(float), typeof(bool)];

    public static Type? GetEnumeratedType(this Type type) => type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault();

    internal static bool IsList(this Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    internal static bool IsMap(this Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) && type.GenericTypeArguments[0] == typeof(string);

    /// <summary>What an array, a list or a dictionary with text keys holds; null for any other type.</summary>
    internal static Type? Content(this Type type) =>
        type.IsMap() ? type.GenericTypeArguments[1] : type.IsArray || type.IsList() ? type.GetEnumeratedType() : null;

    /// <summary>Text, int, float or bool, or a collection of one of them.</summary>
    internal static bool IsPlain(this Type type) => PlainTypes.Contains(type.Content() ?? type);
}
