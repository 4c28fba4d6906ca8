namespace Hoofwick.Game.Assets;

/// <summary>A handle to the template of a window.</summary>
public sealed class WindowHandle : AssetHandle<Window>;
