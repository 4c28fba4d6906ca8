/*
 * Composes, for each theme palette, four small groups of props: two for the paddock, one for the
 * gate and one for the stable hall. Of is the way in: it hands out one cached set per palette,
 * whose constructor wraps the four composing methods in models. Each of those methods switches on
 * the palette's Trappings and joins props built elsewhere, placed by offsets from the group's own
 * origin. The transforms apply in the order written, so a Scaled or Turned that comes after At
 * would move the prop as well.
 */
using System.Runtime.CompilerServices;
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// What a theme shows on the decoration spots until the player puts something there: small things of its season, each
/// standing on the origin, facing +z, and within the room that the spot gives a decoration. None of it is part of the scenery.
/// </summary>
public sealed class ThemeStandIns
{
    /// <summary>
    /// How far from the gate's middle each post's group has its origin: 0.36 beyond half the gate's
    /// width. The offsets in Gate count from here.
    /// </summary>
    private const float PostX = PaddockLayout.GateWidth / 2 + 0.36f;

    /// <summary>
    /// Keyed by the palette object itself, not by its contents, so two palettes with equal colours
    /// get a set each. The table doesn't keep a palette alive, even though the models' functions
    /// refer back to it, and a set can go once its palette is unreachable.
    /// </summary>
    private static readonly ConditionalWeakTable<ThemePalette, ThemeStandIns> Themes = [];

    private ThemeStandIns(ThemePalette palette)
    {
        // Only the kind of trappings goes into the names, so two palettes of the same kind give
        // models of the same names.
        var name = palette.Trappings.ToString();
        // The shape is passed as a function, so the constructor composes nothing itself. Snowed
        // comes last, over the joined group, and so covers all its props at once.
        FirstPaddock = new($"{name} first paddock stand-in", () => First(palette).Snowed(palette), Finishes.Leafy);
        SecondPaddock = new($"{name} second paddock stand-in", () => Second(palette).Snowed(palette), Finishes.Leafy);
        Fence = new($"{name} gate stand-in", () => Gate(palette).Snowed(palette), Finishes.Leafy);
        // The hall is indoors, so its group goes without the Snowed step of the other three.
        Hall = new($"{name} hall stand-in", () => InTheHall(palette), Finishes.Leafy);
    }

    /// <summary>For <see cref="PaddockLayout.FirstDecoration"/>.</summary>
    public Model FirstPaddock { get; }

    /// <summary>For <see cref="PaddockLayout.SecondDecoration"/>.</summary>
    public Model SecondPaddock { get; }

    /// <summary>For <see cref="PaddockLayout.FenceDecoration"/>: round the closed gate, clear of its swing.</summary>
    public Model Fence { get; }

    /// <summary>For <see cref="StableLayout.Decoration"/>.</summary>
    public Model Hall { get; }

    /// <summary>The stand-ins of a palette, whose meshes the process shares.</summary>
    public static ThemeStandIns Of(ThemePalette palette) => Themes.GetValue(palette, key => new(key));

    /// <summary>
    /// The last arm serves None and also any value without an arm of its own, so a new kind of
    /// trappings would quietly show the hay cart until it gets one here and in the other three
    /// switches. In the blossom arm the second tulip bed is turned by 180 before it moves to z =
    /// -0.65, so the two beds look outwards from the birdhouse between them.
    /// </summary>
    private static Shape First(ThemePalette palette) => palette.Trappings switch
    {
        Trappings.Blossom => Shape.Join(
            Outdoors.BirdHouse(palette),
            ThemeProps.TulipBed(palette, 1.2f, 3).At(0, 0, 0.65f),
            ThemeProps.TulipBed(palette, 1.2f, 4).Turned(180).At(0, 0, -0.65f),
            Shrubs.FloweringBush(palette, palette.Blossom.Dark, 0.6f, 5).At(-0.9f, 0, 0.1f)),
        Trappings.Harvest => Shape.Join(
            Outdoors.Scarecrow(palette),
            ThemeProps.Pumpkins(palette, 5).At(0.6f, 0, 0.7f),
            Hay.Bale(palette, 4).Turned(20).At(-0.8f, 0, 0.2f),
            ThemeProps.FallenLeaves(palette, 1.4f, 30, 6)),
        Trappings.Frost => Shape.Join(
            ThemeProps.Snowman(palette, palette.Accent),
            ThemeProps.Drift(palette, 1.4f, 7).Turned(20).At(-0.6f, 0, -0.7f),
            Trees.Fir(palette, 8, tiers: 4).Scaled(0.3f).At(0.9f, 0, -0.8f)),
        Trappings.Twilight => Shape.Join(
            ThemeProps.GlowingToadstools(palette, 1.1f, 9, 4),
            ThemeProps.LanternPost(palette).At(0, 0, -0.2f),
            Outdoors.Toadstool(palette).Scaled(1.6f).At(0.5f, 0, 0.3f)),
        _ => Shape.Join(
            Outdoors.HayCart(palette).Scaled(0.8f).Turned(-20).At(0, 0, -0.6f),
            Shrubs.FlowerPot(palette, palette.Flowers[2], 6).At(1.1f, 0, 0.8f),
            Shrubs.FlowerPot(palette, palette.Flowers[1], 7).At(-1.1f, 0, 0.9f)),
    };

    /// <summary>
    /// In the harvest arm the pumpkins lie on top of the bale: both stand at x = 0.6, z = -0.2, and
    /// the pumpkins are raised by 0.45. Move the two together, or the pumpkins hang in the air.
    /// </summary>
    private static Shape Second(ThemePalette palette) => palette.Trappings switch
    {
        Trappings.Blossom => Shape.Join(
            Outdoors.Beehive(palette, palette.Blossom.Light).At(-0.5f, 0, 0),
            Outdoors.Beehive(palette, palette.Accent).Turned(12).At(0.55f, 0, -0.1f),
            ThemeProps.TulipBed(palette, 1.8f, 8).At(0, 0, 0.75f)),
        Trappings.Harvest => Shape.Join(
            ThemeProps.LeafHeap(palette, 0.55f, 9).At(-0.6f, 0, 0.1f),
            Hay.Bale(palette, 5).Turned(-10).At(0.6f, 0, -0.2f),
            ThemeProps.Pumpkins(palette, 10).Turned(140).Scaled(0.8f).At(0.6f, 0.45f, -0.2f),
            ThemeProps.FallenLeaves(palette, 1.4f, 30, 11)),
        Trappings.Frost => Shape.Join(
            ThemeProps.Sledge(palette).Turned(30),
            ThemeProps.Drift(palette, 1.8f, 12).At(0, 0, -0.8f),
            ThemeProps.Drift(palette, 1.2f, 13).Turned(70).At(0.9f, 0, 0.4f)),
        Trappings.Twilight => Shape.Join(
            Outdoors.Well(palette).Scaled(0.7f),
            ThemeProps.GlowingToadstools(palette, 1.2f, 8, 14),
            ThemeProps.Candles(palette).At(0.95f, 0, 0.2f)),
        _ => Shape.Join(
            Outdoors.Beehive(palette, palette.Accent).At(-0.45f, 0, 0),
            Outdoors.Beehive(palette, palette.Trim).Turned(-10).At(0.5f, 0, -0.15f),
            Shrubs.FloweringBush(palette, palette.Flowers[4], 0.55f, 15).At(0, 0, 0.85f),
            Shrubs.FloweringBush(palette, palette.Flowers[1], 0.5f, 16).At(-1.1f, 0, 0.7f)),
    };

    // Beside both posts on the meadow's side, where the paddock's cameras see them, and clear of the gate's swing.
    private static Shape Gate(ThemePalette palette)
    {
        // Laid out for a single post at the origin, with the props towards +z; the return line
        // brings them to their real side. In the frost arm the scaling touches only the snowman,
        // as the drift is added after it.
        var onePost = palette.Trappings switch
        {
            Trappings.Blossom => Shape.Join(
                Shrubs.FlowerPot(palette, palette.Blossom.Dark, 17).At(0.05f, 0, 0.4f),
                ThemeProps.Tulip(palette, palette.Flowers[2], 18).At(0.3f, 0, 0.22f),
                ThemeProps.Tulip(palette, palette.Flowers[1], 19).At(0.28f, 0, 0.55f),
                ThemeProps.Tulip(palette, palette.Flowers[4], 20).At(-0.22f, 0, 0.5f)),
            Trappings.Harvest => ThemeProps.Pumpkins(palette, 18).Scaled(0.45f).At(0.1f, 0, 0.4f),
            Trappings.Frost => ThemeProps.Snowman(palette, palette.Barn).Scaled(0.6f).At(0.1f, 0, 0.4f)
                + ThemeProps.Drift(palette, 0.6f, 19).At(0, 0, 0.2f),
            Trappings.Twilight => ThemeProps.LanternPost(palette).Turned(-90).At(0.05f, 0, 0.4f),
            _ => Shrubs.FlowerPot(palette, palette.Flowers[3], 21).At(0.05f, 0, 0.4f),
        };
        // The half turn comes before the move, so it swings the props round their own post. A
        // flower pot at (0.05, 0.4) goes to (-0.05, -0.4), then to x = GateWidth / 2 + 0.31, and
        // MirroredX adds its twin at the other post.
        return onePost.Turned(180).At(PostX, 0, 0).MirroredX().Grounded();
    }

    /// <summary>
    /// A height of 0.45 puts a thing on top of a hay bale, so whatever has it must share the place
    /// of a bale below. In the last arm the third bale, at z = -0.24, rests on the one at -0.3, and
    /// the apple crate, at z = 0.32, on the one at 0.3.
    /// </summary>
    private static Shape InTheHall(ThemePalette palette) => palette.Trappings switch
    {
        Trappings.Blossom => Shape.Join(
            Hay.Bale(palette, 6).At(0, 0, -0.2f),
            Shrubs.FlowerPot(palette, palette.Blossom.Dark, 22).At(-0.2f, 0.45f, -0.2f),
            Shrubs.FlowerPot(palette, palette.Flowers[1], 23).At(0.25f, 0.45f, -0.15f),
            ThemeProps.TulipBed(palette, 0.9f, 24).At(0, 0, 0.35f)),
        Trappings.Harvest => Shape.Join(
            Hay.Bale(palette, 7).At(0, 0, -0.15f),
            ThemeProps.Pumpkins(palette, 25).Scaled(0.7f).At(0, 0.45f, -0.15f),
            ThemeProps.Pumpkins(palette, 26).Turned(200).Scaled(0.7f).At(0.2f, 0, 0.38f),
            Hay.Litter(palette, 0.5f)),
        Trappings.Frost => Shape.Join(
            Hay.Bale(palette, 8).At(0, 0, -0.25f),
            ThemeProps.Candles(palette).At(-0.15f, 0.45f, -0.25f),
            ThemeProps.PineBough(palette, new(-0.5f, 0.48f, -0.05f), new(0.5f, 0.48f, -0.05f), 27),
            Vessels.AppleCrate(palette).Scaled(0.7f).Turned(15).At(0.3f, 0, 0.4f)),
        Trappings.Twilight => Shape.Join(
            Hay.Bale(palette, 9).At(0, 0, -0.25f),
            ThemeProps.Candles(palette).At(0.2f, 0.45f, -0.25f),
            ThemeProps.GlowingToadstools(palette, 0.5f, 5, 28).Scaled(0.55f).At(-0.1f, 0, 0.3f)),
        _ => Shape.Join(
            Hay.Bale(palette, 1).At(0, 0, -0.3f), Hay.Bale(palette, 2).Turned(-7).At(0.1f, 0, 0.3f),
            Hay.Bale(palette, 3).Turned(9).At(-0.04f, 0.45f, -0.24f), Hay.Litter(palette, 0.55f),
            Vessels.AppleCrate(palette).Scaled(0.7f).Turned(-12).At(0.25f, 0.45f, 0.32f)),
    };
}
