using System.Collections.Concurrent;
using Hoofwick.Art.Sculpting;

namespace Hoofwick.Art.Horses;

/// <summary>The meshes of one breed at one age, which all such horses share. Each is made when it is first wanted.</summary>
public sealed class HorseMeshes
{
    private static readonly ConcurrentDictionary<HorseSkeleton, HorseMeshes> Shared = [];

    private HorseMeshes(HorseSkeleton skeleton)
    {
        Sculpt = new HorseSculpt(skeleton);
        Body = new(() => HorseBody.Make(Sculpt));
        Hair = new(() => HorseHair.Make(Sculpt));
    }

    public SlowMesh Body { get; }
    public SlowMesh Hair { get; }

    internal HorseSculpt Sculpt { get; }

    public static HorseMeshes Of(Breed breed, HorseAge age) => Shared.GetOrAdd(HorseSkeleton.Of(breed, age), skeleton => new(skeleton));

    /// <summary>Starts on the body and the hair in the background, so that a horse that is shown later appears at once.</summary>
    public void Prepare()
    {
        Body.WhenMade(() => { });
        Hair.WhenMade(() => { });
    }
}
