/*
 * Compiles and links the shader text for one set of features, then feeds it through three arrays
 * of four-float vectors. Use must come before SetSurface and SetPose, because OpenGL writes
 * uniforms to the program in use.
 */
using System.Text;

namespace Lapmoor.Desktop;

/// <summary>One compiled variant of the scene shader.</summary>
sealed unsafe class SceneShader : IDisposable
{
    readonly uint program = Gl.CreateProgram();
    readonly int frame;
    readonly int surface;
    readonly int pose;

    public SceneShader(ShaderFeatures features)
    {
        Attach(Gl.VertexShader, SceneShaderSource.Vertex(features));
        Attach(Gl.FragmentShader, SceneShaderSource.Fragment(features));
        Gl.LinkProgram(program);
        CheckLinked();
        frame = Locate("frame"u8);
        surface = Locate("surface"u8);
        pose = Locate("pose"u8);
    }

    public void Use(FrameUniforms uniforms)
    {
        Gl.UseProgram(program);
        // The count is in vectors, not bytes, and has to agree with the length of the frame array
        // in the shader text.
        Gl.Uniform4fv(frame, sizeof(FrameUniforms) / sizeof(Vector4), &uniforms);
    }

    public void SetSurface(Vector4 tint, float glossiness, float cover)
    {
        // The shader multiplies a blended pixel's alpha by cover, so 0 leaves what lies behind at
        // full strength and the colour is purely added.
        var values = stackalloc Vector4[] { tint, new(glossiness, cover, 0, 0) };
        Gl.Uniform4fv(surface, 2, values);
    }

    /// <summary>One matrix for a rigid mesh, or one for each bone.</summary>
    public void SetPose(params ReadOnlySpan<Matrix4x4> matrices)
    {
        var columns = stackalloc Vector4[3 * matrices.Length];
        for (var i = 0; i < matrices.Length; i++)
        {
            // Transposing moves the translation from the fourth row into the W of the first three,
            // so the dropped row is 0, 0, 0, 1 for an affine matrix. A shift of 5 along X gives a
            // first vector of (1, 0, 0, 5).
            var turned = Matrix4x4.Transpose(matrices[i]);
            (columns[3 * i], columns[3 * i + 1], columns[3 * i + 2]) = (turned.X, turned.Y, turned.Z);
        }

        Gl.Uniform4fv(pose, 3 * matrices.Length, columns);
    }

    public void Dispose() => Gl.DeleteProgram(program);

    int Locate(ReadOnlySpan<byte> name)
    {
        // The name needs a closing zero byte, which u8 literals carry just past their length.
        fixed (byte* text = name)
        {
            return Gl.GetUniformLocation(program, text);
        }
    }

    void CheckLinked()
    {
        int isLinked;
        Gl.GetProgramiv(program, Gl.LinkStatus, &isLinked);
        if (isLinked == 0)
        {
            const int LogSize = 2048;
            var log = stackalloc byte[LogSize];
            int length;
            Gl.GetProgramInfoLog(program, LogSize, &length, log);
            throw new InvalidOperationException("The scene shader does not link: " + Encoding.ASCII.GetString(log, length));
        }
    }

    void Attach(uint kind, string source)
    {
        var shader = Gl.CreateShader(kind);
        // Characters can stand for bytes here because ASCII encoding yields one byte for each.
        var length = source.Length;
        fixed (byte* text = Encoding.ASCII.GetBytes(source))
        {
            Gl.ShaderSource(shader, 1, &text, &length);
        }

        Gl.CompileShader(shader);
        int isCompiled;
        Gl.GetShaderiv(shader, Gl.CompileStatus, &isCompiled);
        if (isCompiled == 0)
        {
            const int LogSize = 2048;
            var log = stackalloc byte[LogSize];
            Gl.GetShaderInfoLog(shader, LogSize, &length, log);
            throw new InvalidOperationException("The scene shader does not compile: " + Encoding.ASCII.GetString(log, length));
        }

        Gl.AttachShader(program, shader);
        // Only marks the shader for deletion: it lives on while attached, and goes with the
        // program.
        Gl.DeleteShader(shader);
    }
}
