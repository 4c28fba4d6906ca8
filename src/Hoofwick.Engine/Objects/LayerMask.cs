namespace Hoofwick.Engine;

/// <summary>A set of the 32 layers, which says what a camera draws or a ray may hit.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask Everything => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & 1u << layer) != 0;
}
