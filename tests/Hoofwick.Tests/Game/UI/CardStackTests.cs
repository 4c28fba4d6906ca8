/*
 * Lays out a stack of cards on a canvas and checks where they lie, how they flip, and which swipes
 * move the middle card to the other side. Show builds the page in the current sandbox, and the
 * simulated player then presses, glides and waits. Some cases need another screen size, so the
 * sandbox and the player bound to it can be replaced within a test.
 */
using Hoofwick.Art.Interface;
using Hoofwick.Game.UI.Cards;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.UI;

public sealed class CardStackTests : IDisposable
{
    private const float Width = 420;
    private const float First = 0.8f;
    private const float Last = 0.4f;
    private static readonly Vector2 CardSize = new(240, 320);

    private Sandbox _sandbox = new();
    private SimulatedPlayer _player;

    public CardStackTests() => _player = new(_sandbox);

    /// <summary>
    /// Screen, swipe and expected shifts. A swipe of (-100, 160) is long enough but more upward
    /// than sideways, and (300, 0) finds no card on the left to bring back. On the doubled screen
    /// -80 covers 160 pixels and must still be too short, so the minimum counts units and not
    /// pixels.
    /// </summary>
    public static TheoryData<Vector2, Vector2, int> Swipes => new()
    {
        { Screen1280, new(-80, 0), 0 },
        { Screen1280, new(-120, 0), 1 },
        { Screen1280, new(-120, 100), 1 },
        { Screen1280, new(-100, 160), 0 },
        { Screen1280, new(0, -300), 0 },
        { Screen1280, new(300, 0), 0 },
        { Screen2668, new(-80, 0), 0 },
        { Screen2668, new(-120, 0), 1 },
    };

    private static Vector2 Screen1280 => new(1280, 720);

    /// <summary>Twice the reference screen, where a unit is two pixels.</summary>
    private static Vector2 Screen2668 => new(2668, 1500);

    /// <summary>
    /// Looked up on each use, since a restart replaces the scene.
    /// </summary>
    private CardStack Stack => Scenes.Find<CardStack>()!;

    [Fact]
    public void TheTopCardOfTheRightComesToTheMiddleAtOnceAndTheOthersFanOutToTheRight()
    {
        Show(Cards(4));

        Assert.Equal((0, 4, 0, 3), (Stack.SelectedCardNumber, Stack.numCards, Stack.leftStack.Children.Count, Stack.rightStack.Children.Count));
        Assert.Equal((Vector3.Zero, Vector3.One), (Stack.currentSelection.LocalPosition, Stack.currentSelection.LocalScale));
        for (var place = 1; place <= 3; place++)
        {
            // The last child is the top of the pile, so place 1, next to the middle, is child 2 of
            // three.
            var card = Stack.rightStack.Children[3 - place];
            Assert.Equal(place, card.GameObject.Find<Card>()!.CardNumber);
            // With four cards the step is a quarter circle over four, 22.5 degrees. Place 1 lies
            // at sin 22.5° × 420, about 161, and place 2 at about 297. The scale starts at 0.8 for
            // place 1 and falls to about 0.77 for place 2.
            AssertNear(new(MathF.Sin(place * MathF.PI / 8) * Width, 0, 0), card.LocalPosition);
            AssertNear(new(Last + ((First - Last) * MathF.Cos((place - 1) * MathF.PI / 8))), card.LocalScale);
        }
    }

    /// <param name="swipe">In units of the reference screen, with y upwards; the minimum is 100. One that shifts goes on as far again, twice.</param>
    [Theory]
    [MemberData(nameof(Swipes))]
    public void OnlyALongEnoughMostlySidewaysSwipeShiftsAndOnlyOnce(Vector2 screen, Vector2 swipe, int shifts)
    {
        Restart(screen);
        Show(Cards(4));
        var start = Stack.currentSelection.GameObject.RectTransform.ScreenRect.Center;
        var scale = Scenes.Find<Canvas>()!.ScaleFactor;

        _player.Press(start);
        _player.Glide(start + (swipe * scale));
        _player.Wait(0.3f);
        // The pointer stays down and goes on to three times the distance, which must not count as
        // a second and third swipe.
        if (shifts > 0)
            _player.Glide(start + (swipe * scale * 3));
        _player.Release();

        Assert.Equal((shifts, 3 - shifts), (Stack.leftStack.Children.Count, Stack.rightStack.Children.Count));
        Assert.Equal(shifts, Stack.SelectedCardNumber);
    }

    [Fact]
    public void ACardShiftedBackUpTurnsToItsFrontAndEveryCardEasesToItsNewPlace()
    {
        Show(Cards(3));
        var middle = Stack.currentSelection.GameObject.Find<Card>()!;
        middle.Flip();
        _player.Wait(0.5f);
        Assert.Equal((false, false, true), (middle.frontSideUp, middle.frontSide!.ActiveSelf, middle.backSide!.ActiveSelf));

        Stack.ShiftLeft();
        _player.Wait(0.05f);
        // Read while the card is still on its way: the cover has to be partly visible, so neither
        // a jump to the end nor a missing fade passes.
        Assert.InRange(middle.cover.Color.A, 0.05f, 0.5f);
        _player.Wait(1);

        Assert.Equal((true, true, false), (middle.frontSideUp, middle.frontSide.ActiveSelf, middle.backSide.ActiveSelf));
        Assert.Equal((0f, Quaternion.Identity), (middle.cover.Color.A, middle.Transform.LocalRotation));
        Assert.Equal((1, middle.Transform), (Stack.SelectedCardNumber, Stack.leftStack.Children[^1]));
        // Three cards make the step 30 degrees, so the single card on the left lies at half the
        // width, 210 to the left.
        AssertNear(new(-MathF.Sin(MathF.PI / 6) * Width, 0, 0), middle.Transform.LocalPosition);
        AssertNear(Vector3.Zero, Stack.currentSelection.LocalPosition);
    }

    [Fact]
    public void WhatLiesInTheMiddleWithoutACardHasNoNumber()
    {
        // The plain board comes first and so takes the middle; the cards behind it are still
        // numbered from 0.
        Show([Ui.Element("Plain board").Sized(CardSize.X, CardSize.Y), .. Cards(2)]);

        Assert.Equal(-1, Stack.SelectedCardNumber);
        Stack.ShiftLeft();
        Assert.Equal(0, Stack.SelectedCardNumber);
    }

    public void Dispose() => _sandbox.Dispose();

    private static GameObject[] Cards(int count) =>
        [.. Enumerable.Range(0, count).Select(number => Card.Build(number, CardSize, Ui.Image(Panels.Card), Ui.Image(Panels.Well)))];

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    private void Restart(Vector2 screen)
    {
        // The old sandbox is disposed before the new one is made, and the player is rebuilt
        // because it acts on the sandbox it was given.
        _sandbox.Dispose();
        _sandbox = new(new HeadlessDisplay { Size = screen });
        _player = new(_sandbox);
    }

    private void Show(GameObject[] cards)
    {
        Ui.Canvas("Page", sortOrder: 0, CardStack.Build(Width, First, Last, cards).Sized(CardSize.X, CardSize.Y)).Spawn();
        _player.WaitFrames(2);
    }
}
