namespace Hoofwick.Game.UI;

// What shows a state or draws the eye: bars, rings, counters, badges and the hand.
public static partial class Kit
{
    /// <summary>A bar that shows its fill's <see cref="Image.FillAmount"/>, with whatever else is given in its middle.</summary>
    public static GameObject Bar(Enamel enamel, out Image fill, params IEnumerable<SceneObject> parts)
    {
        fill = new(enamel.BarFill) { FillAmount = 0 };
        return Ui.Row(Ui.Element("Fill", fill).Stretched(Gauges.BarRim))
            .With(parts)
            .Backed(Gauges.Bar)
            .Sized(260, Gauges.BarHeight)
            .Named("Bar");
    }

    /// <summary>A ring that fills clockwise round a number or a picture.</summary>
    public static GameObject Ring(Enamel enamel, out Image fill, params IEnumerable<SceneObject> parts)
    {
        fill = new(enamel.RingFill) { FillMode = FillMode.Clockwise, FillAmount = 0 };
        return Ui.Column(Ui.Element("Fill", fill).Stretched())
            .With(parts)
            .Backed(Gauges.Ring)
            .Sized(Gauges.RingSize, Gauges.RingSize)
            .Named("Ring");
    }

    /// <summary>A small plate for a name or a time, which reads over the scene.</summary>
    public static GameObject Pill(params IEnumerable<SceneObject> parts) =>
        Ui.Row(parts).Spaced(8).Padded(22, 6).Backed(Panels.Pill).Sized(height: Panels.Pill.Size.Y).Named("Pill");

    /// <summary>A balance, with its picture over the left end and, given something to do, a plus over the right.</summary>
    public static GameObject CurrencyPill(Sprite? icon, out Label amount, Action? getMore = null)
    {
        var pill = Pill(Text(TextStyles.Number).KeepPart(out amount), Icon(icon, 60).CenteredOn(Anchor.Left, 14, 1))
            .Padded(new Insets(50, 6, getMore is null ? 22 : 46, 6))
            .AtLeast(width: getMore is null ? 130 : 168)
            .Named("Currency");
        return getMore is null ? pill : pill.With(Button.Plus(getMore, size: 46).CenteredOn(Anchor.Right, -14));
    }

    /// <summary>A picture and a number side by side, as in a reward or a cost.</summary>
    public static GameObject IconAmount(Sprite? icon, out Label amount, float size = 40) =>
        Ui.Row(Icon(icon, size), Text(TextStyles.Number).KeepPart(out amount)).Spaced(6).Named("Amount");

    /// <summary>A word or a number on a small coloured tag: new, sale, owned, a count.</summary>
    public static GameObject Sticker([TextKey] string key = "", Enamel? enamel = null)
    {
        enamel ??= Enamel.Berry;
        return Ui.Row(Text(key, TextStyles.On(enamel, TextStyles.Smallest) with { Wraps = false }))
            .Padded(new Insets(11, 0, 11, 1))
            .Backed(enamel.Tag)
            .Sized(height: Trimmings.TagHeight)
            .AtLeast(width: Trimmings.TagHeight)
            .ClickThrough()
            .Named("Sticker");
    }

    /// <summary>A sign on the top right corner of its parent. Without another sign it is an exclamation mark that throbs.</summary>
    public static GameObject Badge(Sprite? glyph = null, Enamel? enamel = null)
    {
        var badge = Ui.Row(Icon(glyph ?? Glyphs.Alert, 20))
            .Backed((enamel ?? Enamel.Berry).Tag)
            .Sized(Trimmings.TagHeight, Trimmings.TagHeight)
            .CenteredOn(Anchor.TopRight, -12, -12)
            .ClickThrough()
            .Named("Badge");
        return glyph is null ? badge.With(new Throbbing()) : badge;
    }

    /// <summary>Says that something is on its way.</summary>
    public static GameObject Whirl(float size = 72) =>
        Icon(Gauges.Whirl, size).With(new Turning(degreesPerSecond: 300)).Named("Whirl");

    /// <summary>The tutorials' hand, with its fingertip at the element's place. Its owner moves one that does not tap.</summary>
    public static GameObject PointingHand(bool taps = true)
    {
        var glove = Ui.Image(Trimmings.Hand).Named("Glove");
        glove.RectTransform.Pivot = Trimmings.Fingertip;
        var hand = Ui.Element("Hand").CenteredOn(Anchor.Center).ClickThrough();
        if (taps)
            hand.With(Ui.Image(Trimmings.Ripple).KeepPart(out Image ripple), new Tapping(glove.Transform, ripple));
        return hand.With(glove);
    }
}
