namespace Hoofwick.Game.Assets;

/// <summary>Stands for a texture by its identity alone. <see cref="TextureHandle"/> is the asset that holds one.</summary>
public sealed class TextureAsset : Asset;
