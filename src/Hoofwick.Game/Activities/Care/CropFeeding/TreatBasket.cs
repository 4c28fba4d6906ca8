using Hoofwick.Art.Care;
using Hoofwick.Art.Goods;

namespace Hoofwick.Game.Activities;

/// <summary>
/// A basket of one crop's treats, as a <see cref="CropItem.basketPrefab"/>. It shows as many treats as the player has of the crop,
/// up to as many as it holds, and each is picked up by its collider, which is tagged <see cref="ObjectTags.Food"/>.
/// </summary>
public sealed class TreatBasket : Component
{
    /// <summary>How much of a treat its collider takes in, so that a small one is easy to pick up too.</summary>
    private const float GrabRadius = 0.085f;

    /// <summary>Its children are the treats.</summary>
    public required Transform treatContainer;

    public static Template Apple => Of(Crops.Apple);
    public static Template Hay => Of(Crops.Hay);
    public static Template Sugar => Of(Crops.Sugar);
    public static Template Carrot => Of(Crops.Carrot);
    public static Template Banana => Of(Crops.Banana);
    public static Template Beet => Of(Crops.Beet);
    public static Template SweetPotato => Of(Crops.SweetPotato);
    public static Template Orange => Of(Crops.Orange);
    public static Template Pear => Of(Crops.Pear);
    public static Template WaterMelon => Of(Crops.WaterMelon);
    public static Template Pineapple => Of(Crops.Pineapple);
    public static Template Celery => Of(Crops.Celery);
    public static Template Lettuce => Of(Crops.Lettuce);
    public static Template Peach => Of(Crops.Peach);
    public static Template CandyCane => Of(Crops.CandyCane);
    public static Template Cranberry => Of(Crops.Cranberry);

    public int MaxTreats => treatContainer.Children.Count;

    /// <summary>Shows the first treats, as many as are given, and hides the rest.</summary>
    public void SetCropCount(int count)
    {
        for (var i = 0; i < MaxTreats; i++)
            treatContainer.Children[i].GameObject.SetActive(i < count);
    }

    private static Template Of(Produce crop) => new(() =>
    {
        var treats = new GameObject("Treats", FeedingBasket.TreatPlaces.Select(place => TreatOf(crop, place.Place, place.Yaw)));
        return new GameObject($"{crop.Name} basket", FeedingBasket.Basket.Build(), treats, new TreatBasket { treatContainer = treats.Transform });
    });

    private static GameObject TreatOf(Produce crop, Vector3 place, float yaw)
    {
        var scale = FeedingBasket.TreatScale(crop);
        var middle = crop.Shape.Bounds.Center * scale;
        var model = crop.Model.Build().Scaled(scale);
        return new GameObject(crop.Name, model, new SphereCollider(MathF.Max(GrabRadius, FeedingBasket.TreatLength / 2), middle), new Treat())
            .At(place)
            .Turned(yaw)
            .Tagged(ObjectTags.Food)
            .OnLayer(LayerMasks.Props);
    }
}
