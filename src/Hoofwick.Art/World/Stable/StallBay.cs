/*
 * Builds the geometry of one stall in four layers: Shell, the room that all stalls share; Things,
 * the front and pillars; Trimmings, the decoration chosen by stall number; and Beams, the light in
 * the air. All use the same space, with x = 0 at the stall's middle, the front on z = 0, the room
 * towards Back and the aisle on negative z. Pieces are modelled facing +z and then turned into
 * place. The first three layers end with LitBy and the lamps of stall 0, so parts must be in their
 * final positions before that call.
 */
using Hoofwick.Art.Modelling;
using static Hoofwick.Art.World.Carcass;
using static Hoofwick.Art.World.Timberwork;

namespace Hoofwick.Art.World;

/// <summary>One stall with its length of the aisle, centred on x = 0. All share a shell, and each has things of its own.</summary>
internal static class StallBay
{
    /// <summary>
    /// Half the stall's width, and so the x of the partitions and pillars. StallDressing and
    /// ThemeDressing measure from it too.
    /// </summary>
    public const float Half = StallLayout.Width / 2;

    /// <summary>
    /// Where the gate ends and a panel begins. Panels, newels, the railing's sweep and the gate's
    /// own Edge all derive from it.
    /// </summary>
    private const float GateHalfWidth = 0.98f;
    private const float PanelHeight = 1.02f;

    /// <summary>
    /// Takes no stall number, because one result serves all stalls; anything that differs between
    /// them belongs in Things or Trimmings.
    /// </summary>
    public static Shape Shell(ThemePalette palette)
    {
        // One dice runs through Partition, Bay and WindowWall in that order, so an extra draw in
        // one changes the boards of those after it.
        var dice = new Dice(1);
        var side = Partition(palette, dice).At(Half, 0, 0);
        var room = Shape.Join(
            Bay(palette, dice), WindowWall(palette, StallWindow, dice).Turned(180).At(0, 0, Back), side.MirroredX(),
            Hay.Bedding(palette, new(-Half, 0, 2 * Half, Back)),
            Shapes.Box(2 * Half, 0.04f, 0.16f, 0).At(0, -0.015f, 0).Painted(palette.DarkWood));
        var mount = new StallLayout(0).NamePlate;
        var plate = Keepsakes.NamePlate(palette, hangsFrom: LoftBeamBottom - mount.Position.Y).At(mount);
        // StallFront only takes part in the occlusion here and is not merged, since Things draws
        // it. The name plate is added afterwards and so stays out of the occlusion.
        return (room.Occluded(0.7f, 0.62f, StallFront(palette)) + plate).LitBy([.. Lamps(palette, 0)]);
    }

    /// <summary>What stands on the floor near the horse, which is all that casts a shadow.</summary>
    public static Shape Things(ThemePalette palette, int number) => Shape.Join(
            StallFront(palette),
            number == 0 ? Pillar(palette).At(-Half, 0, 0) : Shape.Empty,
            Pillar(palette).At(Half, 0, 0),
            StallDressing.ByThePillar(palette, number).At(new Mount(Half, 0, -0.45f, 180)))
        .LitBy([.. Lamps(palette, 0)]);

    /// <summary>
    /// OnTheFront and OverTheGate already work in stall coordinates. The aisle and loft pieces are
    /// built round their own wall and floor, and are moved here.
    /// </summary>
    public static Shape Trimmings(ThemePalette palette, int number) => Shape.Join(
            StallDressing.OnTheFront(palette, number),
            StallDressing.AcrossTheAisle(palette, number).At(0, 0, Front),
            StallDressing.InTheLoft(palette, number).At(0, LoftHeight, 0),
            Hay.Litter(palette, 0.9f, number).At(0, 0, -0.3f),
            ThemeDressing.OverTheGate(palette, number))
        .LitBy([.. Lamps(palette, 0)]);

    /// <summary>
    /// The shaft gets the same turn and shift as the window wall in Shell, so its fall of z = 1.9
    /// becomes -1.9 and points from the window into the room. The halo's place follows the lantern
    /// in Pillar.
    /// </summary>
    public static Shape Beams(ThemePalette palette) =>
        Sunbeams.Through(palette, StallWindow, new(-0.9f, -1.5f, 1.9f), seed: 1).Turned(180).At(0, 0, Back)
            + Sunbeams.Halo(palette, new(Half, 1.95f, -0.4f)) + AisleBeams(palette);

    /// <summary>The aisle's own shaft, and the halo of the lantern beside it.</summary>
    public static Shape AisleBeams(ThemePalette palette) =>
        (Sunbeams.Through(palette, AisleWindow, new(0.9f, -1.6f, 1.5f), seed: 2)
            + Sunbeams.Halo(palette, new(Half, 2.4f, 0.4f))).At(0, 0, Front);

    /// <summary>
    /// Laid out along x from 0 to Back, then turned so that its length runs along z and its boards
    /// face -x, into the stall. Shell mirrors it for the other side.
    /// </summary>
    private static Shape Partition(ThemePalette palette, Dice dice)
    {
        const float Top = 1.95f;
        // Thirteen bars, from 0.26 to 3.14 along the partition, standing between the two beams.
        var bars = Shape.Many(13, i => Bar(i * 0.24f + 0.26f, Dado, Top));
        return Shape.Join(
            Boarding(0, Back, 0, Dado, palette.Timber, dice, rowHeight: 0.65f).At(0, 0, 0.04f),
            Beam(palette, new(0, Dado, 0), new(Back, Dado, 0), 0.13f),
            Beam(palette, new(0, Top, 0), new(Back, Top, 0), 0.07f),
            bars.Painted(palette.Iron)).Turned(-90);
    }

    /// <summary>Two painted panels whose railings sweep down to a low, open gate, which hides not even a foal.</summary>
    private static Shape StallFront(ThemePalette palette)
    {
        const float PanelMiddle = (GateHalfWidth + Half) / 2;
        // The boards have one face, so they are moved forward and mirrored in z to be seen from
        // both sides. The fixed seed matters: StallFront is built for both Shell and Things, and
        // the two must match.
        var panel = Boarding(GateHalfWidth, Half, 0, PanelHeight, palette.StallPaint, new Dice(2), 0.15f).At(0, 0, 0.03f)
            .MirroredZ()
            + Shapes.Box(Half - GateHalfWidth, 0.09f, 0.11f).At(PanelMiddle, 0, 0).Row(2, Vector3.Up * (PanelHeight - 0.05f))
                .At(0, PanelHeight / 2 - 0.025f, 0).Painted(palette.Timber.Light);
        // The tube and the tops of the four bars both come from Sweep, so they meet however the
        // curve is changed.
        var railing = Shapes.Tube(Curves.Trace(6, along => Sweep(float.Lerp(GateHalfWidth, Half, along))), 0.02f, 0.02f, 4,
            capped: false)
            + Shape.Many(4, i => Bar(1.1f + i * 0.125f, PanelHeight, Sweep(1.1f + i * 0.125f).Y));
        var newel = Shapes.Box(0.1f, 1.16f, 0.13f).Painted(palette.Timber.Middle)
            + Shapes.Lathe(7, new(0.025f, 0), new(0.025f, 0.02f), new(0.055f, 0.05f), new(0.055f, 0.085f), new(0.03f, 0.115f),
                new(0, 0.12f))
                .At(0, 1.16f, 0).Painted(palette.Brass).Glowing(0.1f);
        // Everything so far stands at positive x. The gate spans the middle, so it joins after the
        // mirroring.
        return (Shape.Join(panel, railing.Painted(palette.Iron), newel.At(GateHalfWidth, 0, 0)).MirroredX() + Gate(palette))
            .Grounded();

        // Rises from 1.1 at the gate to 1.9 at the pillar. The power keeps it low at first:
        // halfway along, 0.5 to the 1.8 is 0.29, which gives 1.33.
        static Vector3 Sweep(float x) => new(x, 1.1f + 0.8f * MathF.Pow(Maths.InverseLerp(GateHalfWidth, Half, x), 1.8f), 0);
    }

    private static Shape Gate(ThemePalette palette)
    {
        // 0.92, which stops 0.01 short of the newel, whose near side is at 0.98 - 0.05 = 0.93.
        const float Edge = GateHalfWidth - 0.06f;
        var rail = Curves.Trace(10, along => new(float.Lerp(-Edge, Edge, along), RailHeight(float.Lerp(-Edge, Edge, along)), 0));
        return Shape.Join(
            Shapes.Tube(rail, 0.034f, 0.034f, 4).Painted(palette.Timber.Light),
            Shapes.Box(2 * Edge, 0.16f, 0.06f).At(0, 0.04f, 0).Painted(palette.StallPaint.Middle),
            Shapes.Flat(Outlines.Heart(0.1f, 12)).At(0, 0.12f, -0.032f).Row(3, Vector3.Right * 0.45f).Painted(palette.Trim),
            Shape.Many(8, i => Bar((i - 3.5f) * 0.225f, 0.2f, RailHeight((i - 3.5f) * 0.225f))).Painted(palette.Iron),
            Shapes.Box(0.16f, 0.035f, 0.08f, 0).At(-Edge + 0.03f, 0.1f, 0).Painted(palette.Iron),
            Shapes.Box(0.13f, 0.035f, 0.03f, 0).At(Edge + 0.02f, 0.9f, -0.065f).Painted(palette.Brass));

        // A parabola, 0.52 high in the middle and 0.94 at the edges. The rail and the bars under
        // it both use it.
        static float RailHeight(float x) => 0.52f + 0.5f * x * x;
    }

    /// <summary>
    /// Stands on the line between two stalls, so each stall draws the one at its right and only
    /// stall 0 also draws the one at its left.
    /// </summary>
    private static Shape Pillar(ThemePalette palette) => Shape.Join(
        Beam(palette, Vector3.Zero, Vector3.Up * (LoftHeight - 0.3f), 0.22f, Vector3.Forward).Grounded(),
        Beam(palette, new(0.05f, 2.1f, 0), new(0.45f, 2.5f, 0), 0.11f, Vector3.Forward).MirroredX(),
        Keepsakes.WallLantern(palette).At(new Mount(0, 1.95f, -0.11f, 180)));

    /// <summary>
    /// Left uncapped, as both ends are buried in a rail, beam or panel.
    /// </summary>
    private static Shape Bar(float x, float bottom, float top) =>
        Shapes.Tube([new(x, bottom, 0), new(x, top, 0)], 0.011f, 0.011f, 3, capped: false);
}
