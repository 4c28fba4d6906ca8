/*
 * Builds a scrolling list of quest cards for the horse that is active when Setup runs, and a row
 * that says the horse is tired. Setup fills both and ignores its parameters, so it can run again
 * on an open window. Step watches the horse while the tired row shows: it keeps the countdown
 * current and, once the horse is rested, calls Setup afresh to rebuild the cards. A click on a
 * card closes the window and hands the quest to the quest manager.
 */
using System.Globalization;

namespace Hoofwick.Game.Progression;

/// <summary>Offers the active horse's quests, shows those to come, and counts down to midnight while the horse is tired.</summary>
public sealed class QuestsWindow : Window
{
    // With these the frame leaves the level ring of the main HUD in view.
    private const int CardsInRow = 4;
    private const float TallestFrame = 620;

    /// <summary>Matches the list's gutter on the right, so that the cards stand in the middle.</summary>
    private const float LeftMargin = 24;

    [TextKey] public string tiredInfoHeaderKey = "tired_header";
    [TextKey] public string tiredInfoMessageKey = "quests_tired_info";

    [Inject] private readonly QuestManager _questManager = null!;
    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly TimeManager _timeManager = null!;
    [Inject] private readonly UserManager _userManager = null!;

    /// <summary>
    /// The horse found by the last Setup; Step watches this one, even if another becomes active
    /// meanwhile.
    /// </summary>
    private Horse? _horse;
    /// <summary>
    /// The whole seconds last written to the label, by which ShowCountdown skips rewriting an
    /// unchanged time.
    /// </summary>
    private int _shownSeconds;
    private GameObject _buttonContainer = null!;
    private GameObject _tiredIndicator = null!;
    private GameObject _countdown = null!;
    private Label _tiredCountdown = null!;
    private GameObject _tiredInfoButton = null!;

    public static GameObject Template() => Dialog<QuestsWindow>(_ => Ribbon("quests_header", Enamel.Gold), window =>
    [
        CloseCorner(window.Close),
        Row(
                Icon(Icons.Sleeping, 60).With(new Throbbing { Swell = 0.08f }),
                Text("quests_tired", TextStyles.Strong).AtMost(width: 260),
                Pill(Icon(Icons.Clock, 32), Text(TextStyles.Number).Sized(width: 118).KeepPart(out window._tiredCountdown))
                    .Keep(out window._countdown),
                Button.Info(window.OnTiredInfoButton).Keep(out window._tiredInfoButton))
            .Keep(out window._tiredIndicator),
        ScrollList(Column(Column().Spaced(10).Padded(new Insets(LeftMargin, 0, 0, 0)).Keep(out window._buttonContainer))).FullWidth(),
    ]).AtMost(height: TallestFrame);

    public override void Setup(WindowParameters? parameters)
    {
        this.Inject();
        if ((_horse = _horseManager.ActiveHorse) is not { } horse)
        {
            Close();
            return;
        }

        ShowQuests(horse);
        Core.Get<HUDManager>().MainHud?.ShowOnlyExperienceBar();
        // A horse at its top level gets no tired row even when tired, and Step then leaves it
        // alone too.
        _tiredIndicator.SetActive(horse.IsTired && horse.Level != horse.MaxLevel);
        ShowCountdown();
    }

    /// <summary>Two digits for a clock: 5 gives 05.</summary>
    public static string IntToDoubleDigitString(int integer) =>
        integer > 9 ? integer.ToString(CultureInfo.InvariantCulture) : $"0{integer.ToString(CultureInfo.InvariantCulture)}";

    public void OnTiredInfoButton() =>
        Core.Get<WindowManager>().ShowError(tiredInfoMessageKey, hidePrevious: true, customHeader: tiredInfoHeaderKey);

    protected override void Step()
    {
        if (_horse is null || !_tiredIndicator.ActiveSelf)
            return;

        if (_horse.IsTired)
            ShowCountdown();
        else
            Setup(parameters: null);
    }

    private void ShowQuests(Horse horse)
    {
        // Rows of an earlier Setup must go first, or the cards would double. The loop walks a
        // copy, since destroying a row can change the list of children.
        foreach (var row in _buttonContainer.Transform.Children.ToList())
            row.GameObject.Inactive().Destroy();

        var open = _questManager.GetAvailableQuests(horse).Select(quest => (Quest: quest, IsOpen: true));
        // Only quests that wait for a higher level are shown as coming; those unavailable for
        // another reason are left out.
        var coming = _questManager.GetUnavailableQuests(horse)
            .Where(quest => horse.Level < _questManager.GetQuestUnlockLevel(horse, quest))
            .Select(quest => (Quest: quest, IsOpen: false));
        // Open quests come before coming ones, and a row may mix both: 6 open and 3 coming make
        // rows of 4, 4 and 1.
        foreach (var cards in open.Concat(coming).Chunk(CardsInRow))
        {
            var row = Row().Spaced(10).Spawn(_buttonContainer.Transform);
            foreach (var (quest, isOpen) in cards)
                AddQuestButton(row, horse, quest, isOpen);
        }
    }

    private void AddQuestButton(GameObject row, Horse horse, Link<QuestAsset> quest, bool available)
    {
        var unlockLevel = _questManager.GetQuestUnlockLevel(horse, quest);
        // A quest open from level 1 is never marked new, as no level-up brought it.
        var isNew = available && unlockLevel > 1 && !_userManager.UserModel.completedQuests.Contains(quest);
        var card = QuestButton.Template().Spawn(row.Transform);
        var button = card.Get<QuestButton>();
        button.Setup(quest, horse, isNew, unlockLevel, available);
        // Points a tired horse to this one quest, as long as its tiredness has not yet been reset
        // today.
        button.ActivateNotification(quest == _questManager.cropFeedingQA && horse.IsTired && !horse.IsTirednessAlreadyResetToday());
        card.OnClick(() =>
        {
            Close();
            _questManager.StartQuest(horse, quest);
        });
    }

    private void ShowCountdown()
    {
        // The subtraction binds before the fallback, so an unknown midnight counts as no time
        // left: the clock hides and the info button takes its place.
        var remaining = _timeManager.LocalMidnight - _timeManager.Now ?? TimeSpan.Zero;
        _countdown.SetActive(remaining > TimeSpan.Zero);
        _tiredInfoButton.SetActive(remaining <= TimeSpan.Zero);
        if ((int)remaining.TotalSeconds == _shownSeconds)
            return;

        _shownSeconds = (int)remaining.TotalSeconds;
        // For example, 3725.4 seconds left are kept as 3725 and shown as 01:02:05.
        int[] clock = [remaining.Hours, remaining.Minutes, remaining.Seconds];
        _tiredCountdown.Text = string.Join(':', clock.Select(IntToDoubleDigitString));
    }
}
