namespace Hoofwick.Engine;

/// <summary>A shader and its settings. Materials made by the art are shared: <see cref="Copy"/> one before changing it.</summary>
public sealed class Material(Shader? shader = null)
{
    private Dictionary<string, Vector4> _values = [];
    private Dictionary<string, Texture> _textures = [];

    public Shader Shader { get; } = shader ?? Shader.Standard;
    public Color Color { get; set; } = Color.White;
    public Color Emission { get; set; } = Color.Black;
    public Texture? MainTexture { get; set; }

    /// <summary>The strength of the sun's highlight, 0..1.</summary>
    public float Gloss { get; set; }

    /// <summary>The strength of the soft, self-coloured shine of hair and cloth, 0..1.</summary>
    public float Sheen { get; set; }

    public Blend Blend { get; init; }

    /// <summary>Draws the backs of triangles too, with the normal of the front.</summary>
    public bool TwoSided { get; init; }

    /// <summary>The named numbers; a shader takes as many of the four as its uniform has.</summary>
    public IReadOnlyDictionary<string, Vector4> Values => _values;

    public IReadOnlyDictionary<string, Texture> Textures => _textures;

    public Material Set(string name, float value) => Set(name, new Vector4(value));

    /// <summary>Sets a colour, which the shader receives as sRGB.</summary>
    public Material Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public Material Set(string name, Vector4 value)
    {
        _values[name] = value;
        return this;
    }

    public Material Set(string name, Texture value)
    {
        _textures[name] = value;
        return this;
    }

    public float GetFloat(string name) => _values.GetValueOrDefault(name).X;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._values = new(_values);
        copy._textures = new(_textures);
        return copy;
    }
}
