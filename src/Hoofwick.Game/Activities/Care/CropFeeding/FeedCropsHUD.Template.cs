namespace Hoofwick.Game.Activities;

// The layout: the bars at the top left, the crops down the right side below the first visit's caption, the ways out at the
// bottom left, and the middle for the horse and its basket.
public sealed partial class FeedCropsHUD
{
    private const float BarWidth = 360;
    private const float CropListHeight = 520;
    private const float GainSize = 40;
    private const float GainStart = 180;

    /// <summary>Room under the ways out for the farm button's caption.</summary>
    private const float CaptionRoom = 26;

    /// <summary>How strongly a preview shows between its blinks.</summary>
    private static readonly Color PrefillTint = Color.White.WithAlpha(0.45f);

    private DragHintView _hint = null!;

    public static GameObject Template()
    {
        var hud = new FeedCropsHUD();
        return Ui.Element(
                nameof(FeedCropsHUD),
                hud,
                DragHintView.Build(out hud._hint),
                hud.Meters().Pinned(Anchor.TopLeft).SlidingOut(Anchor.Top),
                hud.Crops().Pinned(Anchor.BottomRight).SlidingOut(Anchor.Right),
                hud.WaysOut().Pinned(Anchor.BottomLeft, inwardsY: CaptionRoom).SlidingOut(Anchor.Bottom),
                hud.NoCropsHint().Pinned(Anchor.Bottom, inwardsY: 8).SlidingOut(Anchor.Bottom),
                HudWords.CheatButton(hud))
            .Stretched();
    }

    /// <summary>A medallion and a bar, whose fill shows the value and whose paler fill behind it the preview, which blinks.</summary>
    private static GameObject Meter(
        string name, Sprite icon, Enamel enamel, out Animator bobbing, out GameObject shine, out GameObject picture, out Image fill,
        out Image prefill)
    {
        var blink = Ui.Element("Blink", new Image(enamel.BarFill) { Color = Color.White.WithAlpha(0), FillAmount = 0 }).Stretched();
        var preview = Ui.Element("Prefill", new Image(enamel.BarFill) { Color = PrefillTint, FillAmount = 0 }.Keep(out prefill), blink)
            .Stretched(Gauges.BarRim);
        var bar = Bar(enamel, out fill, preview).Sized(width: BarWidth);
        preview.Transform.SiblingIndex = 0;
        return Row(CareMedallion.Build(name, icon, out bobbing, out shine, out picture), bar).Spaced(6).Named(name);
    }

    // The gain starts below the bars and rises beside them, to fade out level with the first.
    private GameObject Meters() => Column(
            Meter("Experience", Icons.Heart, Enamel.Berry, out heartAnimator, out expShineObject, out expIconObject, out _expBar,
                out expPrefillObject).Keep(out expBarObject),
            Meter("Energy", Icons.Energy, Enamel.Gold, out energyAnimator, out energyShineObject, out energyIconObject, out _tirednessBar,
                out tirednessPrefillObject).Keep(out tirednessBarObject))
        .Spaced(8)
        .Aligned(Anchor.Left)
        .With(Ui.Element("Gain", Text(TextStyles.OverScene with { Size = GainSize }).CenteredOn(Anchor.Center).KeepPart(out amountText))
            .Sized(2.5f * GainSize, 1.5f * GainSize)
            .CenteredOn(Anchor.TopRight, 1.5f * GainSize, -GainStart))
        .Named("Bars")
        .ClickThrough();

    private GameObject Crops() => ScrollList(Column().Spaced(8).With(new ToggleGroup()).Keep(out cropButtonContainer))
        .Sized(height: CropListHeight)
        .Named("Crops");

    private GameObject WaysOut() => Row(
            Button.Back(LeaveActivity).Keep(out closeButtonObject),
            Button.Picture("Farm", Icons.Farm, "hud_farm", GoToFarm, enamel: Enamel.Green)
                .With(Badge().Keep(out farmableIndicatorObject))
                .Keep(out farmButtonObject))
        .Spaced(2 * Gap)
        .Aligned(Anchor.Bottom)
        .Named("Ways out");

    private GameObject NoCropsHint() => Ui.Column(
            Panel(Row(Icon(Icons.FeedCrops, 84), Text("feed_crops_no_crops", TextStyles.Strong).AtMost(width: 460)).Spaced(Gap))
                .Keep(out noCropsTutorialObject))
        .Named("No crops");
}
