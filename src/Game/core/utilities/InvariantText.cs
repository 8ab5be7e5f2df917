using System.Globalization;

namespace Lapmoor.Core;

/// <summary>Numbers and dates as text, the same under every locale.</summary>
public static class InvariantText
{
    /// <summary>Plain decimal digits.</summary>
    public static string Digits<T>(this T number) where T : IBinaryInteger<T> => number.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>One line of at most so many letters, then "...". A letter made of several characters is never cut in two.</summary>
    public static string Shortened(this string text, int longest)
    {
        var letters = new StringInfo(text.ReplaceLineEndings(" "));
        return letters.LengthInTextElements > longest ? letters.SubstringByTextElements(0, longest) + "..." : letters.String;
    }

    /// <summary>With thousands separators, as counters show it.</summary>
    public static string Grouped<T>(this T number) where T : INumber<T> => number.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>The text as a whole number, or null when it is none.</summary>
    public static int? AsInt(this string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>A moment in UTC in the server's form, which <see cref="AsDate"/> reads back.</summary>
    public static string Stamp(this DateTime utc) => utc.ToString("yyyy-MM-dd'T'HH:mm:ss.FFF'Z'", CultureInfo.InvariantCulture);

    /// <summary>The text as a moment in UTC, or null when it is no date.</summary>
    public static DateTime? AsDate(this string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var at)
            ? at
            : null;
}
