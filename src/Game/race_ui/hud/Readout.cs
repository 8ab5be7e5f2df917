namespace Lapmoor.RaceUi;

/// <summary>The text of a figure that is shown in every frame. It is written anew only when the figure has changed.</summary>
/// <typeparam name="T">The figure, rounded to what the text shows of it.</typeparam>
public sealed class Readout<T>(Func<T, string> write) where T : struct, IEquatable<T>
{
    T figure;
    string? text;

    public string Of(T value)
    {
        if (text == null || !value.Equals(figure))
        {
            (figure, text) = (value, write(value));
        }

        return text;
    }
}
