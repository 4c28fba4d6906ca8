using Hoofwick.Art.Goods;
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.Farming;

/// <summary>A sack of fertilizer as large as a real one, for the row of bags by the wheelbarrow: each of the row looks its own.</summary>
public static class FertilizerBag
{
    private const float Scale = 2.2f;

    private static readonly Model[] Bags =
        [.. Enumerable.Range(0, World.PaddockLayout.FertilizerBagCount).Select(i => new Model($"Fertilizer bag {i + 1}", () => Supplies.FertilizerSack(10 + i).Scaled(Scale), kept: true))];

    /// <summary>The bag of a place in the row, standing on the origin with its print towards +z.</summary>
    public static GameObject Build(int place) => Bags[place % Bags.Length].Build();
}
