/*
 * Follows the state of the Widget on the same object. Wake subscribes Show to the widget's changes
 * and dresses the first state without a spring. After that each change runs Show, which dresses
 * first and then, only while live, springs the face. OfButton and OfCard supply the dress as a
 * closure over their own parts.
 */
namespace Hoofwick.Game.UI;

/// <summary>Brings the widget on its element to life: its face springs to a size for each state, and clicks are heard.</summary>
/// <param name="dress">Shows each state. Without it the whole element fades while it is disabled.</param>
public sealed class WidgetLook(Transform face, float swell, Action<WidgetState>? dress = null) : Component, IPointerClickHandler
{
    private const float ButtonSwell = 0.08f;
    private const float CardSwell = 0.025f;
    private const float DisabledAlpha = 0.6f;

    private Widget _widget = null!;
    private Tween? _spring;
    private CanvasGroup? _fade;

    /// <summary>What a click sounds like.</summary>
    public SoundType Sound { get; set; } = SoundType.ButtonPressed;

    internal static WidgetLook OfButton(GameObject face, ButtonSkin skin, GameObject content)
    {
        var (image, picture) = (face.Get<Image>(), content.ClickThrough().FindInChildren<Image>());
        // Styles are read once, here: one given to a label later is overwritten at the next change
        // of state.
        var outlines = content.FindAllInChildren<Label>().Select(label => (label, label.Style)).ToList();
        var sunk = 0f;
        return new(face.Transform, ButtonSwell, state =>
        {
            var isDisabled = state == WidgetState.Disabled;
            var depth = state == WidgetState.Pressed ? ButtonSkin.Travel : 0;
            // Moves by the difference from the last depth, so the content keeps whatever offset it
            // has; two states of equal depth in a row move it by nothing.
            content.RectTransform.AnchoredPosition += new Vector2(0, sunk - depth);
            (image.Sprite, sunk) = (skin.For(state), depth);
            picture?.Alpha = isDisabled ? DisabledAlpha : 1;
            foreach (var (label, style) in outlines)
                label.Style = isDisabled ? style with { OutlineColor = Enamel.Stone.Edge, ShadowColor = Enamel.Stone.Edge } : style;
        });
    }

    internal static WidgetLook OfCard(GameObject card) =>
        new(card.Transform, CardSwell, state => card.Get<Image>().Sprite = state switch
        {
            WidgetState.Normal => Panels.Card,
            WidgetState.Disabled => Panels.DullCard,
            _ => Panels.HoveredCard,
        });

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer)
    {
        if (_widget.IsUsable && Sound != SoundType.None)
            Core.Find<SoundManager>()?.PlaySound(Sound);
    }

    protected override void Wake()
    {
        _widget = GameObject.Get<Widget>();
        _widget.OnStateChanged += Show;
        Dress(_widget.State);
    }

    protected override void OnDisable()
    {
        // A spring cut off halfway would otherwise leave the face at an odd size when it is shown
        // again.
        _spring?.Stop();
        face.LocalScale = Vector3.One;
    }

    private void Dress(WidgetState state)
    {
        // The CanvasGroup is found or added at the first disabling; until then there is no fade to
        // undo.
        if (dress is not null)
            dress(state);
        else if (state == WidgetState.Disabled)
            (_fade ??= GameObject.Find<CanvasGroup>() ?? GameObject.Add(new CanvasGroup())).Alpha = DisabledAlpha;
        else
            _fade?.Alpha = 1;
    }

    private void Show(WidgetState state)
    {
        Dress(state);
        if (!IsLive)
            return;

        _spring?.Stop();
        // With a button's swell of 0.08, pressed springs to 0.96 and hovered to 1.08.
        _spring = state switch
        {
            WidgetState.Pressed => face.TweenScale(1 - swell / 2, 0.07f, Ease.CubicOut),
            WidgetState.Hovered => face.TweenScale(1 + swell, 0.22f, Ease.BackOut),
            _ => face.TweenScale(1, 0.18f, Ease.BackOut),
        };
    }
}
