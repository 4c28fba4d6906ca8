namespace Hoofwick.Game.Economy;

/// <summary>
/// Moves the shop's carousel under the player's finger or the wheel, and lets it glide to a column: the nearest one after a
/// slow drag, the neighbouring card after a fast swipe, the next column for each notch of the wheel. Its own x is the
/// position, which runs from 0, where the content's left end shows, down to <see cref="PositionMinValue"/>.
/// </summary>
public sealed class ShopScrollView : Component
{
    public const float SMALL_CARD_SCALE_SAFEAREA = 0.9f;

    /// <summary>The widest screen, for its height, whose cards keep their full size.</summary>
    private const double WidestForFullCards = 1.9;

    public ShopContentFitter shopContentFitter = null!;
    public ShopHUD shopHud = null!;

    /// <summary>Turns the swipe velocity, in screen widths a second, into units a second; one screen's width follows the finger.</summary>
    public float dragSensitivity = Canvas.ReferenceSize.X;

    /// <summary>How quickly the content glides to its column, as a share of the way a second.</summary>
    public float snapReactivity = 9;

    /// <summary>A release faster than this, in units a second, flips to the neighbouring card.</summary>
    public float velocityTreshold = 2600;

    public RectTransform scrollWindowRectTransform = null!;

    [Inject] private readonly InputManager _inputManager = null!;
    [Inject] private readonly HUDManager _hudManager = null!;

    private readonly List<float> _cardScrollViewValues = [];
    private float _velocity;
    private bool _touching;
    private bool _isHeld;

    public event Action? OnScrollViewPositionUpdated;

    /// <summary>The card or panel that the carousel glides to, by its place in the snap list.</summary>
    public int CurrentSelectedIndex { get; private set; }

    /// <summary>
    /// How far the content's left end is from the window's. Setting it keeps it within the bounds, and lays out and scales the
    /// cards again.
    /// </summary>
    public float ScrollViewPosition
    {
        get => Rect.AnchoredPosition.X;
        set
        {
            Rect.AnchoredPosition = Rect.AnchoredPosition with { X = Math.Clamp(value, PositionMinValue, PositionMaxValue) };
            UpdateCardScales();
            OnScrollViewPositionUpdated?.Invoke();
        }
    }

    public float PositionMaxValue => 0;

    private RectTransform Rect => (RectTransform)Transform;

    /// <summary>Where the content's right end meets the window's, or 0 while the content is narrower than the window.</summary>
    public float PositionMinValue
    {
        get
        {
            var padding = shopContentFitter.SidePadding;
            float reach = shopHud.ShopCards is [var first, ..]
                ? -(first.ScaledWidth + padding) * ((shopHud.ShopCards.Count + 1) / 2)
                : shopHud.CosmeticPanels is [var panel, ..]
                    ? -(((RectTransform)panel.Transform).Rect.Width + padding) * shopHud.CosmeticPanels.Count
                    : 0;
            return MathF.Min(0, reach - padding + scrollWindowRectTransform.Rect.Width);
        }
    }

    public void SnapToCard(ShopCard card) => SnapToCard(shopHud.ShopCards.IndexOf(card));

    /// <summary>Jumps to a card's column at once, and selects it.</summary>
    public void SnapToCard(int index)
    {
        SetupScrollIndexValues();
        if (_cardScrollViewValues.Count > 0)
        {
            index = Math.Clamp(index, 0, _cardScrollViewValues.Count - 1);
            ScrollViewPosition = _cardScrollViewValues[index];
        }
        else
        {
            index = 0;
            ScrollViewPosition = 0;
        }

        CurrentSelectedIndex = index;
    }

    protected override void Wake() => this.Inject();

    protected override void OnEnable() => shopContentFitter.OnLayoutUpdated += SetupScrollIndexValues;

    protected override void OnDisable() => shopContentFitter.OnLayoutUpdated -= SetupScrollIndexValues;

    // After every step, so that the swipe velocity of this frame is known.
    protected override void LateStep()
    {
        if (shopHud.ShopCards is [] && shopHud.CosmeticPanels is [])
            return;

        SetupScrollIndexValues();
        if (_cardScrollViewValues.Count == 0)
            return;

        CurrentSelectedIndex = Math.Clamp(CurrentSelectedIndex, 0, _cardScrollViewValues.Count - 1);
        if (Input.WasPressed())
            _isHeld = IsOverWindow();

        if (_inputManager.TouchingDisplay && _isHeld)
        {
            _touching = true;
            _velocity = dragSensitivity * _inputManager.XNormalizedSwipeVelocity.X;
            ScrollViewPosition += _velocity * Time.Delta;
        }
        else
        {
            if (_touching)
            {
                _touching = false;
                SelectAfterRelease();
            }

            if (Input.Wheel != 0 && IsOverWindow())
                TurnWheel(Math.Sign(Input.Wheel));
            GlideToSelection();
        }

        if (ScrollViewPosition >= PositionMaxValue || ScrollViewPosition <= PositionMinValue)
        {
            _velocity = 0;
            ScrollViewPosition = ScrollViewPosition;
        }
    }

    private void SetupScrollIndexValues()
    {
        _cardScrollViewValues.Clear();
        var padding = shopContentFitter.SidePadding;
        if (shopHud.ShopCards is [_, ..] cards)
        {
            foreach (var card in cards.Where(card => card.Exists()))
                _cardScrollViewValues.Add(padding + card.ScaledWidth / 2 - card.Transform.LocalPosition.X);
            return;
        }

        foreach (var (index, panel) in shopHud.CosmeticPanels.Where(panel => panel.Exists()).Index())
            _cardScrollViewValues.Add(padding * (index + 1) + ((RectTransform)panel.Transform).Rect.Width / 2 - panel.Transform.LocalPosition.X);
    }

    private void SelectAfterRelease()
    {
        var last = _cardScrollViewValues.Count - 1;
        if (MathF.Abs(_velocity) > velocityTreshold)
        {
            if (_velocity > 0 && CurrentSelectedIndex > 0)
                CurrentSelectedIndex--;
            else if (_velocity < 0 && CurrentSelectedIndex < last)
                CurrentSelectedIndex++;
            return;
        }

        var position = ScrollViewPosition;
        var nearest = _cardScrollViewValues.MinBy(value => MathF.Abs(value - position));
        if (MathF.Abs(nearest - position) < MathF.Abs(_cardScrollViewValues[CurrentSelectedIndex] - position))
            CurrentSelectedIndex = _cardScrollViewValues.IndexOf(nearest);
    }

    // A notch towards the player moves on by a column, and one away moves back. Beyond the first column that shows the right
    // end there is nothing more to see, so the wheel goes no further, and turning back starts from there.
    private void TurnWheel(int notch)
    {
        var columns = _cardScrollViewValues.Distinct().ToList();
        var end = columns.FindIndex(value => value <= PositionMinValue);
        var at = columns.IndexOf(_cardScrollViewValues[CurrentSelectedIndex]);
        if (end >= 0)
            at = Math.Min(at, end);

        var next = at - notch;
        if (next < 0 || next >= columns.Count || (end >= 0 && next > end))
            return;

        CurrentSelectedIndex = _cardScrollViewValues.IndexOf(columns[next]);
    }

    // The glide slows as it nears its column, and within a hair of it arrives, rather than lay the cards out for ever.
    private void GlideToSelection()
    {
        const float Arrived = 0.05f;
        var target = _cardScrollViewValues[CurrentSelectedIndex];
        if (ScrollViewPosition == target)
            return;

        var glided = float.Lerp(ScrollViewPosition, target, MathF.Min(Time.Delta * snapReactivity, 1));
        ScrollViewPosition = MathF.Abs(glided - target) < Arrived ? target : glided;
    }

    private bool IsOverWindow()
    {
        var pointer = Input.PointerPosition;
        return scrollWindowRectTransform.ContainsScreenPoint(pointer)
            && Pointer.InterfaceAt(pointer)?.Transform.IsWithin(scrollWindowRectTransform) == true;
    }

    private void UpdateCardScales()
    {
        var area = _hudManager.SafeArea;
        var isWide = _hudManager.HasHorizontalSafeArea && area.Height > 0 && (double)area.Width / area.Height > WidestForFullCards;
        foreach (var card in shopHud.ShopCards)
            card.Resize(isWide ? SMALL_CARD_SCALE_SAFEAREA : 1);
    }
}
