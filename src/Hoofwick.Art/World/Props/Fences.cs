/*
 * Builds rail fences, picket fences and a field gate from simple solids. Both fences take points
 * in order and join each to the next, so a closed run must repeat its first point at the end. Post
 * shapes the uprights of all three, and Rail stretches one bar between two points.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>Fences that follow a line of posts on the ground, and a gate to go with them.</summary>
public static class Fences
{
    public const float Height = 1.25f;

    /// <summary>Three rails from post to post, each a little askew.</summary>
    public static Shape PostAndRail(IReadOnlyList<Vector3> posts, Color color, float height = Height, int rails = 3)
    {
        // Seeding with the number of posts gives a fence the same wobble each time it is built.
        var dice = new Dice(posts.Count);
        var post = Post(0.085f, height).Painted(color.Shaded(0.9f)).Grounded(0.5f, 0.4f);
        var bars = posts.Zip(posts.Skip(1)).Select(span => Shape.Many(rails, rail =>
        {
            // The top rail always lies 0.2 below the fence's height. With three rails at 1.25 m
            // the levels are about 0.37, 0.71 and 1.05.
            var level = (height - 0.2f) * (rail + 1.1f) / (rails + 0.1f);
            return Rail(span.First + Vector3.Up * (level + dice.Spread(0.015f)),
                span.Second + Vector3.Up * (level + dice.Spread(0.015f)))
                .Painted(color).Varied(dice, 0.06f);
        }));
        // Distinct keeps a closed run from getting two posts where it starts and ends.
        return Shape.Join(bars)
            + Shape.Join(posts.Distinct().Select(place => post.Varied(dice).Turned(dice.Angle(), dice.Spread(1.5f)).At(place)));
    }

    /// <summary>Pointed pales on two rails, 0.8 m high.</summary>
    public static Shape Picket(IReadOnlyList<Vector3> corners, Color color)
    {
        var dice = new Dice(corners.Count);
        // The outline is flat, so it is set 0.012 off the middle and mirrored to give the pale a
        // front and a back.
        var pale = Shapes.Flat([new(-0.055f, 0), new(0.055f, 0), new(0.055f, 0.66f), new(0, 0.75f), new(-0.055f, 0.66f)])
            .At(0, 0, -0.012f).MirroredZ().Painted(color).Grounded(0.5f, 0.3f);
        var sides = corners.Zip(corners.Skip(1)).Select(side =>
        {
            // LookRotation points the pale's z along the side; the further quarter turn makes its
            // face look across the fence.
            var upright = pale.Turned(Quaternion.LookRotation(side.Second - side.First)).Turned(90);
            var rail = Shapes.Plank(side.First, side.Second, 0.02f, 0.07f, bevel: 0).Painted(color.Shaded(0.85f));
            return Shape.Join(Scatter.Along([side.First, side.Second], 0.26f)
                .Select(place => upright.Varied(dice, 0.03f).At(place)))
                + rail.At(0, 0.22f, 0) + rail.At(0, 0.52f, 0);
        });
        var post = Post(0.06f, 0.85f).Painted(color).Grounded();
        return Shape.Join(sides) + Shape.Join(corners.Select(corner => post.At(corner)));
    }

    /// <summary>A braced field gate along x, between two stout posts that are a width apart.</summary>
    public static Shape Gate(ThemePalette palette, float width)
    {
        var edge = width / 2 - 0.2f;
        // The two braces rise from the sides and meet in the middle at 1.12, where the heart
        // covers their joint.
        var leaf = Shape.Join(
            Shapes.Box(2 * edge, 0.1f, 0.04f).At(0, 0.64f, 0).Row(4, new(0, 0.29f, 0)),
            Shapes.Box(0.11f, 1.1f, 0.08f).At(edge, 0.12f, 0).MirroredX(),
            Shapes.Plank(new(edge, 0.25f, 0), new(0, 1.12f, 0), 0.09f, 0.065f, Vector3.Forward).MirroredX());
        var post = Post(0.125f, Height) + Shapes.Ball(0.09f).At(0, Height + 0.05f, 0);
        // The iron straps reach from the leaf into the post at +x only, which makes that the
        // hinged side. Width must be well over 0.4, or no leaf is left between the posts.
        return Shape.Join(
            leaf.Painted(palette.Trim),
            post.At(width / 2, 0, 0).MirroredX().Painted(palette.Wood.Shaded(0.9f)),
            Shapes.Box(0.45f, 0.045f, 0.095f, 0).At(edge - 0.08f, 0.67f, 0).Row(2, new(0, 0.87f, 0)).Painted(palette.Iron),
            Shapes.Extrude(Outlines.Heart(0.26f), 0.11f, 0.015f).At(0, 1.08f, 0).Painted(palette.Barn)).Grounded();
    }

    private static Shape Post(float radius, float height) =>
        Shapes.Lathe(7, new(radius * 1.08f, -0.03f), new(radius, height - radius * 0.45f), new(0, height));

    /// <summary>
    /// The bar is made one unit long, so that scaling z by the distance gives its length. Scaling
    /// must come before LookRotation, while the bar still lies along z. Its open ends are hidden
    /// inside the posts.
    /// </summary>
    private static Shape Rail(Vector3 from, Vector3 to) => Shapes.Tube([Vector3.Zero, Vector3.Forward], 1, 1, 6, capped: false)
        .Turned(0, 0, 30).Scaled(0.04f, 0.068f, Vector3.Distance(from, to)).Turned(Quaternion.LookRotation(to - from)).At(from);
}
