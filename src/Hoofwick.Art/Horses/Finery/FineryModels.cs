/*
 * Forwards each name to the Template that its piece made in the constructor and keeps, so reading
 * a property builds no model. The first read sets up the whole class that the piece belongs to, if
 * nothing has done so before, because the pieces are created by static initialisers. Content finds
 * the templates by these property names, so renaming one means changing the content that gives it.
 */
namespace Hoofwick.Art.Horses;

/// <summary>The templates of what horses wear on head and tail, under names that content can give, such as "FineryModels.RedBow".</summary>
public static class FineryModels
{
    public static Template RedBow => HeadFinery.RedBow.Template;
    public static Template BlueBow => HeadFinery.BlueBow.Template;
    public static Template PinkBow => HeadFinery.PinkBow.Template;
    public static Template StarClip => HeadFinery.StarClip.Template;
    public static Template Pompom => HeadFinery.Pompom.Template;
    public static Template FlowerCrown => HeadFinery.FlowerCrown.Template;
    public static Template FeatherPlume => HeadFinery.FeatherPlume.Template;
    public static Template HeartCharm => HeadFinery.HeartCharm.Template;
    public static Template YellowTailBow => TailFinery.YellowTailBow.Template;
    public static Template LilacTailBow => TailFinery.LilacTailBow.Template;
    public static Template Streamer => TailFinery.Streamer.Template;
    /// <summary>
    /// TailFinery calls this piece plain Beads; content has to use the longer name.
    /// </summary>
    public static Template TailBeads => TailFinery.Beads.Template;
    public static Template FlowerTailClip => TailFinery.FlowerClip.Template;
    public static Template SunflowerSet => FinerySets.Sunflower.Template;
    public static Template StarlightSet => FinerySets.Starlight.Template;
    public static Template RosebudSet => FinerySets.Rosebud.Template;
    public static Template FirstPlace => Rosettes.First.Template;
    public static Template SecondPlace => Rosettes.Second.Template;
    public static Template ThirdPlace => Rosettes.Third.Template;
    public static Template FourthPlace => Rosettes.Fourth.Template;
}
