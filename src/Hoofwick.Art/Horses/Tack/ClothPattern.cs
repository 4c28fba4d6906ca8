namespace Hoofwick.Art.Horses;

/// <summary>What is stitched or woven into a blanket.</summary>
public enum ClothPattern
{
    Quilted,
    Zigzag,
    Plaid,
    Dotted,
}
