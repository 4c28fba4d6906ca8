using Hoofwick.Art.Sounds;

namespace Hoofwick.Game.Progression;

/// <summary>
/// The spring egg hunt in the paddock. One egg at a time lies at the next of a fixed row of spots; a tap breaks it and counts
/// it, and every <see cref="eggsPerReward"/> eggs bring out the next keepsake, which then stays for good.
/// </summary>
public sealed partial class EasterActivityController : Component
{
    /// <summary>How far into the paddock a tap looks for an egg.</summary>
    private const float TapReach = 100;

    public LayerMask eggLayer = LayerMask.Of(LayerMasks.Eggs);

    /// <summary>The spots, in the order of the hunt: at least <see cref="eggsPerReward"/> × <see cref="numberOfRewards"/>.</summary>
    public required List<Transform> eggTransforms;

    /// <summary>The keepsakes, in the order in which they are earned: <see cref="numberOfRewards"/> of them.</summary>
    public required List<GameObject> rewards;

    /// <summary>Makes the egg of a spot, given the spot's place in the row, after which it is painted.</summary>
    public Func<int, GameObject> eggPrefab = Egg.Build;

    /// <summary>The counter's panel, whose child text shows how many eggs of the keepsake have been found.</summary>
    public required RectTransform textParentRect;

    /// <summary>How far down the panel has come over its slide, from 0 to 1, as a share of its height.</summary>
    public Curve fadeCurve = new((0, 0), (0.12f, 1), (0.82f, 1), (1, 0));

    public float animationDuration = 2.6f;
    public AudioClip? audioClip = SoundLibrary.EggHuntRewardClip;
    public DateTime startDate = new(2019, 4, 12);
    public int eggsPerReward = 5;
    public int numberOfRewards = 7;

    private Egg? activeEgg;
    private float fadeStartTime;
    private TemporaryActivitiesModel? activitiesModel;

    public DateTime StartDate => startDate;

    /// <summary>The egg that waits to be found; null when none does.</summary>
    public Egg? ActiveEgg => activeEgg.Exists() ? activeEgg : null;

    /// <summary>Shows the keepsakes earned so far, and lays the egg that waits to be found, unless one lies there already.</summary>
    public void Setup()
    {
        var users = Core.Get<UserManager>();
        if (!users.HasUserModel)
            return;

        activitiesModel = users.UserModel.basicUserData.temporaryActivitiesModel;
        for (var i = 0; i < Math.Min(activitiesModel.easter2019RewardsFinished, rewards.Count); i++)
            rewards[i].SetActive(true);
        if (activitiesModel.easter2019RewardsFinished >= numberOfRewards)
            return;

        if (Core.Get<TimeManager>().Now.Date >= startDate.Date || activitiesModel.easter2019LatestEggFoundIndex > 0)
            PlaceEgg();
    }

    /// <summary>Breaks the egg that waits, counts it and, at the last egg of a keepsake, brings that out.</summary>
    public void EggClicked()
    {
        if (activitiesModel is null || ActiveEgg is not { } egg)
            return;

        egg.EggClicked();
        activeEgg = null;
        activitiesModel.easter2019LatestEggFoundIndex++;
        ShowCounter($"{activitiesModel.easter2019LatestEggFoundIndex}/{eggsPerReward}");
        if (activitiesModel.easter2019LatestEggFoundIndex == eggsPerReward)
        {
            // Switched on before the count rises, so that the keepsake knows it is being earned now and sparkles.
            rewards[activitiesModel.easter2019RewardsFinished].SetActive(true);
            Core.Get<SoundManager>().PlaySound(audioClip);
            activitiesModel.easter2019RewardsFinished++;
            activitiesModel.easter2019LatestEggFoundIndex = 0;
        }

        if (activitiesModel.easter2019RewardsFinished < numberOfRewards)
            PlaceEgg();
        Core.Get<UserManager>().SaveUserData(async: true);
    }

    protected override void OnEnable()
    {
        // It waits just above the top edge of the screen, from which it slides down.
        (textParentRect.Pivot, textParentRect.AnchoredPosition) = (new(0.5f, 0), Vector2.Zero);
        App.OnFocusChanged += OnFocusChanged;
        Setup();
    }

    protected override void OnDisable() => App.OnFocusChanged -= OnFocusChanged;

    protected override void Step()
    {
        if (IsTappingTheEgg())
            EggClicked();
        CounterSlide.Step(textParentRect, fadeCurve, animationDuration, ref fadeStartTime);
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            Setup();
    }

    private void PlaceEgg()
    {
        var index = activitiesModel!.easter2019LatestEggFoundIndex + eggsPerReward * activitiesModel.easter2019RewardsFinished;
        if (index < 0 || index >= eggTransforms.Count)
        {
            Log.Warning($"[EasterActivityController] The saved hunt points at egg {index + 1} of {eggTransforms.Count}.");
            return;
        }

        var spot = eggTransforms[index];
        if (spot.Children.Count > 0)
            return;

        var egg = eggPrefab(index);
        egg.Spawn(spot);
        activeEgg = egg.Get<Egg>();
    }

    private bool IsTappingTheEgg()
    {
        if (!Input.WasPressed() || ActiveEgg is null || Core.Get<InputManager>().TouchingUI || Core.Get<WindowManager>().WindowCount != 0
            || Core.Get<CameraManager>().CurrentCamera is not { } camera || Core.Get<ActivityManager>().CurrentActivity is not PaddockActivity)
            return false;

        return Rays.Cast(camera.ScreenToRay(Input.PointerPosition), out _, TapReach, eggLayer);
    }

    private void ShowCounter(string text)
    {
        if (textParentRect.GameObject.FindInChildren<Label>() is { } label)
            label.Text = text;
        fadeStartTime = Time.Elapsed;
    }
}
