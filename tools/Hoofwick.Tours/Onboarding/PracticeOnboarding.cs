using Hoofwick.Art.Interface;
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;
using static Hoofwick.Game.UI.Kit;

namespace Hoofwick.Tours;

/// <summary>
/// A small onboarding with every kind of step, for the tests, the samples and the tour, which stands in for the game's own
/// while that is written. It holds the main, care and farm HUDs, the onboarding's quest list and the return popup.
/// <list type="table">
/// <item>Section 0, "Welcome", in the paddock: speech, the quests button, the grooming (an activity step that shows the
/// quest list), the grooming's lesson, speech.</item>
/// <item>Section 1, "Farm": speech, the farm button (which switches), the planting lesson, two speeches, the timer skip's
/// lesson, the way back to the paddock (which switches), and the lesson on the news, whose feed ends the onboarding.</item>
/// </list>
/// </summary>
public static class PracticeOnboarding
{
    public const string Welcome = "Welcome";
    public const string Farm = "Farm";

    /// <summary>How many steps each section has.</summary>
    public static readonly int[] StepCounts = [5, 8];

    /// <summary>The texts of the first speech, which has two.</summary>
    public static readonly string[] FirstTexts = ["quest_completed_body", "horse_care_notice_body"];

    /// <summary>The activities that the return popup can send a player back to.</summary>
    public static readonly Link<ActivityAsset>[] Destinations = [Links.Activities.Paddock, Links.Activities.Groom, Links.Activities.Farming];

    /// <summary>Registers the practice as the onboarding's HUD and switches the onboarding on where the manager stands.</summary>
    public static void SwitchOn()
    {
        var onboarding = Core.Get<OnboardingManager>();
        onboarding.OnboardingHudPrefab = Core.Get<AssetManager>().InstantiateAsset(new PrefabHandle { asset = new(new Template(Template)) });
        Core.Get<UserManager>().UserModel.boolIntStringUserData.hasToDoOnboarding = true;
        onboarding.OnboardingActive = true;
    }

    public static GameObject Template()
    {
        var hud = new OnboardingHUD { activityAssets = [.. Destinations] };
        GameObject main = MainHUD.Template().Inactive(), care = TaskHUD.Template().Inactive(), farm = FarmingHUD.Template().Inactive();
        var bubble = Bubble(out var layout).Inactive();
        var tapTarget = Ui.Blocker().Named("Speech taps").OnClick(hud.TextPressed).Inactive();
        var quests = Button.Picture("Quests", Icons.Quests, "hud_quests", size: 124).Pinned(Anchor.BottomRight, 8, 26).Inactive();
        var farmButton = Button.Picture("Farm", Icons.Farm, "hud_farm", size: HomeButton.Size, enamel: Enamel.Green)
            .Pinned(Anchor.BottomRight, 168, 26)
            .With(new ActivitySetter { activityType = Links.Activities.Farming, onClick = false })
            .Inactive();
        var homeButton = Button.Picture("Paddock", Icons.Paddock, "hud_paddock", size: HomeButton.Size).Pinned(Anchor.BottomLeft, 12, 26)
            .With(new ActivitySetter { activityType = Links.Activities.Paddock, onClick = false })
            .Inactive();
        var questList = OnboardingQuestWindow.Template();
        var grooming = Lesson<UIMultiStageGestureTutorial>("Grooming lesson", [[new(-160, 0), new(160, 0)]], out var groomLesson);
        var planting = Lesson<UIMultiStageGestureTutorial>("Planting lesson", [[new(0, -250), new(0, 0)]], out var plantLesson);
        var skipping = Lesson<UITimeSkipTutorial>("Timer skip lesson", [[new(0, 0)], [new(120, 0)]], out var skipLesson);
        var news = Lesson<UINewsfeedTutorial>("News lesson", [[new(0, 0)]], out var newsLesson);
        var popup = ReturnToTutorialWindow.Template("onboarding_return_text", "onboarding_return_button");

        (hud.groomTutorial, hud.plantingTutorial, hud.timeSkipTutorial, hud.newsfeedTutorial) = (groomLesson, plantLesson, skipLesson, newsLesson);
        hud.hudsList = [main, care, farm];
        hud.returnToTutorialPopup = popup;
        hud.cleanUpElements = [bubble, quests, farmButton, homeButton, questList, grooming, planting, skipping, news];

        OnboardingSpeechStep Speech(GameObject shows, params string[] keys) =>
            new() { locaKeys = [.. keys], hud = shows, enableObjects = [bubble], mainObject = bubble, raycastTarget = tapTarget };
        var steps = new OnboardingStep[][]
        {
            [
                Speech(main, FirstTexts),
                new OnboardingButtonStep { mainObject = quests, enableObjects = [quests], hud = main, LoadSpeechWhenReturning = true },
                new OnboardingActivityStep { targetScene = Links.Activities.Groom, enableObjects = [questList] },
                new OnboardingTutorialStep { tutorial = groomLesson, enableObjects = [grooming], hud = care, ReloadHudWhenLoading = true },
                Speech(main, "quest_completed_body"),
            ],
            [
                Speech(main, "daily_tasks_notice_body"),
                new OnboardingButtonStep { mainObject = farmButton, enableObjects = [farmButton], hud = main, LoadSpeechWhenReturning = true },
                new OnboardingTutorialStep { tutorial = plantLesson, enableObjects = [planting], hud = farm },
                Speech(farm, "horse_care_notice_body"),
                Speech(farm, "daily_tasks_notice_body"),
                new OnboardingTutorialStep { tutorial = skipLesson, enableObjects = [skipping], hud = farm },
                new OnboardingButtonStep { mainObject = homeButton, enableObjects = [homeButton], hud = farm },
                new OnboardingTutorialStep { tutorial = newsLesson, enableObjects = [news], hud = main },
            ],
        };
        hud.onboardingSections =
        [
            new() { sectionId = Welcome, sectionSteps = [.. steps[0]] },
            new() { sectionId = Farm, sectionSteps = [.. steps[1]] },
        ];

        var stepObjects = steps.SelectMany((section, s) => section.Select((step, i) => new GameObject($"Step {s}.{i}", step)));
        return Ui.Element(
                "Practice onboarding",
                [hud, main, care, farm, quests, farmButton, homeButton, grooming, planting, skipping, news, questList, bubble, tapTarget, popup,
                    Ui.Element("Steps", stepObjects)])
            .Stretched();
    }

    // A bubble across the bottom of the screen with a picture of the guide beside it, placed and grown by its layout.
    private static GameObject Bubble(out SpeechLayoutController layout)
    {
        var text = Text(TextStyles.Body with { Size = 26 }).With(new TypeWriterUI { timeBtwChars = 0.04f }).Named("Speech text");
        var slide = new HideShowAnimator { HiddenPositionRelative = new(-1200, 0) };
        var speech = Ui.Element("Speech and text", slide, text.Stretched(new Insets(260, 24, 40, 24))).Backed(Panels.Bubble).Sized(height: 170);
        var guide = Ui.Element("Guide", Icon(Icons.Horse, 200)).Sized(220, 220).Anchored(Anchor.BottomLeft, 24, 40);
        GameObject side = Ui.Image(Panels.BubbleTail).Sized(40, 40).Anchored(Anchor.Left, 230), down = Ui.Image(Panels.BubbleTail).Sized(40, 40);
        layout = new SpeechLayoutController
        {
            kessaRender = guide,
            speechAndText = speech,
            speechText = text,
            sideArrow = side,
            downArrow = down,
            hideShowAnimator = slide,
        };
        speech.With(side, down);
        return Ui.Element("Speech", layout, speech, guide).Stretched().ClickThrough();
    }

    private static GameObject Lesson<TTutorial>(string name, Vector2[][] stages, out TTutorial tutorial)
        where TTutorial : UIMultiStageGestureTutorial, new()
    {
        var lesson = UIMultiStageGestureTutorial.Build(stages, out tutorial).Named(name).Inactive();
        tutorial.closeOnCanvasClicked = false;
        return lesson;
    }
}
