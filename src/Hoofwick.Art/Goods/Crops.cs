namespace Hoofwick.Art.Goods;

/// <summary>The look of every crop, each named as the game names its kind of crop.</summary>
public static partial class Crops
{
    public static IReadOnlyList<Produce> All =>
        [Hay, Sugar, Carrot, Banana, Beet, SweetPotato, Orange, Pear, WaterMelon, Pineapple, Celery, Lettuce, Peach, Apple, CandyCane, Cranberry];
}
