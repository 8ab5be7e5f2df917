/*
 * Prints one named figure per line, with at most two decimals whatever the culture.
 */
namespace Lapmoor.Bench;

static class Figure
{
    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.##}"));
}
