using Hoofwick.Art.Goods;
using static Hoofwick.Game.Farming.SignWords;

namespace Hoofwick.Game.Farming;

public sealed partial class FarmFieldStatusSign
{
    private const float TimesTwoSize = 58;
    private const float TimesTwoTextSize = 28;

    /// <summary>
    /// The canvas of a bed's sign, which stands with the middle of its lower edge where the status floats. Its parent turns it
    /// to the camera, and it shows only on the farm.
    /// </summary>
    /// <param name="timesTwo">The mark of a doubled harvest, which lies at the end of the crop's bar.</param>
    public static GameObject Build(out FarmFieldStatusSign sign, out GameObject timesTwo)
    {
        var s = sign = new FarmFieldStatusSign();
        var face = Ui.Element(
                "Sign",
                s,
                Bubble(Anchor.Bottom, Icon(null, BobbingIconSize).KeepPart(out s.bobbingIconImage))
                    .With(new Bobbing())
                    .OnClick(s.OnPress)
                    .Anchored(Anchor.Bottom, y: OverBars)
                    .Keep(out s.bobbingObject),
                SmallBar(Enamel.Green, Icons.Clock, out s.CropProgressbar, out _).OnClick(s.OnPress).Keep(out s.CropProgressBarObject),
                Ring(Enamel.Sky, out s.WaterProgressIcon, Icon(Icons.WateringCan, 64))
                    .Anchored(Anchor.Bottom)
                    .Named("Water")
                    .Keep(out s.WaterProgressBar),
                SmallBar(Enamel.Gold, GoodsPictures.Fertilizer, out s.FertilityProgressBar, out var fertilizer)
                    .OnClick(s.OnPress)
                    .Keep(out s.FertilityProgressBarObject),
                CropPanel(s).Keep(out s.CropTimerInfo),
                FertilityPanel(s).Keep(out s.FertilityTimerInfoObject),
                TimesTwo().CenteredOn(Anchor.Bottom, SmallBarWidth / 2 + 14, Gauges.BarHeight).Keep(out timesTwo))
            .Stretched();
        (s.FertilityProgressIcon, s.FertilityProgressBarPreFillImage) = (fertilizer, s.FertilityProgressBarObject.Find<Image>());
        return Ui.WorldCanvas("Canvas", CanvasSize, CanvasSize.X * UnitMetres, face).Pivoted(Anchor.Bottom).At(Vector3.Zero);
    }

    // A gold coin with the doubling on it, which the pointer passes through to the bar.
    private static GameObject TimesTwo() =>
        Ui.Column(Text("farm_double_harvest", TextStyles.On(Enamel.Gold, TimesTwoTextSize) with { Wraps = false }))
            .Backed(Enamel.Gold.Disc.Normal)
            .Sized(TimesTwoSize, TimesTwoSize)
            .ClickThrough()
            .Named("Times two");

    private static GameObject CropPanel(FarmFieldStatusSign s) => TimerPanel(
        "Crop timer",
        out s.CropTimerInfoCropIcon,
        out s.CropTimerInfoProgressbar,
        out s.CropTimerInfoTimeText,
        Button.Price(Icons.Gem, out s.CropTimerGemCountText, s.SkipCropTimer)
            .KeepPart(out s.SkipTimeButton)
            .KeepPart(out s.SkipTimeColorButton),
        Button.Round("Advert", Icons.Advert, Enamel.Plum, s.OpenAdWindow, AdvertButtonSize)
            .KeepPart(out s.adButtonImage)
            .Keep(out s.adSkipButton));

    private static GameObject FertilityPanel(FarmFieldStatusSign s)
    {
        var panel = TimerPanel("Fertility timer", out var fertilizer, out s.FertilityTimeInfoProgressbar, out s.FertilityTimeInfoText);
        fertilizer.Sprite = GoodsPictures.Fertilizer;
        return panel;
    }
}
