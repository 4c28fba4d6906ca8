using Hoofwick.Art.Sculpting;

namespace Hoofwick.Art.Horses;

/// <summary>The shapes of a horse's head. The numbers are the standard head's, in its <see cref="HeadFrame"/>.</summary>
internal sealed class HeadSculpt(HorseSkeleton skeleton)
{
    /// <summary>How far down the face the lips part.</summary>
    public const float MouthCorner = 0.455f;

    /// <summary>Half the gap with which the lips are sculpted. A gap finer than the grid would come out ragged, so it is closed afterwards.</summary>
    private const float LipGap = 0.0055f;

    private readonly HeadFrame _face = skeleton.Face;
    private readonly HorseProportions _build = skeleton.Proportions;

    public float EarLength => 0.15f * _build.EarSize * _face.Scale;

    private float Muzzle => _build.MuzzleSize;

    /// <summary>How far a point of the standard head lies above the parting of the lips.</summary>
    public float AboveMouth(Vector3 spot)
    {
        var smile = Maths.InverseLerp(0.53f, MouthCorner - 0.02f, spot.Z);
        return spot.Y - (-0.075f - 0.043f * Muzzle + 0.009f * smile * smile);
    }

    public Sculpture Head() => new Sculpture()
        .Add(Mass(0, -0.076f, 0.13f, new(0.088f, float.Lerp(0.092f, 0.081f, _build.Muscle), 0.135f)), Blend(0.03f))
        .Add(new Chain(
            Node(0, -0.057f, 0.19f, 0.058f, 1.3f), Node(0, -0.057f - _build.Dish, 0.36f, 0.046f, 1.06f * Muzzle),
            Node(0, -0.056f - _build.Dish * 0.3f, 0.5f, 0.043f * Muzzle, 1)), Blend(0.03f))
        .Add(new Chain(
            Node(0, -0.143f, 0.19f, 0.088f, 0.8f), Node(0, -0.112f, 0.36f, 0.062f * Muzzle, 0.85f),
            Node(0, -0.092f, 0.5f, 0.049f * Muzzle, 0.94f)), Blend(0.025f))
        .Add(new Chain(
            Node(0.026f, -0.198f, 0.24f, 0.035f, 0.8f), Node(0.016f, Lip(-0.158f), 0.38f, 0.025f, 0.9f),
            Node(0.01f, Lip(-0.136f), 0.5f, 0.024f, 1)), Blend(0.03f), seam: 0.006f)
        .Add(Mass(0.05f, -0.153f, 0.19f, new(0.043f, 0.1f, 0.112f), -15), Blend(0.022f))
        .Add(Mass(0, Lip(-0.08f), 0.553f, new Vector3(0.057f, 0.054f, 0.056f) * Muzzle), Blend(0.025f))
        .Add(Mass(0, Lip(-0.132f), 0.543f, new Vector3(0.043f, 0.028f, 0.052f) * Muzzle, -6), Blend(0.012f))
        .Add(Mass(0, Lip(-0.15f), 0.505f, new Vector3(0.031f, 0.024f, 0.03f) * Muzzle), Blend(0.018f))
        .Add(Mass(0.034f * Muzzle, Lip(-0.047f), 0.543f, new Vector3(0.025f, 0.028f, 0.035f) * Muzzle, 25), Blend(0.016f))
        .Cut(Nostril(), Blend(0.011f))
        .Add(Mass(0.06f, -0.042f, 0.168f, new(0.03f, 0.026f, 0.044f)), Blend(0.028f))
        .Add(new Ellipsoid(skeleton[HorseBone.LidRight], new Vector3(HorseEye.RadiusOf(skeleton) * 1.07f)), Blend(0.014f));

    public Form Nostril() => new Ellipsoid(
        _face.Place(0.046f * Muzzle, Lip(-0.042f), 0.558f), new Vector3(0.023f, 0.0115f, 0.024f) * Muzzle * _face.Scale,
        _face.Rotation * Quaternion.Euler(0, -35, 0) * Quaternion.Euler(30, 0, 25));

    /// <summary>A leaf-shaped shell on a round stalk.</summary>
    public Form Ear()
    {
        var outer = new Chain(EarNode(-0.1f, 0, 0.19f), EarNode(0.2f, 0, 0.185f), EarNode(0.5f, 0, 0.215f), EarNode(0.78f, 0.01f, 0.15f),
            EarNode(1.02f, 0.06f, 0.035f, -0.05f));
        var (hollow, rim) = (EarHollow(), 0.04f * EarLength);
        return Form.Of(outer.Bounds, point => Form.Carve(outer.Distance(point), hollow.Distance(point), rim));
    }

    public Form EarHollow() =>
        new Chain(EarNode(0.2f, 0.17f, 0.04f), EarNode(0.38f, 0.11f, 0.14f), EarNode(0.56f, 0.11f, 0.185f), EarNode(0.78f, 0.115f, 0.145f),
            EarNode(0.99f, 0.13f, 0.055f, -0.04f));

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

    private ChainNode Node(float x, float y, float z, float radius, float width) => new(_face.Place(x, y, z), radius * _face.Scale, width);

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
