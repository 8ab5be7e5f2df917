using System.Globalization;

namespace Lapmoor.Race;

/// <summary>The form in which race records travel: values joined by '+', with flags as 1 and 0.</summary>
public static class RecordText
{
    public static string Join(params object?[] values) => string.Join('+', values.Select(Format));

    static string? Format(object? value) => value is bool flag ? (flag ? "1" : "0") : Convert.ToString(value, CultureInfo.InvariantCulture);
}
