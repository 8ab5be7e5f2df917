/*
 * Gathers stateless helpers for splitting and joining texts, abbreviating counts, shuffling lists
 * and changing scene objects. The split overloads all end in string.Split, and both ConvertNumber
 * forms end in the Abbreviations table.
 */
using System.Globalization;

namespace Lapmoor.Core;

/// <summary>Small routines used all over the game.</summary>
public static class GameUtils
{
    /// <summary>
    /// Bounds must ascend, because the first band above the number wins. Decimals shrink as numbers
    /// grow: 1,234,567 gives 1.23m and 123,456 gives 123.5k.
    /// </summary>
    static readonly (ulong Below, double Unit, string Format)[] Abbreviations =
    [
        (10_000, 1, "#,0"),
        (100_000, 1e3, "0.##k"),
        (1_000_000, 1e3, "0.#k"),
        (100_000_000, 1e6, "0.##m"),
        (1_000_000_000, 1e6, "0.#m"),
        (100_000_000_000, 1e9, "0.##b"),
        (ulong.MaxValue, 1e9, "0.#b"),
    ];

    /// <summary>
    /// Empty pieces are dropped by default, so "a,,b" gives two items and later positions shift.
    /// </summary>
    public static string[] SplitString(string text, char separator, StringSplitOptions options = StringSplitOptions.RemoveEmptyEntries) =>
        text.Split(separator, options);

    public static string[] SplitString(string text, char[] separators) => text.Split(separators, StringSplitOptions.RemoveEmptyEntries);

    public static List<string> SplitStringList(string text, char separator) => [.. SplitString(text, separator)];

    public static List<string> SplitStringList(string text, char[] separators) => [.. SplitString(text, separators)];

    public static string[] Append(string[] a, string[] b) => [.. a, .. b];

    /// <summary>Shortens a count: 12,500 becomes 12.5k.</summary>
    public static string ConvertNumber(ulong num)
    {
        // The fallback serves ulong.MaxValue, which lies below no bound.
        var (_, unit, format) = Abbreviations.FirstOrDefault(band => num < band.Below, Abbreviations[^1]);
        return (num / unit).ToString(format, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Negative counts are shown as 0; a bare cast could turn them into huge numbers.
    /// </summary>
    public static string ConvertNumber(int num) => ConvertNumber((ulong)Math.Max(num, 0));

    public static void Shuffle<T>(IList<T> list, Random source)
    {
        // Next excludes its bound, so drawn runs from 0 to last and an item may stay in place,
        // which an even shuffle needs. The same seed repeats the order.
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = source.Next(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    public static void Destroy(SceneObject? target) => target?.Destroy();

    public static void ChangeLayersRecursively(SceneObject target, int layer)
    {
        target.Layer = layer;
        foreach (var child in target.Children)
        {
            ChangeLayersRecursively(child, layer);
        }
    }

    public static void Debugger(object? context, object? value)
    {
    }
}
