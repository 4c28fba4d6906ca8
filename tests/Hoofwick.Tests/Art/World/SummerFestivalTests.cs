using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Tests.Art.World;

public sealed class SummerFestivalTests
{
    /// <summary>The pavilion is often in sight behind a horse, so it costs about as much as a decoration of the meadow.</summary>
    private const int MostTriangles = 12000;

    private const int MostDraws = 3;

    /// <summary>How deep a foot, a bale or a bush may settle into the grass; nothing may float.</summary>
    private const float Settling = 0.1f;

    /// <summary>Room between the pavilion's edge and the fence, the barn and the farm's beds, for the horses and the paths.</summary>
    private const float Clearance = 1;

    [Fact]
    public void The_pavilion_keeps_to_its_budget_and_stands_on_the_ground()
    {
        var meshes = SummerFestival.Models.Value.Select(model => model.Mesh).ToList();

        Assert.InRange(meshes.Count, 1, MostDraws);
        Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1, MostTriangles);
        var standing = SummerFestival.Models.Value.Where(model => model.Finish != Finishes.Swaying).Select(model => model.Mesh);
        Assert.All(standing, mesh => Assert.InRange(mesh.Positions.Min(point => point.Y), -Settling, 0.01f));
    }

    [Fact]
    public void The_pavilion_stands_in_the_yard_clear_of_the_fence_the_barn_and_the_farm()
    {
        var place = SummerFestival.Place.Position.XZ;
        var radius = SummerFestival.Models.Value
            .SelectMany(model => model.Mesh.Positions)
            .Max(point => point.XZ.Length());

        Assert.True(PaddockLayout.DistanceBeyondFence(place) > radius + Clearance);
        Assert.True(DistanceTo(PaddockLayout.BarnWalls, place) > radius + Clearance);
        Assert.All(PaddockLayout.Fields, field => Assert.True(Vector2.Distance(field.Position.XZ, place) > radius + Clearance));
    }

    private static float DistanceTo(Rect area, Vector2 point) => Vector2.Distance(Vector2.Clamp(point, area.Min, area.Max), point);
}
