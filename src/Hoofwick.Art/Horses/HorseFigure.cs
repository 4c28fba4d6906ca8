using Hoofwick.Art.Sculpting;
using static Hoofwick.Art.Horses.HorseBone;

namespace Hoofwick.Art.Horses;

/// <summary>
/// One horse's model, dormant and without an animator: bones, renderers, colliders, attachment points and hidden tack. It is
/// cheap to build; meshes that the process has not made yet arrive a moment after it is shown. Everything is on the default layer.
/// </summary>
public sealed class HorseFigure
{
    private readonly Transform[] _bones;
    private readonly HorseSculpt _sculpt;

    /// <summary>Builds the model without a coat, which its materials take as their main texture.</summary>
    public HorseFigure(Breed breed, HorseAge age)
    {
        var meshes = HorseMeshes.Of(breed, age);
        (_sculpt, Skeleton) = (meshes.Sculpt, meshes.Sculpt.Skeleton);
        Root = new GameObject($"{breed} {age}");
        _bones = Skeleton.BuildBones(Root.Transform);
        Body = Skin("Body", meshes.Body, HorseMaterials.Body());
        Hair = Skin("Hair", meshes.Hair, HorseMaterials.Hair());
        Hair.ShadowIsDetail = true;
        Bridle = Tack("Bridle", meshes.Bridle, TackMaterials.BrownLeather);
        Saddles = [.. Enum.GetValues<SaddleStyle>().Select(style =>
            Tack($"{style} Saddle", meshes.Saddles[style], TackMaterials.BrownLeather))];
        Blankets = [.. Enum.GetValues<BlanketStyle>().Select(style =>
            Tack($"{style} Blanket", meshes.Blankets[style], TackMaterials.BlueQuilt))];

        var (face, build) = (Skeleton.Face, Skeleton.Proportions);
        BodyCollider = Point("Body Collider", null, Vector3.Zero).GameObject.Add(new MeshCollider { Skin = Body });
        HeadCollider = Capsule("Head Collider", HorseBone.Head, face.Place(0, -0.11f, 0.12f), face.Place(0, -0.1f, 0.44f),
            0.145f * face.Scale);
        PettingMuzzle = Capsule("PettingMuzzle", HorseBone.Head, face.Place(0, -0.09f, 0.24f), face.Place(0, -0.09f, 0.54f),
            0.16f * face.Scale);
        PettingNeck =
            Capsule("PettingNeck", Neck2, Skeleton.AlongNeck(0.25f), Skeleton.AlongNeck(0.7f), 0.21f * build.NeckThickness);
        TreatMouth = Point("TreatMouth", HorseBone.Head, face.Place(0, -0.11f, 0.56f))
            .GameObject.Add(new BoxCollider(new Vector3(0.16f * face.Scale)));

        Head = Point("Head Point", HorseBone.Head, face.Place(0, 0, 0.2f));
        RopeTarget = Point("Rope Target", HorseBone.Head, Horses.Bridle.RopeRing(_sculpt));
        EatingPoint = Point("Eating Point", null, Skeleton.EatingPoint);
        DrinkingPoint = Point("Drinking Point", null, Skeleton.DrinkingPoint);
        SaddlePoint = Point("Saddle Point", Back, _sculpt.SeatOfSaddle);
        Zzz = Point("Zzz", HorseBone.Head, Skeleton[EarRight] with { X = 0 } + Vector3.Up * (0.2f * face.Scale));
        (HoofFL, HoofFR, HoofBL, HoofBR) = (Sole(ForeHoofLeft), Sole(ForeHoofRight), Sole(HindHoofLeft), Sole(HindHoofRight));
        (HeadBowRight, HeadBowLeft) = (HeadBow("Head Bow Right", 1), HeadBow("Head Bow Left", -1));
        HeadTop = Mount("Head Top", HorseBone.Head, face.Place(0, 0.012f, 0.045f), Quaternion.Euler(12, 0, 0),
            Skeleton.Proportions.HeadSize);
        TailBow = TailMount();
    }

    /// <summary>Builds the model in a coat, and with only the first material of each renderer.</summary>
    public HorseFigure(HorseCoat coat, HorseAge age)
        : this(coat.Breed, age)
    {
        (Body.Materials, Hair.Materials) = ([Body.Material], [Hair.Material]);
        Body.Material.MainTexture = Hair.Material.MainTexture = coat.TextureAt(age);
    }

    public GameObject Root { get; }
    public HorseSkeleton Skeleton { get; }

    /// <summary>Indexed by <see cref="HorseBone"/>.</summary>
    public IReadOnlyList<Transform> Bones => _bones;

    /// <summary>With its own <see cref="HorseMaterials.Body"/>.</summary>
    public SkinnedMeshRenderer Body { get; }

    /// <summary>Mane, forelock, tail and feathers, with their own <see cref="HorseMaterials.Hair"/>.</summary>
    public SkinnedMeshRenderer Hair { get; }

    /// <summary>Its object is inactive, like those of the saddles and the blankets.</summary>
    public SkinnedMeshRenderer Bridle { get; }

    /// <summary>
    /// Indexed by <see cref="SaddleStyle"/>, and named like "Western Saddle". They take any of the <see cref="TackMaterials"/>.
    /// </summary>
    public IReadOnlyList<SkinnedMeshRenderer> Saddles { get; }

    /// <summary>Indexed by <see cref="BlanketStyle"/>, and named like "Rug Blanket".</summary>
    public IReadOnlyList<SkinnedMeshRenderer> Blankets { get; }

    /// <summary>The posed body itself. A hit's UV is the place on its mask.</summary>
    public MeshCollider BodyCollider { get; }

    /// <summary>Encloses the head, so that a ray meets it before the body's collider.</summary>
    public Collider HeadCollider { get; }

    /// <summary>Encloses the front of the <see cref="HeadCollider"/>, so the two belong on different layers.</summary>
    public Collider PettingMuzzle { get; }

    public Collider PettingNeck { get; }
    public BoxCollider TreatMouth { get; }

    /// <summary>On the forehead.</summary>
    public Transform Head { get; }

    /// <summary>Under the chin, at the bridle's noseband.</summary>
    public Transform RopeTarget { get; }

    public Transform EatingPoint { get; }
    public Transform DrinkingPoint { get; }

    /// <summary>On the skin of the back, under the middle of a saddle.</summary>
    public Transform SaddlePoint { get; }

    public Transform Zzz { get; }

    /// <summary>The toe of a hoof, which is the last of it to leave the ground.</summary>
    public Transform HoofFL { get; }

    public Transform HoofFR { get; }
    public Transform HoofBL { get; }
    public Transform HoofBR { get; }

    /// <summary>
    /// On the mane behind an ear, with z away from the horse and y up. Like all mounts, it is scaled to the horse's size.
    /// </summary>
    public Transform HeadBowRight { get; }

    public Transform HeadBowLeft { get; }

    /// <summary>On the forelock between the ears, with z forwards and y up.</summary>
    public Transform HeadTop { get; }

    /// <summary>On the hair near the top of the tail, with z away from it and y towards its root.</summary>
    public Transform TailBow { get; }

    public Transform this[HorseBone bone] => _bones[(int)bone];

    private SkinnedMeshRenderer Skin(string name, SlowMesh mesh, params Material[] materials)
    {
        Root.With(new GameObject(name, new SkinnedMeshRenderer(null, _bones, materials).Keep(out var renderer),
            new SlowMeshLoader(mesh)));
        return renderer;
    }

    private SkinnedMeshRenderer Tack(string name, SlowMesh mesh, Material material)
    {
        var renderer = Skin(name, mesh, material);
        renderer.GameObject.SetActive(false);
        return renderer;
    }

    /// <summary>An empty object at a place of the resting horse, which follows a bone or else the root.</summary>
    private Transform Point(string name, HorseBone? bone, Vector3 place)
    {
        var point = new GameObject(name).At(bone is null ? place : place - Skeleton[bone.Value]).Transform;
        point.SetParent(bone is null ? Root.Transform : this[bone.Value], keepWorldPlacement: false);
        return point;
    }

    private Transform Mount(string name, HorseBone bone, Vector3 place, Quaternion rotation, float scale)
    {
        var mount = Point(name, bone, place);
        (mount.LocalRotation, mount.LocalScale) = (rotation, new(scale));
        return mount;
    }

    private Transform Sole(HorseBone hoof) => Point($"{hoof} Toe", hoof, Skeleton.Toe(hoof));

    private Transform HeadBow(string name, int side)
    {
        var face = Skeleton.Face;
        var outwards = new Vector3(side, 0.35f, 0.1f).Normalized;
        var style = HairStyle.Of(Skeleton.Breed, Skeleton.Age);
        var cover = style.Upright ? 0.008f : 0.012f + 0.02f * style.Fullness;
        var place = _sculpt.Earless.Exit(face.Place(0, -0.115f, 0.005f), outwards) + outwards * cover;
        return Mount(name, HorseBone.Head, place, Quaternion.LookRotation(outwards), Skeleton.Proportions.HeadSize);
    }

    private Transform TailMount()
    {
        var size = MathF.Sqrt(Skeleton.Proportions.Width * Skeleton.Proportions.Depth);
        var (upper, lower) = (Skeleton[Tail2], Skeleton[Tail3]);
        var outwards = Vector3.Cross(Vector3.Right, lower - upper).Normalized;
        var girth = size * (0.078f + 0.037f * HairStyle.Of(Skeleton.Breed, Skeleton.Age).Fullness);
        var place = (upper + lower) / 2 + outwards * girth;
        return Mount("Tail Bow", Tail2, place, Quaternion.LookRotation(outwards, upper - lower), size);
    }

    private CapsuleCollider Capsule(string name, HorseBone bone, Vector3 from, Vector3 to, float radius) =>
        Point(name, bone, (from + to) / 2).GameObject.Add(new CapsuleCollider((from - to) / 2, (to - from) / 2, radius));
}
