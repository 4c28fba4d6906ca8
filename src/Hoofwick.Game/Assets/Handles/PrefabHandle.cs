namespace Hoofwick.Game.Assets;

/// <summary>A handle to the template of an object.</summary>
public sealed class PrefabHandle : AssetHandle<Template>;
