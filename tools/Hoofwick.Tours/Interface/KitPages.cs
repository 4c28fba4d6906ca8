/*
 * Builds sample screens as trees of game objects and returns them without spawning them, so the
 * caller decides when and where they appear. Sample wording goes through say, while plain strings
 * such as "yes" and "quit_body" go to the kit as they are. The list of goods feeds the shop, the
 * tasks and the lesson through one small builder for each kind of tile. Gauges and labels come
 * from the kit empty, with the inner part as an out value, and Filled and Saying set that part and
 * give back the whole.
 */
using Hoofwick.Art.Interface;
using Hoofwick.Game;
using Hoofwick.Game.UI;
using static Hoofwick.Game.UI.Kit;

namespace Hoofwick.Tours;

/// <summary>Sample screens, which between them use every word of the interface kit.</summary>
internal sealed class KitPages(SampleTexts say)
{
    /// <summary>
    /// Eight goods make two rows of four, so the grid's middle lies between the second and third
    /// columns. StarFruitTip counts on this: half a cell and half a gap across and up from there is
    /// the middle of the third treat in the first row. With another number of columns the hand
    /// would point elsewhere.
    /// </summary>
    private const int TreatColumns = 4;
    /// <summary>
    /// Also enters into StarFruitTip, so the hand follows when the size changes.
    /// </summary>
    private static readonly Vector2 TreatSize = new(112, 104);

    /// <summary>On the star fruit, the third treat of the first row, from the middle of the grid; the hand lies over the next.</summary>
    private static readonly Vector2 StarFruitTip = new((TreatSize.X + Gap) / 2 + 12, (TreatSize.Y + Gap) / 2 + 8);

    /// <summary>
    /// The order matters. The star fruit has to stay third for the pointing hand, the first four
    /// are the shop's choices, and the place in the list decides a ware's colour, price and sticker
    /// and a task's progress. The names serve as text and also as the start of object names.
    /// </summary>
    private static readonly (string Name, Sprite Icon)[] Goods =
    [
        ("Hay", Icons.Hay), ("Grain", Icons.Grain), ("Star fruit", Icons.StarFruit), ("Clover", Icons.Clover),
        ("Seeds", Icons.Seeds), ("Blanket", Icons.Blanket), ("Horseshoe", Icons.Horseshoe), ("Rosette", Icons.Rosette),
    ];

    /// <summary>
    /// The three strings are one text in English, German and Russian, so a change to one, or to its
    /// tags, belongs in all three. The close corner is given an empty action, as a sample has
    /// nothing to close.
    /// </summary>
    public GameObject Question() => Dialog<Window>(say["A sleepy pony", "Ein schläfriges Pony", "Сонный пони"], _ =>
    [
        CloseCorner(() => { }),
        Illustration(Icons.StarFruit),
        Paragraph(say[
            "Bramble has learnt so much today! A <b>star fruit</b> for 5 <sprite index= 1> would wake her right up.",
            "Bramble hat heute schon so viel gelernt! Eine <b>Sternfrucht</b> für 5 <sprite index= 1> " +
            "würde sie im Handumdrehen wieder munter machen.",
            "Ежевичка сегодня так многому научилась! <b>Звёздный фрукт</b> за 5 <sprite index= 1> сразу же её взбодрит."]),
        Row(
            Button.Cancel(say["Not now", "Vielleicht später", "Не сейчас"]),
            Button.Confirm(say["Wake her", "Aufwecken", "Разбудить"])),
    ]);

    /// <summary>
    /// Needs no sample wording, and so it is static and can be shown without a KitPages.
    /// </summary>
    public static GameObject Farewell() => Dialog<Window>("quit_header", _ =>
    [
        Paragraph("quit_body"),
        Row(Button.Cancel("no"), Button.Confirm("yes")),
    ]);

    /// <summary>
    /// Repeats a sentence of 76 characters 14 times, which gives over a thousand, to show how a
    /// dialog copes with a long text. The header is built by a function here because the ribbon has
    /// a colour of its own.
    /// </summary>
    public GameObject Story() => Dialog<Window>(_ => Ribbon(say["A long story"], Enamel.Rose), _ =>
    [
        CloseCorner(() => { }),
        Heading(say["The meadow in spring"]),
        Divider(),
        Paragraph(
            say[string.Concat(Enumerable.Repeat("The foal trots to the gate, sniffs the clover and gallops all the way back. ", 14))],
            Anchor.TopLeft),
        Button.Confirm("ok"),
    ]);

    /// <summary>
    /// Shows each row twice, usable and then disabled through a CanvasGroup, which acts on the
    /// whole row. The builders are called again for the second row because it needs buttons of its
    /// own. The glyphs are read by reflection, so their properties must be static sprites, and a
    /// new one appears without a change here.
    /// </summary>
    public GameObject Buttons() => Frame(
        Ribbon(say["Buttons"], Enamel.Green),
        Row(EachCaptioned()).Named("Usable"),
        Row(EachCaptioned()).With(new CanvasGroup { Interactable = false }),
        Row(EachRound()).Named("Usable"),
        Row(EachRound()).With(new CanvasGroup { Interactable = false }),
        Well(Row(typeof(Glyphs).GetProperties().Select(glyph => Icon((Sprite)glyph.GetValue(null)!, 44)))));

    /// <summary>
    /// Takes the languages from the running game's LocalizationManager, so the game must have been
    /// started before this is called. Of the ticks and switches, one of each is on and one is off,
    /// so that both states can be compared.
    /// </summary>
    public GameObject Form() => Frame(
        Ribbon(say["Settings"], Enamel.Plum),
        CloseCorner(() => { }),
        Row(
            Column(
                Heading(say["About you"]),
                Dropdown.Of("Language", Core.Get<LocalizationManager>().LanguageList),
                TextField.Of("Name", say["Your name"]),
                TextField.Of("Password", say["Your password"], isMasked: true),
                Text(say["That password is too short."], TextStyles.Warning),
                Toggle.Tick(say["Remember me"], isOn: true).FullWidth(),
                Toggle.Tick(say["Tell me the news"]).FullWidth()),
            Well(
                Row(Text(say["Music"]), Ui.Spacer(), Toggle.Switch("Music", isOn: true)),
                Row(Text(say["Sounds"]), Ui.Spacer(), Toggle.Switch("Sounds")),
                Row(Icon(Glyphs.SpeakerOff, 36), Slider.WithKnob("Volume", 0.7f), Icon(Glyphs.SpeakerOn, 36)),
                Divider(),
                Whirl(),
                Note(say["Fetching the post…"]))).Spaced(2 * Gap));

    /// <summary>
    /// Eight wares of 196 are 1568 wide even without gaps, so the list of 1000 has something to
    /// scroll. The choices below share one ToggleGroup, which ties them together so that picking
    /// one releases another.
    /// </summary>
    public GameObject Shop() => Frame(
        Ribbon(say["Shop"], Enamel.Berry),
        CloseCorner(() => { }),
        Tabs(
            [
                Toggle.Tab(say["Treats"], Icons.FeedCrops, isOn: true), Toggle.Tab(say["Farm"], Icons.Farm),
                Toggle.Tab(say["Salon"], Icons.Salon), Toggle.Tab(say["Gems"], Icons.Gem),
            ],
            ScrollList(Row(Goods.Select(Ware)), Axis.Horizontal).Sized(width: 1000)),
        Row(
            Row(Goods.Take(4).Select(Choice)).With(new ToggleGroup()),
            Button.OfCard("Gift", Card(Icon(Icons.Gift, 72)).Sized(120, 110))));

    /// <summary>
    /// The bar's fill comes out of the first argument to Filled and is used in the second. This
    /// works because C# evaluates arguments from left to right, and the other gauges and labels
    /// here rely on it too.
    /// </summary>
    public GameObject Tasks() => Frame(
        Ribbon(say["Today's tasks"], Enamel.Gold),
        CloseCorner(() => { }),
        Row(
            Pill(Icon(Icons.Clock, 32), Text(say["7:42:10"], TextStyles.Number)),
            Filled(Bar(Enamel.Gold, out var week).Sized(480), week, 0.4f)),
        ScrollList(Column(Goods.Select(Task)).Spaced(8)).Sized(width: 820));

    /// <summary>A lesson that holds up the game: a frame over a veil, a still hand on a treat and two who speak.</summary>
    public GameObject Lesson() => Veiled(Frame(
        Ribbon(say["Pick a treat"], Enamel.Gold),
        Row(
                Speaker(Bubble(Anchor.Bottom, Text(say["Which one?"])), Icons.Horse),
                Grid(TreatSize, TreatColumns, Goods.Select(Treat))
                    .With(PointingHand(taps: false).CenteredOn(Anchor.Center, StarFruitTip.X, StarFruitTip.Y)),
                Speaker(Bubble(Anchor.BottomRight, Text(say["The star fruit, of course!"])).AtMost(width: 250), Icons.Profile))
            .Spaced(2 * Gap)));

    /// <summary>
    /// Stretches over the whole screen and pins its groups to the edges, so they keep their places
    /// at other screen shapes. The currencies and the picture buttons can slide out, and pass
    /// through Shown so that they start in view.
    /// </summary>
    public GameObject Hud() => Ui.Element(
            "HUD",
            Row(
                    Filled(Ring(Enamel.Gold, out var stars, Text(say["12"], TextStyles.Heading with { Size = 34 })), stars, 0.68f),
                    Column(Pill(Text(say["Bramble Moonbeam"], TextStyles.Strong)), Mood()).Spaced(8).Aligned(Anchor.Left))
                .Pinned(Anchor.TopLeft),
            Shown(Row(
                    Saying(CurrencyPill(Icons.Coin, out var coins, () => { }), coins, "12 480"),
                    Saying(CurrencyPill(Icons.Gem, out var gems), gems, "35"))
                .Spaced(2 * Gap)
                .Pinned(Anchor.TopRight)
                .SlidingOut(Anchor.Top)),
            Shown(Row(
                    Button.Picture("Quests", Icons.Quests, say["Quests"]).With(Badge()),
                    Button.Picture("Farm", Icons.Farm, say["Farm"], enamel: Enamel.Green)
                        .With(Sticker(say["3"]).CenteredOn(Anchor.TopRight, -12, -12)),
                    Button.Picture("Salon", Icons.Salon, say["Salon"], enamel: Enamel.Gold),
                    Button.Picture("Show", Icons.Competitions, say["Beauty show"], enamel: Enamel.Plum)
                        .With(Badge(Glyphs.Lock, Enamel.Stone)))
                .Spaced(2 * Gap)
                .Pinned(Anchor.BottomRight, inwardsY: 14)
                .SlidingOut(Anchor.Bottom)),
            PointingHand().CenteredOn(Anchor.Center, 0, -40),
            Button.Back().Pinned(Anchor.BottomLeft),
            Panel(Text(say["Harvest"], TextStyles.Strong), Saying(IconAmount(Icons.Hay, out var hay), hay, "14"))
                .Spaced(4)
                .Pinned(Anchor.Left),
            Bubble(Anchor.BottomLeft, Text(say["She loves being brushed. Will you try?"]))
                .AtMost(width: 330)
                .Anchored(Anchor.Center, 330, 130),
            Text(say["Well done!"], TextStyles.Banner).Pinned(Anchor.Top, inwardsY: 90),
            Text(say["Drag the brush over her coat"], TextStyles.OverScene).Pinned(Anchor.BottomLeft, 120, 20))
        .Stretched();

    /// <summary>Puts a sliding part in its place from the start, as its HUD would on opening.</summary>
    private static GameObject Shown(GameObject sliding)
    {
        // Instant, so that a picture taken at once does not catch the part on its way in. The part
        // must carry a HideShowAnimator; Hud passes rows that end in SlidingOut.
        sliding.Get<HideShowAnimator>().SetVisible(true, instantTransition: true);
        return sliding;
    }

    /// <summary>
    /// Expects fill to be the image inside gauge, and amount to be a share from 0 to 1. It returns
    /// the gauge and not the fill, so that the call can stand inside a layout.
    /// </summary>
    private static GameObject Filled(GameObject gauge, Image fill, float amount)
    {
        fill.FillAmount = amount;
        return gauge;
    }

    /// <summary>
    /// Does for a label what Filled does for a gauge: sets the inner part and returns the element
    /// around it.
    /// </summary>
    private static GameObject Saying(GameObject element, Label label, string text)
    {
        label.Text = text;
        return element;
    }

    private static GameObject Mood() =>
        Filled(Bar(Enamel.Rose, out var mood, Icon(Icons.Heart).CenteredOn(Anchor.Right, -6)), mood, 0.6f);

    /// <summary>
    /// The button comes with an empty amount, which is written in here.
    /// </summary>
    private static GameObject Price(Sprite currency, int cost) =>
        Saying(Button.Price(currency, out var amount), amount, $"{cost}");

    /// <summary>
    /// Makes new buttons at each call, which lets Buttons put them in two rows.
    /// </summary>
    private static GameObject[] EachRound() =>
    [
        Button.Picture("Photo", Icons.Photo), Button.Back(), Button.Close(), Button.Previous(), Button.Next(),
        Button.Round("Sound", Glyphs.SpeakerOn, Enamel.Sky), Button.Round("Dice", Icons.Dice, Enamel.Ivory),
        Button.Minus(), Button.Plus(), Button.Info(),
    ];

    /// <summary>
    /// Mixes text keys, a price and sample wording, and so it needs say, unlike EachRound. Each
    /// call makes new buttons here as well.
    /// </summary>
    private GameObject[] EachCaptioned() =>
    [
        Button.Confirm("yes"), Button.Cancel("no"), Button.Neutral("continue"), Price(Icons.Coin, 250),
        Button.Captioned(say["Watch"], Enamel.Plum, icon: Icons.Advert),
    ];

    /// <summary>
    /// Even places get a sky-blue showcase and a price in coins, odd ones gold and gems. The price
    /// rises by 40 from 15, so the third ware costs 95 and the eighth 295.
    /// </summary>
    private GameObject Ware((string Name, Sprite Icon) good, int index)
    {
        var front = Card(
            Text(say[good.Name], TextStyles.Strong),
            Showcase(Icon(good.Icon, 104), index % 2 == 0 ? Enamel.Sky : Enamel.Gold).Flexible(),
            Price(index % 2 == 0 ? Icons.Coin : Icons.Gem, 15 + 40 * index),
            Button.Info(size: 38).Keep(out var info).CenteredOn(Anchor.TopRight, -16, -16));
        // The second and third wares, grain and star fruit, get a sticker; the others stay plain.
        if (index is 1 or 2)
        {
            var sticker = index == 1 ? Sticker(say["New"]) : Sticker(say["-30%"], Enamel.Plum);
            front.With(sticker.CenteredOn(Anchor.Left, 30, 56).Turned(0, roll: 12));
        }

        var back = Card(Text(say[good.Name], TextStyles.Strong), Divider(), Note(say["Every horse's favourite treat."]));
        var card = TwoSidedCard(front, back);
        // Wired last, because the button is made with the front, while the CardTurner exists once
        // both sides have been joined into a card.
        info.OnClick(card.Get<CardTurner>().TurnOver);
        return card.Sized(196, 236).Named(good.Name + " card");
    }

    /// <summary>
    /// The bubble comes first in the column, so it stands above the face that speaks.
    /// </summary>
    private static GameObject Speaker(GameObject bubble, Sprite face) =>
        Column(bubble, Icon(face, 96)).Spaced(4).Aligned(Anchor.Bottom);

    /// <summary>
    /// The ending "treat" keeps this name apart from the same good's "card" and "choice", so each
    /// can be found by name.
    /// </summary>
    private GameObject Treat((string Name, Sprite Icon) good) =>
        Card(Icon(good.Icon, 64), Text(say[good.Name], TextStyles.Strong)).Named(good.Name + " treat");

    /// <summary>
    /// The first starts chosen, so the group does not open without a choice.
    /// </summary>
    private GameObject Choice((string Name, Sprite Icon) good, int index) => Toggle.OfCard(
        good.Name + " choice", Card(Icon(good.Icon, 56), Text(say[good.Name], TextStyles.Strong)).Sized(130, 110), isOn: index == 0);

    private GameObject Task((string Name, Sprite Icon) good, int index)
    {
        // Multiplication and remainder go from left to right, so index * 2 % 6 runs 0, 2, 4 and
        // starts again. The tasks therefore stand at 5, 3, 1, 5, 3, 1, 5, 3: the hay, the clover
        // and the horseshoe are finished and offer "Claim", and the rest offer "Go".
        var done = 5 - index * 2 % 6;
        var bar = Bar(Enamel.Green, out var fill, Text(say[$"{done} / 5"], TextStyles.On(Enamel.Wood, 18)));
        // The bar is filled by done / 5f, where the f matters: whole-number division would leave 3
        // of 5 at zero instead of 0.6.
        return ListRow(
            Icon(good.Icon, 64),
            Column(Text(say[$"Collect: {good.Name}"], TextStyles.Strong), Filled(bar, fill, done / 5f))
                .Spaced(4)
                .Aligned(Anchor.Left)
                .Flexible(),
            Saying(IconAmount(Icons.Coin, out var reward), reward, "50"),
            (done == 5 ? Button.Confirm(say["Claim"]) : Button.Neutral(say["Go"])).Sized(height: 54));
    }
}
