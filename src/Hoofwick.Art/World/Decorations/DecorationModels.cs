/*
 * Gives the decorations' templates flat names, by forwarding to the pieces that the family classes
 * hold. Nothing is stored here: a read goes to the family's class and returns the Template that
 * the DecorationPiece made in its constructor from its own Build method. The first read from a
 * family may therefore run that class's static initialisers, which create its pieces.
 * DecorationPictures has the same member names, so one name finds both a decoration's model and
 * its card; add, rename or remove a decoration in both.
 */
namespace Hoofwick.Art.World;

/// <summary>The decorations' templates under names that content can give, such as "DecorationModels.FlowerCart".</summary>
public static class DecorationModels
{
    /// <summary>
    /// The member names are what content refers to, so renaming one breaks the content that uses
    /// it, even where this code still compiles.
    /// </summary>
    public static Template FlowerCart => PaddockDecorations.FlowerCart.Template;
    public static Template WishingWell => PaddockDecorations.WishingWell.Template;
    public static Template RockingHorseSwing => PaddockDecorations.RockingHorseSwing.Template;
    public static Template HaySofa => PaddockDecorations.HaySofa.Template;
    public static Template WeatherVane => PaddockDecorations.WeatherVane.Template;
    public static Template TopiaryHorse => PaddockDecorations.TopiaryHorse.Template;
    public static Template PonyJump => PaddockDecorations.PonyJump.Template;
    public static Template Dovecote => PaddockDecorations.Dovecote.Template;
    public static Template RoseArch => FenceDecorations.RoseArch.Template;
    public static Template BuntingPoles => FenceDecorations.BuntingPoles.Template;
    public static Template HorseshoeGarland => FenceDecorations.HorseshoeGarland.Template;
    public static Template LanternPosts => FenceDecorations.LanternPosts.Template;
    public static Template HeartSign => FenceDecorations.HeartSign.Template;
    /// <summary>
    /// A different thing from RockingHorseSwing above, which comes from the paddock's family.
    /// </summary>
    public static Template RockingHorse => HallDecorations.RockingHorse.Template;
    public static Template FlowerBarrow => HallDecorations.FlowerBarrow.Template;
    public static Template ShowSaddle => HallDecorations.ShowSaddle.Template;
    public static Template HobbyHorses => HallDecorations.HobbyHorses.Template;
    /// <summary>
    /// Big and small feeders alternate, in the order of FeederDecorations.Sets, which is where a
    /// big one is tied to its small one.
    /// </summary>
    public static Template CarvedManger => FeederDecorations.CarvedManger.Template;
    public static Template CarvedTub => FeederDecorations.CarvedTub.Template;
    public static Template MeadowTrough => FeederDecorations.MeadowTrough.Template;
    public static Template MeadowPail => FeederDecorations.MeadowPail.Template;
    public static Template StoneTrough => FeederDecorations.StoneTrough.Template;
    public static Template StoneBowl => FeederDecorations.StoneBowl.Template;
    public static Template WickerHamper => FeederDecorations.WickerHamper.Template;
    public static Template WickerBasket => FeederDecorations.WickerBasket.Template;
    public static Template HorsePortrait => PictureDecorations.HorsePortrait.Template;
    public static Template RosetteBoard => PictureDecorations.RosetteBoard.Template;
    public static Template LuckyWreath => PictureDecorations.LuckyWreath.Template;
    public static Template GallopingHerd => PictureDecorations.GallopingHerd.Template;
    public static Template HoofSampler => PictureDecorations.HoofSampler.Template;
    /// <summary>
    /// These are made for DecorationSpot.Extra, so their models have to fit the 0.9 by 1.4 by 0.9
    /// room that DecorationPiece.RoomOf gives it.
    /// </summary>
    public static Template JollyBall => ExtraDecorations.JollyBall.Template;
    public static Template TreatBarrel => ExtraDecorations.TreatBarrel.Template;
    public static Template FlowerTub => ExtraDecorations.FlowerTub.Template;
    public static Template PlushPony => ExtraDecorations.PlushPony.Template;
}
