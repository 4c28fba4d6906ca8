/*
 * Lists the beauty shows in the debug menu and lets a show or its rest be ended without waiting.
 * Setup spawns a row for each of the manager's competitions and keeps its label and buttons, which
 * Step then refreshes from the competition's current state. The buttons call FinishNow and
 * EndRest, which check that state again before they change anything.
 */
namespace Hoofwick.Game.Progression;

/// <summary>
/// The debug menu's page of the beauty shows: each show's state and timer, with short cuts that end a show or its rest at once.
/// </summary>
public sealed class CompetitionPageScript : DebugMenuPage
{
    public Transform rowParent = null!;

    [Inject] private readonly CompetitionsManager _competitionsManager = null!;

    private readonly List<(Competition Competition, Label State, Button Finish, Button EndRest)> _rows = [];

    public override int Priority => 100;
    public override string Title => "Competition";
    public override Sprite? Icon => Icons.Competitions;

    public static GameObject Template()
    {
        var page = new CompetitionPageScript();
        var rows = Ui.Column().Spaced(6).StretchingChildren().FullWidth();
        page.rowParent = rows.Transform;
        return DebugWords.Page(page, rows);
    }

    public override void Setup()
    {
        this.Inject();
        // Rows and list entries are cleared together: a second Setup would otherwise list each
        // show twice, and Step would write to labels of destroyed rows.
        rowParent.DestroyChildren();
        _rows.Clear();
        foreach (var competition in _competitionsManager.Competitions)
        {
            var row = Row(competition).Spawn(rowParent);
            // The buttons are told apart by order alone: the first ends the show and the second
            // ends the rest, as Row lays them out.
            var buttons = row.FindAllInChildren<Button>().ToList();
            _rows.Add((competition, row.FindInChildren<Label>()!, buttons[0], buttons[1]));
        }
    }

    /// <summary>Ends the show of the horse that is away, whose result can then be claimed.</summary>
    public static void FinishNow(Competition competition)
    {
        // The horse stays entered and only the time of its result moves to now; in other states
        // nothing changes.
        if (competition.GetCompetitionState() == CompetitionState.Occupied)
            competition.FinishTime = TimeManager.NowUTC;
    }

    /// <summary>Ends the rest after a show, as an advert would.</summary>
    public static void EndRest(Competition competition)
    {
        if (competition.GetCompetitionState() == CompetitionState.OnCooldown)
            competition.AdsResetCooldown();
    }

    protected override void Step()
    {
        foreach (var (competition, state, finish, rest) in _rows)
        {
            state.Text = StateOf(competition);
            finish.Interactable = competition.GetCompetitionState() == CompetitionState.Occupied;
            rest.Interactable = competition.GetCompetitionState() == CompetitionState.OnCooldown;
        }
    }

    /// <summary>
    /// The first arm needs a horse to name: an occupied or finished show without one falls to the
    /// second, which gives the cooldown time instead.
    /// </summary>
    private static string StateOf(Competition competition) => competition.GetCompetitionState() switch
    {
        CompetitionState.Occupied or CompetitionState.Finished when competition.HorseInCompetition is { } horse =>
            $"{competition.CompetitionAsset.Load()?.AssetName}: {competition.GetCompetitionState()}, {horse.FullName} "
            + competition.GetTimeUntilFinished(),
        var other => $"{competition.CompetitionAsset.Load()?.AssetName}: {other} {competition.GetTimeUntilCooldownDone()}",
    };

    private static GameObject Row(Competition competition) => ListRow(
        Text(DebugWords.Line).Flexible(),
        DebugWords.Action("debug_finish_show", () => FinishNow(competition)),
        DebugWords.Action("debug_end_rest", () => EndRest(competition)));
}
