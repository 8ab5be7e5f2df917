namespace Lapmoor.Engine;

/// <summary>A square picture that a camera draws into. It exists only on the graphics card, for as long as it is in use.</summary>
public sealed class RenderTexture(int size)
{
    public int Size { get; } = size;
}
