/*
 * Copies a mesh into one vertex buffer and one index buffer. The constructor joins the indices of
 * all the parts end to end and uploads them once; a draw then only binds the vertex array and
 * names a range.
 */
using Lapmoor.Engine;

namespace Lapmoor.Desktop;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// The place in the list is the shader's attribute location; offsets are bytes into Vertex, so
    /// three floats move the next entry on by 12.
    /// </summary>
    static readonly (int Count, uint Type, int Offset)[] Attributes =
    [
        (3, Gl.Float, 0), (3, Gl.Float, 12), (2, Gl.Float, 24), (4, Gl.UnsignedByte, 32), (1, Gl.Float, 36), (1, Gl.Int, 40),
    ];

    readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    /// <summary>
    /// Holds one entry more than there are parts: parts of 6 and 3 indices give 0, 6, 9, so part 1
    /// draws 3 indices from byte 24.
    /// </summary>
    readonly int[] partStarts;

    public GpuMesh(Mesh mesh)
    {
        var indices = new List<int>();
        partStarts = new int[mesh.PartCount + 1];
        for (var part = 0; part < mesh.PartCount; part++)
        {
            indices.AddRange(mesh.Indices(part));
            partStarts[part + 1] = indices.Count;
        }

        // Must come before the uploads, because the bound vertex array records the index buffer.
        Gl.BindVertexArray(layout);
        vertexBuffer = Upload(Gl.ArrayBuffer, mesh.Vertices);
        indexBuffer = Upload<int>(Gl.IndexBuffer, indices.ToArray());
        for (var slot = 0u; slot < Attributes.Length; slot++)
        {
            var (count, type, offset) = Attributes[slot];
            Gl.EnableVertexAttribArray(slot);
            Gl.VertexAttribPointer(slot, count, type, type == Gl.UnsignedByte ? (byte)1 : (byte)0, sizeof(Vertex), offset);
        }
    }

    public void Draw(int part)
    {
        Gl.BindVertexArray(layout);
        Gl.DrawElements(Gl.Triangles, partStarts[part + 1] - partStarts[part], Gl.UnsignedInt, partStarts[part] * sizeof(int));
    }

    /// <summary>Draws the first vertices two by two as lines.</summary>
    public void DrawLines(int vertexCount)
    {
        Gl.BindVertexArray(layout);
        Gl.DrawArrays(Gl.Lines, 0, vertexCount);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, layout);
        Gl.Delete(Gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
    }

    static uint Upload<T>(uint target, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        var buffer = Gl.Create(Gl.GenBuffers);
        // Stays bound on return, as the attribute pointers refer to the bound vertex buffer.
        Gl.BindBuffer(target, buffer);
        fixed (T* data = items)
        {
            Gl.BufferData(target, items.Length * sizeof(T), data, Gl.StaticDraw);
        }

        return buffer;
    }
}
