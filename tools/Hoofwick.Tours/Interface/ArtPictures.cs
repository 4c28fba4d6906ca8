/*
 * Builds pages of interface elements and shows them one after another. Show gathers the icons by
 * reflection, the logo, and pictures of props and horses, and hands each page to ShowPage.
 * ShowPage owns the page from spawning to destruction, so callers pass content that has not been
 * spawned.
 */
using Hoofwick.Art.Horses;
using Hoofwick.Art.Interface;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Tours;

/// <summary>Shows the interface's pictures on a canvas: every icon large and small, the logo, and pictures of models.</summary>
internal static class ArtPictures
{
    /// <summary>
    /// Four full rows in the grid of eight columns.
    /// </summary>
    private const int IconsToAPage = 32;

    private static readonly TextStyle Caption = new() { Size = 14, Weight = FontWeight.Bold, Color = Palette.Ink, Alignment = Anchor.Center };

    private static readonly Func<ThemePalette, Shape>[] Props =
    [
        Outdoors.Well, Outdoors.HayCart, Outdoors.Scarecrow, Outdoors.BirdHouse, Vessels.AppleCrate, Vessels.Barrel,
        palette => Hay.Bale(palette), Furnishings.Lantern, Furnishings.Bench, palette => Vessels.WaterTrough(palette),
        palette => Vessels.Bucket(palette), palette => Vessels.Sack(palette),
    ];

    public static void Show(SimulatedPlayer player)
    {
        // The properties must be static and hold sprites, or the cast fails. A new icon gets its
        // cell with no change here.
        foreach (var (i, icons) in typeof(Icons).GetProperties().Chunk(IconsToAPage).Index())
            ShowPage(player, $"Icons {i + 1}", Ui.Grid(new(164, 176), 8, icons.Select(icon => IconCell(icon.Name, (Sprite)icon.GetValue(null)!))));

        ShowPage(player, "The logo and the window's icon", Ui.Column(
            Ui.Image(Logo.Wordmark).Sized(Logo.Wordmark.Size.X * 1.6f, Logo.Wordmark.Size.Y * 1.6f),
            Ui.Row(Ui.Image(Logo.Wordmark).Sized(245, 133), Ui.Image(Sprite.FromPicture(Logo.WindowIcon()))).Spaced(40)).Spaced(24));
        ShowPage(player, "Pictures of models", Ui.Grid(new(172, 172), 6, Models().Select(Card)).Spaced(10));
    }

    private static IEnumerable<Sprite> Models()
    {
        // The first coat stands for its breed. The list is used twice, for the whole horse and for
        // the portrait.
        var coats = Enum.GetValues<Breed>().Select(breed => HorseCoats.Of(breed)[0]).ToList();
        var portrait = new Framing { Bearing = -48, Elevation = 2, Margin = 0.1f, Part = ("Head Point", 0.44f) };
        // The twelve props fill two rows of the grid of six, and the horses start on a row of
        // their own.
        return
        [
            .. Props.Select(prop => ModelPicture.Of(() => prop(ThemePalette.Default))),
            .. coats.Select(coat => ModelPicture.Of(() => new HorseFigure(coat, HorseAge.Adult).Root, new() { Bearing = -62, Elevation = 6 })),
            .. coats.Select(coat => ModelPicture.Of(() => new HorseFigure(coat, HorseAge.Adult).Root, portrait)),
        ];
    }

    /// <summary>
    /// Later layers lie on top, so the plate comes first.
    /// </summary>
    internal static GameObject Card(Sprite picture) =>
        Ui.Element("Card", Ui.Image(GalleryLook.Plate, Palette.Sand).Stretched(), Ui.Image(picture).Stretched());

    private static GameObject IconCell(string name, Sprite icon) => Ui.Column(
        Ui.Image(icon).Sized(134, 134),
        Ui.Row(Ui.Image(icon).Sized(27, 27), Ui.Label(name, Caption)).Spaced(4));

    internal static void ShowPage(SimulatedPlayer player, string caption, GameObject content)
    {
        var page = Ui.Canvas(caption, 1000, Ui.Image(null, Palette.Cream).Stretched(), content.Anchored(Anchor.Center)).Spawn();
        // An image without a sprite, such as the cream ground, gives null here and counts as
        // ready; only a sprite that is still loading holds up the page. When the screen is not
        // drawn there is nothing to wait for.
        player.WaitUntil(() => !Screen.IsDrawn || page.FindAllInChildren<Image>().All(image => image.Sprite?.IsReady != false));
        player.Look(caption);
        page.Destroy();
        // Lets the destroyed page go before the next one is spawned.
        player.WaitFrames();
    }
}
