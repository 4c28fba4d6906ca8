namespace Hoofwick.Game.Farming;

/// <summary>The kinds of crop, and of the seeds that grow them. Saves hold both the names and the numbers.</summary>
public enum CropType
{
    Invalid = 0,
    Hay = 1,
    Sugar = 2,
    Carrot = 3,
    Banana = 4,
    Beet = 5,
    SweetPotato = 6,
    Orange = 7,
    Pear = 8,
    WaterMelon = 9,
    Pineapple = 10,
    Celery = 11,
    Lettuce = 12,
    Peach = 13,
    Apple = 14,
    CandyCane = 15,
    Cranberry = 16,
}
