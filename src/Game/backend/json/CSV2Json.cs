/*
 * Pairs cells with column names by position and writes every value as text. The format has no
 * escape, so a '#' inside a cell starts a new one.
 */
namespace Lapmoor.Backend;

/// <summary>Turns a '#'-delimited table, whose first line names the columns, into a JSON array with one object a line.</summary>
public static class CSV2Json
{
    public static string? CsvToJson(string? text)
    {
        if (text is null)
        {
            return null;
        }

        var lines = text.Split(Environment.NewLine);
        var columns = lines[0].Split('#');
        // The last row gets no comma: three lines make rows 0 and 1, and only 0 is below 3 - 2.
        var rows = lines[1..].Select((line, index) => Row(columns, line) + (index < lines.Length - 2 ? "," : ""));
        return string.Concat(rows.Prepend("[").Append("]").Select(line => line + Environment.NewLine));
    }

    /// <summary>
    /// Stops at the shorter sequence, so surplus cells or columns are dropped.
    /// </summary>
    public static IEnumerable<TResult> Zip<TFirst, TSecond, TResult>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, Func<TFirst, TSecond, TResult> resultSelector) =>
        first.Zip(second, resultSelector);

    static string Row(string[] columns, string line) =>
        "{" + string.Join(',', Zip(columns, line.Split('#'), (name, value) => $"{JsonValues.Write(name)}:{JsonValues.Write(value)}")) + "}";
}
