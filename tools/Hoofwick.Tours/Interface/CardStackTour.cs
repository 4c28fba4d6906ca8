/*
 * Builds a CardStack on a canvas of its own and works it with simulated drags and clicks. Swipe
 * starts on the card then selected and waits until the stack has settled, so each check reads a
 * finished move. The checks follow SelectedCardNumber from 0 to 1, 3 and back to 2, and each step
 * starts where the last one ended. BreedCard makes the two-sided cards that the stack holds.
 */
using Hoofwick.Art.Interface;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.UI;
using Hoofwick.Game.UI.Cards;
using static Hoofwick.Game.UI.Kit;
using StackedCard = Hoofwick.Game.UI.Cards.Card;

namespace Hoofwick.Tours;

/// <summary>
/// The card stack by itself, over the paddock: a card for each breed, swiped to the left and back by drags, one turned over to
/// read about its breed, and drags too short or too steep to shift.
/// </summary>
public sealed class CardStackTour : Tour
{
    /// <summary>
    /// Has to outlast a shift or a turn, since the checks come right after it.
    /// </summary>
    private const float Settling = 0.8f;
    private const float StackWidth = 470;
    private static readonly Vector2 CardSize = new(300, 410);

    public override string Name => "card-stack";

    private static CardStack Stack => Scenes.Find<CardStack>()!;

    public override void Play(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).StartWith(PreparedSave.WithHorse());
        player.ReturnToThePaddock();
        player.Wait(1);

        // The order gives the numbers: Mustang 0, Haflinger 1, Arabian 2, Friesian 3, Shetland 4,
        // Fjord 5.
        Link<HorseAsset>[] breeds =
        [
            Links.Breeds.Mustang, Links.Breeds.Haflinger, Links.Breeds.Arabian,
            Links.Breeds.Friesian, Links.Breeds.Shetland, Links.Breeds.Fjord,
        ];
        var stack = CardStack.Build(StackWidth, firstScale: 0.78f, lastScale: 0.45f, breeds.Select(BreedCard)).Sized(CardSize.X, CardSize.Y);
        Ui.Canvas("Card stack", CanvasOrder.Windows, Ui.Element("Veil").Backed(sprite: null, Palette.Veil).Stretched(), stack.At(0, -10, 0)).Spawn();
        // Parks the pointer in a corner, off the cards.
        player.MoveTo(Vector2.Zero);
        player.Wait(Settling);
        // One of six cards is selected, which leaves five on the right.
        player.Check(Stack.SelectedCardNumber == 0 && Stack.rightStack.Children.Count == 5);
        player.Look("six breeds on cards: the Mustang in the middle, the others fanned out to the right");

        Swipe(player, by: new(-260, 0));
        player.Check(Stack.SelectedCardNumber == 1, "a swipe to the left to bring the Haflinger");
        player.Look("a swipe to the left: the Mustang lies on the left, and the Haflinger is in the middle");
        // These two slant a little up and down, and must still count as sideways.
        Swipe(player, by: new(-260, 30));
        Swipe(player, by: new(-260, -20));
        player.Check(Stack.SelectedCardNumber == 3);
        player.Look("two more swipes: the Friesian in the middle, with a stack on each side");

        // Kept in a variable because the next swipe makes another card the current selection,
        // while this one is still to be checked.
        var middle = Stack.currentSelection.GameObject.Find<StackedCard>()!;
        player.Click(middle.frontSide!.FindChild("Info")!);
        // Short enough to catch the card in mid-turn; the wait after the look lets it finish.
        player.Wait(0.05f);
        player.Look("the card turns, and its cover darkens it on the way");
        player.Wait(Settling);
        player.Check(!middle.frontSideUp);
        player.Look("the back of the card tells of the breed");

        Swipe(player, by: new(260, 0));
        player.Check(Stack.SelectedCardNumber == 2 && middle.frontSideUp, "the turned card to go right front up");
        player.Look("a swipe to the right: the Friesian turns to its front on the way, and the Arabian comes back");

        // The first drag is level but just 60 long. The second is long enough, but goes 260 along
        // the height and 40 across.
        Swipe(player, by: new(-60, 0));
        Swipe(player, by: new(40, -260));
        player.Check(Stack.SelectedCardNumber == 2, "neither a short nor a steep drag to shift");
        player.Look("a short drag and a drag upwards leave the Arabian where it is");
    }

    /// <param name="by">In units of the reference screen.</param>
    private static void Swipe(SimulatedPlayer player, Vector2 by)
    {
        // Starts on the middle of the selected card. The scale factor turns reference units into
        // pixels: at a factor of 2, 260 units become a drag of 520 pixels.
        var from = Stack.currentSelection.GameObject.RectTransform.ScreenRect.Center;
        player.Drag(from, from + (by * Stack.scaleFactor));
        player.MoveTo(Vector2.Zero);
        player.Wait(Settling);
    }

    private static GameObject BreedCard(Link<HorseAsset> link, int number)
    {
        var breed = link.Require();
        // Part of the text keys, so a breed named "Mustang" reads horse_name_mustang and
        // horse_description_mustang.
        var key = breed.breedName.ToLowerInvariant();
        // Needs at least one variation, as the first one gives the picture.
        var portrait = breed.variations[0].Require().CoatPreviewSprite;
        var front = Card(
                Showcase(Icon(portrait, 230)),
                Text($"horse_name_{key}", TextStyles.Heading with { Wraps = false }).AtMost(width: CardSize.X - 40))
            .Aligned(Anchor.Center);
        var back = Card(
                Icon(Icons.Horseshoe, 44),
                Text($"horse_name_{key}", TextStyles.Strong),
                Text($"horse_description_{key}", TextStyles.Body with { Size = 19 }).Sized(width: CardSize.X - 44))
            .Aligned(Anchor.Top);
        var card = StackedCard.Build(number, CardSize, front, back);
        // Flip belongs to the component that Build adds, so the buttons can go on the two sides
        // only after the card is built. Each side has its own, to turn the card either way.
        var turner = card.Find<StackedCard>()!;
        front.With(Button.Info(turner.Flip).CenteredOn(Anchor.TopRight, -24, -24));
        back.With(Button.Info(turner.Flip).CenteredOn(Anchor.TopRight, -24, -24));
        return card;
    }
}
