/*
 * Builds trunk, neck and legs as separate solids, each a sum of chains and ellipsoids blended into
 * one another. HorseSculpt joins trunk and neck into the torso but also keeps each leg apart,
 * because it compares distances to them when it shares out the bones. The small helpers at the end
 * turn standard measures into this horse's: fleshy parts are placed by its proportions, while
 * joints hang on the skeleton. A chain that runs from one to the other therefore still ends at the
 * joint when the proportions change.
 */
using Hoofwick.Art.Sculpting;
using static Hoofwick.Art.Horses.HorseBone;

namespace Hoofwick.Art.Horses;

/// <summary>The shapes of a horse's trunk, neck and legs. The numbers are the standard horse's, in metres.</summary>
internal sealed class TrunkSculpt(HorseSkeleton skeleton)
{
    private readonly HorseProportions _build = skeleton.Proportions;

    /// <summary>The size of the big muscles, which follow the trunk's.</summary>
    private float Flesh => (_build.Depth + _build.Length) / 2;

    /// <summary>The size of the forearm and the gaskin, half way between flesh and bone.</summary>
    private float Limb => (Flesh + _build.Bone) / 2 * float.Lerp(0.9f, 1, _build.Muscle);

    /// <summary>On short, thick legs the joints lie so close together that they must stand out less.</summary>
    private float Knobbiness => float.Lerp(0.92f, 1, Maths.InverseLerp(0.55f, 0.9f, _build.Legs / _build.Bone));

    /// <summary>
    /// The first chain is the barrel, front to back, and Belly swells only its two middle nodes.
    /// The second is the line of the back, followed by breast and hindquarters, and the last ends
    /// on the tail's own bones so that the dock meets them. The back's blend narrows with muscle:
    /// at a Flesh of 1 it is 0.05 * 2.4 + 0.045 = 0.165 without muscle and 0.095 with full muscle.
    /// </summary>
    public Sculpture Trunk() => new Sculpture()
        .Add(new Chain(
            Barrel(1.15f, 0.43f, 0.28f, 0.68f), Barrel(1.14f, 0.15f, 0.3f * _build.Belly, 0.9f),
            Barrel(1.165f, -0.12f, 0.288f * _build.Belly, 0.98f), Barrel(1.225f, -0.42f, 0.232f, 0.86f)), 0.01f)
        .Add(new Chain(
            Barrel(1.49f, 0.42f, 0.06f, 0.85f), Barrel(1.43f, 0.24f, 0.07f, 1), Barrel(1.372f, 0.03f, 0.08f, 1.4f),
            Barrel(1.38f, -0.22f, 0.085f, 1.6f), Barrel(1.405f, -0.47f, 0.095f, 1.4f), Barrel(1.345f, -0.69f, 0.08f, 1.1f)),
            Soft(0.05f) + 0.045f * Flesh)
        .Add(Mass(0.066f, 1.065f, 0.61f, new(0.078f, 0.15f, 0.115f), 20), Soft(0.06f), seam: 0.02f)
        .Add(Mass(0.1f, 1.28f, -0.55f, new(0.17f, 0.2f, 0.265f), -15), Soft(0.06f), seam: 0.035f * Flesh)
        .Add(new Chain(Barrel(1.37f, -0.62f, 0.06f, 1),
            new(Vector3.Lerp(skeleton[Tail1], skeleton[Tail2], 0.2f), 0.036f * Flesh)), 0.05f * Flesh);

    /// <summary>
    /// Three chains: the core, the crest and the underside. The last two end at places in the
    /// head's frame, so they meet the head however it is set or sized.
    /// </summary>
    public Sculpture Neck()
    {
        // Sizes pass from trunk to head by way of the throat, the mean of neck and head. OnNeck
        // multiplies its offset by NeckThickness, so callers divide by thick to follow another
        // size: with thick 1.2 and throat 1.1, 0.138 is passed as 0.1265 and placed at 0.1518,
        // which is 0.138 * 1.1.
        var (thick, head) = (_build.NeckThickness, 1.05f * _build.HeadSize);
        var throat = (thick + head) / 2;
        return new Sculpture()
            .Add(new Chain(
                OnNeck(0.05f, -0.005f, 0.228f * (thick + _build.Depth) / 2, 0.66f), OnNeck(0.38f, 0.008f, 0.186f * thick, 0.62f),
                OnNeck(0.72f, 0.008f, 0.133f * throat, 0.66f), OnNeck(0.97f, -0.005f, 0.088f * head, 0.78f)), 0.07f * Flesh)
            .Add(new Chain(
                new(_build.Place(0, 1.485f, 0.42f), 0.045f * thick), OnNeck(0.39f, 0.178f, 0.052f * thick, 0.95f),
                OnNeck(0.67f, 0.138f * throat / thick, 0.052f * thick, 0.95f),
                OnNeck(0.9f, 0.08f * head / thick, 0.046f * throat, 1),
                new(skeleton.Face.Place(0, -0.07f, 0.02f), 0.036f * head, 1.1f)), 0.07f * Flesh)
            .Add(new Chain(
                Barrel(1.16f, 0.675f, 0.07f, 1), OnNeck(0.36f, -0.142f, 0.052f * thick, 0.95f),
                OnNeck(0.66f, -0.092f * throat / thick, 0.043f * throat, 1),
                new(skeleton.Face.Place(0, -0.165f, 0.115f), 0.038f * head)), Soft(0.03f));
    }

    /// <summary>
    /// Works down from the shoulder through the upper arm and forearm to the knee. Blends narrow on
    /// the way, so muscles melt together while the knee keeps its outline. The forearm's last node
    /// hangs on the knee joint, which ties the muscles to the bones.
    /// </summary>
    public Sculpture Foreleg() => new Sculpture()
        .Add(new Chain(
            Muscle(0.06f, 1.38f, 0.42f, 0.09f, 0.6f), Muscle(0.118f, 1.25f, 0.535f, 0.125f, 0.62f),
            Muscle(0.112f, 1.12f, 0.648f, 0.082f, 0.8f)), Soft(0.05f))
        .Add(Mass(0.158f, 1.075f, 0.5f, new(0.082f, 0.17f, 0.155f), 0), Soft(0.03f))
        .Add(new Chain(
            Upper(0.152f, 0.93f, 0.525f, 0.094f, 0.72f), Upper(0.147f, 0.8f, 0.535f, 0.085f, 0.78f),
            Upper(0.13f, 0.62f, 0.525f, 0.053f, 0.86f), Bony(KneeRight, 0.03f, 0.002f, 0.041f, 0.97f)), Soft(0.028f))
        .Add(Knob(KneeRight, 0, 0.005f, new(0.048f, 0.058f, 0.047f)), 0.018f * _build.Bone)
        .Add(Knob(KneeRight, 0.02f, -0.032f, new(0.02f, 0.03f, 0.02f)), 0.02f * _build.Bone)
        .Add(LowerLeg(KneeRight, 0.032f));

    /// <summary>
    /// Works down from the thigh to the hock. The thin chain behind the lower thigh gets a narrow
    /// blend scaled by bone, so it stays a separate cord and is not swallowed by the muscle in
    /// front.
    /// </summary>
    public Sculpture HindLeg() => new Sculpture()
        .Add(new Chain(Muscle(0.145f, 1.21f, -0.565f, 0.185f, 0.6f), Muscle(0.165f, 1.02f, -0.545f, 0.165f, 0.6f)), Soft(0.04f))
        .Add(new Chain(
            Muscle(0.125f, 1.3f, -0.42f, 0.07f, 0.9f), Muscle(0.172f, 1.13f, -0.395f, 0.08f, 0.8f),
            Muscle(0.175f, 0.975f, -0.415f, 0.056f, 0.9f)), 0.07f * Flesh)
        .Add(new Chain(
            Muscle(0.08f, 1.25f, -0.71f, 0.105f, 0.9f), Muscle(0.1f, 1.07f, -0.695f, 0.092f, 0.9f),
            Upper(0.135f, 0.87f, -0.645f, 0.05f, 0.9f)), Soft(0.05f), seam: 0.015f)
        .Add(new Chain(
            Upper(0.165f, 0.94f, -0.535f, 0.12f, 0.62f), Upper(0.152f, 0.78f, -0.61f, 0.095f, 0.7f),
            Bony(HockRight, 0.05f, 0.012f, 0.046f, 0.85f)), Soft(0.03f))
        .Add(new Chain(Upper(0.14f, 0.8f, -0.68f, 0.028f, 0.9f), Bony(HockRight, 0.07f, -0.058f, 0.021f, 0.9f)),
            0.035f * _build.Bone)
        .Add(Knob(HockRight, 0, -0.005f, new(0.049f, 0.068f, 0.055f)), 0.02f * _build.Bone)
        .Add(new Chain(Bony(HockRight, 0.06f, -0.063f, 0.026f, 1), Bony(HockRight, -0.07f, -0.04f, 0.022f, 1)), 0.025f * _build.Bone)
        .Add(LowerLeg(HockRight, 0.035f));

    /// <summary>Cannon, tendon, fetlock and pastern, below a knee or a hock.</summary>
    private Sculpture LowerLeg(HorseBone top, float radius)
    {
        // Relies on the order of HorseBone: fetlock and hoof must directly follow both the knee
        // and the hock.
        var (fetlock, hoof, bone) = (top + 1, top + 2, _build.Bone);
        return new Sculpture()
            .Add(new Chain(Bony(top, -0.035f, 0.002f, radius, 1), Bony(fetlock, 0.025f, 0.008f, radius - 0.003f, 1.05f)),
                0.025f * bone)
            .Add(new Chain(Bony(top, -0.04f, -0.028f, 0.019f, 1), Bony(fetlock, 0.015f, -0.025f, 0.019f, 1)), 0.014f * bone)
            .Add(Knob(fetlock, 0, -0.003f, new(0.042f, 0.045f, 0.046f)), 0.022f * bone)
            .Add(new Chain(Bony(fetlock, -0.015f, 0.006f, 0.034f, 1), Bony(hoof, 0.016f, -0.006f, 0.04f, 1.03f)), 0.012f * bone)
            .Add(Knob(hoof, -0.001f, 0.001f, new(0.047f, 0.019f, 0.051f), -12), 0.02f * bone);
    }

    /// <summary>A blend that widens as the muscles lose their outline.</summary>
    private float Soft(float blend) => blend * Flesh * float.Lerp(2.4f, 1, _build.Muscle);

    /// <summary>Wide blends add flesh of their own, so soft muscles are made smaller and lie deeper.</summary>
    private float Tone => float.Lerp(0.88f, 1, _build.Muscle);

    /// <summary>
    /// A radius follows Depth, and dividing the width by Depth takes that out again sideways. With
    /// a radius of 0.28, a width of 0.68 and a Width of 1, the half breadth stays 0.19 however deep
    /// the trunk is.
    /// </summary>
    private ChainNode Barrel(float y, float z, float radius, float width) =>
        new(_build.Place(0, y, z), radius * _build.Depth, width * _build.Width / _build.Depth);

    /// <summary>
    /// Only the offset is scaled here; the radius must arrive already scaled.
    /// </summary>
    private ChainNode OnNeck(float along, float towardsCrest, float radius, float width) =>
        new(skeleton.AlongNeck(along, towardsCrest * _build.NeckThickness), radius, width);

    /// <summary>
    /// Tone draws the muscle towards the midline as well as shrinking it: without muscle, an x of
    /// 0.118 becomes 0.104.
    /// </summary>
    private ChainNode Muscle(float x, float y, float z, float radius, float width) =>
        new(_build.Place(x * Tone, y, z), radius * Flesh * Tone, width * _build.Width / Flesh);

    private ChainNode Upper(float x, float y, float z, float radius, float width) =>
        new(_build.Place(x, y, z), radius * Limb, width);

    /// <summary>
    /// Measured from the joint and scaled by bone alone, so it stays in place when the legs grow
    /// longer. It never shifts sideways.
    /// </summary>
    private ChainNode Bony(HorseBone joint, float up, float forward, float radius, float width) =>
        new(skeleton[joint] + new Vector3(0, up, forward) * _build.Bone, radius * _build.Bone, width);

    private Ellipsoid Mass(float x, float y, float z, Vector3 radii, float pitch) =>
        new(_build.Place(x * Tone, y, z), radii * new Vector3(_build.Width, _build.Depth, Flesh) * Tone,
            Quaternion.Euler(pitch, 0, 0));

    /// <summary>
    /// Knobbiness shrinks only the size, not the offset: with Legs at 0.55 and Bone at 1, a radius
    /// of 0.058 becomes 0.053.
    /// </summary>
    private Ellipsoid Knob(HorseBone joint, float up, float forward, Vector3 radii, float pitch = 0) =>
        new(skeleton[joint] + new Vector3(0, up, forward) * _build.Bone, radii * (_build.Bone * Knobbiness),
            Quaternion.Euler(pitch, 0, 0));
}
