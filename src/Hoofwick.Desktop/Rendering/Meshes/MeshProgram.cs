/*
 * Builds one mesh variant by setting the shader's optional vertex and surface pieces into shared
 * GLSL frames, then asks the linked program which uniforms it has. Plain values and 2D samplers
 * are registered by name, so a material can fill them without this class knowing them beforehand.
 * Use then selects the program and writes the matrices, the common material properties, the
 * registered values and the textures, in time for the draw call that follows.
 */
using Silk.NET.OpenGL;

namespace Hoofwick.Desktop;

/// <summary>A shader's pieces built into the common skinning and light, with the uniforms that materials fill.</summary>
internal sealed unsafe class MeshProgram
{
    private const string MainTexture = "_MainTex";
    private const string ShadowSampler = "uShadowMap";

    private readonly Gpu _gpu;
    private readonly GpuProgram _program;
    /// <summary>
    /// Default is what the uniform holds right after linking, and is used when a material sets no
    /// value of that name.
    /// </summary>
    private readonly List<(string Name, int Location, UniformType Type, Vector4 Default)> _values = [];
    /// <summary>
    /// A sampler's index here is also its texture unit, so indexes must stay below 14, where the
    /// shadow map is bound.
    /// </summary>
    private readonly List<string> _samplers = [];

    /// <exception cref="ShaderException">A piece is not valid GLSL.</exception>
    public MeshProgram(Gpu gpu, MeshVariant variant, bool savesEffort)
    {
        _gpu = gpu;
        var shader = variant.Shader;
        var header = Header(variant, savesEffort);
        _program = new(gpu.Gl, Assemble(header, "mesh.vertex", shader.Vertex), Assemble(header, "mesh.fragment", shader.Surface));
        _program.Use().SetSampler(ShadowSampler, ShadowMap.Unit);
        for (var i = 0u; i < gpu.Gl.GetProgram(_program.Handle, ProgramPropertyARB.ActiveUniforms); i++)
            Register(gpu.Gl.GetActiveUniform(_program.Handle, i, out var length, out var type), type, length);
    }

    /// <summary>Makes it the program in use, for a material and for the matrices of an object or its bones.</summary>
    public void Use(Material material, ReadOnlySpan<Matrix4x4> pose)
    {
        // Uniform calls act on the program in use, so this comes before all the setting below.
        _program.Use();
        SetPose(pose);
        SetCommonProperties(material);
        // Values that the material lacks are written too, because uniforms persist in a program
        // and the previous material's would otherwise remain.
        foreach (var (name, location, type, fallback) in _values)
            SetValue(location, type, material.Values.GetValueOrDefault(name, fallback));
        for (var unit = 0; unit < _samplers.Count; unit++)
        {
            var name = _samplers[unit];
            // A texture set by name wins over the material's MainTexture, which only ever stands
            // in for _MainTex.
            var texture = material.Textures.GetValueOrDefault(name) ?? (name == MainTexture ? material.MainTexture : null);
            _gpu.CopyOf(texture).Bind(unit);
        }
    }

    /// <summary>
    /// The defines precede the view code so that it and the frame can test them; MAX_BONES equals
    /// the length of MeshPainter's pose array.
    /// </summary>
    private static string Header(MeshVariant variant, bool savesEffort) =>
        $"#define MAX_BONES {SkinnedMeshRenderer.MaxBones}\n"
        + Define("SKINNED", variant.Skinned) + Define("TEXTURED", variant.Textured) + Define("DEPTH_ONLY", variant.DepthOnly)
        + Define("LIT", variant.Shader.Lit) + Define("SOFTWARE", savesEffort) + Glsl.Read("view");

    private static string Define(string name, bool isDefined) => isDefined ? $"#define {name}\n" : "";

    // The line directives make the driver's messages count from the piece's own first line.
    private static string Assemble(string header, string frame, string? piece) =>
        header + Glsl.Read(frame)
            .Replace("#pragma piece", piece is null ? "" : $"#define HAS_PIECE\n#line 1\n{piece}\n#line 10000");

    /// <summary>
    /// Uniforms inside a block have location -1 and are left out, as ViewUniforms.Upload fills the
    /// shared block. Arrays are left out by their length or, when they have a single element, by
    /// the "[0]" that ends their name; SetPose and SetCommonProperties write uPose and uMaterial.
    /// </summary>
    private void Register(string name, UniformType type, int length)
    {
        var location = _program.Locate(name);
        if (type == UniformType.Sampler2D)
        {
            _program.SetSampler(name, _samplers.Count);
            _samplers.Add(name);
        }
        else if (location >= 0 && length == 1 && !name.EndsWith(']') && name != ShadowSampler)
        {
            // GetUniform writes the whole uniform, and sixteen floats have room even for a 4x4
            // matrix, though only the first four are kept.
            var initial = stackalloc float[16];
            _gpu.Gl.GetUniform(_program.Handle, location, initial);
            _values.Add((name, location, type, *(Vector4*)initial));
        }
    }

    // The last column of a placement is always the same, and leaving it out makes skinning a quarter cheaper.
    private void SetPose(ReadOnlySpan<Matrix4x4> pose)
    {
        var columns = stackalloc Vector4[pose.Length * 3];
        for (var i = 0; i < pose.Length; i++)
        {
            // Transposing turns the first three columns into rows that can be copied whole, with
            // the translation in their W. An unrotated, unscaled placement at (5, 0, 2) gives (1,
            // 0, 0, 5), (0, 1, 0, 0) and (0, 0, 1, 2).
            var turned = Matrix4x4.Transpose(pose[i]);
            (columns[i * 3], columns[i * 3 + 1], columns[i * 3 + 2]) = (turned.X, turned.Y, turned.Z);
        }

        _gpu.Gl.UniformMatrix3x4(_program.Locate("uPose"), (uint)pose.Length, transpose: false, (float*)columns);
    }

    private void SetCommonProperties(Material material)
    {
        var (color, emission) = (material.Color, material.Emission);
        // The order must match how the GLSL reads uMaterial. In the last vector, Y and Z are 0 and
        // 1 for an opaque material, 1 and 0 for an additive one, and 1 and 1 for any other blend.
        var properties = stackalloc Vector4[]
        {
            new(color.R, color.G, color.B, color.A),
            new(emission.R, emission.G, emission.B, material.Gloss),
            new(material.Sheen, material.Blend == Blend.Opaque ? 0 : 1, material.Blend == Blend.Additive ? 0 : 1, 0),
        };
        _gpu.Gl.Uniform4(_program.Locate("uMaterial"), 3, (float*)properties);
    }

    private void SetValue(int location, UniformType type, Vector4 value)
    {
        // Material values are always four floats, of which the type decides how many count; an int
        // drops the fraction, so 2.9 becomes 2. Types without a case, such as matrices, keep the
        // value they were linked with.
        switch (type)
        {
            case UniformType.Float or UniformType.Bool:
                _gpu.Gl.Uniform1(location, value.X);
                break;
            case UniformType.Int:
                _gpu.Gl.Uniform1(location, (int)value.X);
                break;
            case UniformType.FloatVec2:
                _gpu.Gl.Uniform2(location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                _gpu.Gl.Uniform3(location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                _gpu.Gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }
}
