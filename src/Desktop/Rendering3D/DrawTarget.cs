namespace Lapmoor.Desktop;

/// <summary>A picture off the screen that can be drawn into. With one sample a pixel it can also be used as a texture.</summary>
sealed unsafe class DrawTarget : IDisposable
{
    readonly List<uint> renderbuffers = [];

    /// <param name="filter">How the picture is sampled as a texture; by default by the nearest pixel with depth, smoothly without.</param>
    public DrawTarget(int width, int height, int samples = 1, bool hasDepth = true, uint? filter = null)
    {
        (Width, Height, Samples) = (width, height, samples);
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        if (samples > 1)
        {
            AttachRenderbuffer(Gl.ColorAttachment, Gl.Rgba8);
        }
        else
        {
            Texture = AttachTexture(filter ?? (hasDepth ? Gl.Nearest : Gl.Linear));
        }

        if (hasDepth)
        {
            AttachRenderbuffer(Gl.DepthAttachment, Gl.Depth24);
        }
    }

    public uint Framebuffer { get; } = Gl.Create(Gl.GenFramebuffers);

    public uint Texture { get; }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    public void CopyTo(uint framebuffer) => CopyTo(framebuffer, Width, Height);

    /// <summary>Copies the picture into a framebuffer, stretched smoothly to another size if it has one.</summary>
    public void CopyTo(uint framebuffer, int width, int height)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        var filter = (width, height) == (Width, Height) ? Gl.Nearest : Gl.Linear;
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, Gl.ColorBit, filter);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, Framebuffer);
        Gl.Delete(Gl.DeleteTextures, Texture);
        renderbuffers.ForEach(buffer => Gl.Delete(Gl.DeleteRenderbuffers, buffer));
    }

    uint AttachTexture(uint filter)
    {
        var texture = Gl.Create(Gl.GenTextures);
        Gl.BindTexture(Gl.Texture2D, texture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, Width, Height, 0, Gl.Rgba, Gl.UnsignedByte, 0);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, filter);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, filter);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, texture, 0);
        return texture;
    }

    void AttachRenderbuffer(uint attachment, uint format)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        renderbuffers.Add(buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples > 1 ? Samples : 0, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
