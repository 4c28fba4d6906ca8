namespace Hoofwick.Game.Assets;

/// <summary>A handle to a sound.</summary>
public sealed class AudioClipHandle : AssetHandle<AudioClip>;
