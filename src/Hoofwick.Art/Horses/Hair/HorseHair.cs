using Hoofwick.Art.Modelling;
using Hoofwick.Art.Sculpting;
using static Hoofwick.Art.Horses.HorseBone;

namespace Hoofwick.Art.Horses;

/// <summary>Grows the mane, forelock, tail and feathers of one body, in layers of locks that are laid over its skin.</summary>
internal sealed class HorseHair(HorseSculpt sculpt)
{
    private const float MiddleLayer = 0.55f;

    private static readonly float[] Layers = [0, MiddleLayer, 1];

    private readonly HorseSkeleton _skeleton = sculpt.Skeleton;
    private readonly HairStyle _style = HairStyle.Of(sculpt.Skeleton.Breed, sculpt.Skeleton.Age);
    private readonly Dice _dice = new((int)sculpt.Skeleton.Breed);

    private HorseProportions Build => _skeleton.Proportions;

    public static (Mesh Full, Mesh? Light) Make(HorseSculpt sculpt)
    {
        var hair = new HorseHair(sculpt);
        HairLock[] locks = [.. hair._style.Upright ? hair.UprightMane() : hair.FallingMane(), .. hair.Forelock(), .. hair.Tail(), .. hair.Feathers()];
        return (Finish(fine: true), Finish(fine: false));

        Mesh Finish(bool fine)
        {
            var mesh = new SkinBuilder();
            foreach (var strand in locks.Where(strand => fine || strand.IsEssential))
                strand.AddTo(mesh, fine);
            return mesh.ToMesh($"{sculpt.Skeleton.Breed} {sculpt.Skeleton.Age} hair", sculpt.BindPoses);
        }
    }

    /// <summary>The top of the neck, from the withers (0) to between the ears (1).</summary>
    private Vector3 Crest(float along)
    {
        ReadOnlySpan<Vector3> inside =
        [
            Build.Place(0, 1.47f, 0.43f), _skeleton.AlongNeck(0.36f, 0.13f * Build.NeckThickness),
            _skeleton.AlongNeck(0.62f, 0.1f * Build.NeckThickness), _skeleton.AlongNeck(0.86f, 0.06f * Build.NeckThickness),
            sculpt.Face.Place(0, -0.055f, 0.045f),
        ];
        return sculpt.Earless.Exit(Spline.At(inside, along), Vector3.Cross(Spline.Heading(inside, along), Vector3.Right));
    }

    /// <summary>Roots stand closer low on the crest, which stretches when the head goes down.</summary>
    private static float Crowded(float along) => along * (0.6f + 0.4f * along);

    private IEnumerable<HairLock> FallingMane() =>
        from side in (int[])[1, -1]
        from layer in Layers
        let count = (int)((layer == 0 ? 22 : 25) * MathF.Sqrt(Build.NeckLength))
        from i in Enumerable.Range(0, count)
        select ManeLock(side, layer, Crowded((i + 0.5f + _dice.Spread(0.3f * layer)) / count) * 0.985f);

    private HairLock ManeLock(int side, float layer, float along)
    {
        var root = Crest(along);
        var forwards = (Crest(along + 0.03f) - Crest(along - 0.03f)).Normalized;
        var across = Vector3.Cross(Vector3.Right, forwards);
        var outline = (0.4f + 0.6f * Maths.SmoothStep(-0.05f, 0.35f, along)) * float.Lerp(1, 0.19f * Build.HeadSize * _style.Fullness / _style.ManeLength, Maths.SmoothStep(0.55f, 1, along));
        var clump = Noise.At(new Vector2(along * 11, side * 5));
        var length = _style.ManeLength * outline * (side > 0 ? 1 : 0.9f) * float.Lerp(1, 0.9f, layer * layer)
            * (1 + _style.Wildness * (0.22f * clump + _dice.Spread(0.22f)) + _dice.Spread(0.08f));
        var drift = 0.22f * Noise.At(new Vector2(along * 8, side * 3 + layer * 0.6f)) + _dice.Spread(0.1f * layer);
        var fall = Vector3.Lerp(across, -Vector3.Up, 0.52f) + forwards * (drift + ClearOf(along));
        var lift = (0.008f + 0.015f * layer) * _style.Fullness * (0.4f + 0.6f * Maths.SmoothStep(0, 0.2f, MathF.Min(along, 1.06f - along)));

        // The two sides cross over the crest, so that no parting shows.
        var start = sculpt.Earless.Settle(root - Vector3.Right * (side * 0.014f), 0.8f * lift);
        var path = Lay(start, Vector3.Right * side, fall, length, lift, forwards, along * 7 + layer * 0.5f + clump);
        return new(path, float.Lerp(0.042f, 0.026f, layer) * _dice.Range(0.85f, 1.15f), SkinNormal, (point, share) => ManeBones(path, point, share, side))
        {
            Layer = layer,
            IsEssential = layer == MiddleLayer,
            Tone = _dice.Next(),
        };
    }

    /// <summary>How far a lock is combed forwards: away from the saddle at the withers, and back from the cheek at the poll.</summary>
    private float ClearOf(float along) =>
        0.005f * Build.NeckAngle * Maths.SmoothStep(0.5f, 0, along) - 0.3f * Maths.SmoothStep(0.75f, 1, along);

    private Vector3 SkinNormal(Vector3 point) => sculpt.Earless.Normal(point, 0.025f);

    /// <summary>Follows the skin from a root, turning towards the way of its fall and rising to a height above it.</summary>
    private Vector3[] Lay(Vector3 root, Vector3 heading, Vector3 fall, float length, float lift, Vector3 waveAxis, float wavePhase)
    {
        var path = new Vector3[Math.Clamp((int)(length / 0.04f), 5, 14) + 1];
        var (step, point) = (length / (path.Length - 1), root);
        path[0] = root;
        for (var i = 1; i < path.Length; i++)
        {
            var next = point + heading * step;
            var height = lift * (1 + 0.25f * MathF.Sin(MathF.PI * i / path.Length));
            var settled = sculpt.Earless.Settle(next, height);
            next = sculpt.Earless.Distance(next) < height ? settled : Vector3.Lerp(next, settled, i < 4 ? 0.85f : 0.35f);
            heading = ((next - point).Normalized + fall.Normalized * 0.6f).Normalized;
            point = next;
            path[i] = point + waveAxis * (_style.Wave * Maths.InverseLerp(0, 0.14f, i * step) * MathF.Sin(i * step * 24 + wavePhase));
        }

        return path;
    }

    private BoneBlend ManeBones(Vector3[] path, Vector3 point, float share, int side)
    {
        // A lock goes with the part of the neck that it grows from more than with the part that it lies on.
        var fallen = Spline.At(path, share) - path[0];
        var anchor = point - fallen * 0.6f;
        var first = side > 0 ? ManeRight1 : ManeLeft1;
        var swing = new BoneBlend((int)first);
        var up = (_skeleton[Head] - _skeleton[Neck1]).Normalized;
        for (var bone = first + 1; bone <= first + 3; bone++)
            swing.Cover((int)bone, Maths.SmoothStep(-0.3f, 0.05f, Vector3.Dot(anchor - _skeleton[bone], up) / Build.NeckLength));

        var freedom = Maths.InverseLerp(0.04f, 0.36f, fallen.Length())
            * Maths.SmoothStep(0.05f, 0.36f, Vector3.Dot(anchor - _skeleton[Neck1], up) / Build.NeckLength);
        return sculpt.SpineAt(anchor).Cover(swing, freedom);
    }

    private IEnumerable<HairLock> UprightMane() =>
        from row in (float[])[0, -0.5f, 0.5f, -1, 1]
        let count = (int)(52 * MathF.Sqrt(Build.NeckLength))
        from i in Enumerable.Range(0, count)
        select Bristle(row, Crowded((i + _dice.Next() * _style.Wildness) / count));

    /// <param name="row">From -1, the left edge of the mane, to 1, its right.</param>
    private HairLock Bristle(float row, float along)
    {
        var forwards = (Crest(along + 0.06f) - Crest(along - 0.06f)).Normalized;
        var (up, side) = (Vector3.Cross(forwards, Vector3.Right), row == 0 ? _dice.Pick(-1, 1) : MathF.Sign(row));
        var root = Crest(along) + Vector3.Right * (row * 0.027f * Build.NeckThickness) - up * 0.02f;
        var outline = MathF.Pow(MathF.Sin(MathF.PI * float.Lerp(0.02f, 0.86f, along)), 0.6f);
        var length = 0.02f + _style.ManeLength * outline * (MathF.Abs(row) < 1 ? 1 : 0.74f) * (1 + _dice.Spread(0.14f * _style.Wildness));
        var lean = forwards * (_dice.Range(-0.4f, 0.05f) * _style.Wildness) + Vector3.Right * (_dice.Spread(0.2f) * _style.Wildness - row * 0.14f);
        var path = Curves.Trace(3, share => root + (up + lean * share) * (length * share));
        return new(path, 0.021f * MathF.Sqrt(Build.NeckLength), point => Vector3.Right * side + up * 0.1f, (point, share) => sculpt.SpineAt(point - up * (length * share)))
        {
            Layer = MathF.Abs(row) == 0.5f ? 0 : 1,
            IsEssential = MathF.Abs(row) != 0.5f,
            Tone = _dice.Next(),
            Streak = MathF.Abs(row) < 1 ? 1 : 0,
            TipWidth = float.Lerp(1, 0.25f, _style.Wildness),
            Fray = 0.007f + 0.022f * _style.Wildness,
            Bias = up * 0.35f,
        };
    }

    private IEnumerable<HairLock> Forelock() =>
        from layer in Layers
        from i in Enumerable.Range(0, 7)
        select ForelockLock(layer, (i - 3 + _dice.Spread(0.4f)) / 3);

    private HairLock ForelockLock(float layer, float across)
    {
        var face = sculpt.Face;
        var root = sculpt.Earless.Settle(face.Place(across * 0.014f, -0.025f, 0.018f - 0.012f * layer));
        var length = _style.ForelockLength * face.Scale * (1 - 0.3f * across * across) * float.Lerp(1, 0.78f, layer) * _dice.Range(0.82f, 1.08f);
        var heading = face.Direction(across * 0.24f * _style.Fullness + 0.1f, 0, 1);
        var path = Lay(root, heading, heading, length, (0.005f + 0.011f * layer) * _style.Fullness, Vector3.Right * 0.6f, layer + across);
        return new(path, 0.019f * face.Scale, SkinNormal, (_, share) => new BoneBlend((int)Head).Cover((int)HorseBone.Forelock, share * share * length * 2.5f))
        {
            Layer = layer,
            IsEssential = layer == MiddleLayer,
            Tone = _dice.Next(),
            Streak = Maths.SmoothStep(0.3f, 0, MathF.Abs(across)) * 0.7f,
            Fray = 0.3f * length,
        };
    }

    private IEnumerable<HairLock> Tail() =>
        from layer in Layers
        let count = layer == 0 ? 12 : 24
        from i in Enumerable.Range(0, count)
        select TailLock(layer, (i + _dice.Spread(0.4f * layer)) / count * MathF.Tau);

    private HairLock TailLock(float layer, float around)
    {
        Vector3[] spine = [_skeleton[Tail1] + Vector3.Forward * 0.04f, .. Enumerable.Range(1, 4).Select(i => _skeleton[Tail1 + i]), _skeleton.TailTip];
        var size = MathF.Sqrt(Build.Width * Build.Depth);
        var end = layer == 0 ? _dice.Range(0.9f, 1.04f) : layer < 1 ? _dice.Range(0.72f, 1) : _dice.Range(0.5f, 0.9f);
        var (twist, phase, flare) = (_dice.Spread(0.7f * layer), _dice.Spread(0.9f), _dice.Range(0.85f, 1.15f + 0.2f * _style.Wildness * layer));
        var path = Curves.Trace(_skeleton.Age == HorseAge.Foal ? 9 : 15, share =>
        {
            var along = share * end;
            var girth = 0.048f + 0.08f * _style.Fullness * flare * Maths.SmoothStep(0, 0.62f, along) * (1 - 0.62f * Maths.SmoothStep(0.62f, 1.1f, along));
            var (sin, cos) = MathF.SinCos(around + twist * along);
            var top = Vector3.Cross(Vector3.Right, Spline.Heading(spine, along));
            var wave = new Vector3(0.7f, 0, 1) * (1.7f * _style.Wave * along * MathF.Sin(along * along * 15 + phase));
            
            // Hair falls from the underside of a lifted dock like a curtain.
            var drape = Build.TailCarriage * 0.07f * size * MathF.Max(0, -cos) * Maths.SmoothStep(0.05f, 0.5f, along);
            var offset = (top * cos + Vector3.Right * (sin * 0.85f)) * (girth * size * float.Lerp(0.74f, 1, layer));
            return sculpt.Earless.Above(Spline.At(spine, along) + offset - top * drape + wave, along > 0.12f ? 0.015f : -1);
        });
        return new(path, float.Lerp(0.054f, 0.033f, layer) * size * MathF.Sqrt(_style.Fullness), Outwards, (_, share) => TailBones(share * end))
        {
            Layer = layer,
            IsEssential = layer == MiddleLayer,
            Tone = _dice.Next(),
            Streak = Maths.SmoothStep(0.8f, 0.95f, MathF.Cos(around)),
            TapersFrom = 0.5f,
            Fray = 0.13f * size,
        };

        Vector3 Outwards(Vector3 point) => point - Curves.Trace(40, along => Spline.At(spine, along)).MinBy(on => Vector3.DistanceSquared(on, point));
    }

    private static BoneBlend TailBones(float along)
    {
        var bones = new BoneBlend((int)Pelvis);
        for (var i = 0; i < 5; i++)
            bones.Cover((int)Tail1 + i, Maths.SmoothStep(i == 0 ? 0 : -0.8f, 0.8f, along * 5 - i));
        return bones;
    }

    private IEnumerable<HairLock> Feathers() =>
        from fetlock in (HorseBone[])[ForeFetlockLeft, ForeFetlockRight, HindFetlockLeft, HindFetlockRight]
        where _style.Feathers > 0
        from layer in (float[])[0, 1]
        from i in Enumerable.Range(0, 13)
        select Feather(fetlock, layer, (i + layer / 2 + _dice.Spread(0.2f)) / 13 * MathF.Tau);

    private HairLock Feather(HorseBone fetlock, float layer, float around)
    {
        var (joint, bone) = (_skeleton[fetlock], Build.Bone);
        var outwards = new Vector3(MathF.Sin(around), 0, MathF.Cos(around));
        var behind = (1 - outwards.Z) / 2;
        var top = _style.Feathers * float.Lerp(0.62f, 0.85f, layer) * (0.85f + 0.4f * behind);
        var bottom = (float.Lerp(0.04f, 0.012f, behind) + 0.035f * layer + _dice.Spread(0.01f)) * bone;
        var flare = _dice.Range(0.9f, 1.25f);
        var path = Curves.Trace(5, share =>
        {
            var height = float.Lerp(top, bottom, share);
            var axis = joint with { Y = height } + Vector3.Forward * (0.035f * bone * (1 - behind) * Maths.InverseLerp(joint.Y, 0.04f, height));
            var skin = sculpt.Earless.Exit(joint with { Y = MathF.Max(height, joint.Y) }, outwards);
            return axis + outwards * ((skin - joint).XZ.Length() - 0.003f + (0.028f + 0.004f * layer) * bone * flare * MathF.Pow(share, 0.8f));
        });
        return new(path, 0.024f * bone, _ => outwards, (point, _) => FeatherBones(fetlock, point))
        {
            Layer = layer,
            IsEssential = layer == 0,
            Tone = _dice.Next(),
            IsFeather = true,
            Fray = 0.035f,
            TapersFrom = 0.5f,
        };
    }

    private BoneBlend FeatherBones(HorseBone fetlock, Vector3 point) => new BoneBlend((int)fetlock - 1)
        .Cover((int)fetlock, Maths.SmoothStep(0.035f, -0.035f, point.Y - _skeleton[fetlock].Y))
        .Cover((int)fetlock + 1, Maths.SmoothStep(0.05f, -0.02f, point.Y - _skeleton[fetlock + 1].Y));
}
