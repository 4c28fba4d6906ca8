/*
 * Builds a canvas page of three columns, for text, controls and lists, and a separate sign for the
 * world. Small factory methods make each widget and name it, often after its caption, and
 * WidgetPictures finds and clicks widgets by those names, so renaming a caption can break its
 * steps. Several expressions keep a part through an out variable and use it in a later argument,
 * which relies on arguments being evaluated from left to right.
 */
using static Hoofwick.Tours.GalleryLook;

namespace Hoofwick.Tours;

/// <summary>A page with every widget of the canvas on it, in Latin and Cyrillic, and a sign to stand in the world.</summary>
internal static class WidgetGallery
{
    private const float Gap = 10;
    private const float FieldHeight = 44;
    private const float InfoSize = 34;

    /// <summary>
    /// Serves both the dropdown and the row of buttons in the lists. The order counts, since
    /// WidgetPictures expects Camarguais to be option 2, counted from 0.
    /// </summary>
    private static readonly string[] Breeds =
        ["Haflinger", "Орловский рысак", "Camarguais", "Koń wielkopolski", "Íslenskur hestur"];

    /// <param name="cameraPicture">What some camera sees, to be shown on the page.</param>
    public static GameObject Page(Texture cameraPicture) => Ui.Canvas(
        "Widget gallery",
        sortOrder: 0,
        Ui.Row(Texts(), Controls(), Lists(cameraPicture)).Spaced(20).StretchingChildren().Stretched(22));

    public static GameObject Sign(Action onClick) => Ui.WorldCanvas(
        "Sign",
        size: new(300, 170),
        metresWide: 1.2f,
        Ui.Column(Ui.Label("Морковь: 3 <sprite index= 1>", Heading), PushButton("Harvest", Green).OnClick(onClick))
            .Spaced(Gap)
            .Backed(Panel)
            .Stretched());

    /// <summary>
    /// The long German word cannot wrap at a space, so its style allows a size down to 14. Only the
    /// first card is named, as that is the one WidgetPictures turns; the others stand at 50 and 180
    /// degrees to show a slanted view and the back.
    /// </summary>
    private static GameObject Texts() => Section(
        "Text · Текст",
        Ui.Label(
            "A paragraph wraps, turns <b>bold</b> or <color=#C9485B>berry red</color>, and pays 120 <sprite index= 0> or 5 <sprite index= 1>.", Body),
        Ui.Label("Съешь же ещё этих мягких французских булок, да выпей чаю.", Body),
        Ui.Label("Größe, żółć, çığ, sjöhäst, 12\u202F500 €", Body with { Weight = FontWeight.SemiBold }),
        Ui.Label("Outline and shadow", Caption with { Size = 32, OutlineWidth = 3, ShadowOffset = new(0, -3) }),
        Ui.Label("Hufpflegeausrüstungsgegenstände", Heading with { Size = 34, MinSize = 14 }),
        Ui.Row(Enum.GetValues<FillMode>().Select(Dial)).Spaced(Gap),
        Ui.Spacer(),
        Ui.Row(Card().Named("Card"), Card().Turned(50), Card().Turned(180)).Spaced(Gap));

    /// <summary>
    /// The three ticks share a ToggleGroup, so choosing another one clears Hay, while Music stands
    /// outside the group and keeps its own state.
    /// </summary>
    private static GameObject Controls() => Section(
        "Controls · Кнопки",
        Ui.Row(PushButton("Feed", Green), PushButton("Закрыть", Berry), PushButton("Locked", Green, isInteractable: false))
            .Spaced(Gap),
        Tick("Music", Plate, isOn: true),
        Ui.Column(new ToggleGroup(), Tick("Hay", Disc, isOn: true), Tick("Овёс", Disc), Tick("Alfalfa", Disc))
            .Spaced(4).StretchingChildren(),
        Ui.Slider(Ui.Image(Pill, Green), Ui.Image(Coin).Sized(34, 34)).Backed(Pill, Sand).Sized(height: 20).Named("Volume"),
        BreedChoice(),
        Field("Name"),
        Field("Password", isMasked: true));

    /// <summary>
    /// The scroller must come before the scrollbar in the row, because it fills in the shelf
    /// variable that the scrollbar is given.
    /// </summary>
    private static GameObject Lists(Texture cameraPicture) => Section(
        "Lists · Списки",
        Ui.Row(
            Ui.Scroller(Axis.Vertical, Ui.Grid(new(76, 76), columns: null, Enumerable.Range(1, 30).Select(Tile)).Spaced(6))
                .Named("Shelf")
                .Flexible()
                .KeepPart(out ScrollView shelf),
            Ui.Scrollbar(shelf, Ui.Image(Pill, Honey)).Backed(Pill, Sand).Sized(width: 14).FullHeight()),
        Ui.Scroller(Axis.Horizontal, Ui.Row(Breeds.Select(breed => PushButton(breed, Honey))).Spaced(6)),
        Ui.Row(Ui.Element("Camera picture", new RawImage(cameraPicture)).Sized(340, 200)));

    /// <summary>
    /// A width of 0 with Flexible makes the columns share the page evenly, rather than by how wide
    /// their contents are.
    /// </summary>
    private static GameObject Section(string title, params GameObject[] rows) =>
        Ui.Column([Ui.Label(title, Heading), .. rows])
            .Spaced(18).Padded(26).Aligned(Anchor.Top).StretchingChildren().Backed(Panel).Sized(width: 0).Flexible();

    private static GameObject PushButton(string caption, Color color, bool isInteractable = true)
    {
        var button = Ui.Row(Ui.Label(caption, Caption)).Padded(16, 10).Backed(Plate, color).Named(caption);
        var widget = button.Add(new Button());
        // The handler is the one place that recolours the plate, and it starts again from the
        // given colour each time, so shades do not pile up.
        widget.OnStateChanged += state => button.Get<Image>().Color = state switch
        {
            WidgetState.Hovered => color.Shaded(1.2f),
            WidgetState.Pressed => color.Shaded(0.8f),
            WidgetState.Disabled => Sand,
            _ => color,
        };
        // Set after the handler is attached, so that a button which starts out disabled, such as
        // Locked, can turn to Sand through it.
        widget.Interactable = isInteractable;
        return button;
    }

    /// <summary>
    /// The mark is stretched with an inset of 6, which leaves 34 - 12 = 22 across. It is kept while
    /// the first argument is built, ready for the Toggle in the last.
    /// </summary>
    private static GameObject Tick(string caption, Sprite shape, bool isOn = false) => Ui.Row(
            Ui.Image(shape, Sand).Sized(34, 34).With(Ui.Image(shape, Green).Stretched(6).Keep(out var mark)),
            Ui.Label(caption, Body),
            new Toggle(isOn) { Checkmark = mark })
        .Spaced(Gap).Aligned(Anchor.Left).Named(caption);

    /// <summary>
    /// The dropdown is given the label that shows the choice, and two factories: Option makes one
    /// row, and OptionList wraps the finished rows in a scrolling panel.
    /// </summary>
    private static GameObject BreedChoice() => Ui.Row(
            Ui.Label("", Body).Flexible().KeepPart(out Label caption),
            Ui.Image(Gem).Sized(22, 22),
            new Dropdown(caption, Option, OptionList) { Options = Breeds })
        .Padded(14, 0).Backed(Plate, Sand).Sized(height: FieldHeight).Named("Breed");

    private static GameObject Option(string text, bool isChosen) =>
        Ui.Row(Ui.Label(text, Body)).Padded(Gap).Aligned(Anchor.Left).Backed(Plate, isChosen ? Sand : Cream);

    private static GameObject OptionList(GameObject[] rows) =>
        Ui.Column(Ui.Scroller(Axis.Vertical, Ui.Column(rows).StretchingChildren()).FullWidth()).Padded(16).Backed(Panel);

    /// <summary>
    /// The name is both the placeholder and the object's name, by which the field is clicked and
    /// looked up.
    /// </summary>
    private static GameObject Field(string name, bool isMasked = false)
    {
        var field = Ui.TextField(Body, placeholder: name, padding: new(14, 0))
            .Backed(Plate, Sand).Sized(height: FieldHeight).Named(name);
        field.Get<TextField>().IsMasked = isMasked;
        return field;
    }

    /// <summary>
    /// A fill of 0.65 leaves part of the coin off, so that the fill modes can be told apart over
    /// the disc.
    /// </summary>
    private static GameObject Dial(FillMode mode) =>
        Ui.Image(Disc, Sand).Sized(50, 50)
            .With(Ui.Element("Fill", new Image(Coin) { FillMode = mode, FillAmount = 0.65f }).Stretched());

    /// <summary>A card with an info button on each face, which turns it over.</summary>
    private static GameObject Card()
    {
        // Made before the faces so that both info buttons call the same component. It works on the
        // card only once the last With attaches it there.
        var turning = new Turning();
        return Ui.TwoSided(
                front: Ui.Column(Ui.Image(Gem).Sized(60, 60), Ui.Label("Front", Body))
                    .Backed(Panel)
                    .Named("Front")
                    .With(Info(turning.TurnOver)),
                back: Ui.Column(Ui.Label("Back", Caption)).Backed(Plate, Berry).Named("Back").With(Info(turning.TurnOver)))
            .Sized(112, 156)
            .With(turning);
    }

    /// <summary>
    /// The centre is moved from the corner by half the button's size, 17 on each axis, which sets
    /// the whole disc inside the card.
    /// </summary>
    private static GameObject Info(Action onClick) =>
        Ui.Row(Ui.Label("i", Caption with { Size = 19 }))
            .Backed(Disc, Honey)
            .Sized(InfoSize, InfoSize)
            .CenteredOn(Anchor.TopRight, -InfoSize / 2, -InfoSize / 2)
            .Named("Info")
            .OnClick(onClick);

    /// <summary>
    /// Every third tile has a gem, so tiles 1 to 30 show 10 gems and 20 coins.
    /// </summary>
    private static GameObject Tile(int number) =>
        Ui.Column(Ui.Image(number % 3 == 0 ? Gem : Coin), Ui.Label($"{number}", Body)).Backed(Plate, Sand);

    /// <summary>Turns a card about its vertical axis to show the other face.</summary>
    private sealed class Turning : Component
    {
        private const float Seconds = 0.6f;

        public void TurnOver()
        {
            // The yaw is read from where the card faces now, between -180 and 180, so a click in
            // mid-turn carries on from there. At 50 degrees the card heads for 180, and at 120 it
            // goes back to 0.
            var facing = Transform.LocalRotation * Vector3.Forward;
            var from = float.RadiansToDegrees(MathF.Atan2(facing.X, facing.Z));
            var to = MathF.Abs(from) < 90 ? 180 : 0;
            // An earlier turn that is still running would go on setting the yaw against the new
            // one.
            GameObject.StopTweens();
            GameObject.TweenValue(from, to, Seconds, Ease.SineInOut, yaw => GameObject.Turned(yaw));
        }
    }
}
