using System.Globalization;

namespace Hoofwick.Game.UI.Cards;

/// <summary>
/// A row of cards that is swiped through: one lies in the middle at full size, and the others fan out to its left and
/// right, smaller and closer together towards the ends. Its children are the two stacks and the middle card; the last child
/// of a stack is its top card, the one next to the middle.
/// </summary>
public sealed class CardStack : Component
{
    public Transform leftStack = null!;
    public Transform rightStack = null!;
    public Transform currentSelection = null!;

    /// <summary>How long a swipe must be, in units of the reference screen.</summary>
    public float minSwipeDistance = 100;

    /// <summary>Pixels to a unit of the reference screen, taken from the canvas at the start.</summary>
    public float scaleFactor = 1;

    /// <summary>How far the fan reaches to each side.</summary>
    public float stackWidth = 400;

    public int numCards;

    /// <summary>The scale of a stack's top card.</summary>
    public float firstScale = 0.8f;

    /// <summary>The scale that the cards shrink towards at the ends.</summary>
    public float lastScale = 0.5f;

    public float positionLerpFactor = 1;
    public float scaleLerpFactor = 1;

    /// <summary>The number of the card in the middle; -1 when what lies there is no card.</summary>
    public int SelectedCardNumber => currentSelection.GameObject.Find<Card>() is { } card ? card.CardNumber : -1;

    /// <summary>
    /// The length of a swipe in pixels. The minimum is in units of the reference screen, which are larger than a pixel on a
    /// larger window, so that a swipe is as long a gesture on every screen.
    /// </summary>
    public float MinSwipeDistance => minSwipeDistance * scaleFactor;

    /// <summary>A stack whose cards all start on the right, the first of them at the top, to be given a size.</summary>
    public static GameObject Build(float stackWidth, float firstScale, float lastScale, params IEnumerable<GameObject> cards)
    {
        var stack = new CardStack
        {
            stackWidth = stackWidth,
            firstScale = firstScale,
            lastScale = lastScale,
            positionLerpFactor = 12,
            scaleLerpFactor = 12,
        };
        var left = Ui.Element("Left stack").Stretched();
        var right = Ui.Element("Right stack", cards.Reverse()).Stretched();
        (stack.leftStack, stack.rightStack, stack.currentSelection) = (left.Transform, right.Transform, right.Transform);
        return Ui.Element("Card stack", stack, left, right);
    }

    /// <summary>Moves the middle card onto the right stack, and the left stack's top card into the middle.</summary>
    public void ShiftRight() => Shift(from: leftStack, onto: rightStack);

    /// <summary>Moves the middle card onto the left stack, and the right stack's top card into the middle.</summary>
    public void ShiftLeft() => Shift(from: rightStack, onto: leftStack);

    /// <summary>Carries every card towards its place: at once, or by the share of the way that this frame's easing allows.</summary>
    public void UpdateStack(bool instantly)
    {
        var moved = instantly ? 1 : Maths.Clamp01(Time.Delta * positionLerpFactor);
        var scaled = instantly ? 1 : Maths.Clamp01(Time.Delta * scaleLerpFactor);
        Ease(currentSelection, Vector3.Zero, Vector3.One, moved, scaled);
        EaseStack(rightStack, side: 1, moved, scaled);
        EaseStack(leftStack, side: -1, moved, scaled);
    }

    protected override void Start()
    {
        scaleFactor = GameObject.FindInParents<Canvas>()?.ScaleFactor ?? 1;
        Log.Info($"[CardStack] Canvas scale factor: {scaleFactor.ToString(CultureInfo.InvariantCulture)}");

        numCards = rightStack.Children.Count + leftStack.Children.Count;
        if (Transform.Children.Count > 1)
            numCards += Transform.Children.Count - 2;
        else
            Enabled = false;

        if (rightStack.Children is [.., var right])
            TakeIntoMiddle(right);
        else if (leftStack.Children is [.., var left])
            TakeIntoMiddle(left);

        UpdateStack(instantly: true);
    }

    protected override void Step() => UpdateStack(instantly: false);

    private static void Ease(Transform card, Vector3 position, Vector3 scale, float moved, float scaled)
    {
        card.LocalPosition = Vector3.Lerp(card.LocalPosition, position, moved);
        card.LocalScale = Vector3.Lerp(card.LocalScale, scale, scaled);
    }

    private void EaseStack(Transform stack, float side, float moved, float scaled)
    {
        var count = stack.Children.Count;
        for (var index = 0; index < count; index++)
        {
            var place = count - index;
            var reach = MathF.Sin(place * MathF.PI / (2 * numCards)) * stackWidth;
            var size = lastScale + ((firstScale - lastScale) * MathF.Cos((place - 1) * (MathF.PI / 2) / numCards));
            Ease(stack.Children[index], new(side * reach, 0, 0), new(size), moved, scaled);
        }
    }

    private void Shift(Transform from, Transform onto)
    {
        if (from.Children is not [.., var next])
            return;

        var middle = currentSelection;
        middle.GameObject.Find<Card>()?.OnShift();
        middle.SetParent(onto);
        middle.SiblingIndex = int.MaxValue;
        TakeIntoMiddle(next);
    }

    // The middle card is the stack's last child, and so drawn over both stacks and the first to take the pointer.
    private void TakeIntoMiddle(Transform card)
    {
        currentSelection = card;
        card.SetParent(Transform);
        card.SiblingIndex = int.MaxValue;
    }
}
