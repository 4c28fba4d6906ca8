using System.Globalization;
using Hoofwick.Services.Adverts;

namespace Hoofwick.Game.Economy;

/// <summary>
/// An advert of the local advertising service: a short scene under the word "Advert", with a countdown to its end and a button
/// that stops it. Played to its end it pays the placement's reward; stopped, or closed in any other way, it pays nothing.
/// </summary>
public sealed class AdvertPauseWindow : Window
{
    private const float SceneFrame = 8;

    private AdvertShowing? _showing;
    private GameObject _stage = null!;
    private Image _countdownFill = null!;
    private Label _countdownText = null!;
    private float _played;

    /// <summary>What is left of the advert, in whole seconds as the countdown shows them.</summary>
    public int SecondsLeft => _showing is null ? 0 : (int)MathF.Ceiling(MathF.Max(0, _showing.Advert.Seconds - _played));

    public static GameObject Template() => Dialog<AdvertPauseWindow>(_ => Ribbon("advert_label", Enamel.Plum), window =>
    [
        Ui.Element("Screen", Ui.Element("Stage").Stretched(SceneFrame).Keep(out window._stage), window.Countdown())
            .Backed(Panels.Card)
            .Sized(AdvertScene.Width + (2 * SceneFrame), AdvertScene.Height + (2 * SceneFrame)),
        Row(Icon(Icons.Gift, 40), Note("advert_reward_note")),
        Button.Cancel("advert_stop", window.Close),
    ]);

    public override void Setup(WindowParameters? parameters)
    {
        _showing = ((Parameters)parameters!).showing;
        AdvertScene.Build(_showing.Advert.Id).Spawn(_stage.Transform);
        ShowCountdown();
    }

    // The back key stops the advert, as its button does: whatever closes the window before the end cancels the advert.
    public override void OnClose() => _showing?.Cancel();

    protected override void Step()
    {
        if (_showing is null or { HasEnded: true })
            return;

        _played += Time.Delta;
        ShowCountdown();
        if (_played < _showing.Advert.Seconds)
            return;

        _showing.Finish();
        Close();
    }

    private GameObject Countdown() =>
        Ring(Enamel.Gold, out _countdownFill, Text(TextStyles.Heading with { Size = 34 }).KeepPart(out _countdownText))
        .Anchored(Anchor.TopRight, -14, -14)
        .Named("Countdown");

    private void ShowCountdown()
    {
        _countdownText.Text = SecondsLeft.ToString(CultureInfo.InvariantCulture);
        _countdownFill.FillAmount = _showing is { Advert.Seconds: > 0 } ? Maths.Clamp01(_played / _showing.Advert.Seconds) : 1;
    }

    /// <summary>The advert on show, whose end the window reports.</summary>
    public sealed class Parameters : WindowParameters
    {
        public required AdvertShowing showing;
    }
}
