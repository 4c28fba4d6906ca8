/*
 * Carves mouth and eye sockets into the sculpt, covers its right half with triangles and thins
 * these to a full and a light mesh. Make drives the work on one instance: both meshes pass through
 * Finish, which takes each skin vertex from SkinAt or the shared cache, adds eye, hooves and, for
 * the full mesh only, teeth and tongue, and mirrors everything last. SkinAt samples the solids
 * themselves, not the thinned triangles. CoatShaders relies on the layout of colour and data set
 * here, so the two must change together.
 */
using Hoofwick.Art.Sculpting;

namespace Hoofwick.Art.Horses;

/// <summary>
/// Turns a sculpt into the body's meshes, and bakes where on the horse each vertex is, for the coat's shader. Its colour holds bare
/// dark skin (red), the pale underside (green) and the top line (blue); its data holds the distance from the middle of the face, the
/// distance down the face, the height on the standard horse, and the <see cref="SkinKind"/>.
/// </summary>
internal sealed class HorseBody
{
    private const float Cell = 0.0115f;
    private const float HeadCell = 0.004f;
    /// <summary>
    /// Counts the right half's skin alone. Mirroring doubles it, so 7400 becomes 14,800 before
    /// eyes, hooves and teeth.
    /// </summary>
    private const int HalfTriangles = 7400;
    private const int LightHalfTriangles = 1700;

    private static readonly Color Ivory = Color.Hex(0xF1E8D2);
    private static readonly Color Tongue = Color.Hex(0xD9807F);

    private readonly HorseSculpt _sculpt;
    private readonly HorseEye _eye;
    private readonly Sculpture _withMouth;
    private readonly Form _nostril;
    private readonly Form _earHollow;
    private readonly Bounds _bounds;
    /// <summary>
    /// Keyed by exact position and kept between the two calls of Finish, so a vertex standing at
    /// the same place in both meshes is baked once.
    /// </summary>
    private readonly Dictionary<Vector3, SkinVertex> _baked = [];

    private HorseBody(HorseSculpt sculpt)
    {
        (_sculpt, _eye, _bounds) = (sculpt, new HorseEye(sculpt), sculpt.Solid.Bounds);
        (_nostril, _earHollow) = (sculpt.Features.Nostril(), sculpt.Features.EarHollow());
        // Face reads the sculpt, so this must follow its assignment. The eye socket stays out of
        // this solid, and SkinAt takes normals as if the skin ran on across the eye.
        _withMouth = sculpt.Solid.Cut(sculpt.Features.Mouth(), 0.007f * Face.Scale);
    }

    private HeadFrame Face => _sculpt.Face;
    private HorseProportions Build => _sculpt.Build;

    public static (Mesh Full, Mesh? Light) Make(HorseSculpt sculpt)
    {
        var body = new HorseBody(sculpt);
        var carved = body._withMouth.Cut(body._eye.Socket(), 0.002f);
        var head = sculpt.Head.Bounds.Union(sculpt.Ear.Bounds);
        // Thin bones shrink the cells, as a Bone of 0.8 gives 0.0092, but heavy bones never widen
        // them. Head and ear get finer cells of their own.
        var net = Polygoniser.Cover(carved, Cell * MathF.Min(1, sculpt.Build.Bone), head, HeadCell * sculpt.Face.Scale);
        var decimator = new Decimator(net, body.Importance);
        var full = body.Finish(decimator.Reduce(HalfTriangles), fine: true);
        return (full, body.Finish(decimator.Reduce(LightHalfTriangles), fine: false));
    }

    /// <summary>
    /// Weighs detail for the decimator: 80 at the muzzle, the top of the head and the eye, 16 on
    /// the rest of the head, 3 low on the legs and 1 elsewhere.
    /// </summary>
    private float Importance(Vector3 point)
    {
        var spot = Face.Locate(point);
        var onHead = spot is { Z: > -0.15f and < 0.7f, Y: > -0.28f };
        return !onHead ? (point.Y < 0.65f * Build.Legs ? 3 : 1) : spot.Z is > 0.45f or < 0.03f || _eye.Nearness(point) > 0 ? 80 : 16;
    }

    private Mesh Finish(HalfSurface surface, bool fine)
    {
        var mesh = new SkinBuilder();
        mesh.Add(surface, point => _baked.TryGetValue(point, out var known) ? known : _baked[point] = SkinAt(point));
        _eye.AddTo(mesh, SkinAt, fine);
        AddHoof(mesh, HorseBone.ForeHoofRight, fine ? 20 : 8);
        AddHoof(mesh, HorseBone.HindHoofRight, fine ? 20 : 8);
        if (fine)
            AddTeethAndTongue(mesh);
        // Must follow all additions, for only the right side exists until now. SideView gives that
        // side a y from 0 to 0.5, and the flip puts the left in 0.5 to 1.
        mesh.Mirror(HorseSculpt.OppositeBone, uv => uv with { Y = 1 - uv.Y });
        return mesh.ToMesh($"{_sculpt.Skeleton.Breed} {_sculpt.Skeleton.Age} body", _sculpt.BindPoses);
    }

    private SkinVertex SkinAt(Vector3 point)
    {
        var (spot, head, ear) = (Face.Locate(point), _sculpt.HeadShare(point), _sculpt.EarShare(point));
        var height = point.Y / Build.Legs;
        // The reach of the normal's sampling: 0.005 on the lower legs, widening to 0.013 times
        // Depth on the trunk, and 0.003 on the head, where features are small.
        var smoothing = float.Lerp(float.Lerp(0.005f, 0.013f * Build.Depth, Maths.InverseLerp(0.5f, 0.95f, height)), 0.003f, head);
        var normal = _withMouth.Normal(point, smoothing);
        var openness = _withMouth.Openness(point, normal, float.Lerp(0.15f, 0.07f, head) * Build.Depth);
        // The walls of the cut mouth lie inside the shut solid, so depth below its surface tells
        // them from outer skin: nothing down to 0.004, fully mouth from 0.011.
        var inMouth = spot.Z > 0.4f ? head * Maths.SmoothStep(-0.004f, -0.011f, _sculpt.Solid.Distance(point) / Face.Scale) : 0;
        var inNostril = Maths.SmoothStep(0.004f, 0.0005f, _nostril.Distance(point) / Face.Scale);
        // Off the head the last term adds 1, far more than the 0.042 a full star reaches, so the
        // shader's face markings cannot appear on the body.
        var offFace = MathF.Abs(spot.X) + MathF.Max(0, -0.085f - spot.Y) + MathF.Max(0, 0.05f - spot.Z) + (1 - head);
        var bones = _sculpt.BonesAt(point).Cover((int)HorseBone.EarRight, ear);
        return new(head > 0.9f ? _sculpt.Features.CloseLips(point) : point, bones.ToWeights())
        {
            Normal = normal,
            Uv = SideView(point),
            Color = new(BareSkin(point, spot, ear) * head, Paleness(point, normal, spot, head), TopLine(normal, height, head, ear),
                MathF.Max(openness, 0.6f * inMouth) * (1 - 0.8f * inNostril)),
            Data = new(offFace, spot.Z, height, -inMouth),
        };
    }

    /// <summary>The right flank fills the upper half of a mask and the left the lower, back to back.</summary>
    private Vector2 SideView(Vector3 point) =>
        new(Maths.InverseLerp(_bounds.Min.Z, _bounds.Max.Z, point.Z), Maths.InverseLerp(0, _bounds.Max.Y, point.Y) / 2);

    /// <summary>
    /// The strongest of muzzle, eye and ear wins and stops at 0.8. The range above is left to the
    /// rims that HorseEye paints, which the shader darkens further.
    /// </summary>
    private float BareSkin(Vector3 point, Vector3 spot, float ear)
    {
        var muzzle = Maths.SmoothStep(0.425f, 0.56f, spot.Z - 0.25f * (spot.Y + 0.07f));
        var inEar = ear * Maths.SmoothStep(0.003f, 0, _earHollow.Distance(point) / Face.Scale);
        return MathF.Max(0.8f * muzzle, MathF.Max(0.42f * _eye.Nearness(point), 0.5f * inEar));
    }

    /// <summary>
    /// Body skin is pale where it faces down or inwards, a negative x pointing to the midline on
    /// this half. On the head only the muzzle counts: its ring starts at 0.36, before BareSkin's
    /// 0.425, so a pale band borders the dark skin.
    /// </summary>
    private float Paleness(Vector3 point, Vector3 normal, Vector3 spot, float head)
    {
        var height = (point.Y - 0.9f * Build.Legs) / Build.Depth;
        var belly = Maths.SmoothStep(0.1f, -0.9f, normal.Y) * Maths.SmoothStep(-0.3f, -0.05f, height);
        var innerLeg = Maths.SmoothStep(0.1f, -0.8f, normal.X) * Maths.SmoothStep(-0.45f, -0.1f, height);
        var muzzle = Maths.SmoothStep(0.36f, 0.48f, spot.Z - 0.4f * (spot.Y + 0.07f));
        return float.Lerp(MathF.Max(belly, innerLeg) * Maths.SmoothStep(0.9f, 0.3f, height), muzzle, head);
    }

    private static float TopLine(Vector3 normal, float height, float head, float ear) =>
        MathF.Max(ear, Maths.SmoothStep(-0.1f, 0.9f, normal.Y) * Maths.SmoothStep(0.8f, 1, height) * (1 - head));

    /// <summary>A wall that leans back from the toe, with a rounded edge and a hollow sole.</summary>
    private void AddHoof(SkinBuilder mesh, HorseBone hoof, int sides)
    {
        (float Radius, float Rise)[] profile =
            [(0, 0.012f), (0.05f, 0.006f), (0.063f, 0), (0.066f, 0.005f), (0.059f, 0.034f), (0.05f, 0.064f)];
        var sole = (_sculpt.Skeleton.Toe(hoof) + _sculpt.Skeleton.Heel(hoof)) / 2;
        mesh.AddSheet(sides, profile.Length - 1, (around, up) =>
        {
            // Turns the sheet's fraction back into a row, as 0.4 * 5 = 2. Rounding keeps a
            // fraction slightly too small from landing one row lower.
            var row = (int)MathF.Round(up * (profile.Length - 1));
            var (radius, rise) = profile[row];
            var (sin, cos) = MathF.SinCos(around * MathF.Tau + MathF.PI);
            var position =
                sole + new Vector3(sin * radius * 0.94f, rise * (1 + 0.17f * cos), cos * radius - 0.4f * rise) * Build.Bone;
            return new(position, BoneWeights.Rigid((int)hoof))
            {
                Normal = (row < 3 ? new Vector3(sin * row, -4, cos * row) : new(sin, 0.25f + 0.35f * cos, cos)).Normalized,
                Uv = SideView(position),
                Color = Color.White.WithAlpha(row < 2 ? 0.6f : 1),
                Data = new(around, 0, rise, (float)SkinKind.Hoof),
            };
        });
    }

    private void AddTeethAndTongue(SkinBuilder mesh)
    {
        var size = Build.MuzzleSize;
        for (var tooth = 0; tooth < 3; tooth++)
        {
            var (sin, cos) = MathF.SinCos(0.2f + 0.41f * tooth);
            var place = new Vector2(0.027f * sin * size, 0.53f + 0.028f * cos * size / Build.FaceLength);
            AddLump(mesh, place, 0.004f, new(0.0068f * size, 0.015f, 0.0058f), HorseBone.Head, Ivory);
            AddLump(mesh, place - new Vector2(0.001f, 0.004f), -0.003f, new(0.0064f * size, 0.012f, 0.0054f), HorseBone.Jaw, Ivory);
        }

        AddLump(mesh, new(0.005f, 0.505f), 0, new(0.017f * size, 0.009f, 0.048f * Build.FaceLength), HorseBone.Jaw, Tongue);
    }

    /// <summary>A small rounded block at a place (across and down the face) on the parting of the lips.</summary>
    private void AddLump(SkinBuilder mesh, Vector2 place, float raised, Vector3 radii, HorseBone bone, Color color)
    {
        // Subtracting the height above the mouth at y = 0 lands on the parting itself, so a
        // positive raise lies above it and a negative one below.
        var center = Face.Place(place.X, raised - _sculpt.Features.AboveMouth(new(place.X, 0, place.Y)), place.Y);
        mesh.AddSheet(8, 4, (around, up) =>
        {
            var direction = Quaternion.Euler(90 - 180 * up, 360 * around, 0) * Vector3.Forward;
            // Swells the ball towards a block. Along an axis nothing changes, but at 45 degrees
            // the divisor is the root of 0.707, about 0.84, which pushes the point out to 1.19.
            var blunt = direction / MathF.Sqrt(MathF.Max(direction.XZ.Length(), MathF.Abs(direction.Y)));
            return new(center + Face.Rotation * (blunt * radii * Face.Scale), BoneWeights.Rigid((int)bone))
            {
                Normal = Face.Rotation * direction,
                Color = color,
                Data = new(0, 0, 0, (float)SkinKind.Plain),
            };
        });
    }
}
