using System.Runtime.InteropServices;
using Lapmoor.Engine;
using SkiaSharp;

namespace Lapmoor.Desktop;

/// <summary>The graphics card's copies of a scene's meshes and textures, each made on first use.</summary>
sealed unsafe class GpuStore : IDisposable
{
    const uint Anisotropy = 8;
    const int LongestQueue = 32;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    readonly Dictionary<Mesh, GpuMesh> meshes = [];
    readonly Dictionary<Texture, uint> textures = [];
    readonly Dictionary<RenderTexture, DrawTarget> targets = [];

    public GpuStore() => IsSoftware = DrawsInSoftware();

    /// <summary>There is no graphics card, and the processor draws in its place.</summary>
    public bool IsSoftware { get; }

    /// <summary>Whether the window's drawing is done by the processor, for want of a graphics card.</summary>
    public static bool DrawsInSoftware()
    {
        var name = Marshal.PtrToStringAnsi(Gl.GetString(Gl.RendererName)) ?? "";
        return SoftwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
    }

    public GpuMesh this[Mesh mesh] => meshes.TryGetValue(mesh, out var copy) ? copy : meshes[mesh] = new GpuMesh(mesh);

    public uint this[Texture texture] => textures.TryGetValue(texture, out var copy) ? copy : textures[texture] = Upload(Paint(texture));

    public DrawTarget this[RenderTexture texture] =>
        targets.TryGetValue(texture, out var copy) ? copy : targets[texture] = new DrawTarget(texture.Size, texture.Size, hasDepth: false);

    /// <summary>Sends all that a stage shows at once, so that no frame stalls when something new comes into view.</summary>
    public void Preload(Stage stage)
    {
        var pictures = stage.Renderers.SelectMany(renderer => renderer.Materials).Append(stage.RenderSettings.Skybox)
            .Select(material => material?.MainTexture).OfType<Texture>().Distinct().ToArray();

        // Painting the textures is most of the work, and needs no graphics card.
        var paintings = Array.ConvertAll(pictures, picture => Task.Run(() => Paint(picture)));
        foreach (var renderer in stage.Renderers)
        {
            _ = this[renderer.Mesh];
        }

        foreach (var (picture, painting) in pictures.Zip(paintings))
        {
            textures[picture] = Upload(painting.GetAwaiter().GetResult());
        }
    }

    public void Release(Mesh mesh)
    {
        if (meshes.Remove(mesh, out var copy))
        {
            copy.Dispose();
        }
    }

    /// <summary>Frees every copy. The store can be used again afterwards.</summary>
    public void Dispose()
    {
        if (IsSoftware && textures.Count > 0)
        {
            DisplaceOldJobs();
        }

        foreach (var copy in meshes.Values.Concat<IDisposable>(targets.Values))
        {
            copy.Dispose();
        }

        foreach (var texture in textures.Values)
        {
            Gl.Delete(Gl.DeleteTextures, texture);
        }

        meshes.Clear();
        targets.Clear();
        textures.Clear();
    }

    // Each place in a software driver's queue keeps the textures of its last job alive, deleted or not, until it is used again.
    static void DisplaceOldJobs()
    {
        for (var job = 0; job < LongestQueue; job++)
        {
            Gl.Clear(Gl.ColorBit);
            Gl.Flush();
        }
    }

    static SKBitmap Paint(Texture texture) => texture.Rasterize(texture.Width, texture.Height);

    uint Upload(SKBitmap painting)
    {
        using var pixels = painting;
        var name = Gl.Create(Gl.GenTextures);
        Gl.BindTexture(Gl.Texture2D, name);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, pixels.Width, pixels.Height, 0, Gl.Rgba, Gl.UnsignedByte, pixels.GetPixels());
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, IsSoftware ? Gl.Bilinear : Gl.Trilinear);

        if (IsSoftware)
        {
            // Each mipmap is a job, and the queue of jobs must stay short.
            Gl.Finish();
        }
        else
        {
            // In software, filtering along a glancing view takes seconds a frame.
            Gl.TexParameteri(Gl.Texture2D, Gl.MaxAnisotropy, Anisotropy);
        }

        return name;
    }
}
