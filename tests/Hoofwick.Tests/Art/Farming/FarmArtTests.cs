/*
 * Checks the farm's models by measuring their vertices: crops against their bed, soils against the
 * frame, and props against the ground. Some tests read positions straight from a mesh, in its own
 * space, while Lowest carries them through the transforms into the world, so that a prop's placing
 * counts too. The triangle limits keep a farm with several beds cheap to draw.
 */
using Hoofwick.Art.Farming;
using Hoofwick.Art.Goods;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Tests.Art.Farming;

public sealed class FarmArtTests : SandboxTest
{
    /// <summary>How far leaves may hang over a bed's frame, into the path between the beds.</summary>
    private const float Overhang = 0.35f;

    /// <summary>Six beds are in sight at once from the farm, and the paddock's frame is measured under software OpenGL.</summary>
    private static readonly int[] MostTriangles = [2500, 3500, 6000];

    /// <summary>
    /// Holds for one soil look; a bed shows a single look at a time.
    /// </summary>
    private const int MostForASoil = 2600;

    /// <summary>
    /// Pairs each crop with each index into its Models, so a crop with three models gives stages 0,
    /// 1 and 2.
    /// </summary>
    public static TheoryData<string, int> Stages =>
        [.. FieldCrops.All.SelectMany(crop => Enumerable.Range(0, crop.Models.Count).Select(stage => (crop.Name, stage)))];

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_crop_stands_in_its_bed_at_every_stage_and_is_cheap_enough_for_six_beds(string crop, int stage)
    {
        var mesh = FieldCrops.Of(crop)!.Models[stage].Mesh;
        var lowest = mesh.Positions.Min(point => point.Y);

        // A lowest point under 0 would sink through the ground, and one above the bed's top would
        // leave the crop floating.
        Assert.InRange(lowest, 0, FieldBed.Top);
        // The bed is a square centred on the origin, so the larger of |X| and |Z| tells how far
        // out a point lies.
        Assert.All(mesh.Positions, point => Assert.True(MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) < FieldBed.Size / 2 + Overhang,
            $"{point} of {crop} lies beyond its bed"));
        // Three indices make a triangle. The limit is looked up by stage, so a fourth stage needs
        // a fourth entry in MostTriangles.
        Assert.InRange(mesh.Indices.Length / 3, 1, MostTriangles[stage]);
    }

    [Fact]
    public void Every_crop_but_the_apple_has_a_bed_under_its_own_name()
    {
        // Compares the order as well as the names: the beds must follow the order of Crops.All
        // with the apple left out.
        Assert.Equal(Crops.All.Select(crop => crop.Name).Where(name => name != "Apple"), FieldCrops.All.Select(crop => crop.Name));
        Assert.Null(FieldCrops.Of("Apple"));
    }

    [Fact]
    public void Every_soil_lies_inside_the_frame_and_below_the_crops_feet()
    {
        var bed = FieldBed.Of(ThemePalette.Default);
        Assert.All(Enum.GetValues<SoilLook>(), look =>
        {
            var mesh = bed[look].Mesh;
            Assert.InRange(mesh.Positions.Min(point => point.Y), -0.001f, 0.05f);
            // Looks only at vertices less than 1 from the middle along X and Z, so the height of
            // the soil's outer rim does not count.
            Assert.InRange(mesh.Positions.Where(point => MathF.Abs(point.X) < 1 && MathF.Abs(point.Z) < 1).Max(point => point.Y), 0.03f, 0.2f);
            Assert.InRange(mesh.Indices.Length / 3, 1, MostForASoil);
        });
        // Nine samples run from X = -1 to 1 in steps of 0.25, each on the next ridge in turn. The
        // soil there must be at least 0.07 high, yet not above the bed's top.
        Assert.All(Enumerable.Range(0, 9), i =>
            Assert.InRange(FieldBed.SoilHeight(-1 + i * 0.25f, FieldBed.RidgeZ(i % FieldBed.Ridges)), 0.07f, FieldBed.Top));
    }

    [Fact]
    public void A_bed_shows_one_soil_at_a_time()
    {
        var bed = FieldBed.Of(ThemePalette.Default).Build().Spawn();
        var looks = bed.Get<Looks<SoilLook>>();

        looks.Show(SoilLook.Watered);

        Assert.Equal(SoilLook.Watered, looks.Shown);
        // Asks the child objects themselves, so a second soil left active would fail here even if
        // Shown were right.
        Assert.Equal(["Watered soil"], bed.Transform.Children.Where(child => child.GameObject.ActiveSelf).Select(child => child.GameObject.Name));
    }

    [Fact]
    public void The_props_stand_on_the_ground()
    {
        var palette = ThemePalette.Default;
        // The can is lifted by its grip height and the fertilizer barrow moved to its axle,
        // because both are built around the point where they are held or turn.
        GameObject[] props =
        [
            AppleBox.Of(palette).Build(), FieldSign.Build(palette), FertilizerBag.Build(0), Wheelbarrows.BuildShop(palette),
            WateringCan.Build(palette).At(0, WateringCan.GripHeight, 0), Wheelbarrows.BuildFertilizer(palette).At(Wheelbarrows.Axle),
        ];

        Assert.All(props, prop => Assert.InRange(Lowest(prop), -0.02f, 0.01f));
    }

    [Fact]
    public void The_tools_are_held_where_they_turn()
    {
        var can = Meshes(WateringCan.Build(ThemePalette.Default)).Single();
        var handle = can.Positions.Max(point => point.Y) - WateringCan.GripHeight;
        var barrow = Meshes(Wheelbarrows.BuildFertilizer(ThemePalette.Default)).First();
        // Picks the vertices close to the axle in Z and near the middle in X; the lowest of them
        // is where the wheel meets the ground.
        var underTheWheel = barrow.Positions.Where(point => MathF.Abs(point.Z - Wheelbarrows.Axle.Z) < 0.05f && MathF.Abs(point.X) < 0.1f);

        Assert.InRange(handle, 0, 0.03f);
        Assert.InRange(underTheWheel.Min(point => point.Y), -0.01f, 0.01f);
    }

    /// <summary>
    /// Inactive parts are measured too, so a hidden part cannot sink unnoticed. A prop without any
    /// vertices makes Min throw.
    /// </summary>
    private static float Lowest(GameObject prop) => prop.SelfAndDescendants(includeInactive: true)
        .SelectMany(member => member.Components.OfType<MeshRenderer>()
            .SelectMany(renderer => renderer.Mesh!.Positions.Select(point => Vector3.Transform(point, member.Transform.LocalToWorld).Y)))
        .Min();

    /// <summary>
    /// Leaves out the transforms: positions read from these meshes are in mesh space.
    /// </summary>
    private static IEnumerable<Mesh> Meshes(GameObject prop) => prop.SelfAndDescendants(includeInactive: true)
        .SelectMany(member => member.Components.OfType<MeshRenderer>()).Select(renderer => renderer.Mesh!);
}
