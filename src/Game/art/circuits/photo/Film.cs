namespace Lapmoor.Art;

/// <summary>A photograph in the making: the colour at each pixel, and one over the depth of what is seen there.</summary>
sealed record Film(int Width, int Height)
{
    public Vector3[] Colors { get; } = new Vector3[Width * Height];

    public float[] Nearness { get; } = new float[Width * Height];
}
