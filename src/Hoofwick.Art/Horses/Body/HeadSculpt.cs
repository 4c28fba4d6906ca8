using Hoofwick.Art.Sculpting;

namespace Hoofwick.Art.Horses;

/// <summary>The shapes of a horse's head. The numbers are the standard head's, in its <see cref="HeadFrame"/>.</summary>
internal sealed class HeadSculpt(HorseSkeleton skeleton)
{
    /// <summary>How far down the face the lips part.</summary>
    public const float MouthCorner = 0.475f;

    /// <summary>
    /// Half the gap with which the lips are sculpted. A gap finer than the grid would come out ragged, so it is closed
    /// afterwards.
    /// </summary>
    private const float LipGap = 0.0055f;

    private readonly HeadFrame _face = skeleton.Face;
    private readonly HorseProportions _build = skeleton.Proportions;

    public float EarLength => 0.146f * _build.EarSize * _face.Scale;

    private float Muzzle => _build.MuzzleSize;

    /// <summary>How far a point of the standard head lies above the parting of the lips.</summary>
    public float AboveMouth(Vector3 spot)
    {
        var smile = Maths.InverseLerp(0.55f, MouthCorner - 0.02f, spot.Z);
        return spot.Y - (-0.075f - 0.043f * Muzzle + 0.012f * smile * smile);
    }

    /// <summary>
    /// How far a spot follows the jaw: sharply between the lips, and ever more softly behind them, where the cheek stretches.
    /// </summary>
    public float JawShare(Vector3 spot)
    {
        var behind = MathF.Max(0, MouthCorner + 0.012f - spot.Z);
        var softness = 0.002f + 0.7f * MathF.Min(behind, 0.04f) + 0.2f * behind;
        var below = Maths.SmoothStep(softness, -softness, AboveMouth(spot));

        // The corner of the mouth goes half the way, and the lips part from it in a wedge.
        var corner = Maths.SmoothStep(0.075f, 0, MathF.Abs(spot.Z - MouthCorner))
            * Maths.SmoothStep(0.045f, 0, MathF.Abs(AboveMouth(spot)));
        return float.Lerp(below, 0.5f, 0.8f * corner) * Maths.SmoothStep(0.12f, 0.32f, spot.Z);
    }

    public Sculpture Head() => new Sculpture()
        .Add(Mass(0, -0.075f, 0.135f, new(0.089f, float.Lerp(0.088f, 0.08f, _build.Muscle), 0.135f)), Blend(0.03f))
        .Add(new Chain(
            Node(0, -0.057f, 0.19f, 0.058f, 1.34f), Node(0, -0.055f - _build.Dish, 0.36f, 0.047f, 1.12f * Muzzle),
            Node(0, -0.054f - _build.Dish * 0.3f, 0.5f, 0.044f * Muzzle, 1)), Blend(0.03f))
        .Add(new Chain(
            Node(0, -0.135f, 0.2f, 0.082f, 0.76f), Node(0, -0.108f, 0.36f, 0.061f * Muzzle, 0.92f),
            Node(0, -0.092f, 0.5f, 0.051f * Muzzle, 0.96f)), Blend(0.025f))
        .Add(new Chain(
            Node(0.024f, -0.19f, 0.25f, 0.032f, 0.8f), Node(0.016f, Lip(-0.15f), 0.39f, 0.024f, 0.9f),
            Node(0.01f, Lip(-0.134f), 0.5f, 0.024f, 1)), Blend(0.03f), seam: 0.006f)
        .Add(Mass(0.048f, -0.148f, 0.202f, new(0.042f, 0.098f, 0.114f), -15), Blend(float.Lerp(0.03f, 0.022f, _build.Muscle)))
        .Add(Mass(0, Lip(-0.08f), 0.548f, new Vector3(0.056f, 0.055f, 0.057f) * Muzzle), Blend(0.025f))
        .Add(Mass(0, Lip(-0.133f), 0.545f, new Vector3(0.045f, 0.028f, 0.048f) * Muzzle, -6), Blend(0.012f))
        .Add(Mass(0, Lip(-0.149f), 0.505f, new Vector3(0.034f, 0.027f, 0.032f) * Muzzle), Blend(0.016f))
        .Add(Mass(0.034f * Muzzle, Lip(-0.046f), 0.538f, new Vector3(0.026f, 0.029f, 0.037f) * Muzzle, 25), Blend(0.016f))
        .Cut(Nostril(), Blend(0.012f))
        .Add(Mass(0.059f, -0.038f, 0.162f, new(0.03f, 0.026f, 0.044f)), Blend(0.026f))
        .Add(new Ellipsoid(skeleton[HorseBone.LidRight], new Vector3(HorseEye.RadiusOf(skeleton) * 1.07f)), Blend(0.014f));

    public Form Nostril() => new Ellipsoid(
        _face.Place(0.047f * Muzzle, Lip(-0.041f), 0.553f), new Vector3(0.023f, 0.012f, 0.026f) * Muzzle * _face.Scale,
        _face.Rotation * Quaternion.Euler(0, -35, 0) * Quaternion.Euler(30, 0, 25));

    /// <summary>A leaf-shaped shell on a round stalk.</summary>
    public Form Ear()
    {
        var outer = new Chain(
            EarNode(-0.1f, 0, 0.17f), EarNode(0.2f, 0, 0.185f), EarNode(0.5f, 0, 0.23f),
            EarNode(0.78f, 0.01f, 0.165f), EarNode(1.02f, 0.05f, 0.045f, -0.05f));
        var (hollow, rim) = (EarHollow(), 0.075f * EarLength);
        return Form.Of(outer.Bounds, point => Form.Carve(outer.Distance(point), hollow.Distance(point), rim));
    }

    public Form EarHollow() => new Chain(
        EarNode(0.23f, 0.19f, 0.03f), EarNode(0.39f, 0.135f, 0.125f), EarNode(0.55f, 0.13f, 0.175f),
        EarNode(0.77f, 0.135f, 0.135f), EarNode(0.97f, 0.14f, 0.045f, -0.04f));

    /// <summary>The slot between the lips, which opens out into the mouth behind them.</summary>
    public Form Mouth() => Form.Of(Mass(0, -0.12f, 0.54f, new(0.12f)).Bounds, point =>
    {
        var spot = _face.Locate(point);
        var behind = MathF.Max(MouthCorner - spot.Z, 0) * _build.FaceLength;
        return (new Vector2(AboveMouth(spot), behind).Length() - LipGap) * _face.Scale;
    });

    /// <summary>Moves a point near the slot of the <see cref="Mouth"/> so that the lips meet.</summary>
    public Vector3 CloseLips(Vector3 point)
    {
        var spot = _face.Locate(point);
        var above = AboveMouth(spot);
        var pull = Maths.SmoothStep(0.04f, LipGap, MathF.Abs(above)) * Maths.SmoothStep(MouthCorner - 0.03f, MouthCorner, spot.Z);
        return point - _face.Direction(0, 1, 0) * (Math.Clamp(above, -LipGap, LipGap) * 0.97f * pull * _face.Scale);
    }

    private float Blend(float blend) => blend * _face.Scale;

    /// <summary>A height on the muzzle, which grows and shrinks about its middle.</summary>
    private float Lip(float y) => -0.075f + (y + 0.075f) * Muzzle;

    private ChainNode Node(float x, float y, float z, float radius, float width) =>
        new(_face.Place(x, y, z), radius * _face.Scale, width);

    private Ellipsoid Mass(float x, float y, float z, Vector3 radii, float pitch = 0) =>
        new(_face.Place(x, y, z), radii * _face.Scale, _face.Rotation * Quaternion.Euler(pitch, 0, 0));

    /// <summary>All in lengths of the ear: along it, towards its opening, and outwards.</summary>
    private ChainNode EarNode(float along, float open, float radius, float outwards = 0)
    {
        var frame = Quaternion.LookRotation(skeleton.EarAxis(HorseBone.EarRight), new Vector3(0.7f, 0, 1));
        var offset = frame * new Vector3(0, open, along) + Vector3.Right * outwards;
        return new(skeleton[HorseBone.EarRight] + offset * EarLength, radius * EarLength / MathF.Sqrt(_build.EarSize));
    }
}
