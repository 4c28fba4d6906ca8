using static Hoofwick.Art.People.PersonBone;

namespace Hoofwick.Art.People;

/// <summary>Where each joint of one build stands at rest, and the bones that are made from them.</summary>
internal sealed class PersonSkeleton
{
    /// <summary>From the neck's joint to the top of the standard head.</summary>
    public const float StandardHeadReach = 0.2f;

    private const float StandardNeckTop = 1.52f;

    /// <summary>Heads a little larger than life read as friendly, and show their faces from across the paddock.</summary>
    private const float PictureBookHead = 1.1f;

    private readonly Vector3[] _joints = new Vector3[Enum.GetValues<PersonBone>().Length];

    public PersonSkeleton(PersonBuild build)
    {
        Build = build;
        Scale = (build.Height - StandardHeadReach * build.HeadSize * PictureBookHead) / StandardNeckTop;
        HeadScale = build.HeadSize * PictureBookHead;
        HeadCenter = Place(0, StandardNeckTop, 0) + new Vector3(0, 0.075f, 0.012f) * HeadScale;
        HeadRadii = new Vector3(0.112f, 0.125f, 0.117f) * HeadScale;

        Set(Hips, 0, 0.93f, 0);
        Set(Spine, 0, 1.1f, -0.005f);
        Set(Chest, 0, 1.27f, -0.01f);
        Set(Neck, 0, 1.45f, -0.005f);
        this[Head] = Place(0, StandardNeckTop, 0);
        this[Eyes] = HeadCenter + new Vector3(0, 0.004f, HeadRadii.Z * 0.86f);
        this[Mouth] = HeadCenter + new Vector3(0, -0.074f, 0.091f) * HeadScale;
        Side(UpperArmRight, UpperArmLeft, 0.178f * build.Shoulders, 1.4f, -0.01f);
        Side(ForearmRight, ForearmLeft, 0.2f * build.Shoulders + 0.006f, 1.125f, -0.02f);
        Side(HandRight, HandLeft, 0.212f * build.Shoulders + 0.01f, 0.875f, -0.005f);
        Side(ThighRight, ThighLeft, 0.088f * build.Girth, 0.86f, 0);
        Side(ShinRight, ShinLeft, 0.09f * build.Girth, 0.47f, 0.01f);
        Side(FootRight, FootLeft, 0.094f * build.Girth, 0.085f, -0.01f);
        BindPoses = [.. _joints.Select(joint => Matrix4x4.CreateTranslation(-joint))];
    }

    public PersonBuild Build { get; }

    /// <summary>The body's size against the standard grown-up's, head apart.</summary>
    public float Scale { get; }

    public float HeadScale { get; }
    public Vector3 HeadCenter { get; }
    public Vector3 HeadRadii { get; }
    public Matrix4x4[] BindPoses { get; }

    /// <summary>From the hip's joint to the ankle's.</summary>
    public float LegLength => this[ThighRight].Y - this[FootRight].Y;

    public Vector3 this[PersonBone bone]
    {
        get => _joints[(int)bone];
        private set => _joints[(int)bone] = value;
    }

    public static PersonBone? ParentOf(PersonBone bone) => bone switch
    {
        Hips => null,
        Spine or ThighLeft or ThighRight => Hips,
        Chest => Spine,
        Neck or UpperArmLeft or UpperArmRight => Chest,
        Head => Neck,
        Eyes or Mouth => Head,
        _ => bone - 1,
    };

    public static PersonBone Opposite(PersonBone bone) => bone switch
    {
        >= UpperArmLeft and <= HandLeft => bone + 3,
        >= UpperArmRight and <= HandRight => bone - 3,
        >= ThighLeft and <= FootLeft => bone + 3,
        >= ThighRight and <= FootRight => bone - 3,
        _ => bone,
    };

    /// <summary>A point of the standard body, scaled to this one: x across by the shoulders, the rest by the body's size.</summary>
    public Vector3 Place(float x, float y, float z) => new(x * Scale, y * Scale, z * Scale);

    /// <summary>The unturned bones under a root, indexed by <see cref="PersonBone"/>.</summary>
    public Transform[] BuildBones(Transform root)
    {
        var bones = new Transform[_joints.Length];
        foreach (var bone in Enum.GetValues<PersonBone>())
        {
            var joint = bones[(int)bone] = new GameObject(bone.ToString()).Transform;
            var parent = ParentOf(bone);
            joint.SetParent(parent is { } above ? bones[(int)above] : root, keepWorldPlacement: false);
            joint.LocalPosition = this[bone] - (parent is { } from ? this[from] : Vector3.Zero);
        }

        return bones;
    }

    /// <summary>Where a bone's joint is, against its parent's.</summary>
    public Vector3 Offset(PersonBone bone) => this[bone] - (ParentOf(bone) is { } parent ? this[parent] : Vector3.Zero);

    private void Set(PersonBone bone, float x, float y, float z) => this[bone] = Place(x, y, z);

    private void Side(PersonBone right, PersonBone left, float x, float y, float z)
    {
        this[right] = new Vector3(x * Scale, y * Scale, z * Scale);
        this[left] = this[right] * new Vector3(-1, 1, 1);
    }
}
