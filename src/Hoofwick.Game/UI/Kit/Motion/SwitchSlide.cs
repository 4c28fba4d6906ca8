namespace Hoofwick.Game.UI;

/// <summary>Slides a switch's knob to the side that its toggle is on, and fades in the parts that say "on".</summary>
internal sealed class SwitchSlide(Toggle toggle, RectTransform knob, params CanvasGroup[] whileOn) : Component
{
    private const float Seconds = 0.16f;
    private const float Travel = 26;

    /// <summary>None until the first frame, in which a switch takes up its side at once.</summary>
    private float? _share;

    protected override void OnEnable() => _share = null;

    protected override void LateStep()
    {
        var wanted = toggle.IsOn ? 1f : 0;
        if (_share == wanted)
            return;

        _share = Maths.MoveTowards(_share ?? wanted, wanted, Time.Delta / Seconds);
        var eased = Maths.SmoothStep(0, 1, _share.Value);
        knob.AnchoredPosition = new(float.Lerp(-Travel, Travel, eased), 0);
        foreach (var part in whileOn)
            part.Alpha = eased;
    }
}
