/*
 * Builds the growing crop objects that serve as templates for the beds. Each public method picks
 * one entry of FieldCrops and hands it to Of, which makes a new object at every call. FarmField
 * instantiates the template under a bed, finds its CropStage and drives that with the grow timer's
 * progress.
 */
using Hoofwick.Art.Farming;

namespace Hoofwick.Game.Farming;

/// <summary>The growing crop of each bed's crop, for its <see cref="CropItem.cropPrefab"/>: its three stages, shown as it grows.</summary>
public static class CropPrefabs
{
    public static GameObject Hay() => Of(FieldCrops.Hay);

    public static GameObject Sugar() => Of(FieldCrops.Sugar);

    public static GameObject Carrot() => Of(FieldCrops.Carrot);

    public static GameObject Banana() => Of(FieldCrops.Banana);

    public static GameObject Beet() => Of(FieldCrops.Beet);

    public static GameObject SweetPotato() => Of(FieldCrops.SweetPotato);

    public static GameObject Orange() => Of(FieldCrops.Orange);

    public static GameObject Pear() => Of(FieldCrops.Pear);

    public static GameObject WaterMelon() => Of(FieldCrops.WaterMelon);

    public static GameObject Pineapple() => Of(FieldCrops.Pineapple);

    public static GameObject Celery() => Of(FieldCrops.Celery);

    public static GameObject Lettuce() => Of(FieldCrops.Lettuce);

    public static GameObject Peach() => Of(FieldCrops.Peach);

    public static GameObject CandyCane() => Of(FieldCrops.CandyCane);

    public static GameObject Cranberry() => Of(FieldCrops.Cranberry);

    /// <summary>
    /// The CropStage must be on the object, since FarmField looks for it there; the spread gives it
    /// a stage collection of its own.
    /// </summary>
    private static GameObject Of(FieldCrop crop) => new(crop.Name, new CropStage { cropStages = [.. crop.Stages] });
}
