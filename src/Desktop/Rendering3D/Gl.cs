/*
 * Binds the system's OpenGL library by hand, as function pointers held in static fields. The
 * library is loaded first, then Find looks up each call by its C name, once, when the class is
 * initialised. On Windows many of those lookups go through the driver and need a current context,
 * so the class must not be touched before there is one. Create, Delete and Switch wrap the
 * pointers for common uses.
 */
using System.Runtime.InteropServices;

namespace Lapmoor.Desktop;

/// <summary>The OpenGL 3.3 calls that the 3D renderer makes. They can be used once the window is open.</summary>
static unsafe class Gl
{
    public const uint Lines = 1, Triangles = 4;
    /// <summary>
    /// The last two are names of state to ask GetIntegerv for, namely the blend factors in force;
    /// they are not factors to pass to BlendFunc.
    /// </summary>
    public const uint One = 1, OneMinusSourceAlpha = 0x303, BlendDestination = 0x80C8, BlendSource = 0x80C9;
    public const uint LessOrEqual = 0x203;
    public const uint CullFace = 0xB44, DepthTest = 0xB71, Blend = 0xBE2, PolygonOffsetFill = 0x8037;
    public const uint UnsignedByte = 0x1401, Int = 0x1404, UnsignedInt = 0x1405, Float = 0x1406;
    public const uint DepthBit = 0x100, ColorBit = 0x4000;
    /// <summary>
    /// Rgba and Bgra tell how pixels lie in memory when they are passed in or out; Rgba8 and
    /// Depth24 tell how the driver stores them.
    /// </summary>
    public const uint Texture2D = 0xDE1, Rgba = 0x1908, Bgra = 0x80E1, Rgba8 = 0x8058, Depth24 = 0x81A6;
    /// <summary>
    /// MaxAnisotropy comes from an extension and is not part of core OpenGL 3.3.
    /// </summary>
    public const uint MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, MaxAnisotropy = 0x84FE;
    /// <summary>
    /// Bilinear and Trilinear read the smaller copies of a texture, so they are valid only for
    /// MinFilter, and a texture that lacks those copies counts as incomplete with them. Nearest and
    /// Linear read the full-size picture alone.
    /// </summary>
    public const uint Nearest = 0x2600, Linear = 0x2601, Bilinear = 0x2701, Trilinear = 0x2703, ClampToEdge = 0x812F;
    public const uint ArrayBuffer = 0x8892, IndexBuffer = 0x8893, StaticDraw = 0x88E4;
    public const uint FragmentShader = 0x8B30, VertexShader = 0x8B31, CompileStatus = 0x8B81, LinkStatus = 0x8B82;
    /// <summary>
    /// Framebuffer binds for reading and drawing at once; the other two set one side each, as a
    /// copy between framebuffers needs.
    /// </summary>
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint FramebufferBinding = 0x8CA6, ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const uint RendererName = 0x1F01;

    /// <summary>
    /// Static fields are initialised in the order of the text, so this must stay above the
    /// pointers, whose Find calls use it. If the library can't be loaded, the first use of the
    /// class throws.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32" : OperatingSystem.IsMacOS() ? "OpenGL.framework/OpenGL" : "libGL.so.1");

    /// <summary>
    /// Nothing checks these signatures against the library: each must match the C declaration in
    /// the width and order of its arguments. GLenum and GLuint are uint, GLsizei is int, GLboolean
    /// is byte, and sizes or offsets as wide as a pointer are nint.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    /// <summary>
    /// Takes effect on filled triangles only while PolygonOffsetFill is enabled.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    /// <summary>
    /// Finish waits until all commands are carried out, while Flush only sends them on their way
    /// and returns.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv = (delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv");
    /// <summary>
    /// Returns the address of a zero-terminated text that belongs to the driver and must not be
    /// freed.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find("glGetString");
    /// <summary>
    /// With an index buffer bound, the last argument is an offset in bytes, not an index: for
    /// UnsignedInt indices, the one at place 6 starts at 24.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays =
        (delegate* unmanaged<uint, int, int, void>)Find("glDrawArrays");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    /// <summary>
    /// A data address of 0 reserves storage without filling it, as DrawTarget does for a picture
    /// that will be drawn into.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
    /// <summary>
    /// Works from the full-size picture of the bound texture, so it must follow the upload, and be
    /// repeated when that picture changes.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    /// <summary>
    /// The IndexBuffer binding is stored in the bound vertex array, whereas the ArrayBuffer binding
    /// is not.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// Remembers the buffer bound to ArrayBuffer at the time of the call, so that must be bound
    /// first. Stride and offset are in bytes.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find("glCreateShader");
    /// <summary>
    /// Takes an array of texts and an array of their lengths; a null array of lengths means that
    /// each text ends with a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find("glCompileShader");
    /// <summary>
    /// A shader that fails to compile raises no exception: CompileStatus must be asked for here,
    /// and reads 0 on failure.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetShaderiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find("glGetShaderiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetProgramInfoLog");
    /// <summary>
    /// A shader still attached to a program is only marked, and goes once it is detached or the
    /// program is deleted.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    public static readonly delegate* unmanaged<uint, void> DeleteProgram = (delegate* unmanaged<uint, void>)Find("glDeleteProgram");
    /// <summary>
    /// Works only on a linked program, and gives -1 for a name that the program does not use.
    /// Setting a uniform at -1 does nothing.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    /// <summary>
    /// Acts on the program in use. The count is in vectors, not floats or bytes, so 208 bytes make
    /// a count of 13.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    /// <summary>
    /// A count of 0 samples gives plain storage. All attachments of a framebuffer must agree in
    /// their samples, so DrawTarget passes the same count for colour and depth.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    /// <summary>
    /// Takes the two rectangles by their corners, not by size. Copying from many samples to one
    /// requires equal sizes, so FrameTargets first copies to its spare picture and stretches that
    /// one.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");

    /// <summary>
    /// Rows come bottom first, and the buffer must have room for the whole rectangle, since only
    /// its address is passed.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");

    public static void Switch(uint capability, bool isOn) => (isOn ? Enable : Disable)(capability);

    /// <summary>
    /// Asks a Gen call for a single name. The local lives on the stack, so its address can be
    /// passed without pinning.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generator)
    {
        uint name;
        generator(1, &name);
        return name;
    }

    /// <summary>
    /// OpenGL ignores the name 0, so DrawTarget can pass the Texture that it never made when it has
    /// several samples.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> deleter, uint name) => deleter(1, &name);

    /// <summary>
    /// Looks in the library's exports first: on Windows glClear is found there, while
    /// glCreateShader comes from the driver. Elsewhere the library has no wglGetProcAddress, so a
    /// missing call throws.
    /// </summary>
    static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
        {
            return address;
        }

        // On Windows the library exports only the oldest calls, and the driver is asked for the rest.
        var ask = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, "wglGetProcAddress");
        // The driver expects a C string, hence the added zero byte, and the array is pinned so
        // that it can't move during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ask(text);
        }
    }
}
