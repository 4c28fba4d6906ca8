using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>The kitchen garden round the farm's fields, and the orchard beside it.</summary>
internal static class FarmGarden
{
    public static IEnumerable<Shape> Things(ThemePalette palette)
    {
        var bed = Bed(palette);
        return
        [
            .. PaddockLayout.Fields.Select(field => bed.On(field)),
            Fences.Picket([new(-16.2f, 0, 14.5f), new(-16.2f, 0, 17.6f), new(-9, 0, 17.6f), new(-2.2f, 0, 17.6f),
                new(-2.2f, 0, 9.5f)], palette.Trim),
            // Sunflowers are a summer's and an autumn's: under snow the garden's back row stands bare.
            .. Enumerable.Range(0, palette.Snow is null ? 9 : 0)
            .Select(i => Shrubs.Sunflower(palette, i).On(-14.6f + i * 0.62f + i / 5 * 5.6f, 16.9f + i % 2 * 0.3f, 190)),
            Outdoors.Scarecrow(palette).On(-9.2f, 16.6f, 185),
            Outdoors.Pumpkin(palette, 0.3f).On(-10.5f, 16.6f), Outdoors.Pumpkin(palette, 0.2f).On(-8.2f, 16.5f),
            Outdoors.Pumpkin(palette, 0.26f).On(-7.5f, 16.8f),
            Vessels.Barrel(palette).On(-3, 15.6f), Vessels.Sack(palette, 2).On(-3.1f, 14.7f, 220),
            Vessels.Crate(palette).On(-3.1f, 13.95f, 75),
            Shrubs.FlowerPot(palette, palette.Flowers[4], 4).On(-8.4f, 8.3f),
            Shrubs.FlowerPot(palette, palette.Flowers[0], 5).On(-6.4f, 8.3f),
            Trees.Apple(palette, 1).On(-17.6f, 14.2f), Trees.Apple(palette, 2).Scaled(1.1f).On(-22.5f, 17),
            Trees.Apple(palette, 3).On(-18, 21),
            Outdoors.Beehive(palette, palette.Pollen).On(-21.5f, 12, 170),
            Outdoors.Beehive(palette, palette.Accent).On(-23, 12.4f, 160),
            Outdoors.Beehive(palette, palette.Flowers[2]).On(-24.5f, 12.1f, 150),
            Outdoors.BirdHouse(palette).On(-1.6f, 9.2f, 230),
        ];
    }

    // Only the frame: the soil inside it is the game's, which shows it as the bed is tended.
    private static Shape Bed(ThemePalette palette)
    {
        const float Size = PaddockLayout.FieldSize;
        return Shapes.Box(Size + 0.1f, 0.14f, 0.1f, 0.02f).At(0.05f, 0, Size / 2 + 0.05f).Around(4)
            .Painted(palette.Wood.Shaded(0.85f)).Grounded(0.1f);
    }
}
