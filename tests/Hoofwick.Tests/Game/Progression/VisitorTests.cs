/*
 * Plays through a visitor's day: who is chosen, the bubble at the fence, the talk, the action an
 * answer can set off, and the change to the next day's visitor. The constructor sets the clock to
 * a Sunday, so a run started in the paddock places Brenna. Tests that need another visitor add one
 * for June and call RemoveVisitor and then SetupVisitor, which chooses again. Talk goes from the
 * paddock into the conversation and Buttons reads the answers on offer; lasting results are looked
 * up in State.
 */
using Hoofwick.Art.Interface;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Online;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tests.Game;

public sealed class VisitorTests : GameTest
{
    private static readonly DateTimeOffset Sunday = new(2027, 6, 6, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Addresses that the game has asked the host to open, in order; no real browser is started.
    /// </summary>
    private readonly List<Uri> _browsed = [];

    public VisitorTests()
    {
        Sandbox.Restart(host => host with { OpenInBrowser = _browsed.Add });
        // Has to be set before a test starts its run, because the visitor is chosen by the date.
        Sandbox.Clock.Now = Sunday;
    }

    /// <summary>
    /// The same asset as a link to the base type, which is what the lists in State hold.
    /// </summary>
    private static Link<VisitorAsset> Brenna => new(Links.Visitors.Brenna.AssetIdentifier);
    private static VisitorManager Visitors => Core.Get<VisitorManager>();
    private static ActivityManager Activities => Core.Get<ActivityManager>();
    private static Visitor Placed => Visitors.VisitorClone!;
    /// <summary>
    /// Looks among inactive objects too, so that a test can reach the bubble while it is hidden.
    /// </summary>
    private static SpeechBubble Bubble => Placed.SpeechBubbleObject.FindInChildren<SpeechBubble>(includeInactive: true)!;

    /// <summary>
    /// The dated visitor's last day is not included: at 23:59 on the 9th it is still there, on the
    /// 10th nobody is. The 8th is a Tuesday inside its span, where it wins over both weekday
    /// visitors; on the 15th the later of those two in the list is taken.
    /// </summary>
    [Theory]
    [InlineData("2027-06-08", "dated")]
    [InlineData("2027-06-15", "second Tuesday")]
    [InlineData("2027-06-01", "dated")]
    [InlineData("2027-06-10", null)]
    [InlineData("2027-06-09T23:59", "dated")]
    [InlineData("2027-06-16", null)]
    public void ADatedVisitorBeatsTheWeekdaysAndOfTwoForOneDayTheLaterComes(string day, string? expected)
    {
        Run.Start();
        Link<VisitorAsset>[] visitors =
        [
            Add(new DefaultVisitorAsset { visitorName = "first Tuesday", daysActive = [DayOfWeek.Tuesday] }),
            Add(new TemporaryVisitorAsset
            {
                visitorName = "dated", startYear = 2027, startMonth = 6, startDay = 1, endYear = 2027, endMonth = 6, endDay = 10,
            }),
            Add(new DefaultVisitorAsset { visitorName = "second Tuesday", daysActive = [DayOfWeek.Tuesday] }),
        ];

        Sandbox.Clock.Now = new(DateTime.Parse(day, System.Globalization.CultureInfo.InvariantCulture), TimeSpan.Zero);
        Assert.Equal(expected, Visitors.SelectVisitor(visitors)?.Load()?.VisitorName);
    }

    /// <summary>
    /// Two spaces enclose an empty key, which adds an empty piece and so a second blank gap. The
    /// function given here would fail on an empty key, so Localize must not pass one to it.
    /// </summary>
    [Theory]
    [InlineData("one", "One")]
    [InlineData("one two", "One\n\nTwo")]
    [InlineData("one\ttwo\nthree", "One\n\nTwo\n\nThree")]
    [InlineData("one  two", "One\n\n\n\nTwo")]
    [InlineData("", "")]
    public void WhatAVisitorSaysIsItsKeysLocalizedWithABlankLineBetween(string keys, string shown) =>
        Assert.Equal(shown, VisitorHud.Localize(keys, key => char.ToUpperInvariant(key[0]) + key[1..]));

    [Fact]
    public void TheDaysVisitorWaitsAtTheFenceAndATapOnTheBubbleStartsTheTalkWhichIsCountedEachTimeAndSavedOnce()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        Assert.True(Visitors.CurrentVisitor == Links.Visitors.Brenna);
        Assert.True(Placed.SpeechBubbleObject.ActiveInHierarchy);
        // An exclamation mark stands for a visitor not yet spoken to; after the talk the bubble
        // shows dots.
        Assert.Same(SpeechBubbles.Exclamation, Bubble.speechBubble.Sprite);
        Assert.True(Scenes.Find<VisitorActivity>()!.visitorCollider.Enabled);

        Talk();
        // Two figures take turns: the one at the fence is hidden during the talk while the other
        // shows, and it returns afterwards.
        Assert.False(Placed.visitorClone!.ActiveInHierarchy);
        Assert.True(Placed.alternativeVisitorCloneInDialogue!.ActiveInHierarchy);
        Assert.True(Sight.Reads(Texts.Get("visitor_brenna_name")) && Sight.Reads(Texts.Get("visitor_brenna_hello_2")));
        Assert.Equal(
            ["visitor_brenna_ask_safe", "visitor_brenna_ask_lesson", "visitor_brenna_ask_ride", VisitorHud.ExitButtonName],
            Buttons());

        Player.Click("visitor_brenna_ask_lesson");
        Player.Wait(0.3f);
        Assert.True(Sight.Reads(Texts.Get("visitor_brenna_lesson_1")));
        // The question just asked is no longer offered; the other two and the way out remain.
        Assert.Equal(["visitor_brenna_ask_safe", "visitor_brenna_ask_ride", VisitorHud.ExitButtonName], Buttons());

        Player.Click(VisitorHud.ExitButtonName);
        Player.WaitForActivity<PaddockActivity>();
        Assert.True(Placed.visitorClone.ActiveInHierarchy);
        Assert.Same(SpeechBubbles.Dots, Bubble.speechBubble.Sprite);

        Talk();
        // The second talk raises the count for the daily tasks to 2, but the visitor is listed as
        // talked to just once.
        Assert.Equal(2, State.TaskData.dailyTaskSumDict[TaskEvent.TalkToBrenna]);
        Assert.Equal([Brenna], State.hasTalkedToVisitor);
    }

    [Fact]
    public void TheInvitationOpensTheRegistrationPageAndAfterwardsTheVisitorOnlySaysGoodbye()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        Talk();
        Player.Click("visitor_brenna_ask_ride");
        Player.Wait(0.3f);
        // This answer leads to a further choice, so the action waits for the yes.
        Assert.Equal(["visitor_brenna_yes", "visitor_brenna_later", VisitorHud.ExitButtonName], Buttons());

        Player.Click("visitor_brenna_yes");
        // Performing the action also ends the talk, so the player is back in the paddock with the
        // page open on top.
        Player.WaitForActivity<PaddockActivity>();
        var page = Core.Get<WebViewManager>().TopView!.url;
        Assert.Equal(Urls.RegisterVisitorRegular, page);
        Assert.Contains(Run.Events, sent => (string?)sent["action"] == GAKeys.Visitor.ClickedSignUp);
        Assert.Equal([Brenna], State.hasUsedVisitorAction);
        // The page is closed first, so that the next talk can be started from the paddock.
        Core.Get<WebViewManager>().TopView!.CloseNow();

        Player.Wait(0.5f);
        // The bubble stays although the action is used, because Brenna has a text for afterwards.
        Assert.True(Placed.SpeechBubbleObject.ActiveInHierarchy);
        Talk();
        Assert.True(Sight.Reads(Texts.Get("visitor_brenna_after")));
        Assert.False(Sight.Reads(Texts.Get("visitor_brenna_hello_1")));
        Assert.Equal([VisitorHud.ExitButtonName], Buttons());
    }

    [Fact]
    public void TheRegistrationPageTakesItsHostAndTagsFromTheSettingsAndCanGoToTheBrowser()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        (Visitors.registrationHost, Visitors.affiliateId, Visitors.mediumTag, Visitors.useWebview) =
            ("https://riders.example/", "HW&K", "app game", false);

        // Called directly, without a talk, as only the address matters here; the callback has
        // nothing to do.
        Visitors.PerformVisitorAction(() => { });
        // Values are escaped, so the & in "HW&K" becomes %26 and the space in "app game" %20. The
        // slash that ends the host is not doubled.
        var expected = "https://riders.example/register/?affiliate=APP&AffId=HW%26K&pk_campaign=brenna&utm_source=APP"
            + "&utm_medium=app%20game&utm_campaign=brenna";
        Assert.Equal([new Uri(expected)], _browsed);
        Assert.Null(Core.Get<WebViewManager>().TopView);
    }

    [Fact]
    public void AVisitorWhoseActionIsUsedAndWhoHasNothingMoreToSayShowsNoBubbleAndTakesNoTap()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        // AfterGiftRecived is left unset, so this visitor has nothing to say once the action is
        // used.
        var dialogue = Add(new DialogueAsset { generalExitString = "visitor_brenna_exit", startNode = new() { npcQuestion = "visitor_brenna_hello_1" } });
        var dated = AddJunesVisitor(dialogue, Links.VisitorActions.Register);
        Visitors.RemoveVisitor();
        Visitors.SetupVisitor();
        Assert.Equal(dated, Visitors.CurrentVisitor!.Load());
        Assert.True(Placed.SpeechBubbleObject.ActiveInHierarchy);

        // The bubble is hidden by the setting itself: no frame runs before the next check.
        Visitors.HasUsedVisitorAction = true;
        Assert.False(Placed.SpeechBubbleObject.ActiveInHierarchy);
        // A hidden bubble cannot be clicked on the screen, so the press is called directly; it
        // must not start a talk.
        Bubble.OnPress();
        Player.Wait(0.5f);
        Assert.IsType<PaddockActivity>(Activities.CurrentActivity);
    }

    [Fact]
    public void AnAnswerThatAsksForAnActionTheVisitorHasNotStillSendsThePlayerBack()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        var dialogue = Add(new DialogueAsset
        {
            generalExitString = "visitor_brenna_exit",
            startNode = new() { npcQuestion = "visitor_brenna_hello_1", answers = [0] },
            answerAlternatives = [new() { playerAnswer = "visitor_brenna_yes", triggerVisitorEvent = true }],
        });
        // Without an action the visitor gets an unset link, although the dialogue has an answer
        // that asks for one.
        AddJunesVisitor(dialogue, action: null);
        Visitors.RemoveVisitor();
        Visitors.SetupVisitor();
        Talk();

        Player.Click("visitor_brenna_yes");
        Player.WaitForActivity<PaddockActivity>();

        // The missing action is logged and not recorded as used, and the player still leaves the
        // talk.
        Assert.True(Sandbox.Log.Contains("has no action to perform"));
        Assert.Empty(State.hasUsedVisitorAction);
        Assert.Null(Core.Get<WebViewManager>().TopView);
    }

    [Fact]
    public void ANewDayWhileTheGameWasAwayEndsTheTalkAtOnceAndPlacesTodaysVisitor()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        // Kept in a variable because Placed names the new visitor once the day has changed.
        var yesterdays = Placed;
        Talk();

        // A day on from Sunday is Monday, which is Ada's. The talk is open when the player comes
        // back, so it has to be ended before the change.
        Player.LookAway(TimeSpan.FromDays(1));
        Player.WaitFrames(3);
        Assert.IsType<PaddockActivity>(Activities.CurrentActivity);
        Assert.True(Visitors.CurrentVisitor == Links.Visitors.Ada);
        Assert.False(yesterdays.Exists());
        var todays = Assert.Single(Scenes.FindAll<Visitor>());
        Assert.Same(Placed, todays);
        Assert.NotNull(todays.visitorClone);
        Assert.Same(SpeechBubbles.Exclamation, Bubble.speechBubble.Sprite);
    }

    [Fact]
    public void NoVisitorComesBeforeTheOnboardingIsDoneAndTodaysComesWhenItEnds()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        // The run has already placed a visitor, who must go before the onboarding can be tried
        // from an empty fence.
        Visitors.RemoveVisitor();
        State.boolIntStringUserData.hasToDoOnboarding = true;
        Visitors.SetupVisitor();
        Player.WaitFrames(2);
        Assert.Null(Visitors.CurrentVisitor);
        Assert.Empty(Scenes.FindAll<Visitor>());

        State.boolIntStringUserData.hasToDoOnboarding = false;
        // Setting the flag places nobody; SetupVisitor has to be called again when the onboarding
        // ends.
        Visitors.SetupVisitor();
        Assert.True(Visitors.CurrentVisitor == Links.Visitors.Brenna);
        Assert.Single(Scenes.FindAll<Visitor>());
    }

    [Fact]
    public void LeavingThePaddockHidesTheBubble()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        Activities.SetActivity(Links.Activities.Shop);
        // The bubble is checked once the change of activity is complete; the figure itself stays
        // active.
        Player.WaitUntil(() => !Activities.InTransition);
        Assert.False(Placed.SpeechBubbleObject.ActiveInHierarchy);
        Assert.True(Placed.visitorClone!.ActiveInHierarchy);
    }

    [Fact]
    public void EveryScreenOfEveryDialogueFitsWithoutScrollingInEveryLanguage()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        var texts = Core.Get<LocalizationManager>();
        List<string> faults = [];
        // Seven days from Sunday bring each weekday's visitor once, and the day in January adds
        // the winter visitor.
        foreach (var day in Enumerable.Range(0, 7).Select(days => Sunday.AddDays(days)).Append(new(2027, 1, 10, 10, 0, 0, TimeSpan.Zero)))
        {
            Sandbox.Clock.Now = day;
            Visitors.RemoveVisitor();
            Visitors.SetupVisitor();
            Talk();
            var hud = (VisitorHud)Core.Get<HUDManager>().ActivityHud!;
            var dialogue = Visitors.Dialogue.Require();
            foreach (var language in texts.LanguageCodeWhiteList)
            {
                texts.Language = language;
                foreach (var node in Screens(dialogue))
                {
                    // Screens are set up directly instead of being clicked through, so answers
                    // deep in a dialogue are reached in all languages.
                    hud.SetupDialogue(node.answers, node.npcQuestion);
                    // The new texts need a frame to be laid out before their fit can be judged.
                    Player.WaitFrames();
                    var where = $"{dialogue} ({language}), \"{node.npcQuestion}\"";
                    faults.AddRange(Proofreader.FaultsOf(hud.GameObject).Select(fault => $"{where}: {fault}"));
                    if (hud.visitorQuestion.GameObject.FindInParents<ScrollView>()!.CanScroll)
                        faults.Add($"{where} must be scrolled to be read.");
                }
            }

            // Set back before the talk is left, so the next visitor starts in English again.
            texts.Language = "en";
            Player.Click(VisitorHud.ExitButtonName);
            Player.WaitForActivity<PaddockActivity>();
        }

        // Faults are gathered over all days and languages, so one run names them all.
        Assert.True(faults is [], string.Join('\n', faults));
    }

    /// <summary>
    /// Answers without a question text have no screen of their own and are left out. The text for
    /// after the action is added as a screen with no answers.
    /// </summary>
    private static IEnumerable<DialogueAnswer> Screens(DialogueAsset dialogue) =>
    [
        dialogue.StartNode, .. dialogue.AnswerAlternatives.Where(node => node.npcQuestion != ""),
        new() { npcQuestion = dialogue.AfterGiftRecived },
    ];

    /// <summary>A visitor of all June 2027, who takes the place of the weekday's one.</summary>
    private TemporaryVisitorAsset AddJunesVisitor(DialogueAsset dialogue, Link<VisitorActionAsset>? action) => Add(new TemporaryVisitorAsset
    {
        characterObject = new(new Template(() => new GameObject("Figure"))),
        visitorName = "visitor_brenna_name",
        dialogue = dialogue,
        visitorAction = action ?? new(),
        startYear = 2027,
        startMonth = 6,
        startDay = 1,
        endYear = 2027,
        endMonth = 7,
        endDay = 1,
    });

    /// <summary>
    /// Expects the paddock with a visible bubble, as an inactive one is not found here. The waits
    /// let the paddock settle before the click and the dialogue appear before a test reads it.
    /// </summary>
    private void Talk()
    {
        Player.Wait(1);
        Player.Click(Placed.SpeechBubbleObject.FindInChildren<SpeechBubble>()!.GameObject);
        Player.WaitForActivity<VisitorActivity>();
        Player.Wait(0.5f);
    }

    /// <summary>
    /// Names of the buttons in the order in which they stand, without the hidden ones.
    /// </summary>
    private static List<string> Buttons() =>
        [.. Core.Get<HUDManager>().ActivityHud!.GameObject.FindInChildren<VisitorHud>()!.answerButtonFrame.Transform.Children
            .Where(child => child.GameObject.ActiveSelf)
            .Select(child => child.GameObject.Name)];
}
