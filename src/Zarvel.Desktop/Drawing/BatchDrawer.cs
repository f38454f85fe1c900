/*
 * Callers fill Batch with vertices and indices, then Flush uploads both and draws them in one
 * call. The constructor records the vertex layout once, and Flush relies on it, so attributes 0 to
 * 2 must match the fields of MeshBatch.Vertex.
 */
using Silk.NET.OpenGL;

namespace Zarvel.Desktop;

/// <summary>Hands the triangles of its batch to OpenGL.</summary>
internal sealed unsafe class BatchDrawer
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;

    public BatchDrawer(GL gl)
    {
        _gl = gl;
        gl.BindVertexArray(_layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        // The vertex array remembers this binding, so Flush reaches the index buffer without
        // keeping its name.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        uint stride = (uint)sizeof(MeshBatch.Vertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        // Normalized: a byte of 255 reaches the shader as 1.0.
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.UnsignedByte, true, stride, sizeof(Vector3));
        gl.VertexAttribPointer(
            2,
            4,
            VertexAttribPointerType.UnsignedByte,
            true,
            stride,
            sizeof(Vector3) + sizeof(uint)
        );
        for (uint attribute = 0; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public MeshBatch Batch { get; } = new();

    /// <summary>Draws what the batch holds with the program in use, and empties it.</summary>
    public void Flush()
    {
        if (!Batch.Indices.IsEmpty)
        {
            _gl.BindVertexArray(_layout);
            // Unlike the index buffer, this binding is not part of the vertex array, and
            // BufferData would otherwise fill whichever buffer was bound last.
            _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
            _gl.BufferData(BufferTargetARB.ArrayBuffer, Batch.Vertices, BufferUsageARB.StreamDraw);
            _gl.BufferData(BufferTargetARB.ElementArrayBuffer, Batch.Indices, BufferUsageARB.StreamDraw);
            _gl.DrawElements(PrimitiveType.Triangles, (uint)Batch.Indices.Length, DrawElementsType.UnsignedInt, null);
        }
        // Runs even when nothing was drawn, so vertices without indices don't linger.
        Batch.Clear();
    }
}
