namespace Lapmoor.Art;

/// <summary>A band of a photograph in the making: the colour at each pixel, and one over the depth of what is seen there.</summary>
sealed class Film(int width, int rows)
{
    public int Width => width;

    public int Top { get; private set; }

    public int Bottom => Top + rows;

    public Vector3[] Colors { get; } = new Vector3[width * rows];

    public float[] Nearness { get; } = new float[width * rows];

    /// <summary>Blanks the film, to take the band that begins at a row of the photograph.</summary>
    public void WindTo(int top)
    {
        Top = top;
        Array.Clear(Colors);
        Array.Clear(Nearness);
    }

    public int IndexOf(int x, int y) => (y - Top) * width + x;
}
