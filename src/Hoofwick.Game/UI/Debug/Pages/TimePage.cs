/*
 * Displays the clock's times and lets a developer shift its offset, step back or forget its
 * confirmed date, and draw new tasks. Template binds the labels, fields and buttons to one page,
 * and Setup injects the managers that the rest relies on. Step then rewrites the readouts in each
 * frame and refills the four offset fields when the clock's offset is no longer the one last
 * shown. The buttons that change the offset refill the fields at once through ShowOffset, which
 * also records the value that Step compares with.
 */
using System.Globalization;

namespace Hoofwick.Game.UI;

/// <summary>
/// The debug menu's page of the game clock: its times, read afresh in every frame, and the offset and the confirmed date, which
/// it moves so that a new day or week can be had at once.
/// </summary>
public sealed class TimePage : DebugMenuPage
{
    public TextField daysField = null!;
    public TextField hoursField = null!;
    public TextField minutesField = null!;
    public TextField secondsField = null!;
    public Label localTimeText = null!;
    public Label remainingTimeText = null!;
    public Label networkTimeText = null!;
    public Label midnightText = null!;
    public Label lastConfirmedText = null!;

    [Inject] private readonly TimeManager _timeManager = null!;
    [Inject] private readonly TaskManager _taskManager = null!;

    /// <summary>
    /// The offset that the fields were last filled from. Comparing with this, and not with the
    /// fields' text, lets numbers that are typed but not yet set stay in place for as long as the
    /// clock's offset is unchanged.
    /// </summary>
    private TimeSpan _shownOffset;

    public override int Priority => 200;
    public override string Title => "Time Management";
    public override Sprite? Icon => Icons.Clock;

    public static GameObject Template()
    {
        var page = new TimePage();
        return DebugWords.Page(
            page,
            Row(
                    Column(
                            DebugWords.Readout(out page.localTimeText),
                            DebugWords.Readout(out page.remainingTimeText),
                            DebugWords.Readout(out page.networkTimeText),
                            DebugWords.Readout(out page.midnightText),
                            DebugWords.Readout(out page.lastConfirmedText))
                        .Spaced(4)
                        .Sized(width: 500)
                        .Aligned(Anchor.TopLeft),
                    Column(
                            Row(
                                DebugWords.NumberField("debug_days", out page.daysField),
                                DebugWords.NumberField("debug_hours", out page.hoursField),
                                DebugWords.NumberField("debug_minutes", out page.minutesField),
                                DebugWords.NumberField("debug_seconds", out page.secondsField)).Spaced(8),
                            Grid(
                                new(260, ButtonSkin.Height),
                                columns: 2,
                                DebugWords.Action("debug_set_offset", page.SetOffset),
                                DebugWords.Action("debug_add_hour", page.AddHour),
                                DebugWords.Action("debug_day_back", page.MoveDateBack),
                                DebugWords.Action("debug_forget_date", page.ForgetDate),
                                DebugWords.Action("debug_check_date", page.CheckDate),
                                DebugWords.Action("debug_new_tasks", page.DrawNewTasks)).Spaced(10))
                        .Aligned(Anchor.TopLeft))
                .Aligned(Anchor.TopLeft));
    }

    public override void Setup()
    {
        this.Inject();
        ShowOffset();
    }

    public void SetOffset()
    {
        // The four fields together replace the offset, so a field left empty counts as 0 and does
        // not keep its former part. ShowOffset then fills the fields from what the clock holds.
        _timeManager.SetTimeOffset(Read(daysField), Read(hoursField), Read(minutesField), Read(secondsField));
        ShowOffset();
    }

    public void AddHour()
    {
        // One hour, no minutes and no seconds, on top of the present offset, whatever the fields
        // say.
        _timeManager.IncreaseTimeOffset(1, 0, 0);
        ShowOffset();
    }

    public void MoveDateBack() => _timeManager.MoveDateBackOneDay();

    public void ForgetDate() => _timeManager.ResetSavedDate();

    /// <summary>Has the clock confirmed now, which brings the day and the week that are due; it takes back the offset.</summary>
    public void CheckDate() => _timeManager.GetLocalTime();

    public void DrawNewTasks() => _taskManager.CheatResetTasks();

    protected override void Step()
    {
        // The fields follow the clock, whose checks take the offset back, unless they are being typed in.
        if (_timeManager.TimeOffset != _shownOffset && !TextField.HasKeyboard)
            ShowOffset();
        // Read once, so that the local time and the time left in this frame are reckoned from the
        // same moment.
        var now = _timeManager.Now;
        var midnight = _timeManager.LocalMidnight;
        localTimeText.Text = DebugWords.Say("debug_local_time", Format(now));
        // At 22:15:30 this shows 01:44:30. The format has no place for whole days, and its colons
        // must be escaped in a TimeSpan format. While the clock has no midnight to give, the time
        // left is empty.
        remainingTimeText.Text = DebugWords.Say("debug_time_left", midnight is { } next ? (next - now).ToString(@"hh\:mm\:ss", Invariant) : "");
        networkTimeText.Text = DebugWords.Say("debug_network_time", Format(now));
        midnightText.Text = DebugWords.Say("debug_midnight", midnight is { } at ? Format(at) : "");
        lastConfirmedText.Text = DebugWords.Say("debug_confirmed", _timeManager.LastConfirmedDate.ToString("d", Invariant));
    }

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    private static string Format(DateTime time) => time.ToString("G", Invariant);

    /// <summary>
    /// Empty text, or text that is no whole number, counts as 0. A leading minus sign is accepted,
    /// so negative parts can be typed.
    /// </summary>
    private static int Read(TextField field) => int.TryParse(field.Text, Invariant, out var value) ? value : 0;

    private void ShowOffset()
    {
        // The parts are those of the TimeSpan, not running totals: 26 and a half hours fill the
        // fields with 1, 2, 30 and 0. In a negative offset each part that is not 0 has its own
        // sign, so minus 90 minutes shows as 0, -1, -30 and 0, which Read can take back. Fractions
        // of a second are not shown, but _shownOffset keeps the full value, so they do not make
        // Step refill the fields in every frame.
        var offset = _shownOffset = _timeManager.TimeOffset;
        (daysField.Text, hoursField.Text) = (offset.Days.ToString(Invariant), offset.Hours.ToString(Invariant));
        (minutesField.Text, secondsField.Text) = (offset.Minutes.ToString(Invariant), offset.Seconds.ToString(Invariant));
    }
}
