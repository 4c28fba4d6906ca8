using Hoofwick.Art.Modelling;
using Hoofwick.Art.Sculpting;

namespace Hoofwick.Art.People;

/// <summary>A painted shape of a person and the bones that move each of its points at rest.</summary>
internal readonly record struct SkinPart(Shape Shape, Func<Vector3, BoneBlend> Bones)
{
    public static SkinPart Rigid(Shape shape, PersonBone bone) => new(shape, _ => new BoneBlend((int)bone));

    /// <summary>
    /// Bones in a row, such as an arm's: each takes over from the one before across its joint, over a width either side of it.
    /// </summary>
    public static Func<Vector3, BoneBlend> Chain(
        PersonSkeleton skeleton, PersonBone first, params (PersonBone Bone, Vector3 Towards, float Width)[] joints) => point =>
    {
        var blend = new BoneBlend((int)first);
        foreach (var (bone, towards, width) in joints)
        {
            var joint = skeleton[bone];
            var along = Vector3.Dot(point - joint, (towards - joint).Normalized);
            blend.Cover((int)bone, Maths.SmoothStep(-width, width, along));
        }

        return blend;
    };
}
