/*
 * Reads the blend factors, face culling and framebuffer when constructed, so it must be made
 * before the 3D drawing changes them. Restore puts those back and sets the rest to fixed values.
 */
namespace Lapmoor.Desktop;

/// <summary>The OpenGL state that the window's 2D drawing had set, remembered while the 3D stage is drawn.</summary>
readonly unsafe struct OuterState
{
    readonly uint blendSource = Read(Gl.BlendSource);
    readonly uint blendDestination = Read(Gl.BlendDestination);
    readonly bool cullsFaces = Read(Gl.CullFace) != 0;

    public OuterState() => Framebuffer = Read(Gl.FramebufferBinding);

    public uint Framebuffer { get; }

    public void Restore(int width, int height)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(0, 0, width, height);
        Gl.BindVertexArray(0);
        Gl.BindTexture(Gl.Texture2D, 0);
        Gl.UseProgram(0);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.PolygonOffsetFill);
        // Blended materials turn depth writing off, and while it is off a depth clear has no
        // effect either.
        Gl.DepthMask(1);
        Gl.Switch(Gl.CullFace, cullsFaces);
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(blendSource, blendDestination);
    }

    static uint Read(uint setting)
    {
        int value;
        Gl.GetIntegerv(setting, &value);
        return (uint)value;
    }
}
