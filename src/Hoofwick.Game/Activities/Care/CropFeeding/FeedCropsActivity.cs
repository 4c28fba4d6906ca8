using Hoofwick.Art.Care;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Activities;

/// <summary>
/// The crop-feeding quest: the player picks a treat out of the basket and holds it to the horse's mouth. A crop that the breed likes
/// is eaten and fills a bar of the horse: the experience of a rested horse, which finishes the quest, or the energy of a tired one,
/// which once a day wakes it for one more level. Any other is snorted at.
/// </summary>
public sealed partial class FeedCropsActivity : TaskActivity
{
    /// <summary>How fast the sleep marker drifts after the ear, in metres a second.</summary>
    public const float TEXT_FOLLOW_SPEED = 0.15f;

    /// <summary>From this level on a horse is grown, and its ear is higher.</summary>
    private const int AdultLevel = 6;

    /// <summary>A bar counts as full from here, so that sums of shares that fall just short still fill it.</summary>
    private const float FullBar = 0.99f;

    private const float CrumbSeconds = 5.84f;
    private const float CrumbsPerSecond = 12;
    private const float FinishWaitSeconds = 1.5f;

    private const float SleepMarkerPixels = 160;
    private const float SleepMarkerWidth = 0.32f;
    private const float BasketYaw = 30;

    /// <summary>How much nearer to the eye than the horse's eating spot the basket stands, for the tallest horse, in metres.</summary>
    private const float BasketNearness = 0.8f;

    // The basket grows with the horse, so that its treats keep a size on the screen that a hand can pick up.
    private const float TallestBasket = 1.35f;
    private const float SmallestStage = 0.55f;

    /// <summary>The spot where the horse is groomed, with the horse turned a little towards the eye, to look at the basket and the player.</summary>
    private static readonly Stage Place = PaddockLayout.Yard with { Spot = PaddockLayout.Yard.Spot with { Yaw = -40 } };

    /// <summary>Where on the screen the middle between the head and the basket is.</summary>
    private static readonly Vector2 FrameMiddle = new(0.42f, 0.54f);

    // Where the ear of a young and a grown horse is, from the spot under the muzzle, about: the marker drifts the rest of the way.
    private static readonly Vector3 FoalEar = new(0, 1.3f, -0.1f);
    private static readonly Vector3 HorseEar = new(0, 2, -0.15f);

    private static readonly LayerMask Props = LayerMask.Of(LayerMasks.Props);

    public required CareStage stage;
    public Template carrotCrumbPrefab = new(() => FeedingBasket.Crumbs.Build(CrumbsPerSecond).With(new ParticleEffect()));
    public required Transform basketTransform;
    public required Transform horseTransform;
    public required GameObject sleepingAnimationObject;
    public required GameObject sleepingYoungStartPos;
    public required GameObject sleepingAdultStartPos;
    public int heartsOnFeed = 1;
    public float eatTime = 3;
    public float refuseDelay = 3;
    public int[] expPerLevel = [7, 7, 9, 9, 9, 11, 11, 11, 13, 13];
    public int[] tirednessPerLevel = [7, 7, 9, 9, 9, 11, 11, 11, 13, 13];
    [TextKey] public string reimburseLocaKey = "snack_pack_reimbursed";
    [TextKey] public string reimburseTitleLocaKey = "snack_pack_reimbursed_header";
    public Link<ShopItemAsset> horseSnackShopItemAsset = Links.ShopItems.SnackPack;
    public List<CropType> reimburseCropsList = [CropType.Apple, CropType.Carrot, CropType.Sugar];

    [Inject] private readonly AssetManager _assetManager = null!;
    [Inject] private readonly RewardManager _rewardManager = null!;
    [Inject] private readonly HUDManager _hudManager = null!;
    [Inject] private readonly PurchasingManager _purchasingManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly ShopManager _shopManager = null!;
    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly SoundManager _soundManager = null!;

    private readonly List<GameObject> _crumbObjects = [];
    private GameObject? _basketObject;
    private GameObject? _draggedObject;
    private Vector3 _startPosition;
    private UserInventory _inventory = null!;
    private Horse _horse = null!;
    private Link<CropItem> _currentCropItem = new();
    private GameObject? _activeButtonObject;
    private GameObject? _horseEarAnchor;
    private FeedCropsHUD? _myHud;
    private float _maxExp = 5;
    private float _maxTiredness = 10;
    private float _lastRefuseTime;
    private float _eatTimer;
    private bool _finishMinigame;
    private bool _hasEaten;

    /// <summary>The crop in the basket.</summary>
    public Link<CropItem> CurrentCropItem => _currentCropItem;

    /// <summary>How many of a crop's experience a horse of this level needs to fill the bar.</summary>
    public float MaxExp => _maxExp;

    public float MaxTiredness => _maxTiredness;

    /// <summary>Shows the first drag of a visit, from the basket to the mouth, while the basket holds a crop that the horse likes.</summary>
    public override DragHint? Hint =>
        IsRunning && !_hasEaten && !_finishMinigame && _draggedObject is null && Likes(_currentCropItem) && FirstTreat() is { } treat
            ? new(treat.Transform.Position, Mouth.Transform.Position)
            : null;

    protected override IReadOnlyList<TaskEvent> TaskEvents => [TaskEvent.PlayFeedCropsActivity, TaskEvent.TreatHorse];

    /// <summary>A full energy bar ends the quest without success, and counts for the day's tasks all the same.</summary>
    protected override bool CountsFailure => true;

    private Collider Mouth => _horse.View.MeshDescriptor.Figure.TreatMouth;

    /// <summary>Builds the activity on the stage where the horse is groomed, with the basket on the ground before it.</summary>
    public static GameObject Build()
    {
        var marker = Ui.WorldCanvas(
                "Sleep marker",
                new(SleepMarkerPixels),
                SleepMarkerWidth,
                Icon(Icons.Sleeping, SleepMarkerPixels).CenteredOn(Anchor.Center).With(new Throbbing { Swell = 0.12f }))
            .ClickThrough()
            .Inactive();
        var set = CareStage.Build(
            Place,
            out var stage,
            new GameObject("Basket").Turned(BasketYaw).Keep(out var basket),
            new GameObject("Foal's ear").At(FoalEar).Keep(out var young),
            new GameObject("Horse's ear").At(HorseEar).Keep(out var adult));
        return new GameObject("FeedCrops", set, marker, new FeedCropsActivity
        {
            activityReference = Links.Activities.FeedCrops,
            activityCamera = stage.Camera,
            hud = Links.Huds.FeedCrops,
            tutorial = Links.Tutorials.FeedCrops,
            stage = stage,
            basketTransform = basket.Transform,
            horseTransform = stage.HorseTransform,
            sleepingAnimationObject = marker,
            sleepingYoungStartPos = young,
            sleepingAdultStartPos = adult,
        }).Inactive();
    }

    public static GameObject Tutorial() =>
        CaptionTutorial.Build(Icons.FeedCrops, "tutorial_feed_crops").Tagged(ObjectTags.FeedCropsTutorial);

    /// <summary>Makes the crop the one in the basket, and fills the basket with it.</summary>
    public void SetCropItem(Link<CropItem> cropItem)
    {
        _currentCropItem = cropItem;
        UpdateBasket();
    }

    public void UpdateBasket()
    {
        ClearCrops();
        SpawnCrops();
    }

    /// <summary>Names the crop button whose amount is kept up to date as the horse eats.</summary>
    public void SetActiveButton(GameObject button) => _activeButtonObject = button;

    /// <summary>Whether the HUD of this activity is open, which is then kept.</summary>
    public bool FindHUD()
    {
        _myHud = _hudManager.ActivityHud as FeedCropsHUD;
        return _myHud.Exists();
    }

    /// <summary>Hides the ways out while the quest finishes by itself.</summary>
    public void DisableUiButtons()
    {
        if (FindHUD())
            _myHud!.SetCloseAndFarmButton(false);
    }

    public void SetPrefillBars()
    {
        if (FindHUD())
            _myHud!.SynchPrefillBars(_currentCropItem, _maxTiredness, _maxExp);
    }

    /// <summary>Shows the basket of the current crop, with a treat for each one that the player has, as far as it holds them.</summary>
    public void SpawnCrops()
    {
        if (_currentCropItem.Load()?.basketPrefab?.Value is not { } basket)
        {
            Log.Warning($"[FeedCropsActivity] no basket for crop {_currentCropItem}");
            return;
        }

        _basketObject = basket.Instantiate(basketTransform);
        var treats = _basketObject.Get<TreatBasket>();
        treats.SetCropCount(Math.Clamp(OwnedOfCurrentCrop(), 0, treats.MaxTreats));
    }

    public void ClearCrops()
    {
        LetGoOfTreat();
        _basketObject?.Destroy();
        _basketObject = null;
    }

    /// <summary>Puts away everything that a visit has left about the horse.</summary>
    public void Cleanup()
    {
        ClearCrops();
        _horse.Animator.SetParameter(AnimatorKeys.Eat, false);
        foreach (var crumbs in _crumbObjects.Where(crumbs => crumbs.Exists()))
            crumbs.Destroy();
        _crumbObjects.Clear();
    }

    /// <summary>A treat is held over the horse's mouth: the horse eats it if it can, and snorts otherwise.</summary>
    public void TryGiveCrop(RayHit hit)
    {
        if (Now < _lastRefuseTime + refuseDelay)
            return;

        if (IsAvailable() && Likes(_currentCropItem) && !_finishMinigame)
            Eat(hit);
        else
            Refuse();
    }

    protected override bool IsFinishing => _finishMinigame || base.IsFinishing;

    /// <summary>Waits a moment for the bar and the hearts, and finishes the quest.</summary>
    public IEnumerator<Wait> DoSomeWaitingAndFinish(bool succeed)
    {
        _finishMinigame = true;
        yield return Wait.Seconds(FinishWaitSeconds);
        Finish(new(success: succeed));
    }

    protected override void OnSetup(ActivityParameters? parameters)
    {
        this.Inject();
        _horse = _horseManager.ActiveHorse!;
        _inventory = _userManager.UserModel.Inventory;
        _horse.Animator.StopMoving(arrived: true);
        stage.Present(_horse, _horse.View.MeshDescriptor.EatingTransform);
        PlaceBasket();
        Frame();

        (_maxExp, _maxTiredness) = (BarSize(expPerLevel), BarSize(tirednessPerLevel));
        if (_horse.IsTired)
        {
            StartAnchorZZZAnimation();
            _horse.SetExpFeedCropsProgress(0);
        }
        else
        {
            _horse.SetTirednessProgress(0);
        }

        _currentCropItem = _assetManager.GetAssetsOfType<CropItem>(includeDerivedTypes: true).FirstOrDefault() ?? new();
        SpawnCrops();
        (_finishMinigame, _lastRefuseTime, _eatTimer, _hasEaten) = (false, 0, 0, false);
        HandleSnackPackReimbursement();
    }

    protected override void Step()
    {
        if (!IsRunning)
            return;

        EatOn();
        var sight = activityCamera!.ScreenToRay(Input.PointerPosition);
        if (_draggedObject.Exists() && Input.IsHeld())
            Carry(_draggedObject, sight);
        else if (_draggedObject is not null)
            LetGoOfTreat();
        else if (Input.WasPressed() && !Pointer.IsOverInterface && Rays.Cast(sight, out var hit, layers: Props)
                 && hit.GameObject.Tag == ObjectTags.Food)
            PickUp(hit.GameObject);

        FollowHorseEar();
        SetPrefillBars();
    }

    protected override void OnExit()
    {
        _horse.Animator.SetParameter(AnimatorKeys.Eat, false);
        sleepingAnimationObject.SetActive(false);
        Cleanup();
        _soundManager.StopSoundByType(SoundType.Eat);
        _soundManager.StopSoundByType(SoundType.Snort);
        (_myHud, _activeButtonObject, _horseEarAnchor) = (null, null, null);
    }

    private static float Now => (float)Time.Elapsed;

    private float BarSize(int[] table) => table.Length == 0 ? 1 : table[Math.Clamp(_horse.Level - 1, 0, table.Length - 1)];

    private int OwnedOfCurrentCrop() => _currentCropItem.Load() is { } crop ? _inventory.GetInventoryAmountOfCropType(crop.cropType) : 0;

    private bool IsAvailable() =>
        _currentCropItem.Load() is { } crop
        && ((crop.isStarFruit && _rewardManager.OwnedStarFruit >= 1) || _inventory.GetInventoryAmountOfCropType(crop.cropType) >= 1);

    private bool Likes(Link<CropItem> crop) => crop.IsSet && Array.Exists(_horse.CropPreferences, liked => liked == crop);

    private GameObject? FirstTreat() =>
        _basketObject?.Get<TreatBasket>().treatContainer.Children.Select(child => child.GameObject).FirstOrDefault(treat => treat.ActiveSelf);

    // The eating ends by itself once its time is up; a new treat before then only makes it last longer.
    private void EatOn()
    {
        if (_horse.Animator.IsEating)
            _eatTimer -= Time.Delta;
        if (_eatTimer > 0)
            return;

        _horse.Animator.SetParameter(AnimatorKeys.Eat, false);
        _eatTimer = 0;
    }

    private void PickUp(GameObject treat)
    {
        (_draggedObject, _startPosition) = (treat, treat.Transform.Position);
        treat.Get<Treat>().IsHeld = true;
    }

    /// <summary>Moves the treat with the pointer at the distance from the eye at which it was picked up, and offers it to the horse.</summary>
    private void Carry(GameObject treat, Ray sight)
    {
        treat.Transform.Position = sight.At(Vector3.Distance(sight.Origin, _startPosition));
        if (FeedingColliderHit(sight) is { } hit)
            TryGiveCrop(hit);
    }

    /// <summary>The horse eats with its head; its other colliders share the layer of the horse, but are not a mouth.</summary>
    private RayHit? FeedingColliderHit(Ray sight)
    {
        RayHit? nearest = null;
        var figure = _horse.View.MeshDescriptor.Figure;
        foreach (var collider in (Collider[])[figure.TreatMouth, figure.HeadCollider])
        {
            if (collider.GameObject.Layer == LayerMasks.Horse && collider.IsLive && collider.Raycast(sight, out var hit)
                && (nearest is null || hit.Distance < nearest.Value.Distance))
                nearest = hit;
        }

        return nearest;
    }

    private void LetGoOfTreat()
    {
        if (_draggedObject.Exists())
        {
            _draggedObject.Transform.Position = _startPosition;
            _draggedObject.Get<Treat>().IsHeld = false;
        }

        _draggedObject = null;
    }

    private void Eat(RayHit hit)
    {
        _horse.Animator.SetParameter(AnimatorKeys.Eat, true);
        DropCrumbs(hit.Collider);
        _soundManager.PlaySound(SoundType.Eat, additive: false, loop: false);
        _rewardManager.SpawnRewards(RewardType.Heart, _horse.View.MeshDescriptor.Head, heartsOnFeed);

        var treat = _draggedObject!;
        LetGoOfTreat();
        treat.SetActive(false);
        (_eatTimer, _hasEaten) = (eatTime, true);
        GiveRewards();
        UpdateBasket();
    }

    private void Refuse()
    {
        _horse.Animator.TriggerAction(AnimatorKeys.Irritated, resetAfterFrame: true);
        _lastRefuseTime = Now;
        _soundManager.PlaySound(SoundType.Snort);
    }

    private void DropCrumbs(Collider mouth)
    {
        var crumbs = carrotCrumbPrefab.Instantiate(mouth.Transform);
        var bounds = mouth.Bounds;
        crumbs.Transform.Position = bounds.Center - Vector3.Up * (bounds.Size.Y / 2);
        crumbs.Transform.Rotation = Quaternion.Identity;
        crumbs.Get<ParticleEffect>().KillSystemDelayed(CrumbSeconds);
        _crumbObjects.Add(crumbs);
    }

    /// <summary>
    /// Puts the basket a little nearer to the eye than the spot where the horse eats, so that a treat carried at the basket's
    /// distance passes in front of the head, however the horse holds it; and makes it as large as the horse needs.
    /// </summary>
    private void PlaceBasket()
    {
        var towardsEye = (stage.Camera.Transform.Position - horseTransform.Position) with { Y = 0 };
        basketTransform.Position = horseTransform.Position + towardsEye.Normalized * (BasketNearness * stage.Size);
        basketTransform.LocalScale = new(float.Lerp(1, TallestBasket, (stage.Size - SmallestStage) / (1 - SmallestStage)));
    }

    /// <summary>
    /// Frames the head over the basket, from the stage's side, so that a treat is held between them and the list of crops on the
    /// right covers neither.
    /// </summary>
    private void Frame()
    {
        const float Share = 0.8f;
        const float Headroom = 0.12f;
        var (camera, eye) = (stage.Camera, stage.Camera.Transform);
        var (top, bottom) = (_horse.View.MeshDescriptor.ZzzTransform.Position + Vector3.Up * Headroom, basketTransform.Position);
        var spread = camera.HalfViewAtOneMetre * 2;
        var distance = Vector3.Dot(top - bottom, eye.Up) / (Share * spread.Y);
        var (across, up) = ((FrameMiddle.X - 0.5f) * spread.X * distance, (FrameMiddle.Y - 0.5f) * spread.Y * distance);
        eye.Position = (top + bottom) / 2 - eye.Forward * distance - eye.Right * across - eye.Up * up;
        stage.HideToolRest();
    }
}
