using Hoofwick.Art.Sounds;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Horses;

/// <summary>Leaves a print and plays a sound for each hoof that a model sets down in the main scene.</summary>
public sealed class HorseHoofInprints : Component
{
    public DataContainer dataContainer = new(new(GroundMarks.HoofPrint(ThemePalette.Default).Build), SoundLibrary.HoofFalls);

    private SceneLoader? _sceneLoader;
    private HoffTester[] _hooves = [];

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
    }

    private void DestroyPrints(Link<SceneHandle>? nextScene)
    {
        foreach (var hoof in _hooves)
            hoof.DestroyPrints();
        _hooves = [];
    }

    /// <summary>What a hoof leaves behind, and the sounds of which it makes one.</summary>
    public sealed record DataContainer(Template InprintTemplate, IReadOnlyList<AudioClip> AudioClips);

    /// <summary>Watches one hoof, and uses its oldest print again for each new one.</summary>
    private sealed class HoffTester(DataContainer data, Transform hoof, Transform horse, Transform printRoot)
    {
        private const int NumMeshes = 10;
        private const float TouchHeight = 0.01f;

        private readonly GameObject[] _printPool =
            [.. Enumerable.Range(0, NumMeshes).Select(_ => data.InprintTemplate.Build().Inactive().Spawn(printRoot))];

        private int _nextPrint;
        private bool _isDown = true;

        public void Step()
        {
            var wasDown = _isDown;
            _isDown = hoof.Position.Y <= TouchHeight;
            if (_isDown && !wasDown)
                TouchDown();
        }

        public void DestroyPrints() => Array.ForEach(_printPool, print => print.Destroy());

        private void TouchDown()
        {
            var print = _printPool[_nextPrint];
            _nextPrint = (_nextPrint + 1) % NumMeshes;
            print.Transform.Position = hoof.Position with { Y = 0 };
            print.Transform.Rotation = Quaternion.LookRotation(-horse.Forward);
            print.SetActive(true);
            if (data.AudioClips.Count > 0)
                Core.Get<SoundManager>().PlaySound(Chance.Pick(data.AudioClips));
        }
    }
}
