using System.Runtime.InteropServices;

namespace Lapmoor.Engine;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>Where in the texture; (0, 0) is its top left corner.</summary>
    public Vector2 Uv;

    uint rgba;

    /// <summary>How much of a glossy material's shine shows here: 0 for rubber, 1 for paint.</summary>
    public float Shine;

    /// <summary>The one entry of <see cref="MeshRenderer.Bones"/> that moves this vertex.</summary>
    public int Bone;

    public Color Color
    {
        readonly get => new(Channel(0), Channel(8), Channel(16), Channel(24));
        set => rgba = Pack(value.R) | Pack(value.G) << 8 | Pack(value.B) << 16 | Pack(value.A) << 24;
    }

    readonly float Channel(int shift) => (rgba >> shift & 255) / 255f;

    static uint Pack(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
