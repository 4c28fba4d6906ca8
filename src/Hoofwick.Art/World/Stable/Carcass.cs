/*
 * Assembles the timber shell that stalls and halls stand in, one stall's width at a time. Stalls
 * reach from z = 0 to Back and the aisle from z = 0 to the negative Front, so the ridge runs above
 * Middle. Wall boards round an opening, WindowWall adds the joinery to it, and Bay joins the
 * aisle's paving and window wall to the loft and roof. One dice is handed down through these
 * calls, so a change in their order can change the boards. Lamps gives lights in the same
 * coordinates, with which callers light what they build.
 */
using Hoofwick.Art.Modelling;
using static Hoofwick.Art.World.Timberwork;

namespace Hoofwick.Art.World;

/// <summary>The building that stalls and halls have in common: outer walls, hayloft and roof, in lengths centred on x = 0.</summary>
internal static class Carcass
{
    public const float Back = StallLayout.Depth;
    public const float Front = -StableLayout.AisleWidth;
    public const float Dado = 1.25f;
    public const float LoftHeight = 2.75f;

    /// <summary>The underside of the beam that carries the loft over the stall's front.</summary>
    public const float LoftBeamBottom = LoftHeight - 0.32f;

    /// <summary>How far the floor runs on under a wall, so that no grass shows in the joint.</summary>
    private const float Footing = 0.1f;

    /// <summary>
    /// Wall boards up to this height, and Roof takes its lower edge from it, so walls and roof move
    /// together when it changes.
    /// </summary>
    private const float Eave = 4;
    private const float Ridge = 6.3f;
    private const float Middle = (Back + Front) / 2;

    /// <summary>
    /// Both windows are centred on x = 0, as WindowWall places its joinery there whatever the
    /// opening's x. Their sills must stay above Dado, because Wall runs the wainscot at full height
    /// beneath them.
    /// </summary>
    public static Rect StallWindow => new(-0.62f, 1.4f, 1.24f, 1);
    public static Rect AisleWindow => new(-0.7f, 1.35f, 1.4f, 1.45f);

    /// <summary>An outer wall, timber below and limewashed above, round an opening.</summary>
    public static Shape Wall(ThemePalette palette, float width, Rect opening, Dice dice)
    {
        // A sill at 1.4 gives 1.25 here: wainscot fills the wall up to the dado and limewash the
        // strip from 1.25 to 1.4. A doorway starts at 0, which gives 0, and nothing is built
        // beneath it.
        var (half, sill) = (width / 2, MathF.Min(Dado, opening.Min.Y));
        // The corner posts stand in by half their 0.14 m thickness, so their outer faces end flush
        // with the wall and don't reach into the next length.
        return Shape.Join(
            Pier(-half, opening.Min.X), Pier(opening.Max.X, half),
            sill > 0 ? Wainscot(palette, opening.Min.X, opening.Max.X, dice)
                + Upper(opening.Min.X, opening.Max.X, sill, opening.Min.Y) : Shape.Empty,
            Upper(opening.Min.X, opening.Max.X, opening.Max.Y, Eave),
            Beam(palette, new(-half, Eave - 0.1f, 0), new(half, Eave - 0.1f, 0), 0.22f),
            Beam(palette, Vector3.Zero, Vector3.Up * Eave, 0.14f, Vector3.Forward).At(half - 0.07f, 0, 0.03f).MirroredX());

        Shape Pier(float left, float right) => Wainscot(palette, left, right, dice) + Upper(left, right, Dado, Eave);

        Shape Upper(float left, float right, float bottom, float top) =>
            Boarding(left, right, bottom, top, palette.Limewash, dice, 0.3f, 0.7f);
    }

    /// <summary>
    /// The rail is centred on the dado line, where it covers the joint with whatever boarding the
    /// caller sets above.
    /// </summary>
    public static Shape Wainscot(ThemePalette palette, float left, float right, Dice dice) =>
        Boarding(left, right, 0, Dado, palette.Timber, dice, rowHeight: 0.65f)
            + Beam(palette, new(left, Dado, 0), new(right, Dado, 0), 0.09f);

    /// <summary>An outer wall with a paned window.</summary>
    public static Shape WindowWall(ThemePalette palette, Rect opening, Dice dice)
    {
        // The joinery is built with the sill at y = 0 and lifted into place at the end. The frame
        // is 0.14 m larger than the opening both ways and starts 0.07 m lower, so it laps the
        // boards' cut edges by 0.07 m all round.
        var (width, height) = (opening.Width, opening.Height);
        var window = Shape.Join(
            Joinery.Frame(width + 0.14f, height + 0.14f, 0.09f, 0.16f, palette.Trim).At(0, -0.07f, 0),
            Shapes.Box(0.03f, height, 0.04f, 0).Row(2, Vector3.Right * width / 3).Painted(palette.Trim),
            Shapes.Box(width, 0.03f, 0.035f, 0).At(0, height * 0.6f, 0).Painted(palette.Trim),
            Shapes.Box(width + 0.3f, 0.05f, 0.3f).At(0, -0.09f, 0.04f).Painted(palette.Trim));
        return Wall(palette, StallLayout.Width, opening, dice) + window.At(0, opening.Min.Y, 0).Glowing(0.12f);
    }

    /// <summary>One stall's width of everything on the aisle's side of the stalls and overhead.</summary>
    public static Shape Bay(ThemePalette palette, Dice dice) => Shape.Join(
        Paving(palette, new(-StallLayout.Width / 2, Front - Footing, StallLayout.Width, Footing - Front), dice),
        WindowWall(palette, AisleWindow, dice).At(0, 0, Front),
        Loft(palette, dice),
        Roof(palette, dice).MirroredZ().At(0, 0, Middle));

    /// <summary>The gable that closes the aisle, facing -x.</summary>
    public static Shape EndWall(ThemePalette palette)
    {
        var dice = new Dice(4);
        var doors = Joinery.BracedDoor(1.5f, 2.8f, palette.StallPaint.Middle, palette.Trim).At(0.76f, 0, 0.05f).MirroredX()
            + Furnishings.Horseshoe(palette.Brass).Scaled(2.2f).At(0, 3.25f, 0.03f);
        // The wall is laid out with z along its local x, from Front to Back, and the turn of -90
        // degrees brings that onto the real z axis. That is why Front / 2, the middle of the
        // aisle, is passed as an x.
        return Shape.Join(Wainscot(palette, Front, Back, dice), Boarding(Front, Back, Dado, Ridge, palette.Limewash, dice, 0.3f, 2),
            doors.At(Front / 2, 0, 0)).Turned(-90);
    }

    /// <summary>The light of the lanterns and the windows in the bay at an x, and in the two beside it.</summary>
    public static IEnumerable<Lamp> Lamps(ThemePalette palette, float x) =>
        from side in Enumerable.Range(-1, 3)
        let middle = x + side * StallLayout.Width
        from lamp in (Lamp[])
        [
            new(new(middle + StallLayout.Width / 2, 1.95f, -0.4f), palette.Lamplight, 2, 1),
            new(new(middle + StallLayout.Width / 2, 2.4f, Front + 0.4f), palette.Lamplight, 2.6f, 1.1f),
            new(new(middle, 1.6f, Back - 0.9f), palette.Daylight, 2.6f, 0.3f),
            new(new(middle + 0.4f, 0.9f, Front + 1.7f), palette.Daylight, 2.6f, 0.5f),
            new(new(middle, 4, -1.5f), palette.Lamplight, 4.5f, 0.3f),
        ]
        select lamp;

    /// <summary>
    /// Only the stalls have a loft; over the aisle the view is open to the roof. The post, tie and
    /// braces stand at x = Half alone, since the neighbouring bay brings those for the other side,
    /// and a second set here would coincide with them.
    /// </summary>
    private static Shape Loft(ThemePalette palette, Dice dice)
    {
        const float Half = StallLayout.Width / 2;
        var boards = Boarding(-Half, Half, 0, Back, palette.Limewash, dice, 0.34f, 1.2f).Turned(0, 90).At(0, LoftHeight, 0);
        // Four joists at a pitch of Half / 2 lie at a quarter and three quarters of Half on either
        // side, so the spacing carries on unbroken into the next bay. The front beam rises from
        // 2.43 to 2.77, and the light strip rests on top of it.
        return Shape.Join(
            boards,
            Beam(palette, new(0, LoftHeight - 0.06f, 0), new(0, LoftHeight - 0.06f, Back), 0.12f).Row(4, Vector3.Right * Half / 2),
            Shapes.Box(2 * Half, LoftHeight + 0.02f - LoftBeamBottom, 0.24f, 0).At(0, LoftBeamBottom, 0).Painted(palette.Timber.Dark.Shaded(0.86f)),
            Shapes.Box(2 * Half, 0.05f, 0.36f, 0).At(0, LoftHeight + 0.02f, 0).Painted(palette.Timber.Light),
            Beam(palette, new(Half, LoftHeight, 0), new(Half, 5.8f, 0), 0.2f, Vector3.Forward),
            Beam(palette, new(Half, 4.35f, Front + 0.5f), new(Half, 4.35f, Back - 0.5f), 0.2f),
            Beam(palette, new(Half, 3.4f, 0), new(Half, 4.3f, -0.9f), 0.13f),
            Beam(palette, new(Half, 3.4f, Front), new(Half, 4.3f, Front + 0.9f), 0.13f),
            Beam(palette, new(-Half, 3.6f, 0), new(Half, 3.6f, 0), 0.07f));
    }

    /// <summary>
    /// Makes just the +z slope, with the ridge at z = 0; Bay mirrors it and moves it to Middle.
    /// </summary>
    private static Shape Roof(ThemePalette palette, Dice dice)
    {
        const float Half = StallLayout.Width / 2;
        // The foot lies 0.03 m below the eave and 0.05 m beyond the wall, so that the slope
        // overlaps the wall's top.
        var (top, foot) = (Vector3.Up * Ridge, new Vector3(0, Eave - 0.03f, Back - Middle + 0.05f));
        // Boarding stands upright, so 90 degrees lays it flat towards +z and the slope's own angle
        // tips its far end down to the foot. Atan2 gives radians, hence the division to get
        // degrees.
        var lining = Boarding(-Half, Half, 0, Vector3.Distance(top, foot), palette.Limewash, dice, 0.42f, 1.8f)
            .Turned(0, 90 + MathF.Atan2(Ridge - foot.Y, foot.Z) / Maths.DegreesToRadians).At(top);
        // The heavy rafter is at +Half only, for the same reason as the loft's post. The two
        // crosswise beams lie at 0.02 and 0.52 of the way down from the ridge.
        return Shape.Join(
            lining,
            Beam(palette, top, foot, 0.14f).At(0, -0.06f, 0).Row(3, Vector3.Right * Half / 2),
            Beam(palette, top, foot, 0.24f).At(Half, -0.12f, 0),
            Shape.Many(2, i => Beam(palette, new(-Half, -0.2f, 0), new(Half, -0.2f, 0), 0.14f)
                .At(Vector3.Lerp(top, foot, 0.02f + i * 0.5f))));
    }
}
