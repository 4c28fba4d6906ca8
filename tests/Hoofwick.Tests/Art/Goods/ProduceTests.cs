/*
 * Checks the shape of each crop in Crops.All against limits on its size and triangle count.
 */
using Hoofwick.Art.Goods;

namespace Hoofwick.Tests.Art.Goods;

public sealed class ProduceTests
{
    /// <summary>A field shows several crops at once, and a basket a dozen.</summary>
    private const int MostTriangles = 8000;

    public static TheoryData<string> Names => [.. Crops.All.Select(crop => crop.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ACropIsAsBigAsARealOneAndCheapToShowOften(string name)
    {
        // Single also fails when two crops share a name.
        var shape = Crops.All.Single(crop => crop.Name == name).Shape;
        var size = shape.Bounds.Size;

        // Measures the longest side, so a long, thin crop is judged by its length.
        Assert.InRange(MathF.Max(size.X, MathF.Max(size.Y, size.Z)), 0.05f, 0.5f);
        Assert.InRange(shape.TriangleCount, 1, MostTriangles);
    }
}
