using Hoofwick.Art.Goods;
using Hoofwick.Art.Horses;

namespace Hoofwick.Game.Progression;

// The onboarding's own buttons, each over the button of a HUD inside that it stands for, and the hands of its lessons, which
// point at the beds, the tools and the foal where the activity's camera sees them.
public sealed partial class OnboardingHUD
{
    private const float GroomingPass = 2.6f;
    private const float DragPass = 1.8f;
    private const float TapBeats = 1.2f;
    private const float FertilizerPass = 1.6f;

    /// <summary>How far above a bed its crop and its can's spout are, in metres.</summary>
    private const float OverTheBed = 0.25f;

    private const float CanOverTheBed = 0.7f;

    private static ActivityManager Activities => Core.Get<ActivityManager>();

    private static FarmField? TutorialBed =>
        Activities.CurrentActivity is FarmingActivity && Core.Get<FarmingManager>().GetAllFarmFields() is { } beds
        && beds.Count > FarmingHUD.TutorialFieldIndex
            ? beds[FarmingHUD.TutorialFieldIndex]
            : null;

    private static Vector3? AboveTheBed(float height) => TutorialBed?.Transform.Position + Vector3.Up * height;

    /// <summary>A point of the foal's coat in the grooming, from the shoulder (0) to the hip (1), over the middle of the barrel.</summary>
    private static Vector3? OnTheCoat(float along)
    {
        if (Activities.CurrentActivity is not GroomActivity || Core.Get<HorseManager>().ActiveHorse?.View.MeshDescriptor.Figure is not { } figure)
            return null;

        var (ribs, chest, pelvis) = (figure[HorseBone.Ribs].Position, figure[HorseBone.Chest].Position, figure[HorseBone.Pelvis].Position);
        return Vector3.Lerp(Vector3.Lerp(ribs, chest, 0.7f), Vector3.Lerp(ribs, pelvis, 0.7f), along);
    }

    private sealed partial class Parts
    {
        /// <summary>The name of the mark over the growing bed's sign, which the lesson of the timer skip looks up by it.</summary>
        public const string SignMark = "Over the timer";

        /// <summary>The same, over the skip button of the sign's panel.</summary>
        public const string SkipMark = "Over the skip";

        /// <summary>The button that says yes to the skip, which the lesson looks for in the window that asks.</summary>
        public const string SkipConfirmation = "yes";

        public GameObject questsButton = null!, farmButton = null!, tasksButton = null!, newsButton = null!;
        public GameObject sellingButton = null!, homeButton = null!;
        public UITrackingTutorial groomLesson = null!, plantLesson = null!, waterLesson = null!, harvestLesson = null!;
        public UITimeSkipTutorial skipLesson = null!;
        public UIFertilizingTutorial fertilizerLesson = null!;
        public UISellingTutorial sellLesson = null!;
        public UIDailyTaskTutorial taskLesson = null!, claimLesson = null!;
        public UINewsfeedTutorial newsLesson = null!;
        public GameObject sellLessonObject = null!, newsLessonObject = null!;

        private readonly List<GameObject> _buttons = [];

        /// <summary>The onboarding's buttons: each lies on a mark over the button that it stands for.</summary>
        public IReadOnlyList<GameObject> Buttons => _buttons;

        /// <summary>The lessons of the farm and the grooming, over the HUDs but under the buttons and the speech.</summary>
        public IEnumerable<GameObject> WorldLessons =>
            [groomLesson.GameObject, plantLesson.GameObject, waterLesson.GameObject, skipLesson.GameObject, harvestLesson.GameObject,
                fertilizerLesson.GameObject];

        public IEnumerable<GameObject> Lessons =>
            [.. WorldLessons, sellLessonObject, taskLesson.GameObject, claimLesson.GameObject, newsLessonObject];

        /// <summary>The mark that holds a button, for a step to switch on.</summary>
        public static GameObject MarkOf(GameObject button) => button.Transform.Parent!.GameObject;

        private void BuildButtons()
        {
            questsButton = Over(main, "Quests", Button.Picture("Quests", Icons.Quests, "hud_quests", size: 124, enamel: Enamel.Sky));
            farmButton = Over(main, "Farm", Button.Picture("Farm", Icons.Farm, "hud_farm", size: HomeButton.Size, enamel: Enamel.Green)
                .With(new ActivitySetter { activityType = Links.Activities.Farming, onClick = false }));
            tasksButton = Over(
                main,
                "Daily tasks",
                Button.Picture("Daily tasks", Icons.DailyTasks, "hud_tasks", size: MainHUD.SideButtonSize, enamel: Enamel.Gold));

            // The news has no button of its own on the main HUD, but waits in its menu: the onboarding's stands where the menu's does.
            var news = Button.Picture("News", Icons.News, "hud_news", OpenTheNews, MainHUD.SideButtonSize, Enamel.Gold);
            newsButton = Over(main.FindChild("Purse")!, "Menu", news);

            var farmHud = farm.Get<FarmingHUD>();
            sellingButton = Over(
                farmHud.sellingButton!.GameObject,
                Button.Picture("Selling board", GoodsPictures.CoinBag, "farm_sell", size: FarmingHUD.ErrandSize, enamel: Enamel.Gold));
            homeButton = Over(
                farmHud.backButtonObject,
                Button.Back().With(new ActivitySetter { activityType = Links.Activities.Paddock, onClick = false }));
        }

        private GameObject Over(GameObject within, string name, GameObject button) =>
            Over(within.FindChild(name) ?? throw new InvalidOperationException($"The onboarding looks for {name} in {within.Name}."), button);

        private GameObject Over(GameObject original, GameObject button)
        {
            var rect = original.RectTransform;
            _buttons.Add(ScreenMark.On($"Over {original.Name}", () => rect, button.CenteredOn(Anchor.Center)).Inactive());
            return button;
        }

        private static void OpenTheNews() => Core.Get<WindowManager>().OpenWindow(Links.Windows.Newsfeed, closeOthers: true);

        private void BuildLessons()
        {
            UITrackingTutorial.Build(
                "Grooming lesson",
                [[
                    ScreenMark.Over("The brush", () => (Activities.CurrentActivity as GroomActivity)?.stage.ToolRest.Position),
                    ScreenMark.Over("Shoulder", () => OnTheCoat(0)),
                    ScreenMark.Over("Hip", () => OnTheCoat(1)),
                    ScreenMark.Over("Shoulder again", () => OnTheCoat(0)),
                ]],
                out groomLesson);
            groomLesson.animationDuration = GroomingPass;

            UITrackingTutorial.Build(
                "Planting lesson",
                [[ScreenMark.InList("The carrot seed", CarrotSeed), ScreenMark.Over("The bare bed", () => AboveTheBed(OverTheBed))]],
                out plantLesson,
                backdrop: UITrackingTutorial.Hint(GoodsPictures.CarrotSeeds, "onboarding_plant_hint"));
            plantLesson.animationDuration = DragPass;

            UITrackingTutorial.Build(
                "Watering lesson",
                [[ScreenMark.Over("The can", WateringCan), ScreenMark.Over("Over the bed", () => AboveTheBed(CanOverTheBed))]],
                out waterLesson,
                backdrop: UITrackingTutorial.Hint(Icons.WateringCan, "onboarding_water_hint"));
            waterLesson.animationDuration = DragPass;

            UITrackingTutorial.Build(
                "Harvest lesson",
                [[ScreenMark.Over("The ripe crop", () => AboveTheBed(OverTheBed))]],
                out harvestLesson,
                pulses: true,
                backdrop: UITrackingTutorial.Hint(GoodsPictures.Carrot, "onboarding_harvest_hint"));
            harvestLesson.animationDuration = TapBeats;

            BuildSkipLesson();
            fertilizerLesson = UIFertilizingTutorial.Build(GoodsPictures.Fertilizer, "farm_fertilizer_hint", FertilizerPass)
                .Named("Fertilizer lesson")
                .Get<UIFertilizingTutorial>();
            BuildSellingLesson();
            BuildNewsLesson();
        }

        private RectTransform? CarrotSeed() =>
            farm.Get<FarmingHUD>().SeedButtons.FirstOrDefault(seed => seed.Exists() && seed.SeedItem.Load()?.seedType == CropType.Carrot)?.GameObject.RectTransform;

        private static Vector3? WateringCan() =>
            (Activities.CurrentActivity as FarmingActivity)?.wateringCan.Find<Collider>()?.Bounds.Center;

        // At the growing bed's sign, at the skip in the panel that it opens, and at the yes of the window that asks.
        private void BuildSkipLesson()
        {
            static Vector3? Of(Func<FarmFieldStatusSign, GameObject> part) => TutorialBed?.StatusSign is { } sign ? part(sign).Transform.Position : null;

            var marks = new[]
            {
                ScreenMark.Over(SignMark, () => Of(sign => sign.CropProgressBarObject)),
                ScreenMark.Over(SkipMark, () => Of(sign => sign.SkipTimeButton.GameObject)),
            };
            skipLesson = SingleTargetLesson<UITimeSkipTutorial>("Timer skip lesson", marks, stages: 3);
            skipLesson.buttons = [SignMark, SkipMark, SkipConfirmation];
        }

        // At the plus of the crop that the player has most of, at the sell button, and at the board's close.
        private void BuildSellingLesson()
        {
            var seller = board.Get<SellingBoardHUD>();
            RectTransform? Plus() => seller.SellEntries
                .Where(entry => entry.Exists() && entry.CropType != CropType.Apple)
                .MaxBy(entry => Core.Get<UserManager>().UserModel.Inventory.GetInventoryAmountOfCropType(entry.CropType))
                ?.GameObject.FindChild("Plus")?.RectTransform;
            var sell = board.FindChild("farm_sell_button")!.RectTransform;
            var close = seller.backButtonObject.RectTransform;
            sellLesson = SingleTargetLesson<UISellingTutorial>(
                "Selling lesson",
                [ScreenMark.InList("The plus", Plus), ScreenMark.On("The sell button", () => sell), ScreenMark.On("The close", () => close)]);
            sellLesson.cropsContainer = seller.sellContentParent.GameObject;
            sellLessonObject = sellLesson.GameObject;
        }

        // The feed is a window, so its hand is drawn over the windows while the feed is on top: at the first item of news until
        // the player has read one, and then at the corner that closes the feed, which ends the onboarding.
        private void BuildNewsLesson()
        {
            var hasRead = false;
            RectTransform? Target()
            {
                var windows = Core.Get<WindowManager>();
                hasRead |= windows.TopWindow is CMSNewsPopup;
                if (windows.TopWindow is not NewsfeedWindow { Animating: false } feed)
                    return null;
                if (hasRead)
                    return feed.GameObject.FindChild("Close")?.RectTransform;
                return feed.contentContainerRectTransform.Children is [RectTransform first, ..] ? first : null;
            }

            newsLesson = SingleTargetLesson<UINewsfeedTutorial>("News lesson", [ScreenMark.InList("In the news", Target)]);
            newsLessonObject = newsLesson.GameObject;
        }

        // The lessons on the daily tasks wait beside the list, which moves their target into its first row.
        private IEnumerable<SceneObject> BuildTaskLessons()
        {
            taskLesson = SingleTargetLesson<UIDailyTaskTutorial>("Daily task lesson", [Ui.Element("The first task")]);
            claimLesson = SingleTargetLesson<UIDailyTaskTutorial>("Claim lesson", [Ui.Element("The reward")]);
            return [taskLesson.GameObject, claimLesson.GameObject];
        }

        /// <summary>A hand that pulses at one target a stage. A stage past the targets given is looked up when it comes.</summary>
        private static TTutorial SingleTargetLesson<TTutorial>(string name, IReadOnlyList<GameObject> targets, int? stages = null)
            where TTutorial : SingleTargetStageTutorial, new()
        {
            var hand = PointingHand(taps: false).CenteredOn(Anchor.Center);
            var tutorial = new TTutorial
            {
                gestureHand = hand.RectTransform,
                waypoints = [.. targets.Select(RectTransform? (target) => target.RectTransform), .. Enumerable.Repeat<RectTransform?>(null, (stages ?? targets.Count) - targets.Count)],
                waypointsPerStage = [.. Enumerable.Repeat(1, stages ?? targets.Count)],
                closeOnCanvasClicked = false,
                animationDuration = TapBeats,
            };
            Ui.Element(name, [tutorial, .. targets, hand]).Stretched().ClickThrough().Inactive();
            return tutorial;
        }
    }
}
