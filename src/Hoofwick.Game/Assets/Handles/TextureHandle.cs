namespace Hoofwick.Game.Assets;

/// <summary>A handle to a texture.</summary>
public sealed class TextureHandle : AssetHandle<Texture>;
