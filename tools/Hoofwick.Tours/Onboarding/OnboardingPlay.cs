using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Content;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tours;

/// <summary>
/// What a new player does while Kessa shows them round: they listen, press the button that shines, and do what the hand
/// shows, where it shows it. Nothing else is clicked.
/// </summary>
public static class OnboardingPlay
{
    /// <summary>The onboarding is over long before; a step that is played as often is stuck.</summary>
    private const int MostSteps = 60;

    private const int MostTouches = 40;
    private const float Patience = 30;
    private const float TapPause = 0.35f;
    private const float Settling = 1.2f;
    private const float ReadingPause = 0.4f;

    private static OnboardingManager Onboarding => Core.Get<OnboardingManager>();

    private static WindowManager Windows => Core.Get<WindowManager>();

    /// <summary>The position in the script, as the game has saved it.</summary>
    public static (int Section, int Step) Position => (Onboarding.CurrentSection, Onboarding.CurrentStep);

    /// <summary>The onboarding's HUD of the activity that is shown, once it has loaded a step.</summary>
    public static OnboardingHUD? ShownHud =>
        Core.Get<ActivityManager>() is { InTransition: false } && Core.Get<HUDManager>().ActivityHud is OnboardingHUD { LoadedStep: not null } hud
            ? hud
            : null;

    extension(SimulatedPlayer player)
    {
        /// <summary>Plays the onboarding from where it stands to its end, back in the paddock with its whole HUD.</summary>
        /// <param name="look">Shown each step before it is played, with a caption that names it.</param>
        public void PlayTheOnboarding(Action<string>? look = null)
        {
            for (var played = 0; Onboarding.OnboardingActive; played++)
            {
                if (played > MostSteps)
                    throw new CheckFailedException($"The onboarding is stuck at {Position}.");
                player.PlayTheStep(look);
            }

            player.WaitForActivity<PaddockActivity>();
            player.WaitUntil(() => Core.Get<HUDManager>().ActivityHud is MainHUD, what: "the paddock's own HUD");
        }

        /// <summary>Waits for the step that is on show, does what it asks, and waits until the onboarding has moved on.</summary>
        public void PlayTheStep(Action<string>? look = null)
        {
            player.WaitUntil(
                () => ShownHud is not null || !Onboarding.OnboardingActive,
                Patience,
                $"the onboarding's step at {Position} in {Core.Get<ActivityManager>().CurrentActivity?.Name}");
            if (!Onboarding.OnboardingActive)
                return;

            var (position, step) = (Position, ShownHud!.LoadedStep!);
            var caption = $"{position.Section}.{position.Step} {Describe(step)}";
            player.Wait(Settling);
            if (step is not OnboardingSpeechStep)
                look?.Invoke(caption);
            switch (step)
            {
                case OnboardingSpeechStep speech:
                    player.Listen(speech, position, look);
                    break;
                case OnboardingButtonStep:
                    player.Click(HighlightedButton());
                    break;
                case OnboardingActivityStep:
                    player.Click(PlayableQuest());
                    break;
                case OnboardingTutorialStep { tutorial: { } lesson }:
                    player.FollowTheHand(lesson, position, look);
                    break;
            }

            player.WaitUntil(() => Position != position || !Onboarding.OnboardingActive, Patience, $"the step after {position}");
        }

        /// <summary>
        /// Reads each of Kessa's texts to its end and taps on. Over the result of a quest, which ends her praise, the result is
        /// closed once she has said it.
        /// </summary>
        private void Listen(OnboardingSpeechStep speech, (int Section, int Step) position, Action<string>? look)
        {
            for (var (taps, waited) = (0, 0f); Position == position; player.Wait(TapPause))
            {
                if (taps > MostTouches || (waited += TapPause) > Patience)
                    throw new CheckFailedException($"Kessa's speech at {position} does not end.");

                // The praise after a grooming begins as the grooming ends, and is said again in the paddock.
                var overTheResult = Windows.TopWindow is QuestCompletedWindow { Animating: false };
                if (!overTheResult && (Windows.WindowCount > 0 || !Sight.CanReach(OnboardingHUD.SpeechTapsName)))
                    continue;
                if (ShownHud?.LoadedStep is not OnboardingSpeechStep said)
                    continue;

                speech = said;
                var writer = speech.mainObject!.FindInChildren<TypeWriterUI>(includeInactive: true)!;

                player.WaitUntil(() => !writer.Typing, Patience, "Kessa to have said it all");
                player.Wait(ReadingPause);
                look?.Invoke($"{position.Section}.{position.Step} Kessa says {speech.locaKeys[speech.CurrentTextIndex]}");
                player.Click(overTheResult ? "QuestCompletedWindow/continue" : OnboardingHUD.SpeechTapsName);
                taps++;
            }
        }

        /// <summary>Does what the hand of a lesson shows, where it shows it, until the lesson is done.</summary>
        /// <param name="look">Shown each later stage of a hand that moves on from target to target.</param>
        private void FollowTheHand(UITutorial lesson, (int Section, int Step) position, Action<string>? look)
        {
            var stage = 0;
            for (var touches = 0; Position == position && Onboarding.OnboardingActive; touches++)
            {
                if (touches > MostTouches)
                    throw new CheckFailedException($"The lesson at {position} does not end: {Situation()}.");
                if (Windows.TopWindow is PopupDialog)
                {
                    // The lesson on fertilizer begins with a word about it.
                    player.Click("PopupDialog/ok");
                    player.Wait(TapPause);
                    continue;
                }

                if (Windows.TopWindow is CMSNewsPopup)
                {
                    player.Click("CMSNewsPopup/continue");
                    player.Wait(TapPause);
                    continue;
                }

                if (lesson is UIMultiStageGestureTutorial { CurrentStage: var now } && now > stage && HandOf(lesson) is not null)
                {
                    stage = now;
                    player.Wait(Settling);
                    look?.Invoke($"{position.Section}.{position.Step} the hand of the {lesson.GameObject.Name}, stage {stage + 1}");
                }

                player.Follow(lesson, position);
                player.Wait(TapPause);
            }
        }

        private void Follow(UITutorial lesson, (int, int) position)
        {
            switch (lesson)
            {
                case UIFertilizingTutorial:
                    player.WaitUntil(() => HandOf(lesson) is not null, Patience, "the hand at the wheelbarrow");
                    var farm = (FarmingActivity)Core.Get<ActivityManager>().CurrentActivity!;
                    player.CarryOnto(farm.wheelbarrow, TutorialBed, holdSeconds: 0.5f);
                    player.WaitUntil(() => Position != position, Patience, "the bed to be fertilized");
                    player.Release();
                    break;
                case UITrackingTutorial { pulsingHand: false } drag when Core.Get<ActivityManager>().CurrentActivity is GroomActivity grooming:
                    player.WaitUntil(() => HandOf(drag) is not null, Patience, "the hand on the brush");
                    player.Brush(() => Position != position || grooming.Finished);
                    break;
                case UITrackingTutorial { pulsingHand: false } drag when drag.Name.Contains("Watering", StringComparison.Ordinal):
                    player.WaitUntil(() => HandOf(drag) is not null, Patience, "the hand on the can");
                    var can = ((FarmingActivity)Core.Get<ActivityManager>().CurrentActivity!).wateringCan;
                    player.CarryOnto(can, TutorialBed, holdSeconds: 0.5f);
                    player.WaitUntil(() => Position != position, Patience, "the bed to be watered");
                    player.Release();
                    break;
                case UITrackingTutorial { pulsingHand: false } drag:
                    player.WaitUntil(() => HandOf(drag) is not null && PathOf(drag).Count >= 2, Patience, "the hand's way");
                    var path = PathOf(drag);
                    player.Press(path[0]);
                    player.Glide(path[0] + new Vector2(0, 90), 0.3f);
                    player.Glide(path[^1], 0.6f);
                    player.Wait(0.2f);
                    player.Release();
                    break;
                default:
                    player.WaitUntil(
                        () => HandOf(lesson) is not null || Windows.TopWindow is PopupDialog or CMSNewsPopup || Position != position,
                        Patience,
                        $"the hand at {position}: {Situation()}");
                    if (HandOf(lesson) is { } pixel)
                        player.Click(pixel);
                    break;
            }
        }
    }

    private static FarmField TutorialBed => Core.Get<FarmingManager>().GetAllFarmFields()[1];

    /// <summary>What the player sees, for a lesson that does not end.</summary>
    private static string Situation() =>
        $"window {Windows.TopWindow?.GetType().Name ?? "none"} in {Core.Get<ActivityManager>().CurrentActivity?.Name}, "
        + $"beds {string.Join(" ", Core.Get<FarmingManager>().GetAllFarmFields().Select(bed => bed.farmFieldModel.currentStage))} "
        + string.Join(" ", Scenes.FindAll<ScreenMark>().Select(m => $"{m.Name}@{m.Place()}"))
        + string.Join(" ", Scenes.FindAll<FarmingSeedButton>().Select(b => $"{b.Name}@{b.GameObject.RectTransform.ScreenRect.Center}"))
        + $" drop {Scenes.FindNamed("Drop target")?.ActiveInHierarchy}";


    private static string Describe(OnboardingStep step) => step switch
    {
        OnboardingButtonStep button => $"the {button.mainObject!.Name} button shines",
        OnboardingActivityStep => "one quest to play",
        OnboardingTutorialStep { tutorial: { } lesson } => $"the hand of the {lesson.GameObject.Name}",
        _ => step.GetType().Name,
    };

    /// <summary>The button that wears the shining ring of the step.</summary>
    private static GameObject HighlightedButton() =>
        Sight.Find("Highlight").Select(ring => ring.Transform.Parent?.GameObject).OfType<GameObject>().FirstOrDefault()
        ?? throw new CheckFailedException("No button shines.");

    /// <summary>The one card of the onboarding's quest list that can be played.</summary>
    private static GameObject PlayableQuest() =>
        Sight.Find("OnboardingQuestWindow").SelectMany(list => list.FindAllInChildren<Button>()).FirstOrDefault(button => button.Interactable)?.GameObject
        ?? throw new CheckFailedException("The quest list offers nothing to play.");

    /// <summary>Where the fingertip of a lesson's hand is, once it shows; null while it does not.</summary>
    private static Vector2? HandOf(UITutorial lesson)
    {
        if (lesson is not UIMultiStageGestureTutorial { GestureHand: { } hand } || !hand.Exists() || !hand.ActiveInHierarchy)
            return null;

        for (var above = hand.Transform; above is not null; above = above.Parent)
        {
            if (above.GameObject.Find<CanvasGroup>() is { Alpha: < 0.5f })
                return null;
        }

        var pixel = hand.Transform.Position.XY;
        return pixel.X >= 0 && pixel.Y >= 0 && pixel.X < Screen.Size.X && pixel.Y < Screen.Size.Y ? pixel : null;
    }

    /// <summary>The pixels of the current stage's marks of a sliding lesson, in order.</summary>
    private static List<Vector2> PathOf(UIMultiStageGestureTutorial lesson) =>
        [.. lesson.GameObject.FindAllInChildren<ScreenMark>().Where(mark => mark.IsPlaced).Select(mark => mark.Transform.Position.XY)];
}
