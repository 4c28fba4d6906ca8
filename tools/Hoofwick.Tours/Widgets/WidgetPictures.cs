/*
 * Spawns a small scene and the widget gallery, works the widgets as a player would, and checks
 * their state between pictures. The controls come first, then the lists, and last the signs in the
 * world, once the page is hidden. The steps share one page and build on each other's focus and
 * timing, so their order matters.
 */
namespace Hoofwick.Tours;

/// <summary>Works every widget of the canvas with the mouse and the keys.</summary>
internal static class WidgetPictures
{
    public static void Show(SimulatedPlayer player)
    {
        // 510 by 300 has the same proportions as the 340 by 200 image on the page, 1.7 to 1, so
        // the close-up is not distorted.
        var picture = new RenderTexture(510, 300);
        PicnicCorner.Build().Spawn();
        new GameObject("Camera", new Camera()).Tagged(Camera.MainTag).At(0, 1.4f, -5.2f).Facing(new(0, 1, 0)).Spawn();
        new GameObject("Close-up", new Camera { Target = picture }).At(0, 0.9f, -3).Facing(new(0, 0.6f, 0)).Spawn();
        var page = WidgetGallery.Page(picture).Spawn();
        player.WaitFrames();
        // Covers each label on the page, so new text in the gallery must fit its place and have
        // all its glyphs.
        player.Check(page.FindAllInChildren<Label>().All(label => !label.Overflows && label.MissingGlyphs == ""));
        player.Look("Every widget at rest");

        WorkControls(player, page);
        WorkLists(player, page);
        page.SetActive(false);
        ShowSigns(player);
    }

    private static void WorkControls(SimulatedPlayer player, GameObject page)
    {
        player.Click("Овёс");
        player.Click("Volume");
        player.Click("Password");
        player.Type("carrots");
        // Shift and Tab move the focus back from Password to Name, which takes the next text.
        // Shift and Left then select its last six letters.
        player.PressKey(Key.Shift, Key.Tab);
        player.Type("Ромашка of the Long and Windy Meadow Beyond");
        for (var i = 0; i < "Beyond".Length; i++)
            player.PressKey(Key.Shift, Key.Left);
        player.PointAt("Feed");
        // Hay began switched on and gave way to Овёс in its group. The click on Volume lands near
        // the middle of the slider, hence a value above 0.4.
        player.Check(!Part(page, "Hay").Get<Toggle>().IsOn && Part(page, "Volume").Get<Slider>().Value > 0.4f);
        player.Check(Part(page, "Password").Get<TextField>().Text == "carrots");
        player.Look("Chosen, slid, typed and selected");
    }

    private static void WorkLists(SimulatedPlayer player, GameObject page)
    {
        var shelf = Part(page, "Shelf").RectTransform.ScreenRect;
        player.Drag(shelf.Center, shelf.Center + new Vector2(0, shelf.Height / 4), seconds: 0.15f);
        player.Wait(0.5f);
        var card = Part(page, "Card");
        player.Click("Card/Front/Info");
        player.Wait(0.2f);
        player.Click("Breed");
        // The turn takes 0.6 seconds with easing, so this holds only from about 0.3 to 0.52
        // seconds after the click, between 90 and 172 degrees. Changing the wait above or the
        // turn's length can miss that window.
        player.Check(card.Transform.Forward.Z is < 0 and > -0.99f, "the card to be turning its back to the player");
        player.Look("A flung list, a turning card and an open dropdown");

        // The path is needed because a button in the sideways list is also named Camarguais.
        player.Click("Dropdown list/Camarguais");
        player.Check(Part(page, "Breed").Get<Dropdown>() is { Value: 2, IsOpen: false });
        player.WaitUntil(() => card.Transform.Forward.Z < -0.999f, seconds: 1, "the card to show its back");
    }

    private static void ShowSigns(SimulatedPlayer player)
    {
        var harvests = 0;
        var near = WidgetGallery.Sign(() => harvests++).At(-0.9f, 1.3f, -1.5f).Turned(-25).Spawn();
        WidgetGallery.Sign(() => { }).At(1.2f, 1.5f, 1.5f).Spawn();
        player.WaitFrames();
        // Both signs have a Harvest button, so it is looked up under the near one, whose clicks
        // are counted.
        player.Click(Part(near, "Harvest"));
        player.Check(harvests == 1);
        player.Look("Canvases in the world");
    }

    /// <summary>
    /// Fails the check with the missing name, rather than handing a null to the caller.
    /// </summary>
    private static GameObject Part(GameObject root, string name) =>
        root.FindChild(name) ?? throw new CheckFailedException($"Nothing is named {name}.");
}
