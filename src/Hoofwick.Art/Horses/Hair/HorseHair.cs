/*
 * Grows all locks once and turns them into two meshes: one of every lock in fine rows, and one of
 * only the essential locks in fewer rows.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.Sculpting;

namespace Hoofwick.Art.Horses;

/// <summary>Gathers the mane, forelock, tail and feathers of one body into its hair meshes.</summary>
internal static class HorseHair
{
    public static (Mesh Full, Mesh? Light) Make(HorseSculpt sculpt)
    {
        var (breed, age) = (sculpt.Skeleton.Breed, sculpt.Skeleton.Age);
        var (style, dice) = (HairStyle.Of(breed, age), new Dice((int)breed));
        // The growers share one dice, so their order affects the result. Storing the locks in an
        // array keeps both meshes from drawing different ones.
        HairLock[] locks =
        [
            .. new ManeLocks(sculpt, style, dice).Grow(),
            .. new TailLocks(sculpt, style, dice).Grow(),
            .. new FeatherLocks(sculpt, style, dice).Grow(),
        ];
        return (Finish(fine: true), Finish(fine: false));

        Mesh Finish(bool fine)
        {
            var mesh = new SkinBuilder();
            foreach (var strand in locks.Where(strand => fine || strand.IsEssential))
                strand.AddTo(mesh, fine);
            return mesh.ToMesh($"{breed} {age} hair", sculpt.BindPoses);
        }
    }
}
