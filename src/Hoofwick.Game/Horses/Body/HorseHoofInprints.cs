using Hoofwick.Art.Modelling;
using Hoofwick.Art.Sounds;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Horses;

/// <summary>Leaves a print and plays a sound for each hoof that a model sets down in the main scene.</summary>
public sealed class HorseHoofInprints : Component
{
    public DataContainer dataContainer = new(
        new(() => new GameObject("Hoof print")), SoundLibrary.HoofFalls, GroundMarks.PrintTrail(ThemePalette.Default));

    private SceneLoader? _sceneLoader;
    private HoffTester[] _hooves = [];
    private GameObject? _trail;

    protected override void Start()
    {
        _sceneLoader = Core.Get<SceneLoader>();
        _sceneLoader.OnPreSceneLoad += DestroyPrints;
        _sceneLoader.OnSceneLoaded += SetUp;
        SetUp(_sceneLoader.CurrentScene);
    }

    protected override void FixedStep()
    {
        foreach (var hoof in _hooves)
            hoof.Step();
    }

    protected override void OnDestroy()
    {
        DestroyPrints(null);
        _sceneLoader?.OnPreSceneLoad -= DestroyPrints;
        _sceneLoader?.OnSceneLoaded -= SetUp;
    }

    private void SetUp(Link<SceneHandle>? scene)
    {
        if (!_sceneLoader!.IsInPaddock() || Scenes.Find<SceneRoot>() is not { } root)
            return;

        var model = GameObject.Get<HorseMeshDescriptor>();
        Transform[] hooves = [model.HoofBL, model.HoofBR, model.HoofFL, model.HoofFR];
        _hooves = Array.ConvertAll(hooves, hoof => new HoffTester(dataContainer, hoof, Transform, root.Transform));

        // The prints of all four hooves are one mesh, drawn at once, in which each print follows its own object; the trail is
        // boxed print by print, so that it is drawn only while a print that has been put down is in sight.
        var prints = _hooves.SelectMany(hoof => hoof.Prints).Select(print => print.Transform).ToList();
        var renderer = RigidSkin.Renderer(dataContainer.Trail, prints, Finishes.Matte, castsShadows: false);
        _trail = new GameObject("Hoof prints", renderer).Spawn(root.Transform);
        _trail.Transform.Position = Vector3.Zero;
    }

    private void DestroyPrints(Link<SceneHandle>? nextScene)
    {
        foreach (var hoof in _hooves)
            hoof.DestroyPrints();
        _hooves = [];
        _trail?.Destroy();
        _trail = null;
    }

    /// <summary>What a hoof leaves behind, the sounds of which it makes one, and the look of all of a horse's prints.</summary>
    /// <param name="Trail">As many prints as all four pools hold, each following a bone of its own.</param>
    public sealed record DataContainer(Template InprintTemplate, IReadOnlyList<AudioClip> AudioClips, Mesh Trail);

    /// <summary>Watches one hoof, and uses its oldest print again for each new one.</summary>
    private sealed class HoffTester(DataContainer data, Transform hoof, Transform horse, Transform printRoot)
    {
        private const int NumMeshes = GroundMarks.TrailLength / 4;
        private const float TouchHeight = 0.01f;

        // A print that has never been put down is shrunk to nothing, since the trail draws every print.
        private readonly GameObject[] _printPool = [.. Enumerable.Range(0, NumMeshes).Select(_ => Unseen(data.InprintTemplate.Build(), printRoot))];

        private int _nextPrint;
        private bool _isDown = true;

        public IReadOnlyList<GameObject> Prints => _printPool;

        public void Step()
        {
            var wasDown = _isDown;
            _isDown = hoof.Position.Y <= TouchHeight;
            if (_isDown && !wasDown)
                TouchDown();
        }

        public void DestroyPrints() => Array.ForEach(_printPool, print => print.Destroy());

        private static GameObject Unseen(GameObject print, Transform printRoot)
        {
            print.Transform.LocalScale = Vector3.Zero;
            return print.Inactive().Spawn(printRoot);
        }

        private void TouchDown()
        {
            var print = _printPool[_nextPrint];
            _nextPrint = (_nextPrint + 1) % NumMeshes;
            print.Transform.Position = hoof.Position with { Y = 0 };
            print.Transform.Rotation = Quaternion.LookRotation(-horse.Forward);
            print.Transform.LocalScale = Vector3.One;
            print.SetActive(true);
            if (data.AudioClips.Count > 0)
                Core.Get<SoundManager>().PlaySound(Chance.Pick(data.AudioClips));
        }
    }
}
