namespace Hoofwick.Game.Progression;

// The onboarding's content: the HUDs that it holds, its own buttons laid over theirs, the guide's speech, the hands of its
// lessons and the card that welcomes back a player who left. Each step shows one thing to do; everything else of the HUDs
// inside is kept out of sight, as the clean-up or, where a button of the onboarding's lies over it, unseen where it is.
public sealed partial class OnboardingHUD
{
    /// <summary>What the HUD's root is called.</summary>
    public const string TemplateName = "Onboarding HUD";

    /// <summary>The target over the whole screen that takes the taps on the guide's speech.</summary>
    public const string SpeechTapsName = "Speech taps";

    public static GameObject Template()
    {
        var hud = new OnboardingHUD
        {
            activityAssets = [Links.Activities.Paddock, Links.Activities.Groom, Links.Activities.Farming],
            popSounds = [Links.Sounds.SpeechPop, Links.Sounds.SpeechPageTurn],
        };
        var parts = new Parts(hud);
        hud.hudsList = [parts.main, parts.care, parts.farm, parts.board];
        hud.onboardingSections = Script(parts);
        hud.cleanUpElements = parts.CleanUp;
        hud.returnToTutorialPopup = parts.returnCard;
        (hud.groomTutorial, hud.plantingTutorial, hud.wateringTutorial) = (parts.groomLesson, parts.plantLesson, parts.waterLesson);
        (hud.timeSkipTutorial, hud.harvestingTutorial, hud.fertilizerTutorial) = (parts.skipLesson, parts.harvestLesson, parts.fertilizerLesson);
        (hud.sellingTutorial, hud.dailyTaskTutorial, hud.dailyTaskTutorial2) = (parts.sellLesson, parts.taskLesson, parts.claimLesson);
        hud.newsfeedTutorial = parts.newsLesson;

        var steps = hud.onboardingSections.SelectMany((section, s) =>
            section.sectionSteps.Select((step, i) => new GameObject($"Step {s}.{i}", step)));
        return Ui.Element(TemplateName, [hud, .. parts.Shown, Ui.Element("Steps", steps)]).Stretched();
    }

    /// <summary>Everything that the template holds, and what the steps refer to.</summary>
    private sealed partial class Parts
    {
        public readonly GameObject main = MainHUD.Template().Inactive();
        public readonly GameObject care = TaskHUD.Template().Inactive();
        public readonly GameObject farm = FarmingHUD.Template().Inactive();
        public readonly GameObject board = SellingBoardHUD.Template().Inactive();

        /// <summary>
        /// The targets of the taps on the guide's speech, one to each speech step, so that no step that ends puts away the next
        /// one's. Each lies over everything but the windows.
        /// </summary>
        private readonly List<GameObject> _speechTaps = [];
        private readonly OnboardingHUD _hud;

        /// <summary>The guide's speech, under the windows.</summary>
        public readonly GameObject bubble = KessaSpeech.Build().Named("Speech").Inactive();

        /// <summary>The guide's speech over the windows, for the praise that comes with a quest's result.</summary>
        public readonly GameObject praiseBubble = KessaSpeech.Build().Named("Praise").Inactive();

        public readonly GameObject questList = OnboardingQuestWindow.Template();
        public readonly GameObject tasks;
        public readonly GameObject returnCard;

        private readonly List<GameObject> _hidden = [];

        public Parts(OnboardingHUD hud)
        {
            _hud = hud;
            returnCard = ReturnToTutorialWindow.Template("onboarding_return_text", "onboarding_return_button", ReturnCardGuide());
            tasks = Veiled(DailyTasksWindow.Template()).Named("Daily tasks list").With(BuildTaskLessons()).Inactive();
            KeepOutOfSight();
            BuildButtons();
            BuildLessons();
        }

        /// <summary>The guide's animated figure in the speech under the windows.</summary>
        public Animator? Guide => bubble.FindInChildren<KessaPortrait>(includeInactive: true)?.Animator;

        /// <summary>The same in the speech over the windows.</summary>
        public Animator? PraiseGuide => praiseBubble.FindInChildren<KessaPortrait>(includeInactive: true)?.Animator;

        /// <summary>What the steps switch on and the clean-up switches off again.</summary>
        public List<GameObject> CleanUp =>
        [
            bubble, praiseBubble, questList, tasks, .. Buttons, .. Lessons, .. _hidden,
        ];

        /// <summary>The template's children in the order of drawing: the HUDs, the hands and buttons over them, the lists and the speech.</summary>
        public IEnumerable<SceneObject> Shown =>
        [
            main, care, farm, board, .. WorldLessons, .. Buttons, sellLessonObject, questList, tasks, .. _speechTaps, bubble,
            Ui.Canvas("Over the windows", CanvasOrder.GuideHands, praiseBubble, newsLessonObject).Stretched().ClickThrough(),
            returnCard,
        ];

        // The parts of the HUDs inside that would lead elsewhere. The rows that hold a button of the onboarding's own are kept
        // where they are, unseen and letting the pointer through, so that the button that lies over one of theirs stands where
        // that one stands.
        private void KeepOutOfSight()
        {
            foreach (var row in (ReadOnlySpan<string>)["Errands", "Pastimes", "Purse"])
                Unseen(main.FindChild(row));
            main.FindChild("Top bar")?.ClickThrough();
            _hidden.AddRange(Named(main, "Offers", "Homes", "Decorate stall"));

            var farmHud = farm.Get<FarmingHUD>();
            Unseen(farmHud.errandsObject);
            Unseen(farmHud.backButtonObject);
            // The seed bar goes as soon as a seed has been sown, in the middle of the drag, which then ends without putting away
            // the target that it drops on.
            _hidden.AddRange(Named(farm, "Seeds", "Seed bar", "Drop target"));
            _hidden.Add(farmHud.currenciesBox.GameObject);

            _hidden.AddRange(Named(care, "Back", "Drag hint"));
            _hidden.AddRange(Named(board, "Shop"));
            _hidden.AddRange(Named(tasks, "Close"));
        }

        /// <summary>A new target of the taps on a speech, under the windows.</summary>
        private GameObject SpeechTaps()
        {
            var taps = Ui.Blocker().Named(SpeechTapsName).OnClick(_hud.TextPressed).Inactive();
            _speechTaps.Add(taps);
            return taps;
        }

        /// <summary>
        /// A new target of the taps on the praise after a grooming, which shows in the paddock over the quest's result. It lies
        /// in the main HUD, so that it takes none at the end of the grooming, before the result has been shown.
        /// </summary>
        private GameObject PraiseTaps()
        {
            var taps = Ui.Blocker().Named(SpeechTapsName).OnClick(_hud.TextPressed).Inactive();
            main.With(taps);
            return taps;
        }

        private static IEnumerable<GameObject> Named(GameObject within, params IEnumerable<string> names) =>
            names.Select(name => within.FindChild(name) ?? throw new InvalidOperationException($"The onboarding looks for {name} in {within.Name}."));

        private static void Unseen(GameObject? element)
        {
            if (element is null)
                return;

            var group = element.Find<CanvasGroup>() ?? element.Add(new CanvasGroup());
            (group.Alpha, group.BlocksPointer) = (0, false);
        }

        // The guide's picture on the card, a little smaller than in her speech.
        private static GameObject? ReturnCardGuide() =>
            KessaPortrait.Build().Sized(ReturnToTutorialWindow.GuideSize, ReturnToTutorialWindow.GuideSize);
    }
}
