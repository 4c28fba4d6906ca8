/*
 * Checks the finery worn on a horse's head, and that the lists content draws from agree with the
 * catalogue. One test measures each piece's mesh around its mounting point at the origin; the
 * other reads the static properties by reflection and compares them with Finery.All and SalonTack.
 */
using System.Reflection;
using Hoofwick.Art.Horses;

namespace Hoofwick.Tests.Art.Horses;

public sealed class FineryArtTests : SandboxTest
{
    /// <summary>How far a piece may reach into the hair below its point, where its clip or knot is tucked in.</summary>
    private const float Tucked = 0.01f;

    /// <summary>Most triangles for one piece. A horse wears two of them, and the salon shows one more on its cards.</summary>
    private const int MostTriangles = 6000;

    public static TheoryData<string> Names => [.. Finery.All.Select(piece => piece.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void APieceRestsOnItsPointAndIsSizedForAHead(string name)
    {
        var piece = Finery.All.Single(each => each.Name == name);
        var bounds = piece.Model.Mesh.Bounds;
        // The mount decides which way is out from the head: Y for a top piece, Z for the others.
        // Breadth is measured across that direction, and a side piece may be 0.18 wide where a
        // remaining mount allows 0.24.
        var (below, across, reach) = piece.Mount == FineryMount.Top
            ? (bounds.Min.Y, bounds.Size.X, 0.22f)
            : (bounds.Min.Z, MathF.Max(bounds.Size.X, bounds.Size.Y), piece.Mount == FineryMount.Side ? 0.18f : 0.24f);

        Assert.InRange(below, -Tucked, 0.01f);
        Assert.InRange(across, 0.05f, reach);
        // Keeps a piece roughly centred: one that is 0.2 wide may have its middle at most 0.05 off
        // to a side.
        Assert.InRange(MathF.Abs(bounds.Center.X), 0, across / 4);
        Assert.InRange(piece.Model.Mesh.Indices.Length / 3, 1, MostTriangles);
    }

    [Fact]
    public void ContentCanNameTheTemplatePictureAndMaterialOfEveryPiece()
    {
        // The comparisons below go by order, so the properties must come back in the order of the
        // lists: for pictures, finery first, then saddles, then blankets.
        var templates = typeof(FineryModels).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(property => property.GetValue(null));
        var pictures = typeof(FineryPictures).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(property => property.GetValue(null));
        var materials = typeof(FineryMaterials).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(property => property.GetValue(null));
        var tack = SalonTack.Saddles.Concat(SalonTack.Blankets).ToList();

        Assert.Equal(Finery.All.Select(piece => piece.Template), templates);
        Assert.Equal(Finery.All.Select(piece => piece.Picture).Concat(tack.Select(each => each.Picture)), pictures);
        Assert.Equal(tack.Select(each => each.Material), materials);
        Assert.Equal(tack.Count, tack.Select(each => each.Material).Distinct().Count());
        // The theory above finds its piece with Single, which would throw on a repeated name.
        Assert.Equal(Finery.All.Count, Finery.All.Select(piece => piece.Name).Distinct().Count());
    }
}
