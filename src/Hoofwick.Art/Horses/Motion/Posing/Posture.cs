namespace Hoofwick.Art.Horses;

/// <summary>Turns a horse's bones, parents first, and remembers where each has got to in the horse's own space.</summary>
internal sealed class Posture(HorseSkeleton skeleton, IReadOnlyList<Transform> bones)
{
    private const float StandardHipHeight = 1.25f;

    private readonly Vector3[] _positions = new Vector3[HorseSkeleton.BoneCount];
    private readonly Quaternion[] _rotations = new Quaternion[HorseSkeleton.BoneCount];

    public HorseSkeleton Skeleton => skeleton;

    /// <summary>What the lengths of a <see cref="HorsePose"/> are multiplied by on this body.</summary>
    public float Size { get; } = SizeOf(skeleton);

    public static float SizeOf(HorseSkeleton skeleton) =>
        (skeleton[HorseBone.HipLeft].Y / StandardHipHeight + skeleton.Proportions.Legs) / 2;

    public Vector3 PositionOf(HorseBone bone) => _positions[(int)bone];

    public Quaternion RotationOf(HorseBone bone) => _rotations[(int)bone];

    /// <summary>Where a point of the resting horse is carried to by a bone.</summary>
    public Vector3 Carry(HorseBone bone, Vector3 restingPoint) =>
        PositionOf(bone) + RotationOf(bone) * (restingPoint - skeleton[bone]);

    /// <summary>The reverse of <see cref="Carry"/>.</summary>
    public Vector3 ToRest(HorseBone bone, Vector3 point) =>
        skeleton[bone] + Quaternion.Conjugate(RotationOf(bone)) * (point - PositionOf(bone));

    /// <summary>Turns a bone against its parent, and moves it from its resting place along the parent's axes.</summary>
    public void Turn(HorseBone bone, Quaternion rotation, Vector3 shift = default)
    {
        var (index, offset) = ((int)bone, skeleton.Offset(bone) + shift);
        (bones[index].LocalPosition, bones[index].LocalRotation) = (offset, rotation);
        (_positions[index], _rotations[index]) = HorseSkeleton.ParentOf(bone) is { } parent
            ? (PositionOf(parent) + RotationOf(parent) * offset, RotationOf(parent) * rotation)
            : (offset, rotation);
    }

    /// <summary>Gives a bone a rotation in the horse's space, whatever its parent's.</summary>
    public void Aim(HorseBone bone, Quaternion rotation) =>
        Turn(bone, Quaternion.Conjugate(RotationOf(HorseSkeleton.ParentOf(bone)!.Value)) * rotation);

    public void Scale(HorseBone bone, Vector3 scale) => bones[(int)bone].LocalScale = scale;
}
