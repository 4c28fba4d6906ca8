/*
 * Builds the daily tasks window and hands its parts to the window's logic. Template makes the
 * frame and calls WeeklyGoal and TaskList on that same window, whose fields the Keep and KeepPart
 * calls fill along the way. Until then those fields are null, so Setup and Step need a window that
 * has been built here. Setup writes the balances and the reward amount, Step refreshes the times
 * and the weekly state, and the day's rows are spawned under TaskListContent.
 */
namespace Hoofwick.Game.Progression;

// The layout: the balances and the time to the next draw, the week's goal on a card, and the day's rows in a list below.
public sealed partial class DailyTasksWindow
{
    /// <summary>Room for the day's three rows; a shorter list, such as the one row of the lesson, takes only what it needs.</summary>
    private const float ListHeight = 320;
    private const float WeeklyGemSize = 78;
    private const float WeeklyActionWidth = 300;
    private const float WeeklyWordsWidth = 420;

    /// <summary>Gems for reaching the week's goal.</summary>
    public int WeeklyRewardAmount = 10;

    /// <summary>
    /// Holds the task rows and nothing else: ReSpawnEntries destroys every child of it before it
    /// spawns the rows anew.
    /// </summary>
    public GameObject TaskListContent = null!;
    public Template taskEntryPrefab = new(TaskListEntry.Template);
    public CurrenciesBox currenciesBox = null!;
    public Label remainingTime = null!;
    public Label remainingWeekDays = null!;
    public Label weeklyTaskProgress = null!;
    public GameObject weeklyRewardImage = null!;
    /// <summary>
    /// The text behind this key needs a "{0}", which UpdateWeeklyProgress replaces with the days
    /// left; without it no number would show.
    /// </summary>
    [TextKey] public string _expiresLocaKey = "daily_tasks_days_left";
    /// <summary>
    /// Filled with done / goal, so 3 of 5 gives 0.6. This is set only while done is below goal,
    /// which also keeps a goal of 0 from dividing.
    /// </summary>
    public Image WeeklyProgressbarFill = null!;
    public GameObject ProgressBar = null!;
    public GameObject ClaimButton = null!;
    public GameObject Claimed = null!;
    public ScrollView scrollRect = null!;

    /// <summary>The lesson's hand, when the onboarding hosts it in this window.</summary>
    public UIMultiStageGestureTutorial? Tutorial;

    private Label _weeklyRewardAmount = null!;

    public static GameObject Template() => Dialog<DailyTasksWindow>(_ => Ribbon("daily_tasks_header", Enamel.Gold), window =>
    [
        CloseCorner(window.Close),
        Row(
                Pill(
                        Icon(Icons.Clock, 34),
                        Text("daily_tasks_next", TextStyles.Strong with { Wraps = false }),
                        Text(TextStyles.Number with { Wraps = false }).Sized(width: 112).KeepPart(out window.remainingTime))
                    .Named("Next draw"),
                Ui.Element("Gap").Flexible(),
                CurrenciesBox.Build().KeepPart(out window.currenciesBox))
            .FullWidth()
            .Named("Top"),
        window.WeeklyGoal(),
        window.TaskList(),
    ]);

    private GameObject WeeklyGoal()
    {
        var gem = Ui.Element(
                "Weekly reward",
                Showcase(Icon(Icons.Gem, WeeklyGemSize)).Stretched(),
                Text(TextStyles.On(Enamel.Sky, size: 26) with { Wraps = false }).CenteredOn(Anchor.BottomRight, -4, 6).KeepPart(out _weeklyRewardAmount))
            .Sized(WeeklyGemSize + 12, WeeklyGemSize + 12)
            .Keep(out weeklyRewardImage);
        var heading = Ui.Row(
                Text("daily_tasks_weekly", TextStyles.Heading with { Wraps = false }),
                Text(TextStyles.Note with { Wraps = false }).KeepPart(out remainingWeekDays))
            .Spaced(18)
            .Aligned(Anchor.Left);
        // The bar, the claim button and the claimed note share one place. UpdateWeeklyProgress
        // switches all three off and then one on, so a further state needs its own line in both
        // spots.
        var action = Ui.Element(
                "Weekly state",
                Bar(Enamel.Sky, out WeeklyProgressbarFill, Text(TextStyles.Number with { Wraps = false }).KeepPart(out weeklyTaskProgress))
                    .Sized(WeeklyActionWidth, Gauges.BarHeight)
                    .Anchored(Anchor.Left)
                    .Named("Weekly bar")
                    .Keep(out ProgressBar),
                Button.Confirm("reward_claim", OnClaimWeeklyPressed).Named("Claim weekly").Anchored(Anchor.Left).Keep(out ClaimButton),
                Ui.Row(Icon(Icons.Success, 44), Text("reward_claimed", TextStyles.Strong with { Wraps = false }))
                    .Spaced(8)
                    .Anchored(Anchor.Left)
                    .Named("Weekly claimed")
                    .Keep(out Claimed))
            .Sized(WeeklyActionWidth, 60);
        var hint = Text("daily_tasks_weekly_hint", TextStyles.Note with { Alignment = Anchor.Left }).Sized(WeeklyWordsWidth, 52);
        var words = Ui.Column(heading.AtMost(width: WeeklyWordsWidth), hint).Spaced(2).Aligned(Anchor.Left);
        // The fixed widths add up to 90 + 420 + 300, and three spacings of 20 make it 870 before
        // padding; the flexible gap takes what is left.
        return Card(Ui.Row(gem, words, Ui.Element("Gap").Flexible(), action).Spaced(20))
            .Padded(new Insets(18, 10, 24, 14))
            .FullWidth()
            .Named("Weekly goal");
    }

    private GameObject TaskList()
    {
        // Rows go into the inner column, which is the one kept.
        var list = ScrollList(Column(Column().Spaced(10).Keep(out TaskListContent)).FullWidth()).FullWidth().AtMost(height: ListHeight);
        scrollRect = list.FindInChildren<ScrollView>(includeInactive: true)!;
        return list.Named("Tasks");
    }
}
