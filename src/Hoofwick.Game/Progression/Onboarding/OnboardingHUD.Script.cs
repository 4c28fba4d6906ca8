namespace Hoofwick.Game.Progression;

// The script of the onboarding: Kessa welcomes the new player and their foal, shows the grooming, the farm from seed to sale,
// the daily tasks and the news, and then leaves them to play. Where a player who left comes back is set by the return card:
// at the praise after the first grooming in the paddock they go on with the farm (0, 4), and at the timer skip they go on
// with it, though its flag would send them back to the speech before (1, 5).
public sealed partial class OnboardingHUD
{
    public const string WelcomeSection = "Welcome";
    public const string FarmSection = "Farm";
    public const string DailyTasksSection = "Daily tasks";
    public const string NewsSection = "News";

    private static List<OnboardingSection> Script(Parts parts)
    {
        var (main, care, farm, board) = (parts.main, parts.care, parts.farm, parts.board);
        return
        [
            Section(
                WelcomeSection,
                parts.Speech(main, atTheTop: true, "onboarding_welcome_1", "onboarding_welcome_2", "onboarding_welcome_3"),
                parts.Press(parts.questsButton, main),
                // The quest list shows over the main HUD of the quests button before it; the grooming, which loads the step
                // again as it is entered, shows the care HUD. A player who comes back is taken to the button.
                new OnboardingActivityStep
                {
                    targetScene = Links.Activities.Groom,
                    enableObjects = [parts.questList],
                    hud = care,
                    LoadSpeechWhenReturning = true,
                },
                parts.Lesson(parts.groomLesson, care, reloadsHud: true),
                parts.Praise("onboarding_groomed_1")),
            Section(
                FarmSection,
                parts.Speech(main, "onboarding_farm_1", "onboarding_farm_2"),
                parts.Press(parts.farmButton, main),
                parts.Lesson(parts.plantLesson, farm, shows: farm.FindChild("Seed bar")),
                parts.Lesson(parts.waterLesson, farm),
                parts.Speech(farm, atTheTop: true, "onboarding_wait_1", "onboarding_wait_2"),
                parts.Lesson(parts.skipLesson, farm, backToTheSpeech: true),
                parts.Lesson(parts.harvestLesson, farm),
                parts.Lesson(parts.fertilizerLesson, farm),
                parts.Speech(farm, atTheTop: true, "onboarding_sell_1", "onboarding_sell_2"),
                parts.Press(parts.sellingButton, farm),
                parts.Lesson(parts.sellLesson, board, reloadsHud: true),
                parts.Speech(farm, atTheTop: true, reloadsHud: true, "onboarding_sold_1"),
                parts.Press(parts.homeButton, farm, backToTheSpeech: false)),
            Section(
                DailyTasksSection,
                parts.Speech(main, "onboarding_tasks_1", "onboarding_tasks_2"),
                parts.Press(parts.tasksButton, main),
                parts.Lesson(parts.taskLesson, main, shows: parts.tasks),
                parts.Lesson(parts.groomLesson, care),
                parts.Praise("onboarding_task_done_1"),
                parts.Press(parts.tasksButton, main),
                parts.Lesson(parts.claimLesson, main, shows: parts.tasks)),
            Section(
                NewsSection,
                parts.Speech(main, "onboarding_news_1", "onboarding_news_2", "onboarding_news_3"),
                parts.Press(parts.newsButton, main),

                // The feed is not open again after a restart, so the player is taken back to its button.
                parts.Lesson(parts.newsLesson, main, backToTheSpeech: true)),
        ];
    }

    private static OnboardingSection Section(string title, params IEnumerable<OnboardingStep> steps) => new() { sectionId = title, sectionSteps = [.. steps] };

    private sealed partial class Parts
    {
        /// <summary>Kessa speaks under the windows. She stands at the bottom on the left, or at the top clear of the farm's beds.</summary>
        public OnboardingSpeechStep Speech(GameObject shows, params string[] keys) => Speech(shows, atTheTop: false, reloadsHud: false, keys);

        public OnboardingSpeechStep Speech(GameObject shows, bool atTheTop, params string[] keys) => Speech(shows, atTheTop, reloadsHud: false, keys);

        public OnboardingSpeechStep Speech(GameObject shows, bool atTheTop, bool reloadsHud, params string[] keys) =>
            Said(bubble, Guide, SpeechTaps(), shows, atTheTop, reloadsHud, keys);

        /// <summary>
        /// Kessa praises the player over the result of a quest, whose closing ends her speech; she speaks from the top, clear of
        /// its button. Without a result to close, as after a restart, a tap ends it.
        /// </summary>
        public OnboardingSpeechStep Praise(string key) => Said(praiseBubble, PraiseGuide, PraiseTaps(), main, atTheTop: true, reloadsHud: false, [key]);

        private static OnboardingSpeechStep Said(
            GameObject bubble,
            Animator? guide,
            GameObject taps,
            GameObject shows,
            bool atTheTop,
            bool reloadsHud,
            string[] keys) => new()
            {
                locaKeys = [.. keys],
                mainObject = bubble,
                enableObjects = [bubble],
                hud = shows,
                ReloadHudWhenLoading = reloadsHud,
                guideAnimator = guide,

                // Each speech comes in a bubble that has just been switched on, whose text types as it grows.
                writeDelay = SpeechLayoutController.GrowthWait,
                isOnLeft = true,
                isOnBottom = !atTheTop,
                raycastTarget = taps,
            };

        /// <summary>The onboarding's button over one of a HUD inside; a player who comes back is taken to the speech before.</summary>
        public OnboardingButtonStep Press(GameObject button, GameObject shows, bool backToTheSpeech = true) => new()
        {
            mainObject = button,
            enableObjects = [MarkOf(button)],
            hud = shows,
            LoadSpeechWhenReturning = backToTheSpeech,
        };

        /// <param name="shows">A part of the HUDs that the lesson needs, such as the seed bar or the list that it points into.</param>
        public OnboardingTutorialStep Lesson(
            UITutorial lesson,
            GameObject hud,
            bool reloadsHud = false,
            bool backToTheSpeech = false,
            GameObject? shows = null) => new()
            {
                tutorial = lesson,

                // A list that moves the lesson's hand into itself finds it when it is switched on, so the lesson comes first.
                enableObjects = shows is null ? [lesson.GameObject] : [lesson.GameObject, shows],
                hud = hud,
                ReloadHudWhenLoading = reloadsHud,
                LoadSpeechWhenReturning = backToTheSpeech,
            };
    }
}
