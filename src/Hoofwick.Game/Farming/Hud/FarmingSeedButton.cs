using System.Globalization;

namespace Hoofwick.Game.Farming;

/// <summary>
/// One seed of the farm's seed bar: its packet, how many the player has, and a dial of how long it grows. A drag that starts
/// upwards picks a seed up, for a bed to be sown with where it is let go; one along the bar scrolls the bar. Without seeds it
/// shows a plus, and a tap on it opens the farm's shop.
/// </summary>
public sealed class FarmingSeedButton : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>A drag that moves less than this up or down as it begins scrolls the bar rather than picking the seed up.</summary>
    private const float ScrollSlope = 0.8f;

    private const float CardSize = 116;
    private const float PacketSize = 96;
    private const float DialSize = 46;
    private const float CarriedSize = 96;

    /// <summary>How much of the packet shows through while there are no seeds.</summary>
    private const float EmptyAlpha = 128 / 255f;

    public Image icon = null!;

    /// <summary>The packet that follows the pointer while a seed is carried.</summary>
    public Image draggableIcon = null!;

    /// <summary>The grow-time dial.</summary>
    public Image timerFillImage = null!;

    public Button button = null!;
    public GameObject lockObject = null!;

    /// <summary>Carries the dial; shown while a seed is owned.</summary>
    public GameObject timerObject = null!;

    /// <summary>Shown while no seed is owned.</summary>
    public GameObject plusObject = null!;

    public Label amountText = null!;

    /// <summary>Hears that a seed has been picked up, with the fertility that it will take, and that it has been let go, with 0.</summary>
    public Action<bool, int>? OnDragAction;

    private ScrollView? _scrollRect;
    private bool _isScrolling;
    private GameObject? _dropTriggerBackgroundObject;
    private bool _isDisabled;
    private bool _isCurrentlyDragging;
    private Transform? _iconHome;

    public Link<SeedItem> SeedItem { get; private set; } = new();

    public bool IsDisabled => _isDisabled;

    /// <summary>True while a seed is being carried.</summary>
    public bool IsDragging => _isCurrentlyDragging;

    /// <summary>The number that the button shows.</summary>
    public int GetSeedAmount => int.TryParse(amountText.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount) ? amount : 0;

    public static GameObject Template()
    {
        var seed = new FarmingSeedButton();
        var dial = Ring(Enamel.Gold, out seed.timerFillImage, Icon(Icons.Clock, DialSize * 0.5f).CenteredOn(Anchor.Center))
            .Sized(DialSize, DialSize)
            .CenteredOn(Anchor.BottomRight, -10, 10)
            .ClickThrough()
            .Keep(out seed.timerObject);
        var plus = Ui.Row(Icon(Glyphs.Plus, DialSize * 0.5f))
            .Backed(Enamel.Green.Disc.Normal)
            .Sized(DialSize, DialSize)
            .CenteredOn(Anchor.BottomRight, -10, 10)
            .ClickThrough()
            .Keep(out seed.plusObject);
        var card = Card(Icon(null, PacketSize).KeepPart(out seed.icon))
            .With(
                dial,
                plus,
                Sticker(enamel: Enamel.Sky).CenteredOn(Anchor.TopLeft, 16, -10).Keep(out var amount),
                Badge(Glyphs.Lock, Enamel.Stone).CenteredOn(Anchor.Center).Inactive().Keep(out seed.lockObject),
                Icon(null, CarriedSize).CenteredOn(Anchor.Center).ClickThrough().Inactive().KeepPart(out seed.draggableIcon))
            .Sized(CardSize, CardSize);
        seed.amountText = amount.FindInChildren<Label>()!;
        var root = Button.OfCard("Seed", card);
        seed.button = root.Get<Button>();
        return root.With(seed);
    }

    /// <param name="onClick">Is called at each tap on the button.</param>
    public void Setup(
        Sprite? sprite, Link<SeedItem> seedItem, ScrollView? scrollRect, GameObject? dropTriggerBackgroundObject,
        FarmingManager farmingManager, Action onClick)
    {
        (icon.Sprite, draggableIcon.Sprite) = (sprite, sprite);
        (_scrollRect, _dropTriggerBackgroundObject, SeedItem) = (scrollRect, dropTriggerBackgroundObject, seedItem);
        button.OnClick += onClick;
        var seed = seedItem.Require();
        GameObject.Named($"{seed.seedType} seed");
        timerFillImage.FillAmount = farmingManager.CalculateSeedGrowFillAmount(seed.growDuration);
    }

    public void SetSeedAmount(int amount)
    {
        amountText.Text = amount.ToString(CultureInfo.InvariantCulture);
        _isDisabled = amount <= 0;
        icon.Color = Color.White.WithAlpha(_isDisabled ? EmptyAlpha : 1);
        timerObject.SetActive(!_isDisabled);
        plusObject.SetActive(_isDisabled);
    }

    /// <summary>Shows or hides the lock. Nothing locks a seed yet.</summary>
    public void SetLockedState(bool locked) => lockObject.SetActive(locked);

    public void OnBeginDrag(PointerEventData pointer)
    {
        if (_isDisabled || _isCurrentlyDragging)
            return;

        if (_scrollRect is not null && MathF.Abs(pointer.Delta.Y) < ScrollSlope)
        {
            _isScrolling = true;
            _scrollRect.OnBeginDrag(pointer);
            return;
        }

        _isCurrentlyDragging = true;
        PickUp();
        _dropTriggerBackgroundObject?.SetActive(true);
        OnDragAction?.Invoke(true, SeedItem.Load()?.farmFertilityDepletionValue ?? 0);
    }

    public void OnDrag(PointerEventData pointer)
    {
        if (_isDisabled)
            return;

        if (_isScrolling && !_isCurrentlyDragging)
            _scrollRect?.OnDrag(pointer);
        else if (_isCurrentlyDragging)
            draggableIcon.Transform.Position = new(pointer.Position, 0);
    }

    public void OnEndDrag(PointerEventData pointer)
    {
        if (_isScrolling && !_isCurrentlyDragging)
        {
            _scrollRect?.OnEndDrag(pointer);
            return;
        }

        PutDown();
        _isCurrentlyDragging = false;
        _dropTriggerBackgroundObject?.SetActive(false);
        OnDragAction?.Invoke(false, 0);
    }

    // The carried packet leaves the bar, so that its mask does not cut it and the HUD's other parts do not cover it.
    private void PickUp()
    {
        _iconHome = draggableIcon.Transform.Parent;
        draggableIcon.Maskable = false;
        draggableIcon.GameObject.SetActive(true);
        if (_dropTriggerBackgroundObject?.Transform.Parent is { } hud)
        {
            draggableIcon.Transform.SetParent(hud);
            draggableIcon.Transform.MoveToFront();
        }
    }

    private void PutDown()
    {
        draggableIcon.Maskable = true;
        if (_iconHome is not null && draggableIcon.Transform.Parent != _iconHome)
            draggableIcon.Transform.SetParent(_iconHome, keepWorldPlacement: false);
        draggableIcon.RectTransform.AnchoredPosition = Vector2.Zero;
        draggableIcon.GameObject.SetActive(false);
    }
}
