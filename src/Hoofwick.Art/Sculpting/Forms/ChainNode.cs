namespace Hoofwick.Art.Sculpting;

/// <summary>One ball of a <see cref="Chain"/>.</summary>
/// <param name="Width">Its radius along x, as a share of the other two.</param>
public readonly record struct ChainNode(Vector3 Center, float Radius, float Width = 1);
