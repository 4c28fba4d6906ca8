namespace Hoofwick.Game;

/// <summary>The names of layers. Their numbers are in <see cref="LayerMasks"/>.</summary>
public static class LayerNames
{
    public const string Props = nameof(Props);
}
