/*
 * Assembles toggles, sliders, dropdowns and text fields out of the kit's images, texts and skins.
 * Each builder makes the visible parts first, hands those that must change to the widget or to a
 * component beside it, and adds a WidgetLook for the response to the pointer. The widget sits on
 * the returned root, so callers reach it there with Get. Tabs and card choices go through
 * ButtonWords.Holder, whose outer element carries the toggle while the face inside it swells.
 * Dropdowns build their rows and list through the private methods at the end.
 */
namespace Hoofwick.Game.UI;

/// <summary>The kit's controls for choosing and typing, each with its widget on the element that it gives.</summary>
public static class FormWords
{
    private const float FieldWidth = 380;
    private const float FieldHeight = 56;
    /// <summary>
    /// The swell for small parts. Larger ones take a share of it, 0.06 for a switch's groove and
    /// 0.04 for a tab, and text fields and list rows take none.
    /// </summary>
    private const float KnobSwell = 0.12f;

    private static TextStyle FieldText => TextStyles.Body with { Size = 22, Alignment = Anchor.Left };

    extension(Toggle)
    {
        /// <summary>A box to tick, before its caption.</summary>
        public static GameObject Tick([TextKey] string key, bool isOn = false)
        {
            // As large as the box but 4 off its centre both ways, so the tick pokes out over the
            // edge. Being the box's child, it swells with it, while the caption keeps still.
            var mark = Ui.Image(Glyphs.Tick, Enamel.Green.Light).Sized(46, 46).CenteredOn(Anchor.Center, 4, 4);
            var box = Ui.Element("Box", mark).Backed(Panels.Field).Sized(46, 46);
            return Row(box, Text(key, FieldText), new Toggle(isOn) { Checkmark = mark }, new WidgetLook(box.Transform, KnobSwell))
                .Aligned(Anchor.Left)
                .Named(key);
        }

        /// <summary>A knob that slides to the left with a cross, or to the right on green with a tick.</summary>
        public static GameObject Switch(string name, bool isOn = false)
        {
            // The toggle gets no Checkmark here. The green bar and the tick each carry a
            // CanvasGroup, which SwitchSlide receives along with the knob, and the tick comes
            // after the stone cross so that it lies over it.
            var green = Ui.Image(Enamel.Green.BarFill).Stretched(Gauges.BarRim).With(new CanvasGroup());
            var tick = Knob(Enamel.Green, Glyphs.Tick).CenteredOn(Anchor.Center).With(new CanvasGroup());
            var knob = Ui.Element("Knobs", Knob(Enamel.Stone, Glyphs.Cross).CenteredOn(Anchor.Center), tick).CenteredOn(Anchor.Center);
            var groove = Ui.Element("Groove", green, knob).Backed(Gauges.Bar).Sized(92, Gauges.BarHeight);
            var toggle = new Toggle(isOn);
            var slide = new SwitchSlide(toggle, knob.RectTransform, green.Get<CanvasGroup>(), tick.Get<CanvasGroup>());
            return Ui.Element(name, groove, new WidgetLook(groove.Transform, KnobSwell / 2), toggle, slide).Sized(96, 52);
        }

        /// <summary>One of the <see cref="Tabs"/>. The chosen one is golden and stands taller.</summary>
        public static GameObject Tab([TextKey] string key, Sprite? icon = null, bool isOn = false)
        {
            // The inset of -8 lets the golden face rise 8 above the tab, 64 against 56. It is the
            // row's first child, so the icon and caption added later lie over it.
            var chosen = Ui.Image(Panels.ChosenTab).Stretched(new(0, -8, 0, 0));
            var face = Ui.Row(chosen).Spaced(6).Padded(new Insets(18, 6, 18, 2)).Backed(Panels.Tab).Sized(height: 56);
            // Scaling works from the pivot, so the tab swells upwards and its foot stays on the
            // page.
            face.Pivoted(Anchor.Bottom);
            if (icon is not null)
                face.With(Icon(icon, 40));
            face.With(Text(key, TextStyles.Strong));
            return ButtonWords.Holder(key, face, new Toggle(isOn) { Checkmark = chosen }, new(face.Transform, KnobSwell / 3))
                .AtLeast(width: 120);
        }

        /// <summary>Makes a whole <see cref="Kit.Card"/> a choice. The chosen one is green and bears a tick.</summary>
        public static GameObject OfCard(string name, GameObject card, bool isOn = false)
        {
            // A toggle takes one Checkmark, which is the paper, so ExtraCheckmark switches the
            // tick. It sits on the card because the tick itself starts inactive.
            var (paper, tick) = (Ui.Image(Panels.ChosenCard).Stretched(), Badge(Glyphs.Tick, Enamel.Green).Inactive());
            var toggle = new Toggle(isOn) { Checkmark = paper };
            card.With(paper, tick, new ExtraCheckmark(toggle, tick));
            // The paper was added after the card's content and would cover it, so it moves behind.
            paper.Transform.SiblingIndex = 0;
            return ButtonWords.Holder(name, card, toggle, WidgetLook.OfCard(card));
        }
    }

    extension(Slider)
    {
        public static GameObject WithKnob(string name, float value = 0)
        {
            var knob = Ui.Image(Enamel.Gold.Disc.Normal).Sized(46, 46);
            // The right inset is zero, so the green runs to the very end of the fill element,
            // while the other sides keep clear of the bar's rim.
            var fill = Ui.Image(Enamel.Green.BarFill).Stretched(new(Gauges.BarRim, Gauges.BarRim, 0, Gauges.BarRim));
            var slider = Ui.Slider(Ui.Element("Fill", fill), knob)
                .Backed(Gauges.Bar)
                .With(new WidgetLook(knob.Transform, KnobSwell, state => knob.Get<Image>().Sprite = Enamel.Gold.Disc.For(state)))
                .Sized(300, Gauges.BarHeight)
                .Named(name);
            slider.Get<Slider>().Value = value;
            return slider;
        }
    }

    /// <summary>
    /// The order of the parts matters: the caption and knob are captured by out arguments, which
    /// must be assigned before the dropdown and its look use them.
    /// </summary>
    extension(Dropdown)
    {
        /// <summary>A choice among texts that are shown as they stand. Each row of its list is named after its text.</summary>
        public static GameObject Of(string name, params IReadOnlyList<string> options) => Ui.Row(
                Text(FieldText).Flexible().KeepPart(out Label caption),
                Knob(Enamel.Gold, Glyphs.Down, size: 42).Keep(out var knob),
                new Dropdown(caption, Option, OptionList) { Options = options },
                new WidgetLook(knob.Transform, KnobSwell))
            .Padded(new Insets(18, 4, 8, 4))
            .Backed(Panels.Field)
            .Sized(FieldWidth, FieldHeight)
            .Named(name);
    }

    extension(TextField)
    {
        /// <summary>A line to type in, which shows a hint while it is empty.</summary>
        public static GameObject Of(string name, [TextKey] string hintKey = "", bool isMasked = false)
        {
            var element = Ui.TextField(FieldText, hintKey, padding: new(18, 0))
                .Backed(Panels.Field)
                .Sized(FieldWidth, FieldHeight)
                .Named(name);
            var field = element.Get<TextField>();
            field.IsMasked = isMasked;
            // The field neither swells nor clicks. Its focus shows through the change of sprite
            // below.
            element.Add(new WidgetLook(element.Transform, swell: 0) { Sound = SoundType.None });
            field.Placeholder.GameObject.Add(new UILocalizer { key = hintKey });
            field.OnFocusChanged += isFocused => element.Get<Image>().Sprite = isFocused ? Panels.FocusedField : Panels.Field;
            return element;
        }
    }

    private static GameObject Knob(Enamel enamel, Sprite glyph, float size = 48) => Ui.Row(Icon(glyph, size * 0.55f))
        .Padded(new Insets(0, 0, 0, size * 0.1f))
        .Backed(enamel.Disc.Normal)
        .Sized(size, size)
        .Named("Knob");

    /// <summary>
    /// Makes one row of a dropdown's list. The tick and the colour take isChosen as it was when the
    /// row was built, so a later choice needs new rows.
    /// </summary>
    private static GameObject Option(string text, bool isChosen)
    {
        var row = Ui.Row(Ui.Label(text, FieldText).Flexible()).Padded(12, 7).Backed(Panels.Patch).Sized(height: 44);
        if (isChosen)
            row.With(Ui.Image(Glyphs.Tick, Enamel.Green.Light).Sized(28, 28));
        // The state is tested first, so even the chosen row turns to Sunlight when it is not
        // Normal.
        return row.With(new Button(), new WidgetLook(row.Transform, swell: 0, state => row.Get<Image>().Color =
            state != WidgetState.Normal ? Palette.Sunlight : isChosen ? Palette.Milk : Color.Clear));
    }

    private static GameObject OptionList(GameObject[] rows) =>
        Panel(ScrollList(Ui.Column(rows).StretchingChildren()).FullWidth()).Padded(11);
}
