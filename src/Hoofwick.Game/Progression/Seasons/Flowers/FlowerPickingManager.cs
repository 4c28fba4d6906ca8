using Hoofwick.Art.World;

namespace Hoofwick.Game.Progression;

/// <summary>
/// The hunt for flowers in the paddock. Each picked flower brings out the next garden, which the game shows off with a cut of
/// the camera, a chime and fireworks, and counts; after the last a window cheers. The flowers and gardens belong to the
/// manager, so that they outlive the scene's loads, and show only while the paddock is loaded.
/// </summary>
public sealed partial class FlowerPickingManager : Manager
{
    /// <summary>The most flowers that one number can keep track of.</summary>
    public const int MostFlowers = 32;

    /// <summary>The flower spots: flower i stands at spot i.</summary>
    public required List<Transform> flowerTransforms;

    /// <summary>The gardens, brought out in order, one for each picked flower; at least as many as the flower spots.</summary>
    public required List<Unlock> unlocks;

    public Template onScreenTextPrefab = new(CounterText);

    /// <summary>Makes the flower of a spot, given the spot's number.</summary>
    public Func<int, GameObject> flowerPrefab = PickingFlower;

    public Template fireworkPrefab = new(Fireworks.Build);
    public float finishScreenDelay = 1;
    public float showcaseDelay = 1;
    public float spawnDelay = 0.5f;
    public float showcaseDuration = 1.5f;
    public Link<WindowHandle> finishScreen = Links.Windows.FlowerPickingFinished;
    public Link<AudioClipHandle> spawnSound = Links.Sounds.FlowerReveal;

    /// <summary>Everything that stands in the paddock, to be shown only there.</summary>
    public required GameObject world;

    /// <summary>Where the counter is shown, over the scene.</summary>
    public required Transform textCanvas;

    [Inject] private readonly UserManager userManager = null!;
    [Inject] private readonly ActivityManager activityManager = null!;
    [Inject] private readonly CameraManager cameraManager = null!;
    [Inject] private readonly SoundManager soundManager = null!;
    [Inject] private readonly HUDManager hudManager = null!;
    [Inject] private readonly SceneLoader _sceneLoader = null!;

    private FlowerPickingData? data;
    private GameObject? currentOnScreenText;
    private Camera? returnToCamera;
    private bool inShowcase;

    /// <summary>True while a picked flower's garden is being shown.</summary>
    public bool InShowcase => inShowcase;

    /// <summary>The counter on show; null when none is.</summary>
    public GameObject? CurrentOnScreenText => currentOnScreenText.Exists() ? currentOnScreenText : null;

    /// <summary>The number of set bits.</summary>
    public static int CountBits(int bitField) => System.Numerics.BitOperations.PopCount((uint)bitField);

    // The saved record does not exist yet while the managers are set up, so it is taken once the data are loaded.
    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        world.SetActive(false);
        _sceneLoader.OnSceneLoaded += _ => world.SetActive(_sceneLoader.IsInPaddock());
        GlobalEventManager.Instance.OnAllDataLoaded += TakeTheRecord;
        if (userManager.UserDataLoadedInvoked)
            TakeTheRecord();
        return null;
    }

    /// <summary>Shows one picked flower's garden, and after the last one the finish window.</summary>
    public IEnumerator<Wait> OnFlowerClicked(int flowerIndex, GameObject flower)
    {
        inShowcase = true;
        data!.flowersPickedFlags |= Utilities.IndexToFlag(flowerIndex);
        var picked = CountBits(data.flowersPickedFlags & SpotsMask);
        ShowCounter($"{picked}/{flowerTransforms.Count}");
        hudManager.HideHUD();
        yield return Wait.Seconds(showcaseDelay);

        // Counted over the spots, as at set-up, so that a bit that no spot has never points past the last garden.
        flower.Destroy();
        var group = picked - 1;
        returnToCamera = cameraManager.CurrentCamera;
        foreach (var pair in unlocks[group].rewards)
        {
            cameraManager.ActivateCamera(pair.camera);
            yield return Wait.Seconds(spawnDelay);
            pair.rewardObject.SetActive(true);
            soundManager.PlaySound(spawnSound);
            foreach (var child in pair.rewardObject.Transform.Children.ToList())
                fireworkPrefab.Instantiate(child);
            yield return Wait.Seconds(showcaseDuration);
        }

        if (returnToCamera.Exists())
            cameraManager.ActivateCamera(returnToCamera);
        if (group + 1 != unlocks.Count)
        {
            hudManager.ShowHUD();
            inShowcase = false;
            yield break;
        }

        yield return Wait.Seconds(finishScreenDelay);
        currentOnScreenText?.Destroy();
        currentOnScreenText = null;
        Core.Get<WindowManager>().OpenWindow(finishScreen, closeOthers: true);
        inShowcase = false;
    }

    protected override void OnDestroy() => Singleton<GlobalEventManager>.Current?.OnAllDataLoaded -= TakeTheRecord;

    // Spots beyond the 32nd have no bit, and count as picked.
    private int SpotsMask => flowerTransforms.Count >= MostFlowers ? -1 : (1 << flowerTransforms.Count) - 1;

    /// <summary>Brings out a garden for each picked flower, counted in the order of the spots, and stands the others up to be picked.</summary>
    private void TakeTheRecord()
    {
        data = userManager.UserModel.flowerPickingData;
        unlocks.SelectMany(unlock => unlock.rewards).ToList().ForEach(pair => pair.rewardObject.SetActive(false));
        var group = 0;
        for (var i = 0; i < flowerTransforms.Count; i++)
        {
            foreach (var child in flowerTransforms[i].Children.ToList())
                child.GameObject.Destroy();
            if (i >= MostFlowers || (data.flowersPickedFlags & Utilities.IndexToFlag(i)) != 0)
                unlocks[group++].rewards.ForEach(pair => pair.rewardObject.SetActive(true));
            else
                StandUp(i);
        }
    }

    private void StandUp(int index)
    {
        var flower = flowerPrefab(index).Spawn(flowerTransforms[index]);
        var click = flower.Find<ActionOnClick>() ?? flower.Add(new ActionOnClick());
        click.OnClick += Picked;

        void Picked()
        {
            if (inShowcase || activityManager.CurrentActivity is not PaddockActivity)
                return;

            click.OnClick -= Picked;
            StartRoutine(OnFlowerClicked(index, flower));
        }
    }

    private void ShowCounter(string text)
    {
        currentOnScreenText?.Destroy();
        currentOnScreenText = onScreenTextPrefab.Instantiate(textCanvas);
        currentOnScreenText.Get<UITextAnimator>().ShowText(text);
    }

    /// <summary>The saved progress of the hunt.</summary>
    public sealed class FlowerPickingData
    {
        /// <summary>Bit i is set when flower i has been picked.</summary>
        public int flowersPickedFlags;
    }
}
