/*
 * Gives every crop, seed packet and other article of goods one sprite, set once by a static
 * initialiser and handed out unchanged after that. The helpers at the end choose the framing and
 * the finish for each kind, and all of them finish in ModelPicture.Of. Initialisers run from top
 * to bottom, so the two framings must stay above the sprites that use them. An exception in any
 * one recipe run here would leave the whole class unusable, not just its own picture.
 */
using Hoofwick.Art.Interface;
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.Goods;

/// <summary>Pictures of the goods, rendered from their models, for the shop's cards, its windows and the icons of the farm.</summary>
public static class GoodsPictures
{
    private static readonly Framing Close = new() { Size = new(180), Bearing = -28, Elevation = 26, Margin = 0.07f };
    /// <summary>
    /// Keeps the size of Close, 180, but looks from lower down and less from the side, 12 and -18
    /// degrees against 26 and -28, so that the printed front of a packet faces the viewer more
    /// squarely.
    /// </summary>
    private static readonly Framing Packet = Close with { Bearing = -18, Elevation = 12, Margin = 0.06f };

    public static Sprite Apple { get; } = Of(Crops.Apple);
    public static Sprite Hay { get; } = Of(Crops.Hay);
    public static Sprite Sugar { get; } = Of(Crops.Sugar);
    public static Sprite Carrot { get; } = Of(Crops.Carrot);
    public static Sprite Banana { get; } = Of(Crops.Banana);
    public static Sprite Beet { get; } = Of(Crops.Beet);
    public static Sprite SweetPotato { get; } = Of(Crops.SweetPotato);
    public static Sprite Orange { get; } = Of(Crops.Orange);
    public static Sprite Pear { get; } = Of(Crops.Pear);
    public static Sprite WaterMelon { get; } = Of(Crops.WaterMelon);
    public static Sprite Pineapple { get; } = Of(Crops.Pineapple);
    public static Sprite Celery { get; } = Of(Crops.Celery);
    public static Sprite Lettuce { get; } = Of(Crops.Lettuce);
    public static Sprite Peach { get; } = Of(Crops.Peach);
    public static Sprite CandyCane { get; } = Of(Crops.CandyCane);
    public static Sprite Cranberry { get; } = Of(Crops.Cranberry);

    /// <summary>
    /// The band colours of carrot, lettuce, celery, peach, water melon and pineapple are written
    /// out again in Hampers; change both together, or a packet in a hamper no longer matches its
    /// own picture.
    /// </summary>
    public static Sprite AppleSeeds { get; } = Seeds(Crops.Apple, 0xD7363A);
    public static Sprite HaySeeds { get; } = Seeds(Crops.Hay, 0xE0A630);
    public static Sprite SugarSeeds { get; } = Seeds(Crops.Sugar, 0x6FA8DC);
    public static Sprite CarrotSeeds { get; } = Seeds(Crops.Carrot, 0xF08A2A);
    public static Sprite BananaSeeds { get; } = Seeds(Crops.Banana, 0xEFC531);
    public static Sprite BeetSeeds { get; } = Seeds(Crops.Beet, 0x9E2453);
    public static Sprite SweetPotatoSeeds { get; } = Seeds(Crops.SweetPotato, 0xC0603C);
    public static Sprite OrangeSeeds { get; } = Seeds(Crops.Orange, 0xF59A2A);
    public static Sprite PearSeeds { get; } = Seeds(Crops.Pear, 0xA9C43E);
    public static Sprite WaterMelonSeeds { get; } = Seeds(Crops.WaterMelon, 0x3C9A48);
    public static Sprite PineappleSeeds { get; } = Seeds(Crops.Pineapple, 0xF2B33A);
    public static Sprite CelerySeeds { get; } = Seeds(Crops.Celery, 0x3F9A8A);
    public static Sprite LettuceSeeds { get; } = Seeds(Crops.Lettuce, 0x6DB340);
    public static Sprite PeachSeeds { get; } = Seeds(Crops.Peach, 0xF2846A);
    public static Sprite CandyCaneSeeds { get; } = Seeds(Crops.CandyCane, 0xD8283A);
    public static Sprite CranberrySeeds { get; } = Seeds(Crops.Cranberry, 0x8E2A5A);

    /// <summary>
    /// A lambda is needed because FertilizerSack has an optional parameter, and a method group with
    /// one does not convert to a Func&lt;Shape&gt;.
    /// </summary>
    public static Sprite Fertilizer { get; } = Matte(() => Supplies.FertilizerSack());
    public static Sprite FertilizerStack { get; } = Matte(Supplies.FertilizerStack);
    public static Sprite CoinPile { get; } = Glossy(Money.CoinPile);
    public static Sprite CoinBag { get; } = Glossy(Money.CoinBag);
    public static Sprite CoinSack { get; } = Glossy(Money.CoinSack);
    public static Sprite Gems { get; } = Glossy(Money.GemHeap);
    public static Sprite GardenBasket { get; } = Matte(Hampers.GardenBasket);
    public static Sprite FruitCrate { get; } = Matte(Hampers.FruitCrate);
    public static Sprite TreasureChest { get; } = Glossy(Hampers.TreasureChest);
    public static Sprite SnackBox { get; } = Matte(Hampers.SnackBox);
    public static Sprite CarrotBunch { get; } = Glossy(Hampers.CarrotBunch);

    /// <summary>
    /// A crop with no turn of its own is drawn straight from its model. Any other gets a second
    /// model with the turned shape and the same finish, so the crop's own shape stays unturned for
    /// fields and hampers.
    /// </summary>
    private static Sprite Of(Produce crop) => crop.Showing == Quaternion.Identity
        ? ModelPicture.Of(crop.Model.Build, Close)
        : ModelPicture.Of(new Model(crop.Name, () => crop.Shape.Turned(crop.Showing), crop.Model.Finish).Build, Close);

    private static Sprite Seeds(Produce crop, int band) => ModelPicture.Of(() => SeedPacket.Of(crop, Color.Hex(band)), Packet);

    private static Sprite Matte(Func<Shape> recipe) => ModelPicture.Of(recipe, Close);

    /// <summary>
    /// A bare recipe carries no finish, so it is wrapped in a model that does; the model's name is
    /// the same for all of these.
    /// </summary>
    private static Sprite Glossy(Func<Shape> recipe) => ModelPicture.Of(new Model(nameof(GoodsPictures), recipe, Finishes.Glossy).Build, Close);
}
