namespace Hoofwick.Game.Assets;

/// <summary>A handle to a mesh.</summary>
public sealed class MeshHandle : AssetHandle<Mesh>;
