/*
 * Sows flowers over four squares that meet at the middle of the meadow, one model to each.
 * Scattered places are thinned by Density and by the map's bareness and shade, and each one left
 * becomes a bloom, with a stalk if near enough. The palette's colours go into the mesh, so another
 * palette needs new models.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>Drifts of flowers in the grass, thickest along the fence and round the stages.</summary>
internal sealed class WildFlowers(ThemePalette palette, GroundMap map)
{
    private const float Spacing = 0.26f;
    private const float Reach = 33;

    /// <summary>Only the palette's first kinds are low enough to stand being grazed.</summary>
    private const int MeadowKinds = 3;

    public IEnumerable<Model> Models => Enumerable.Range(0, 4).Select(quarter =>
    {
        // Quarter 0 starts at the meadow's middle, (-19, -5.5), and quarter 3 at (-52, -38.5).
        var corner = PaddockLayout.Meadow.Center - new Vector2(quarter % 2, quarter / 2) * Reach;
        return new Model("Flowers", () => Sow(new(corner, corner + new Vector2(Reach)), new Dice(quarter)), Finishes.Leafy)
        {
            CastsShadows = false,
        };
    });

    private static float Density(Vector3 place)
    {
        var beyond = PaddockLayout.DistanceBeyondFence(place.XZ);
        var fromStage = MathF.Min(
            Vector3.Distance(place, PaddockLayout.Splash.Spot.Position),
            Vector3.Distance(place, PaddockLayout.Creation.Spot.Position));
        var drift = Maths.SmoothStep(0.38f, 0.75f,
            Noise.At(place.XZ / 1.4f, seed: 6) + 0.3f * Maths.SmoothStep(4.5f, 2, fromStage));
        var verge = Maths.SmoothStep(1, 0.3f, MathF.Abs(beyond));
        // The terms add up to 0.923 at most, so this stays a valid chance. A full drift falls from
        // 0.7 to 0.23 at 7 beyond the fence.
        return 0.003f + 0.22f * verge + 0.7f * drift / (1 + MathF.Max(beyond - 2, 0) * 0.4f);
    }

    /// <summary>
    /// Sifting and shaping draw on the same dice in turn, so one more roll anywhere changes the
    /// flowers after it.
    /// </summary>
    private Shape Sow(Rect area, Dice dice) => Shape.Join(Scatter.Over(area, Spacing, dice)
        .Where(place => dice.Odds(Density(place)) && map.IsGrassy(place) && map.ShadeAt(place) < 0.5f)
        .Select(place => Flower(place, dice)));

    private Shape Flower(Vector3 place, Dice dice)
    {
        var beyond = PaddockLayout.DistanceBeyondFence(place.XZ);
        var isGrazed = beyond < -1;
        // The palette must have at least MeadowKinds flowers, or a grazed place could pick an
        // index past its end.
        var kinds = isGrazed ? MeadowKinds : palette.Flowers.Count;

        // Each drift is mostly of one kind.
        var kind = (int)Maths.Repeat((0.32f + 0.55f * Noise.At(place.XZ / 3, seed: 7) + dice.Spread(0.07f)) * kinds, kinds);

        // Far from the fence a stalk would be too thin to see, so the blooms nestle in the grass without one.
        var isRemote = beyond > 3;
        var height = isRemote ? 0.07f : isGrazed ? dice.Range(0.07f, 0.15f) : dice.Range(0.18f, 0.4f);
        var head = place + dice.InDisc(height * 0.25f) + Vector3.Up * height;
        // Blooms widen with distance to stay visible: 20 beyond the fence adds 0.06.
        var radius = dice.Range(0.03f, 0.045f) + height * 0.06f + MathF.Max(beyond, 0) * 0.003f;
        var bloom = Sprays.Bloom(head, Vector3.Up, radius, palette.Flowers[kind]);
        // Sway grows with height above y = 0, so feet stay still on the flat floor.
        return (isRemote ? bloom : bloom + Stalk(place, head)).Swaying(point => point.Y * 0.18f);
    }

    private Shape Stalk(Vector3 foot, Vector3 head)
    {
        var builder = new ShapeBuilder();
        var across = new Vector3(0.009f, 0, -0.009f);
        builder.Face(Vector3.Up, foot - across, foot + across, head);
        var stalk = builder.ToShape().Painted(palette.Grass.Dark);
        return stalk + stalk.Rewound();
    }
}
