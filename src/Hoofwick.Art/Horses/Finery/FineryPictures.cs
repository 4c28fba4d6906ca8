/*
 * Forwards each name to the Picture of a FineryPiece or a FineryTack, which keeps it in a Lazy.
 * The first read renders the card through ModelPicture and later reads return the same sprite, so
 * a picture that is never asked for costs no rendering. Camera angles and card sizes belong to
 * those two classes. Content gives these property names, so a renamed one has to be renamed there
 * too.
 */
namespace Hoofwick.Art.Horses;

/// <summary>
/// The pictures of the salon's shop cards, rendered from the models and the tack, under names that content can give, such as
/// "FineryPictures.RedBow".
/// </summary>
public static class FineryPictures
{
    public static Sprite RedBow => HeadFinery.RedBow.Picture;
    public static Sprite BlueBow => HeadFinery.BlueBow.Picture;
    public static Sprite PinkBow => HeadFinery.PinkBow.Picture;
    public static Sprite StarClip => HeadFinery.StarClip.Picture;
    public static Sprite Pompom => HeadFinery.Pompom.Picture;
    public static Sprite FlowerCrown => HeadFinery.FlowerCrown.Picture;
    public static Sprite FeatherPlume => HeadFinery.FeatherPlume.Picture;
    public static Sprite HeartCharm => HeadFinery.HeartCharm.Picture;
    public static Sprite YellowTailBow => TailFinery.YellowTailBow.Picture;
    public static Sprite LilacTailBow => TailFinery.LilacTailBow.Picture;
    public static Sprite Streamer => TailFinery.Streamer.Picture;
    public static Sprite TailBeads => TailFinery.Beads.Picture;
    public static Sprite FlowerTailClip => TailFinery.FlowerClip.Picture;
    public static Sprite SunflowerSet => FinerySets.Sunflower.Picture;
    public static Sprite StarlightSet => FinerySets.Starlight.Picture;
    public static Sprite RosebudSet => FinerySets.Rosebud.Picture;
    public static Sprite FirstPlace => Rosettes.First.Picture;
    public static Sprite SecondPlace => Rosettes.Second.Picture;
    public static Sprite ThirdPlace => Rosettes.Third.Picture;
    public static Sprite FourthPlace => Rosettes.Fourth.Picture;
    /// <summary>
    /// From here on the cards show tack: the saddle or blanket mesh of a grown Haflinger in the
    /// named material, seen from bearing -58 where the head and tail pieces are seen from -22.
    /// </summary>
    public static Sprite RoseSaddle => SalonTack.RoseSaddle.Picture;
    public static Sprite MidnightSaddle => SalonTack.MidnightSaddle.Picture;
    public static Sprite TanSaddle => SalonTack.TanSaddle.Picture;
    public static Sprite CherrySaddle => SalonTack.CherrySaddle.Picture;
    public static Sprite SkyPad => SalonTack.SkyPad.Picture;
    public static Sprite PolkaPad => SalonTack.PolkaPad.Picture;
    public static Sprite SunsetBlanket => SalonTack.SunsetBlanket.Picture;
    public static Sprite TartanRug => SalonTack.TartanRug.Picture;
}
