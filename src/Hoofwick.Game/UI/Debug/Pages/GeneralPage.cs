/*
 * Puts a few of the debug manager's settings and actions behind switches, a field and buttons.
 * Wake subscribes the handlers that pass a developer's changes on to the manager, and Setup goes
 * the other way, copying the current state into the controls. The handlers look up the injected
 * manager only when they run, so Setup must have injected it before a control is used. Both the
 * lock switch and the frame rate field lead to LockFrameRate, which applies the two together.
 */
using System.Globalization;

namespace Hoofwick.Game.UI;

/// <summary>The debug menu's first page: the switches of the interface and the frame rate, the batch of pictures, and the id.</summary>
public sealed class GeneralPage : DebugMenuPage
{
    /// <summary>
    /// The rate that LockFrameRate falls back on when the field holds no whole number.
    /// </summary>
    public int defaultFps = App.DefaultFrameRate;

    public Toggle showUIToggle = null!;
    public Toggle lockFpsToggle = null!;
    public Toggle showFpsToggle = null!;
    public TextField fpsField = null!;
    public Label backendIdText = null!;

    [Inject] private readonly DebugManager _debugManager = null!;

    public override int Priority => 0;
    public override string Title => "General";
    public override Sprite? Icon => Icons.Settings;

    public static GameObject Template()
    {
        var page = new GeneralPage();
        return DebugWords.Page(
            page,
            Row(
                    Well(
                        DebugWords.Switch("debug_show_interface", out page.showUIToggle),
                        DebugWords.Switch("debug_show_frame_rate", out page.showFpsToggle),
                        Row(
                            DebugWords.Switch("debug_lock_frame_rate", out page.lockFpsToggle).Flexible(),
                            TextField.Of("Frame rate").Sized(width: 110).KeepPart(out page.fpsField))).Sized(width: 560),
                    Column(
                        DebugWords.Action("debug_take_screenshots", page.TakeScreenshots),
                        DebugWords.Action("debug_count_frames", page.CountFrames)).Aligned(Anchor.TopLeft))
                .Aligned(Anchor.TopLeft),
            DebugWords.Readout(out page.backendIdText));
    }

    public override void Setup()
    {
        this.Inject();
        // The switches are set without notifying, since this only shows the state. Otherwise the
        // lock's handler would run LockFrameRate here, before the field below has been filled, and
        // write a rate back to the manager.
        showUIToggle.SetWithoutNotifying(_debugManager.IsUIVisible);
        lockFpsToggle.SetWithoutNotifying(_debugManager.IsFpsLocked);
        showFpsToggle.SetWithoutNotifying(_debugManager.IsFPSVisible);
        fpsField.Text = App.TargetFrameRate.ToString(CultureInfo.InvariantCulture);
        backendIdText.Text = DebugWords.Say("debug_player_id", RunFirstScripts.Instance.HashedDeviceID);
    }

    public void TakeScreenshots() => _debugManager.TakeBulkScreenshots();

    public void CountFrames() => _debugManager.StartCountingFPS();

    protected override void Wake()
    {
        showUIToggle.OnValueChanged += isOn => _debugManager.ShowUI(isOn);
        showFpsToggle.OnValueChanged += isOn => _debugManager.IsFPSVisible = isOn;
        lockFpsToggle.OnValueChanged += _ => LockFrameRate();
        fpsField.OnSubmit += _ => LockFrameRate();
    }

    // The rate that is typed is the one to keep; without a lock the frames come as fast as they may.
    private void LockFrameRate()
    {
        // Text that does not parse gives the default: "30" locks at 30, while an empty field or
        // "30.5" gives defaultFps.
        _debugManager.LockedFps = int.TryParse(fpsField.Text, CultureInfo.InvariantCulture, out var rate) ? rate : defaultFps;
        _debugManager.IsFpsLocked = lockFpsToggle.IsOn;
        // Shows the rate that the game now aims for, which replaces whatever was typed, text that
        // did not parse included.
        fpsField.Text = App.TargetFrameRate.ToString(CultureInfo.InvariantCulture);
    }
}
