using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.Farming;

/// <summary>
/// Every crop that grows in a bed, in the order of <see cref="Goods.Crops.All"/> and named alike. Apples grow on the trees
/// by the <see cref="AppleBox"/> instead.
/// </summary>
public static partial class FieldCrops
{
    public static IReadOnlyList<FieldCrop> All =>
        [Hay, Sugar, Carrot, Banana, Beet, SweetPotato, Orange, Pear, WaterMelon, Pineapple, Celery, Lettuce, Peach, CandyCane, Cranberry];

    /// <summary>The crop of a name, or null for one that grows in no bed.</summary>
    public static FieldCrop? Of(string name) => All.FirstOrDefault(crop => crop.Name == name);

    /// <summary>Herbs and grasses, whose leaves have one side each and bend in the wind.</summary>
    private static Material Soft => Finishes.Swaying;

    /// <summary>Trees and bushes, whose leaves are sprays.</summary>
    private static Material Leafy => Finishes.Leafy;
}
