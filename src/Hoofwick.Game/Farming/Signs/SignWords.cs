namespace Hoofwick.Game.Farming;

/// <summary>
/// The sizes and parts that the farm's signs are made of. A sign's canvas stands in the world, and a unit of it is as wide as
/// a unit of the screen's canvas looks from the farm's camera, so that its text reads as large as a HUD's.
/// </summary>
internal static class SignWords
{
    public const float UnitMetres = 0.008f;

    /// <summary>How far the picture and the panels float over the bars.</summary>
    public const float OverBars = 46;

    public const float BobbingIconSize = 64;
    public const float SmallBarWidth = 180;
    public const float PanelBarWidth = 230;
    public const float AdvertButtonSize = 60;

    private const float SmallBarIconSize = 52;
    private const float PanelIconSize = 76;

    /// <summary>Room for the largest panel over the bars, in canvas units.</summary>
    public static Vector2 CanvasSize => new(460, 330);

    /// <summary>A short bar at the foot of the sign, with a picture over its left end; a tap on it is one on the sign.</summary>
    public static GameObject SmallBar(Enamel enamel, Sprite? icon, out Image fill, out Image picture) =>
        Bar(enamel, out fill)
            .Sized(SmallBarWidth)
            .With(Icon(icon, SmallBarIconSize).CenteredOn(Anchor.Left, -4).KeepPart(out picture))
            .Anchored(Anchor.Bottom, y: 6);

    /// <summary>
    /// A panel that a tap opens over the bars: a picture beside a bar with the time left written on it, and under the bar the
    /// buttons that skip the wait, if any.
    /// </summary>
    public static GameObject TimerPanel(string name, out Image picture, out Image bar, out Label time, params GameObject[] buttons)
    {
        var timer = Bar(Enamel.Green, out bar, TimeText().KeepPart(out time)).Sized(PanelBarWidth);
        var column = buttons is [] ? timer : Column(timer, Row(buttons));
        return Panel(Row(Icon(null, PanelIconSize).KeepPart(out picture), column))
            .Padded(20, 16)
            .Anchored(Anchor.Bottom, y: OverBars)
            .Named(name);
    }

    // White in a dark outline, it reads on the bar's fill and on its groove alike.
    private static GameObject TimeText() => Text(TextStyles.OverScene with { Size = 28, Wraps = false }).Named("Time");
}
