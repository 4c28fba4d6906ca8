using Hoofwick.Art.Modelling;
using Hoofwick.Art.Sculpting;

namespace Hoofwick.Art.People;

/// <summary>
/// One person of the game: their body, clothes and ways of moving, with the mesh and the two animations that every copy
/// shares. The mesh is made in the background when the first copy is shown.
/// </summary>
internal sealed class Person
{
    public const string AtFence = "Fence";
    public const string InTalk = "Talk";

    /// <summary>How long the change from one loop to the other takes, in seconds.</summary>
    private const float ToTalk = 0.3f, FromTalk = 0.5f;

    private readonly Lazy<AnimatorController> _fence;
    private readonly Lazy<AnimatorController> _talk;
    private readonly Lazy<AnimatorController> _guide;

    /// <param name="attentive">Keeps an eye on the player at rest, as a guide does, rather than looking about.</param>
    public Person(string name, PersonBuild build, PersonLook look, bool attentive = false)
    {
        (Name, Look, Skeleton) = (name, look, new PersonSkeleton(build));
        Motion = new PersonMotion(Skeleton, look) { Attentive = attentive };
        Mesh = new SlowMesh($"Person.{name}", () => (Sculpt(), null));
        _fence = new(() => Controller(AtFence, FenceLoop()));
        _talk = new(() => Controller(InTalk, TalkLoop()));
        _guide = new(() => new AnimatorBuilder()
            .Bools(GuideFigures.TalkingParameter)
            .State(AtFence, FenceLoop()).To(InTalk, fade: ToTalk).When(GuideFigures.TalkingParameter)
            .State(InTalk, TalkLoop()).To(AtFence, fade: FromTalk).Unless(GuideFigures.TalkingParameter)
            .Build());
    }

    public string Name { get; }
    public PersonLook Look { get; }
    public PersonSkeleton Skeleton { get; }
    public PersonMotion Motion { get; }
    public SlowMesh Mesh { get; }

    /// <summary>A dormant copy whose animator plays one of the two loops by itself.</summary>
    public GameObject Build(bool talking) => Dressed(talking ? $"{Name} talking" : Name, talking ? _talk.Value : _fence.Value);

    /// <summary>
    /// A dormant copy whose animator rests as at the fence and talks while its bool <see cref="GuideFigures.TalkingParameter"/>
    /// is true, which is the game's to set.
    /// </summary>
    public GameObject BuildGuide() => Dressed(Name, _guide.Value);

    private GameObject Dressed(string name, AnimatorController controller)
    {
        var root = new GameObject(name);
        var bones = Skeleton.BuildBones(root.Transform);
        root.With(new GameObject("Body", new SkinnedMeshRenderer(null, bones, Finishes.Matte) { Reach = 0.6f }, new SlowMeshLoader(Mesh)));
        root.Add(new Animator(controller));
        return root;
    }

    private Clip FenceLoop() => Clip.Loop(PersonMotion.FenceSeconds, [.. Tracks(talking: false)]);

    private Clip TalkLoop() => Clip.Loop(PersonMotion.TalkSeconds, [.. Tracks(talking: true)]);

    private Mesh Sculpt()
    {
        var body = new PersonSculpt(Skeleton, Look);
        var head = new PersonHead(Skeleton, Look);
        return PersonMesh.Make(Name, Skeleton, [.. body.Parts(), .. head.Parts(), .. new PersonKit(body, head).Parts()]);
    }

    /// <summary>Shut, the mouth shrinks under the skin behind the smile.</summary>
    private static Vector3 MouthScale(float open) => new(0.3f + 0.7f * open, 0.05f + 0.95f * open, 0.3f + 0.7f * open);

    private static AnimatorController Controller(string state, Clip clip) => new AnimatorBuilder().State(state, clip).Build();

    /// <summary>
    /// Every bone's track asks for the same moment in a frame, so the pose is worked out once, into the run's one pose, and
    /// nothing is allocated while a person moves.
    /// </summary>
    private PersonPose Posed(bool talking, float t)
    {
        var cache = PerRun<PoseCache>.Value;
        if (cache.Person != this || cache.Talking != talking || cache.Moment != t)
        {
            (cache.Person, cache.Talking, cache.Moment) = (this, talking, t);
            if (talking)
                Motion.InTalk(t, cache.Pose);
            else
                Motion.AtFence(t, cache.Pose);
        }

        return cache.Pose;
    }

    private IEnumerable<Track> Tracks(bool talking)
    {
        Func<float, PersonPose> at = t => Posed(talking, t);
        var (hips, chest) = (Skeleton.Offset(PersonBone.Hips), Skeleton.Offset(PersonBone.Chest));
        yield return Channel.Position(nameof(PersonBone.Hips)).Follows(t => hips + at(t).Hips);
        yield return Channel.Position(nameof(PersonBone.Chest)).Follows(t => chest + Vector3.Up * at(t).Breath);
        yield return Channel.Scale(nameof(PersonBone.Eyes)).Follows(t => new Vector3(1, at(t).Eyes, 1));
        yield return Channel.Scale(nameof(PersonBone.Mouth)).Follows(t => MouthScale(at(t).Mouth));
        foreach (var bone in Enum.GetValues<PersonBone>().Except([PersonBone.Eyes, PersonBone.Mouth]))
            yield return Channel.Rotation(bone.ToString()).Follows(t => at(t)[bone]);
    }

    /// <summary>The pose last worked out in this run, and for whom, in which loop and at which moment.</summary>
    private sealed class PoseCache
    {
        public Person? Person { get; set; }
        public bool Talking { get; set; }
        public float Moment { get; set; } = float.NaN;
        public PersonPose Pose { get; } = new();
    }
}
