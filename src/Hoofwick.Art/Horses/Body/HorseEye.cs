using Hoofwick.Art.Sculpting;

namespace Hoofwick.Art.Horses;

/// <summary>
/// The right eye: a ball in an almond-shaped rim of skin, and between them the lid that rolls down, with its lashes.
/// </summary>
internal sealed class HorseEye(HorseSculpt sculpt)
{
    // The almond, as slopes from the line of gaze.
    private const float HalfWidth = 1.06f;
    private const float Top = 0.74f;
    private const float Bottom = 0.56f;

    /// <summary>Degrees above the line of gaze at which the open lid ends.</summary>
    private const float LidEdge = 29;

    private static readonly Color LashColor = Color.Hex(0x17110F);

    private readonly Vector3 _center = sculpt.Skeleton[HorseBone.LidRight];
    private readonly float _radius = RadiusOf(sculpt.Skeleton);

    /// <summary>Z is the gaze, y points to the upper lid and x to the back of the head.</summary>
    private readonly Quaternion _frame =
        Quaternion.LookRotation(sculpt.Skeleton.Gaze(HorseBone.LidRight), sculpt.Skeleton.EyeUp(HorseBone.LidRight));

    public static float RadiusOf(HorseSkeleton skeleton) => 0.039f * skeleton.Proportions.EyeSize * skeleton.Face.Scale;

    /// <summary>The hollow that keeps the skin out of the opening. The rim hides its edge.</summary>
    public Form Socket() =>
        new Ellipsoid(_center + _frame * Vector3.Forward * _radius, new Vector3(1.04f, 0.68f, 0.62f) * _radius, _frame);

    /// <summary>From 1 at the edge of the opening to 0 a finger's width away.</summary>
    public float Nearness(Vector3 point)
    {
        var local = Quaternion.Conjugate(_frame) * (point - _center) / _radius;
        return Maths.SmoothStep(1.35f, 0.4f, ((local - Vector3.UnitZ * 0.85f) * new Vector3(0.72f, 1.1f, 0.7f)).Length());
    }

    public void AddTo(SkinBuilder mesh, Func<Vector3, SkinVertex> skinAt, bool fine)
    {
        mesh.AddSheet(fine ? 16 : 8, fine ? 6 : 3, Ball);
        mesh.AddSheet(fine ? 28 : 10, 6, (around, outwards) => Rim(around, outwards, skinAt));
        var lidSkin = skinAt(sculpt.Head.Exit(_center, _frame * new Vector3(0, 0.75f, 1)));
        mesh.AddSheet(fine ? 12 : 5, fine ? 8 : 4, (across, up) => Lid(across, up, lidSkin));
        if (fine)
            AddLashes(mesh);
    }

    private SkinVertex Ball(float around, float inwards)
    {
        var (sin, cos) = MathF.SinCos(around * MathF.Tau);
        var (aside, ahead) = MathF.SinCos((1 - inwards) * 1.3f);
        var direction = new Vector3(cos * aside, sin * aside, ahead);
        return new(_center + _frame * direction * (_radius * 0.97f), BoneWeights.Rigid((int)HorseBone.Head))
        {
            Normal = _frame * direction,
            Data = new(direction, (float)SkinKind.Eye),
        };
    }

    private SkinVertex Rim(float around, float outwards, Func<Vector3, SkinVertex> skinAt)
    {
        ReadOnlySpan<(float Spread, float Lift)> profile =
            [(1, 0), (1, -0.03f), (1.08f, 0.03f), (1.22f, 0.035f), (1.42f, 0.028f), (1.65f, 0.012f), (1.95f, -0.05f)];
        var row = (int)MathF.Round(outwards * (profile.Length - 1));
        var (spread, lift) = profile[row];
        var (sin, cos) = MathF.SinCos(-around * MathF.Tau);
        var height = sin * (0.5f + 0.5f * MathF.Abs(sin)) * (sin > 0 ? Top - 0.12f * cos : Bottom + 0.08f * cos);
        var direction = _frame * new Vector3(new Vector2(cos * HalfWidth, height * MathF.Sqrt(spread)) * spread, 1).Normalized;
        var onSkin = sculpt.Head.Exit(_center, direction);
        var skin = skinAt(onSkin);

        // Above the eye the dark line is the lid's edge, so that it comes down with a blink.
        var edge = Maths.InverseLerp(3, 1.4f, row) * Maths.SmoothStep(0.75f, 0.3f, sin);
        return skin with
        {
            Position = row == 0 ? _center + direction * (_radius * 0.94f) : onSkin + direction * (lift * _radius),
            Normal = (skin.Normal + (_frame * Vector3.Forward - direction) * (row < 2 ? 1.2f : 0)).Normalized,
            Color = skin.Color with { R = float.Lerp(skin.Color.R, 1, edge), A = skin.Color.A * (row < 2 ? 0.7f : 1) },
        };
    }

    private Vector3 OnLid(float across, float elevation) =>
        _frame * (Quaternion.Euler(-elevation, 0, 0) * (Quaternion.Euler(0, across * 70, 0) * Vector3.Forward));

    private SkinVertex Lid(float across, float up, SkinVertex skin)
    {
        var direction = OnLid(across * 2 - 1, LidEdge + 85 * up * (0.3f + 0.7f * up));
        return skin with
        {
            Position = _center + direction * (_radius * 1.03f),
            Normal = (direction + skin.Normal).Normalized,
            Weights = BoneWeights.Rigid((int)HorseBone.LidRight),
            Color = skin.Color with { R = float.Lerp(1, skin.Color.R, Maths.InverseLerp(0.16f, 0.36f, up)) },
        };
    }

    private void AddLashes(SkinBuilder mesh)
    {
        const int Count = 20;
        for (var i = 0; i < Count; i++)
        {
            var across = float.Lerp(-0.42f, 0.54f, i / (Count - 1f));
            var root = OnLid(across, LidEdge + 1);
            var sweep = OnLid(across + 0.35f, LidEdge - 24) * (0.27f + 0.2f * across);
            var curl = _frame * Vector3.Up * 0.09f;
            mesh.AddTube(3, 2, along => _center + (root + sweep * along + curl * along * along) * _radius,
                along => _radius * 0.036f * (1.05f - along), _frame * Vector3.Up,
                position => new(position, BoneWeights.Rigid((int)HorseBone.LidRight))
                {
                    Color = LashColor,
                    Data = new(0, 0, 0, (float)SkinKind.Plain),
                });
        }
    }
}
