namespace Hoofwick.Desktop;

/// <summary>One of the programs that a material's shader is built into.</summary>
internal readonly record struct MeshVariant(Shader Shader, bool Skinned, bool Textured, bool DepthOnly);
