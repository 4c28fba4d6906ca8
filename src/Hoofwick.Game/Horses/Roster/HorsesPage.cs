/*
 * Shows the level and the number of available quests of the horse picked in the dropdown, and
 * applies cheats to it. Setup fills the list and selects a horse, a change of the dropdown selects
 * another, and the buttons go through Cheat, which saves and then refreshes the readouts.
 */
using System.Globalization;

namespace Hoofwick.Game.Horses;

/// <summary>The debug menu's page of the player's horses: one chosen horse's level and quests, and the short cuts of its rules.</summary>
public sealed class HorsesPage : DebugMenuPage
{
    public const string LevelCaption = "Level ";
    public const string QuestsCaption = "Quests: ";

    public Dropdown dropdown = null!;
    public Label levelText = null!;
    public Label dailyQuestText = null!;

    [Inject] private readonly QuestManager questManager = null!;
    [Inject] private readonly UserManager _userManager = null!;

    /// <summary>
    /// In the same order as the dropdown's options, so that an index there is an index here. It is
    /// a copy, and changes to the roster show only after another Setup.
    /// </summary>
    private List<Horse> horses = [];
    private Horse? selectedHorse;

    public override int Priority => 1;
    public override string Title => "Horses";
    public override Sprite? Icon => Icons.Horse;

    public Horse? SelectedHorse => selectedHorse;

    public static GameObject Template()
    {
        var page = new HorsesPage();
        return DebugWords.Page(
            page,
            Row(
                Dropdown.Of("Horse").KeepPart(out page.dropdown),
                Column(DebugWords.Readout(out page.levelText), DebugWords.Readout(out page.dailyQuestText)).Spaced(2).Flexible())
                .FullWidth(),
            Row(
                DebugWords.Action("debug_level_up", page.LevelUp),
                DebugWords.Action("debug_reset_level", page.ResetLevel),
                DebugWords.Action("debug_make_tired", page.MakeTired)));
    }

    public override void Setup()
    {
        this.Inject();
        horses = [.. Core.Get<HorseManager>().GetUserHorses()];
        dropdown.Options = [.. horses.Select(horse => horse.FullName)];
        // Detached first, so that a repeated Setup does not leave the handler attached twice.
        // Detaching one that is not there does nothing.
        dropdown.OnValueChanged -= SetupPage;
        dropdown.OnValueChanged += SetupPage;
        // Fills the readouts without waiting for a change of the dropdown. An empty list has no
        // valid index, hence the check.
        if (horses.Count > 0)
            SetupPage(dropdown.Value);
    }

    public void SetupPage(int index)
    {
        selectedHorse = horses[index];
        SetupPage();
    }

    public void SetupPage()
    {
        if (selectedHorse is null)
            return;

        levelText.Text = LevelCaption + selectedHorse.Level.ToString(CultureInfo.InvariantCulture);
        dailyQuestText.Text = QuestsCaption + questManager.GetAvailableQuests(selectedHorse).Count.ToString(CultureInfo.InvariantCulture);
    }

    public void LevelUp() => Cheat(horse => horse.IncreaseLevelCheat());

    public void ResetLevel() => Cheat(horse => horse.ResetLevelCheat());

    public void MakeTired() => Cheat(horse => horse.MakeHorseTiredCheat());

    /// <summary>
    /// The redraw comes last because the readouts are plain text and do not follow the horse by
    /// themselves.
    /// </summary>
    private void Cheat(Action<Horse> cheat)
    {
        if (!selectedHorse.Exists())
            return;

        cheat(selectedHorse);
        _userManager.SaveUserData(async: true);
        SetupPage();
    }
}
