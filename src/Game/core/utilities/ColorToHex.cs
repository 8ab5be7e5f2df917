using System.Globalization;
using SkiaSharp;

namespace Lapmoor.Core;

/// <summary>Converts between colours and hexadecimal texts, and tells a designer the colour of the widget on its object.</summary>
public sealed class ColorToHex : Component
{
    /// <summary>Six upper-case digits; the alpha is left out.</summary>
    public static string ConvertColorToHex(SKColor color) => Convert.ToHexString([color.Red, color.Green, color.Blue]);

    /// <summary>Reads six digits, or eight with the alpha last, with or without "#" or "0x".</summary>
    public static Color HexToColor(string hex)
    {
        var digits = hex.Replace("0x", "").Replace("#", "");
        return Color.Bytes(ByteAt(0), ByteAt(2), ByteAt(4), digits.Length == 8 ? ByteAt(6) : byte.MaxValue);

        byte ByteAt(int start) => byte.Parse(digits.AsSpan(start, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }

    public void Convert2LabelColor() => Log.Error(ConvertColorToHex(Owner.Get<Label>()!.Color));

    public void Convert2ImageColor() => Log.Error(ConvertColorToHex(Owner.Get<Sprite>()!.Color));
}
