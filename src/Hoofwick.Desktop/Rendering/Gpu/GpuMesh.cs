/*
 * Uploads a mesh's arrays once, in the constructor, and draws them from the card's memory
 * afterwards. The vertex array records the buffers and layout, so Draw only binds it and supplies
 * constants for the optional attributes the mesh lacks. Later changes to the mesh's arrays do not
 * reach this copy.
 */
using Silk.NET.OpenGL;

namespace Hoofwick.Desktop;

/// <summary>A mesh in the graphics card's memory, with the attributes at the locations of the mesh vertex shader.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint Position = 0, Normal = 1, Uv = 2, Tint = 3, Data = 4, Bones = 5, Shares = 6;

    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint _indexCount;
    private readonly List<uint> _buffers = [];
    private readonly bool _hasUvs, _hasColors, _hasData;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _indexCount) = (gl, (uint)mesh.Indices.Length);
        // Bound before the uploads, because the index buffer and attribute settings are recorded
        // in whichever vertex array is bound.
        gl.BindVertexArray(_vertexArray = gl.GenVertexArray());
        Upload(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        AddAttribute(Position, mesh.Positions, 3);
        AddAttribute(Normal, mesh.Normals, 3);
        _hasUvs = AddAttribute(Uv, mesh.Uvs, 2);
        _hasColors = AddAttribute(Tint, mesh.Colors, 4, VertexAttribPointerType.UnsignedByte);
        _hasData = AddAttribute(Data, mesh.Data, 4);
        // The weights are read from the last 16 bytes of BoneWeights, and the four bone numbers
        // from its first bytes.
        if (AddAttribute(Shares, mesh.Weights, 4, offset: sizeof(BoneWeights) - sizeof(Vector4)))
        {
            gl.EnableVertexAttribArray(Bones);
            // Uses the buffer that AddAttribute has just left bound. The integer form keeps bone
            // numbers whole instead of turning them into floats.
            gl.VertexAttribIPointer(Bones, 4, VertexAttribIType.UnsignedByte, (uint)sizeof(BoneWeights), null);
        }
    }

    public void Draw()
    {
        _gl.BindVertexArray(_vertexArray);
        // Constant attribute values belong to the context and not the vertex array, so another
        // mesh may have changed them; they are set again at each draw.
        if (!_hasUvs)
            _gl.VertexAttrib2(Uv, 0f, 0f);
        if (!_hasColors)
            _gl.VertexAttrib4(Tint, 1f, 1f, 1f, 1f);
        if (!_hasData)
            _gl.VertexAttrib4(Data, 0f, 0f, 0f, 0f);
        _gl.DrawElements(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _buffers.ForEach(_gl.DeleteBuffer);
    }

    private bool AddAttribute<T>(
        uint location, T[] values, int size, VertexAttribPointerType type = VertexAttribPointerType.Float, int offset = 0)
        where T : unmanaged
    {
        // An empty array leaves the attribute disabled, and the shader then reads the constant
        // value.
        if (values.Length == 0)
            return false;

        Upload(BufferTargetARB.ArrayBuffer, values);
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(location, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(T), (void*)offset);
        return true;
    }

    /// <summary>
    /// Leaves the new buffer bound, which the attribute calls that follow rely on.
    /// </summary>
    private void Upload<T>(BufferTargetARB target, T[] values)
        where T : unmanaged
    {
        _buffers.Add(_gl.GenBuffer());
        _gl.BindBuffer(target, _buffers[^1]);
        _gl.BufferData<T>(target, values, BufferUsageARB.StaticDraw);
    }
}
