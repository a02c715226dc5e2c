/*
 * Keeps one vertex array with its vertex and index buffers, the attribute layout being fixed when
 * a factory method makes it. Upload replaces the contents of both buffers, and Draw reads a range
 * of them as triangles, so an upload must come first. Both bind the vertex array themselves and
 * leave it bound.
 */
using Silk.NET.OpenGL;

namespace Sorvani.Desktop.Drawing;

/// <summary>Vertices and indices on the device. The attribute numbers are those of common.glsl.</summary>
sealed unsafe class VertexBuffers : IDisposable
{
    const uint Position = 0, Normal = 1, Uv = 2, Color = 3, Extra = 4;

    readonly GL gl;
    readonly uint array, vertexBuffer, indexBuffer;

    VertexBuffers(GL gl, params ReadOnlySpan<(uint Attribute, int Count)> layout)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array records this binding, so Upload and Draw reach the index buffer by
        // binding the array alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        static int Bytes((uint Attribute, int Count) field) => field.Attribute == Color ? field.Count : field.Count * sizeof(float);
        int stride = layout.ToArray().Sum(Bytes), offset = 0;
        foreach ((uint attribute, int count) in layout)
        {
            VertexAttribPointerType type = attribute == Color ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(attribute);
            // Colour bytes are normalized, so 255 reaches the shader as 1. The call also ties the
            // attribute to the vertex buffer bound above.
            gl.VertexAttribPointer(attribute, count, type, attribute == Color, (uint)stride, (void*)offset);
            offset += Bytes((attribute, count));
        }
    }

    /// <summary>
    /// Offsets 0, 12, 24, 32 and 36, with a stride of 44 bytes, which the uploaded vertex type must
    /// match.
    /// </summary>
    public static VertexBuffers ForMeshes(GL gl) => new(gl, (Position, 3), (Normal, 3), (Uv, 2), (Color, 4), (Extra, 2));

    public static VertexBuffers ForOverlays(GL gl) => new(gl, (Position, 2), (Uv, 2), (Color, 4));

    public void Upload<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, bool changesOften) where T : unmanaged
    {
        BufferUsageARB usage = changesOften ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        gl.BindVertexArray(array);
        // The vertex array does not record this binding, so it is made anew before the data goes
        // in.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(array);
        // Counts indices, not triangles; the offset is in bytes, so first index 6 starts at byte
        // 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
