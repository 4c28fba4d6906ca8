namespace Hoofwick.Game.UI.Cards;

/// <summary>
/// A card of a <see cref="CardStack"/>. A horizontal swipe that starts on it shifts the stack once; it turns over between
/// its two faces with a short turn, darkened by its cover on the way.
/// </summary>
public sealed class Card : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float CoverDarkness = 0.5f;

    public int cardNumber;
    public GameObject? frontSide;
    public GameObject? backSide;

    /// <summary>Lies over the card, and is clear but while it turns.</summary>
    public Graphic cover = null!;

    /// <summary>The seconds of a whole turn, there and back.</summary>
    public float flipTime = 0.2f;

    public bool frontSideUp = true;
    public CardStack? parentStack;
    public bool swiping;
    public Vector2 startSwipePosition;

    public int CardNumber => cardNumber;

    /// <summary>A card of the given size with a face on each side; the back is shown after the first turn.</summary>
    public static GameObject Build(int number, Vector2 size, GameObject front, GameObject? back = null)
    {
        var card = new Card { cardNumber = number, frontSide = front.Stretched(), backSide = back?.Stretched().Inactive() };
        var cover = Ui.Element("Cover").Backed(Panels.Card, Color.Black.WithAlpha(0)).Stretched().ClickThrough();
        card.cover = cover.Find<Image>()!;
        return Ui.Element($"Card {number}", card, front).With(back is null ? [cover] : [back, cover]).Sized(size.X, size.Y);
    }

    /// <summary>Turns the card edge-on, swaps its faces and turns it back.</summary>
    public void Flip()
    {
        GameObject.StopTweens();
        Transform.TweenLocalRotation(Quaternion.Euler(0, -90, 0), flipTime / 2, Ease.SineIn).Then(SwapFaces);
        GameObject.TweenValue(0, CoverDarkness, flipTime / 2, Ease.SineIn, Darken);
    }

    /// <summary>A card that shows its back when it is shifted turns to its front.</summary>
    public void OnShift()
    {
        if (!frontSideUp)
            Flip();
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData pointer) => (swiping, startSwipePosition) = (true, pointer.Position);

    void IPointerUpHandler.OnPointerUp(PointerEventData pointer) => swiping = false;

    protected override void Start()
    {
        parentStack = GameObject.FindInParents<CardStack>();
        if (parentStack is null)
            Enabled = false;
    }

    protected override void Step()
    {
        if (!swiping || parentStack is null)
            return;

        var delta = Input.PointerPosition - startSwipePosition;
        if (MathF.Abs(delta.X) < MathF.Abs(delta.Y) || delta.Length() < parentStack.MinSwipeDistance)
            return;

        if (delta.X > 0)
            parentStack.ShiftRight();
        else
            parentStack.ShiftLeft();
        swiping = false;
    }

    private void SwapFaces()
    {
        if (frontSide is not null && backSide is not null)
        {
            frontSide.SetActive(!frontSideUp);
            backSide.SetActive(frontSideUp);
            frontSideUp = !frontSideUp;
        }

        FlipBack();
    }

    private void FlipBack()
    {
        GameObject.StopTweens();
        Transform.TweenLocalRotation(Quaternion.Identity, flipTime / 2, Ease.SineOut);
        GameObject.TweenValue(CoverDarkness, 0, flipTime / 2, Ease.SineOut, Darken);
    }

    private void Darken(float opacity) => cover.Color = cover.Color.WithAlpha(opacity);
}
