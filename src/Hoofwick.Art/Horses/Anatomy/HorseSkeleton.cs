using static Hoofwick.Art.Horses.HorseBone;

namespace Hoofwick.Art.Horses;

/// <summary>
/// The joints and landmarks of one breed at one age, standing square on y = 0 and facing +z. Positions are in that space.
/// </summary>
public sealed class HorseSkeleton
{
    public const int BoneCount = (int)HindHoofRight + 1;

    private const float JawTravel = 11;
    private const float LidTravel = 56;

    private static readonly HorseSkeleton[] Shared =
        [.. Enum.GetValues<Breed>().SelectMany(breed => Enum.GetValues<HorseAge>().Select(age => new HorseSkeleton(breed, age)))];

    private readonly Vector3[] _joints = new Vector3[BoneCount];

    private HorseSkeleton(Breed breed, HorseAge age)
    {
        (Breed, Age, Proportions) = (breed, age, HorseProportions.Of(breed, age));
        PlaceTrunk();
        Face = new HeadFrame(Proportions, this[Head]);
        PlaceHead();
        PlaceTail();
        PlaceLegs();
    }

    public Breed Breed { get; }
    public HorseAge Age { get; }
    public HorseProportions Proportions { get; }
    public HeadFrame Face { get; }

    /// <summary>The front of the lips, which moves with <see cref="Head"/>.</summary>
    public Vector3 Muzzle => Face.Place(0, -0.105f, 0.6f);

    /// <summary>Where the muzzle is while the horse eats: just above the ground, ahead of the forefeet.</summary>
    public Vector3 EatingPoint => new(0, 0.12f, this[Neck1].Z + 0.78f * Proportions.NeckLength);

    /// <summary>Where the muzzle is while the horse drinks: at the water in a bucket.</summary>
    public Vector3 DrinkingPoint => new(0, 0.26f, this[Neck1].Z + 0.88f * Proportions.NeckLength);

    /// <summary>The end of the tail's hair, which moves with <see cref="Tail5"/>.</summary>
    public Vector3 TailTip { get; private set; }

    /// <summary>The joint about which a bone turns, at rest.</summary>
    public Vector3 this[HorseBone bone]
    {
        get => _joints[(int)bone];
        private set => _joints[(int)bone] = value;
    }

    public static HorseSkeleton Of(Breed breed, HorseAge age) => Shared[(int)breed * 2 + (int)age];

    /// <summary>Null for the root.</summary>
    public static HorseBone? ParentOf(HorseBone bone) => bone switch
    {
        Chest => null,
        Ribs => Back,
        Neck1 or ScapulaLeft or ScapulaRight => Chest,
        >= Jaw and <= Forelock => Head,
        >= ManeLeft1 and <= ManeLeft4 => Neck1 + (bone - ManeLeft1),
        >= ManeRight1 and <= ManeRight4 => Neck1 + (bone - ManeRight1),
        Tail1 or HipLeft or HipRight => Pelvis,
        _ => bone - 1,
    };

    /// <summary>The same bone on the other side; a bone of the midline is its own.</summary>
    public static HorseBone Opposite(HorseBone bone) => bone switch
    {
        EarLeft or LidLeft => bone + 1,
        EarRight or LidRight => bone - 1,
        >= ManeLeft1 and <= ManeLeft4 => ManeRight1 + (bone - ManeLeft1),
        >= ManeRight1 and <= ManeRight4 => ManeLeft1 + (bone - ManeRight1),
        >= ScapulaLeft and <= ForeHoofLeft => ScapulaRight + (bone - ScapulaLeft),
        >= ScapulaRight and <= ForeHoofRight => ScapulaLeft + (bone - ScapulaRight),
        >= HipLeft and <= HindHoofLeft => HipRight + (bone - HipLeft),
        >= HipRight => HipLeft + (bone - HipRight),
        _ => bone,
    };

    /// <summary>The local rotation of <see cref="Jaw"/>, from 0 (shut) to 1 (wide enough for an apple).</summary>
    public static Quaternion OpenJaw(float amount) => Quaternion.Euler(JawTravel * amount, 0, 0);

    /// <summary>The local rotation of a lid, from 0 (open) to 1 (shut). Down to -0.2 widens the eye in alarm.</summary>
    public Quaternion CloseLid(HorseBone lid, float amount) =>
        Quaternion.AngleAxis(LidTravel * amount, Vector3.Cross(EyeUp(lid), Gaze(lid)));

    /// <summary>The local rotation of an ear, which at rest is pricked forwards.</summary>
    /// <param name="swivel">Degrees by which its opening turns outwards and then back, up to about 120.</param>
    /// <param name="flatten">Degrees by which it is laid back, up to about 60.</param>
    public Quaternion TurnEar(HorseBone ear, float swivel, float flatten) =>
        Quaternion.Euler(-flatten, 0, 0) * Quaternion.AngleAxis(swivel * MathF.Sign(this[ear].X), EarAxis(ear));

    /// <summary>A bone's local position at rest.</summary>
    public Vector3 Offset(HorseBone bone) => ParentOf(bone) is { } parent ? this[bone] - this[parent] : this[bone];

    /// <summary>The front edge of a hoof bone's sole, on the ground.</summary>
    public Vector3 Toe(HorseBone hoof) => this[hoof] with { Y = 0 } + Vector3.Forward * (0.093f * Proportions.Bone);

    /// <summary>The back edge of a hoof bone's sole, on the ground.</summary>
    public Vector3 Heel(HorseBone hoof) => this[hoof] with { Y = 0 } - Vector3.Forward * (0.039f * Proportions.Bone);

    /// <summary>Makes a dormant object for each bone, named and indexed as <see cref="HorseBone"/>, at rest below a root.</summary>
    public Transform[] BuildBones(Transform root)
    {
        var bones = new Transform[BoneCount];
        foreach (var bone in Enum.GetValues<HorseBone>())
        {
            var joint = bones[(int)bone] = new GameObject(bone.ToString()).Transform;
            joint.SetParent(ParentOf(bone) is { } parent ? bones[(int)parent] : root, keepWorldPlacement: false);
            joint.LocalPosition = Offset(bone);
        }

        return bones;
    }

    /// <summary>The direction in which the eye under a lid looks.</summary>
    internal Vector3 Gaze(HorseBone lid) => Face.Direction(0.86f * MathF.Sign(this[lid].X), 0.33f, 0.38f);

    /// <summary>From the middle of an eye towards its upper lid.</summary>
    internal Vector3 EyeUp(HorseBone lid)
    {
        var (gaze, up) = (Gaze(lid), Face.Direction(0, 0.7f, -0.7f));
        return (up - gaze * Vector3.Dot(up, gaze)).Normalized;
    }

    /// <summary>From the root of an ear to its tip.</summary>
    internal Vector3 EarAxis(HorseBone ear) => Face.Direction(0.27f * MathF.Sign(this[ear].X), 0.74f, -0.62f);

    /// <summary>A point on the line of the neck, from its base (0) to the head's joint (1), moved towards the crest.</summary>
    internal Vector3 AlongNeck(float along, float towardsCrest = 0)
    {
        var frame = Quaternion.Euler(-Proportions.NeckAngle, 0, 0);
        var bow = (Proportions.NeckArch + 0.02f * Proportions.NeckLength) * 4 * along * (1 - along);
        return Proportions.Place(0, 1.24f, 0.52f)
            + frame * new Vector3(0, bow + towardsCrest, along * 0.863f * Proportions.NeckLength);
    }

    private void PlaceTrunk()
    {
        this[Chest] = Proportions.Place(0, 1.28f, 0.25f);
        this[Back] = Proportions.Place(0, 1.32f, 0.05f);
        this[Loin] = Proportions.Place(0, 1.35f, -0.17f);
        this[Pelvis] = Proportions.Place(0, 1.38f, -0.38f);
        this[Ribs] = Proportions.Place(0, 1.2f, -0.02f);
        ReadOnlySpan<float> joints = [0, 0.3f, 0.58f, 0.81f];
        for (var i = 0; i < joints.Length; i++)
        {
            this[Neck1 + i] = AlongNeck(joints[i]);
            SetPair(ManeRight1 + i, AlongNeck(joints[i] + 0.12f) with { X = 0.12f * Proportions.NeckThickness });
        }

        this[Head] = AlongNeck(1);
    }

    private void PlaceHead()
    {
        this[Jaw] = Face.Place(0, -0.115f, 0.2f);
        this[Forelock] = Face.Place(0, 0.02f, 0.2f);
        SetPair(EarRight, Face.Place(0.052f, -0.05f, 0.054f));
        SetPair(LidRight, Face.Place(0.099f - 0.039f * Proportions.EyeSize, -0.06f, 0.188f));
    }

    private void PlaceTail()
    {
        var joint = Proportions.Place(0, 1.39f, -0.73f);
        var length = joint.Y * Proportions.TailLength * (1.08f + 0.3f * Proportions.TailCarriage);
        ReadOnlySpan<(float Share, float Hanging, float Carried)> links =
            [(0.13f, 22, -34), (0.16f, 62, 12), (0.21f, 84, 60), (0.25f, 90, 82), (0.25f, 91, 88)];
        for (var i = 0; i < links.Length; i++)
        {
            this[Tail1 + i] = joint;
            var droop = float.Lerp(links[i].Hanging, links[i].Carried, Proportions.TailCarriage);
            joint += Quaternion.Euler(-droop, 0, 0) * -Vector3.Forward * (length * links[i].Share);
        }

        TailTip = joint;
    }

    private void PlaceLegs()
    {
        var (body, bone) = (Proportions, Proportions.Bone);
        SetPair(ScapulaRight, body.Place(0.07f, 1.42f, 0.42f));
        SetPair(ShoulderRight, body.Place(0.14f, 1.11f, 0.68f));
        SetPair(ElbowRight, body.Place(0.155f, 0.9f, 0.51f));
        SetPair(KneeRight, body.Place(0.125f, 0.455f, 0.52f));
        SetPair(ForeFetlockRight, body.Place(0.12f, 0, 0.513f) with { Y = FetlockHeight });
        SetPair(ForeHoofRight, this[ForeFetlockRight] with { Y = 0.065f * bone } + Vector3.Forward * (0.042f * bone));
        SetPair(HipRight, body.Place(0.15f, 1.25f, -0.56f));
        SetPair(StifleRight, body.Place(0.18f, 0.94f, -0.43f));
        SetPair(HockRight, body.Place(0.125f, 0.54f, -0.715f));
        SetPair(HindFetlockRight, body.Place(0.125f, 0, -0.725f) with { Y = FetlockHeight });
        SetPair(HindHoofRight, this[HindFetlockRight] with { Y = 0.065f * bone } + Vector3.Forward * (0.037f * bone));
    }

    private float FetlockHeight => 0.08f * Proportions.Bone + 0.078f * MathF.Sqrt(Proportions.Legs * Proportions.Bone);

    private void SetPair(HorseBone right, Vector3 joint)
    {
        this[right] = joint;
        this[Opposite(right)] = joint with { X = -joint.X };
    }
}
