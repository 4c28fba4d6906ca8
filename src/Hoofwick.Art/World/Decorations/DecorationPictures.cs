/*
 * Gives the decorations' card pictures flat names, by forwarding to the Picture of the pieces in
 * the family classes. Unlike a template, a picture is made on demand: the first read makes the
 * piece's Lazy call ModelPicture.Of with the piece's Build method, and later reads return the same
 * Sprite. Since the picture comes from the model, a change to a recipe changes the card too, with
 * no image to update by hand. The member names match those in DecorationModels and should be kept
 * in step with them.
 */
namespace Hoofwick.Art.World;

/// <summary>The pictures of the decorations' shop cards, rendered from their models, such as "DecorationPictures.FlowerCart".</summary>
public static class DecorationPictures
{
    /// <summary>
    /// Reading a property is what starts the work, so code that walks over these names asks for a
    /// picture of each piece it touches.
    /// </summary>
    public static Sprite FlowerCart => PaddockDecorations.FlowerCart.Picture;
    public static Sprite WishingWell => PaddockDecorations.WishingWell.Picture;
    public static Sprite RockingHorseSwing => PaddockDecorations.RockingHorseSwing.Picture;
    public static Sprite HaySofa => PaddockDecorations.HaySofa.Picture;
    public static Sprite WeatherVane => PaddockDecorations.WeatherVane.Picture;
    public static Sprite TopiaryHorse => PaddockDecorations.TopiaryHorse.Picture;
    public static Sprite PonyJump => PaddockDecorations.PonyJump.Picture;
    public static Sprite Dovecote => PaddockDecorations.Dovecote.Picture;
    public static Sprite RoseArch => FenceDecorations.RoseArch.Picture;
    public static Sprite BuntingPoles => FenceDecorations.BuntingPoles.Picture;
    public static Sprite HorseshoeGarland => FenceDecorations.HorseshoeGarland.Picture;
    public static Sprite LanternPosts => FenceDecorations.LanternPosts.Picture;
    public static Sprite HeartSign => FenceDecorations.HeartSign.Picture;
    public static Sprite RockingHorse => HallDecorations.RockingHorse.Picture;
    public static Sprite FlowerBarrow => HallDecorations.FlowerBarrow.Picture;
    public static Sprite ShowSaddle => HallDecorations.ShowSaddle.Picture;
    public static Sprite HobbyHorses => HallDecorations.HobbyHorses.Picture;
    public static Sprite CarvedManger => FeederDecorations.CarvedManger.Picture;
    public static Sprite CarvedTub => FeederDecorations.CarvedTub.Picture;
    public static Sprite MeadowTrough => FeederDecorations.MeadowTrough.Picture;
    public static Sprite MeadowPail => FeederDecorations.MeadowPail.Picture;
    public static Sprite StoneTrough => FeederDecorations.StoneTrough.Picture;
    public static Sprite StoneBowl => FeederDecorations.StoneBowl.Picture;
    public static Sprite WickerHamper => FeederDecorations.WickerHamper.Picture;
    public static Sprite WickerBasket => FeederDecorations.WickerBasket.Picture;
    /// <summary>
    /// DecorationPiece frames a piece made for the Picture spot nearly head on, at bearing -12 and
    /// elevation 6, where other spots get -28 and 18.
    /// </summary>
    public static Sprite HorsePortrait => PictureDecorations.HorsePortrait.Picture;
    public static Sprite RosetteBoard => PictureDecorations.RosetteBoard.Picture;
    public static Sprite LuckyWreath => PictureDecorations.LuckyWreath.Picture;
    public static Sprite GallopingHerd => PictureDecorations.GallopingHerd.Picture;
    public static Sprite HoofSampler => PictureDecorations.HoofSampler.Picture;
    /// <summary>
    /// These belong to the Extra spot, so they get the standing view.
    /// </summary>
    public static Sprite JollyBall => ExtraDecorations.JollyBall.Picture;
    public static Sprite TreatBarrel => ExtraDecorations.TreatBarrel.Picture;
    public static Sprite FlowerTub => ExtraDecorations.FlowerTub.Picture;
    public static Sprite PlushPony => ExtraDecorations.PlushPony.Picture;
}
