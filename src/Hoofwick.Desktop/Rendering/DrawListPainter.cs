/*
 * Collects the triangles of many painted renderers in one list and uploads them together. Callers
 * choose the target on the Gpu, add renderers, then call Flush, which draws the batches in list
 * order and empties the list for the next round. The vertex array is set up once and keeps the
 * attribute layout between flushes.
 */
using Silk.NET.OpenGL;

namespace Hoofwick.Desktop;

/// <summary>Gathers painted triangles and draws them, a call for each batch.</summary>
internal sealed unsafe class DrawListPainter
{
    private readonly Gpu _gpu;
    private readonly GpuProgram _program;
    private readonly uint _vertexArray;
    private readonly uint _vertices;

    public DrawListPainter(Gpu gpu)
    {
        _gpu = gpu;
        var gl = gpu.Gl;
        _program = new(gl, Glsl.Read("painted.vertex"), Glsl.Read("painted.fragment"));
        gl.BindVertexArray(_vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        // This handle needs no field: the vertex array remembers its index buffer. It does not
        // remember the array buffer binding, so Flush binds the vertices again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        AddAttribute(0, 3, VertexAttribPointerType.Float, 0);
        AddAttribute(1, 2, VertexAttribPointerType.Float, sizeof(Vector3));
        // The offsets, 0, 12 and 20 bytes, must follow the field order of DrawVertex.
        AddAttribute(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vector3) + sizeof(Vector2));
    }

    /// <summary>What the next <see cref="Flush"/> draws.</summary>
    public DrawList List { get; } = new();

    public void Add(PaintedRenderer renderer, Camera? camera)
    {
        try
        {
            renderer.Paint(List, camera);
        }
        catch (Exception exception)
        {
            // One renderer's failure is logged and goes no further, so the others are still
            // painted.
            Log.Exception(exception, renderer);
        }
    }

    /// <summary>Draws and forgets what was gathered.</summary>
    public void Flush(in Matrix4x4 toClip, DepthUse depth)
    {
        if (!List.Indices.IsEmpty)
        {
            var gl = _gpu.Gl;
            _gpu.SetState(depth, blends: true);
            _program.Use().Set("uToClip", toClip);
            gl.BindVertexArray(_vertexArray);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
            // Replaces the buffer's whole storage, so the list may grow or shrink freely between
            // flushes.
            gl.BufferData(BufferTargetARB.ArrayBuffer, List.Vertices, BufferUsageARB.StreamDraw);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, List.Indices, BufferUsageARB.StreamDraw);
            foreach (var batch in List.Batches)
                Draw(batch);
        }

        List.Clear();
    }

    private void Draw(DrawBatch batch)
    {
        _gpu.CopyOf(batch.Texture).Bind(0);
        // With an index buffer bound, the last argument is a byte offset and not an address: a
        // first index of 6 becomes 24.
        _gpu.Gl.DrawElements(
            PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, (void*)(batch.FirstIndex * sizeof(int)));
        _gpu.DrawCalls++;
    }

    private void AddAttribute(uint location, int size, VertexAttribPointerType type, int offset)
    {
        _gpu.Gl.EnableVertexAttribArray(location);
        // Bytes are scaled to the range 0 to 1, so 255 arrives as 1; floats pass unchanged.
        var isNormalized = type != VertexAttribPointerType.Float;
        _gpu.Gl.VertexAttribPointer(location, size, type, isNormalized, (uint)sizeof(DrawVertex), (void*)offset);
    }
}
