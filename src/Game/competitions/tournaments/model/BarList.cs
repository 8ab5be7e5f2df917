namespace Lapmoor.Competitions;

/// <summary>The items of a tournament record's value, cut at '|'. A missing item or a bad number is a FormatException.</summary>
public readonly struct BarList(string text)
{
    readonly string[] items = text.Split('|');

    public int Count => items.Length;

    public string this[int index] => index < items.Length ? items[index] : throw new FormatException($"Item {index} is missing.");

    public int Int(int index) => JsonValues.ToInt(this[index]);

    public bool Flag(int index) => this[index] == "1";
}
