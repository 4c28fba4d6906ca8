/*
 * Builds a trough whose food level is animated. Build joins the woodwork to three children, and
 * the animator's clips find these by the constant names that both use. Hold gives the children the
 * models and crumbs of a Fodder; until then the heap and the portion have no mesh, so it must come
 * before a rise that is to show food. The states scale, turn and pour whatever Hold has set, and
 * eating starts from the full level at which the rise ends.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Care;

/// <summary>A low wooden trough along x, which even the smallest foal can reach into from -z, and the food in it.</summary>
public sealed class FeedTrough : Component
{
    public const string RiseState = "HayLevelRiseFull";
    public const string EatState = "HayLevelEat";
    public const string EmptyState = "HayLevelEmpty";

    private const float Floor = 0.07f;
    private const string Level = nameof(Level);
    private const string Serving = nameof(Serving);
    private const string Shower = nameof(Shower);

    private static readonly Model Woodwork = new("Feed trough", Carpentry, kept: true);
    /// <summary>
    /// Too small to see, yet not a scale of zero. It must stand above Levels, which reads it:
    /// static fields are set in the order written, so further down it would still be zero there.
    /// </summary>
    private static readonly Vector3 Gone = new(0.001f);

    /// <summary>
    /// The serving tips within 0.4 s, crumbs pour at 260 a second from 0.3 to 1.3 s, and the heap
    /// grows from 0.45 s, under the shower. Eating takes the heap to 0.55 of its height, so its
    /// middle sinks from about 0.16 to 0.09 m above the floor.
    /// </summary>
    private static readonly AnimatorController Levels = new AnimatorBuilder()
        .State(EmptyState)
        .State(RiseState, Clip.Once(
            2,
            Channel.Scale(Level).Keys(
                (0.45f, Gone), (0.55f, new(0.7f, 0.15f, 0.7f)), (1.1f, new(0.95f, 0.65f, 0.95f)), (1.8f, Vector3.One)),
            Channel.Scale(Serving).Keys((0, new(0.6f)), (0.2f, new(1.05f)), (1.3f, new(0.8f)), (1.6f, Gone)),
            Channel.Rotation(Serving).Follows(t => new Vector3(-115 * Maths.SmoothStep(0, 0.4f, t) + 12 * MathF.Sin(t * 18), 55, 0)),
            Emission.Of(Shower).Keys((0.15f, 0), (0.3f, 260), (1.3f, 260), (1.5f, 0))))
        .State(EatState, Clip.Once(6, Channel.Scale(Level).LinearKeys((0, Vector3.One), (6, new(0.88f, 0.55f, 0.85f)))))
        .Build();

    private readonly MeshRenderer _heap = new(null, Finishes.Matte);
    private readonly MeshRenderer _portion = new(null, Finishes.Matte);
    private readonly ParticleSystem _shower = new(new());

    /// <summary>The size of the room for food.</summary>
    public static Vector3 Hollow => new(0.84f, 0.15f, 0.33f);

    /// <summary>Plays the three states of the level.</summary>
    public Animator Animator { get; } = new(Levels);

    public static GameObject Build(out FeedTrough trough)
    {
        trough = new();
        return Woodwork.Build().With(
            trough,
            trough.Animator,
            new GameObject(Level, trough._heap).At(0, Floor, 0).Scaled(Gone),
            new GameObject(Serving, trough._portion).At(-0.1f, 0.68f, 0.3f).Scaled(Gone),
            new GameObject(Shower, trough._shower).At(-0.18f, 0.58f, 0.12f));
    }

    /// <summary>Chooses what the trough is filled with.</summary>
    public void Hold(Fodder fodder)
    {
        (_heap.Mesh, _heap.Material) = (fodder.Heap.Mesh, fodder.Heap.Finish);
        (_portion.Mesh, _portion.Material) = (fodder.Portion.Mesh, fodder.Portion.Finish);
        (_shower.Style, _shower.Material) = (fodder.Crumbs.Poured, fodder.Crumbs.Picture);
    }

    private static Shape Carpentry()
    {
        var (dice, palette, half) = (new Dice(2), ThemePalette.Default, Hollow.X / 2);
        var boards = Shape.Many(2, row =>
        {
            // The upper board is 0.078 higher and 0.024 further out. The facing (0, -0.3, 1) is
            // square to that lean, as -0.3 * 0.078 + 0.024 is nearly 0. The nails, 0.05 in from
            // the ends, come at half + 0.02, where the gables stand.
            var end = new Vector3(half + 0.07f, 0.095f + row * 0.078f, 0.155f + row * 0.024f);
            return Shapes.Plank(end with { X = -end.X }, end, 0.078f, 0.028f, new(0, -0.3f, 1)).Painted(palette.Wood).Varied(dice)
                + Shapes.Ball(0.008f, 1).At(end + new Vector3(-0.05f, 0, 0.014f)).MirroredX().Painted(palette.Iron);
        });
        Vector2[] gable =
        [
            new(-0.2f, 0), new(-0.09f, 0), new(0, 0.04f), new(0.09f, 0), new(0.2f, 0), new(0.145f, 0.07f), new(0.185f, 0.21f),
            new(0.1f, 0.255f), new(0, 0.27f), new(-0.1f, 0.255f), new(-0.185f, 0.21f), new(-0.145f, 0.07f),
        ];
        var heart = Shapes.Extrude(Outlines.Heart(0.12f), 0.012f, 0.003f).At(0, 0.16f, 0.024f).Painted(palette.Trim);
        return Shape.Join(
            boards.MirroredZ(),
            Shapes.Box(Hollow.X, 0.025f, 0.3f).At(0, Floor - 0.025f, 0).Painted(palette.DarkWood),
            (Shapes.Extrude(gable, 0.045f, 0.008f).Painted(palette.Accent) + heart).Turned(90).At(half + 0.02f, 0, 0).MirroredX())
            .Subdivided(0.12f).Mottled(0.05f, 0.12f).Grounded(0.1f, 0.3f);
    }
}
