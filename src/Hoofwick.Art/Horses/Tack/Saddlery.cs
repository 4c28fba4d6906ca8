/*
 * Builds a blanket or a saddle as layers of panels, straps and bars at set heights above the
 * horse's skin. Blanket and Saddle choose the outlines, the private methods add the pieces to a
 * shared bench, and Finish mirrors them into one mesh. The bench is not emptied between calls, so
 * use a new instance for each item. Heights and places are in the standard horse's metres; OnBack
 * scales its heights, while the widths and radii of straps and bars must be multiplied by Size
 * here.
 */
namespace Hoofwick.Art.Horses;

/// <summary>The patterns of the saddles and blankets. A saddle leaves room for a blanket beneath it.</summary>
internal sealed class Saddlery(HorseSculpt sculpt)
{
    private const float BlanketHeight = 0.016f;
    private const float FlapHeight = 0.032f;

    private readonly TackBench _bench = new(sculpt);

    public (Mesh Full, Mesh? Light) Blanket(BlanketStyle style)
    {
        var outline = style switch
        {
            BlanketStyle.Pad => TackOutlines.Pad,
            BlanketStyle.Ranch => TackOutlines.Ranch,
            _ => TackOutlines.Rug,
        };
        // The floor lies just under the skin, so the rim sinks in by 0.002 and leaves no gap below
        // the cloth.
        _bench.AddPanel(TackPart.Main, outline, _ => BlanketHeight, floor: -0.002f, rings: 14);
        return _bench.Finish($"{style} blanket");
    }

    public (Mesh Full, Mesh? Light) Saddle(SaddleStyle style)
    {
        if (style == SaddleStyle.Western)
            AddWestern();
        else
            AddEnglish(style == SaddleStyle.Dressage);

        var girth = style == SaddleStyle.Western ? 0.036f : 0.042f;
        // The girth runs from 0.25 down to the middle of the belly. It keeps 0.002 above a blanket
        // for the first half, to about 0.58 down, where the longest blanket ends, and then sinks
        // to 0.005 above the skin.
        _bench.AddStrap(TackPart.Trim, 16, along => _bench.OnBack(new(0.22f, float.Lerp(0.25f, TackBench.Belly, along)),
            float.Lerp(BlanketHeight + 0.002f, 0.005f, Maths.SmoothStep(0.5f, 0.75f, along))), _ => girth * _bench.Size);
        return _bench.Finish($"{style} saddle");
    }

    /// <summary>A seat that dips between its pommel and its cantle, and falls away to the sides.</summary>
    private static float SeatHeight(Vector2 place, float pommel, float cantle)
    {
        // Both shares are 0 at z = 0.13, the lowest point of the seat, and are squared below so
        // that the slopes start gently. On the spine there, the height is 0.052 + 0.014 = 0.066.
        // At 0.21 down the crown is 0, which leaves 0.052, still above the layers beneath.
        var (ahead, behind) = (Maths.InverseLerp(0.13f, 0.36f, place.X), Maths.InverseLerp(0.13f, -0.14f, place.X));
        var crown = 1 - MathF.Pow(Maths.InverseLerp(0, 0.21f, place.Y), 2);
        return 0.052f + (0.014f + pommel * ahead * ahead + cantle * behind * behind) * crown;
    }

    /// <summary>The outline of a sausage: 0 at both ends and 1 in the middle.</summary>
    private static float Rounded(float along) => MathF.Sqrt(MathF.Abs(MathF.Sin(along * MathF.PI)));

    private void AddEnglish(bool dressage)
    {
        var flap = dressage ? TackOutlines.DressageFlap : TackOutlines.EnglishFlap;
        _bench.AddPanel(TackPart.Main, TackOutlines.EnglishPanel, _ => 0.04f, floor: 0, rings: 3);
        _bench.AddPanel(TackPart.Main, flap, _ => FlapHeight, floor: 0.004f, rings: 9);
        // The knee roll follows corners 1 to 3 of the flap, moved back and up to stay inside its
        // edge. Its centre is at 0.024 and its radius reaches 0.027, so it bulges to 0.051, well
        // clear of the flap at 0.032.
        _bench.AddBar(TackPart.Trim, [.. flap[1..4].Select(edge => _bench.OnBack(new(edge.Z - 0.045f, edge.Down - 0.015f), 0.024f))],
            along => 0.027f * _bench.Size * Rounded(along), Vector3.Forward);
        // The floor is the flap's height, so the edge rests on the flap and not on the skin.
        _bench.AddPanel(TackPart.Main, TackOutlines.EnglishSkirt, _ => 0.05f, FlapHeight, rings: 3);
        _bench.AddPanel(TackPart.Trim, TackOutlines.EnglishSeat, place => SeatHeight(place, 0.018f, dressage ? 0.11f : 0.08f),
            FlapHeight);
        AddStud(new(0.3f, 0.125f), 0.05f, 0.005f);

        var length = dressage ? 0.54f : 0.49f;
        _bench.AddStrap(TackPart.Trim, 8,
            along => _bench.OnBack(new(0.2f, float.Lerp(0.16f, length, along)), FlapHeight + 0.005f), _ => 0.014f * _bench.Size);
        AddStirrup(_bench.OnBack(new(0.2f, length), FlapHeight + 0.006f), TackPart.Metal, 0.0065f);
    }

    private void AddWestern()
    {
        _bench.AddPanel(TackPart.Main, TackOutlines.WesternSkirt, _ => FlapHeight - 0.003f, floor: 0, rings: 9);
        // The floor of 0.02 is below the skirt's face at 0.029, so the edge sinks into the skirt
        // without a gap.
        _bench.AddPanel(TackPart.Main, TackOutlines.WesternJockey, _ => 0.047f, floor: 0.02f);
        _bench.AddPanel(TackPart.Trim, TackOutlines.WesternSeat, place => SeatHeight(place, 0.02f, 0.125f), FlapHeight);

        AddForkAndHorn();
        // The studs' heights repeat those of the layers they sit on: 0.047 for the jockey, and
        // 0.028 below for the skirt. Change them together.
        foreach (var concho in (Vector2[])[new(-0.15f, 0.2f), new(0.255f, 0.2f)])
            AddStud(concho, 0.047f, 0.009f);
        foreach (var concho in (Vector2[])[new(-0.205f, 0.3f), new(0.31f, 0.285f)])
            AddStud(concho, 0.028f, 0.008f);

        // Half the width is about 0.05 at the top, 0.082 a little past the middle and 0.022 at the
        // end, where the stirrup hangs at the same place, (0.16, 0.56).
        _bench.AddStrap(TackPart.Main, 14,
            along => _bench.OnBack(new(0.13f + 0.03f * along, float.Lerp(0.2f, 0.56f, along)), 0.036f),
            along => _bench.Size * (0.022f + 0.06f * Maths.SmoothStep(-0.5f, 0.55f, along) * Maths.SmoothStep(0.95f, 0.6f, along)));
        AddStirrup(_bench.OnBack(new(0.16f, 0.56f), 0.04f), TackPart.Trim, 0.012f);
    }

    private void AddForkAndHorn()
    {
        Vector3[] fork =
        [
            _bench.OnBack(new(0.29f, 0), 0.07f), _bench.OnBack(new(0.29f, 0.08f), 0.078f),
            _bench.OnBack(new(0.285f, 0.15f), 0.06f), _bench.OnBack(new(0.28f, 0.2f), 0.015f),
        ];
        _bench.AddBar(TackPart.Main, fork, along => _bench.Size * Swell(along), Vector3.Forward);

        // The horn starts at the fork's first point, so both take their bones from the same skin
        // and move together.
        Vector3[] horn = [fork[0], fork[0] + new Vector3(0, 0.1f, 0.025f) * _bench.Size];
        _bench.AddBar(TackPart.Trim, horn, along => _bench.Size * Horn(along), Vector3.Right, steps: 20);

        static float Swell(float along) => 0.04f + 0.006f * MathF.Sin(along * 4) - 0.02f * along * along;
        // The stem narrows to 0.013 at 0.75, then the cap springs out to 0.021, swells to 0.036 at
        // 0.86 and closes to 0 at the tip.
        static float Horn(float along) => along < 0.75f ? 0.034f - 0.028f * along : 0.036f * Rounded((1 - along) / 0.28f);
    }

    /// <summary>
    /// The difference of two heights over one place gives the direction out of the skin, which
    /// becomes the stud's axis.
    /// </summary>
    private void AddStud(Vector2 place, float height, float radius) =>
        _bench.AddRing(_bench.OnBack(place, height), _bench.OnBack(place, 1) - _bench.OnBack(place, 0), radius * _bench.Size,
            radius * _bench.Size);

    private void AddStirrup(Vector3 top, TackPart part, float thickness)
    {
        // The loop hangs straight down from the top whatever the slope of the flank, and is raised
        // by 0.006 to overlap the strap.
        Vector3[] points =
            [.. TackOutlines.Stirrup.Select(point => top + new Vector3(0, 0.006f - point.Down, point.Z) * _bench.Size)];
        _bench.AddBar(part, points, along => thickness * _bench.Size * Tread(along), Vector3.Right, steps: 24);

        // The loop's lowest point is halfway along it, so the bar is half as thick again there,
        // where the foot rests.
        static float Tread(float along) => 1 + 0.5f * Maths.SmoothStep(0.17f, 0.1f, MathF.Abs(along - 0.5f));
    }
}
