namespace Hoofwick.Art.Horses;

/// <summary>
/// The axes in which a head is described, whatever its size and carriage: x to the right, y out of the forehead and z down the
/// face, from between the ears. The standard face is 0.6 long.
/// </summary>
public sealed class HeadFrame
{
    /// <summary>Where the skull ends and the part of the face begins whose length differs.</summary>
    private const float BelowEyes = 0.24f;

    private readonly float _faceLength;

    internal HeadFrame(HorseProportions proportions, Vector3 joint)
    {
        _faceLength = proportions.FaceLength;
        Scale = 1.16f * proportions.HeadSize;
        Rotation = Quaternion.Euler(proportions.HeadPitch, 0, 0);
        Origin = joint + Rotation * new Vector3(0, 0.099f, -0.037f) * Scale;
    }

    public Vector3 Origin { get; }
    public Quaternion Rotation { get; }
    public float Scale { get; }

    /// <summary>Where a point of the standard head lies on the resting horse.</summary>
    public Vector3 Place(float x, float y, float z) =>
        Origin + Rotation * new Vector3(x, y, z < BelowEyes ? z : BelowEyes + (z - BelowEyes) * _faceLength) * Scale;

    /// <summary>The reverse of <see cref="Place"/>.</summary>
    public Vector3 Locate(Vector3 point)
    {
        var local = Quaternion.Conjugate(Rotation) * (point - Origin) / Scale;
        return local.Z < BelowEyes ? local : local with { Z = BelowEyes + (local.Z - BelowEyes) / _faceLength };
    }

    public Vector3 Direction(float x, float y, float z) => Rotation * new Vector3(x, y, z).Normalized;
}
