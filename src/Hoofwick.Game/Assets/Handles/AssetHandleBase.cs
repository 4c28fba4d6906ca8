namespace Hoofwick.Game.Assets;

/// <summary>Gives an id to something that is code, such as a template or a texture, so that links can point to it.</summary>
public abstract class AssetHandleBase : Asset
{
    public ArtRef<object>? asset;

    /// <summary>What the handle is meant to wrap.</summary>
    public abstract Type AssetType { get; }

    /// <summary>The wrapped template, which must be one.</summary>
    public Template Template => asset?.Value as Template ?? throw new InvalidOperationException($"{this} wraps no template.");
}
