using Hoofwick.Art.Sculpting;

namespace Hoofwick.Art.Horses;

/// <summary>
/// One lock of hair: a ridged ribbon that tapers to a point. Its UV is the metres from its middle and the frays from its tip; its
/// data holds its tone, how far it is the streak down the middle of mane and tail, whether it is a feather, and the share of its
/// length.
/// </summary>
/// <param name="Path">From root to tip, in even steps.</param>
/// <param name="Outwards">The way that the mass of hair faces at a place.</param>
/// <param name="BonesAt">The bones at a place and a share of the length.</param>
internal sealed record HairLock(
    Vector3[] Path, float HalfWidth, Func<Vector3, Vector3> Outwards, Func<Vector3, float, BoneBlend> BonesAt)
{
    public const float MiddleLayer = 0.55f;

    public static IReadOnlyList<float> Layers { get; } = [0, MiddleLayer, 1];

    /// <summary>From 0 for a lock next to the skin, which is shaded, to 1 for one on top.</summary>
    public float Layer { get; init; }

    /// <summary>True for the locks that the light mesh keeps.</summary>
    public bool IsEssential { get; init; }

    public float Tone { get; init; }
    public float Streak { get; init; }
    public bool IsFeather { get; init; }

    /// <summary>The share of its length after which it narrows.</summary>
    public float TapersFrom { get; init; } = 0.4f;

    /// <summary>The share of its width that is left at its tip.</summary>
    public float TipWidth { get; init; } = 0.07f;

    /// <summary>The length over which its end splits into wisps.</summary>
    public float Fray { get; init; } = 0.085f;

    /// <summary>The way that it takes the light, where that differs from the way that it faces.</summary>
    public Vector3 Bias { get; init; }

    public void AddTo(SkinBuilder mesh, bool fine)
    {
        var rows = fine ? Path.Length - 1 : Path.Length / 2;
        var length = Vector3.Distance(Path[0], Path[1]) * (Path.Length - 1);
        mesh.AddSheet(2, rows, (across, row) =>
        {
            // A lock bends most near its root, so that is where the light mesh spends its few rows.
            var along = fine ? row : row * (0.4f + 0.6f * row);
            var (center, side, facing) = Section(along);
            var taper = Maths.InverseLerp(TapersFrom, 1, along);
            var outline = float.Lerp(0.75f, 1, Maths.InverseLerp(0, 0.25f, along)) * float.Lerp(1, TipWidth, taper * taper);
            var width = HalfWidth * outline * (fine ? 1 : 1.45f);
            var edge = across * 2 - 1;
            var position = center + (side * edge + facing * (0.26f * (1 - MathF.Abs(edge)) - 0.08f)) * width;
            return new(position, BonesAt(position, along).ToWeights())
            {
                Normal = (facing + Bias + side * (edge * 0.3f)).Normalized,
                Uv = new(edge * (HalfWidth + width) / 2, (1 - along) * length / Fray),
                Color = Color.White.WithAlpha(float.Lerp(0.8f, 1, Layer) * (1 - 0.06f * MathF.Abs(edge))),
                Data = new(Tone, Streak, IsFeather ? 1 : 0, along),
            };
        });
    }

    private (Vector3 Center, Vector3 Side, Vector3 Facing) Section(float along)
    {
        var (center, heading) = (Spline.At(Path, along), Spline.Heading(Path, along));
        var side = Vector3.Cross(heading, Outwards(center)).Normalized;
        return (center, side, Vector3.Cross(side, heading));
    }
}
