/*
 * Launches the game core, builds a set of sample pages and works through them with a simulated
 * pointer, checking texts, sizes and what clicks lead to. Play hands each page to Visit, which
 * spawns it on a canvas, checks it at rest, runs the page's own steps if it has any, and destroys
 * it again. Those steps find their targets by name on the page that is up, so they work only while
 * Visit keeps it there.
 */
using Hoofwick.Art.Horses;
using Hoofwick.Art.Interface;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>Works every part of the interface kit with the pointer, over the paddock.</summary>
public sealed partial class UiKitTour : Tour
{
    private const float SettlingTime = 0.5f;

    /// <summary>Long enough for a veiled frame to bounce in.</summary>
    private const float ArrivalTime = 1;

    public override string Name => "ui-kit";

    public override void Play(SimulatedPlayer player)
    {
        // Comes first, because publishing the texts and setting the language both fetch their
        // managers from Core.
        Core.Launch(new(), new AssetManager(), new LocalizationManager());
        if (player.TakesPictures)
            BuildBackdrop(player);

        var texts = new SampleTexts();
        var pages = new KitPages(texts);
        var (hud, buttons, form) = (pages.Hud(), pages.Buttons(), pages.Form());
        var (shop, tasks, story, lesson) = (pages.Shop(), pages.Tasks(), pages.Story(), pages.Lesson());
        (string, GameObject)[] questions = [("de", pages.Question()), ("ru", pages.Question()), ("en", pages.Question())];
        // Publishes only what has been noted by now, so the pages that share these texts are built
        // above, before any is shown. Farewell is static and is not given them.
        texts.Publish();

        // Each language has a dialog of its own, as Visit destroys what it has shown. English
        // comes last and so stays the language of the pages that follow.
        foreach (var (code, dialog) in questions)
        {
            Core.Get<LocalizationManager>().Language = code;
            Visit(player, dialog, $"A dialog ({code})");
        }

        Visit(player, KitPages.Farewell(), "The plainest dialog");
        Visit(player, story, "Long text scrolls", () => ReadOn(player, story));
        // The hover has to come before SlideAway, which leaves the Quests button out of reach.
        Visit(player, hud, "A HUD", () =>
        {
            Hover(player, "Quests", "A picture button under the pointer");
            SlideAway(player, hud);
        });
        Visit(player, buttons, "Buttons, usable and not", () => PushButtons(player));
        Visit(player, form, "A form", () => FillIn(player, form));
        Visit(player, shop, "Tabs and cards", () => Browse(player, shop));
        Visit(player, tasks, "A list with bars");
        Visit(player, lesson, "A lesson over its own veil");
        ArtPictures.Show(player);
    }

    private static void BuildBackdrop(SimulatedPlayer player)
    {
        var (paddock, orbit, spot) = (Paddock.Of(ThemePalette.Default), PaddockLayout.Orbit, PaddockLayout.SpawnPoints[0]);
        Lighting.Current = ThemePalette.Default.Lighting;
        var scene = new GameObject(
            "Paddock",
            paddock.BuildGrounds(),
            paddock.BuildBarn(),
            paddock.BuildFence(),
            new HorseFigure(HorseCoats.Of(Breed.Mustang)[0], HorseAge.Adult).Root.At(spot.Position).Turned(spot.Yaw),
            new GameObject("Camera", new Camera())
                .At(OrbitLimits.Eye(spot.Position, orbit.StartDirection, orbit.StartPitch, orbit.StartDistance))
                .Facing(spot.Position + Vector3.Up * orbit.LookAtHeight)).Spawn();
        // Holds the tour until all the scenery is ready, so that no picture shows a half-loaded
        // paddock.
        player.WaitUntil(() => scene.FindAllInChildren<Scenery>().All(scenery => scenery.IsReady));
    }

    private static void Visit(SimulatedPlayer player, GameObject page, string caption, Action? play = null)
    {
        // A page with an image of its own counts as a window and is backed by a veil. One named
        // "Veil" is left out, so that it does not get a second veil behind it.
        var isWindow = page.Find<Image>() is not null && page.Name != "Veil";
        var canvas = Ui.Canvas("Page", sortOrder: 0, page).Backed(sprite: null, isWindow ? Palette.Veil : Color.Clear).Spawn();
        // Takes the pointer off whatever the last page left it on, so that the first picture shows
        // the page at rest.
        player.MoveTo(Vector2.Zero);
        player.Wait(ArrivalTime);
        player.Look(caption);
        // Looks at the labels as they are on arrival, before the page's steps run. A label passes
        // if its text fits and its font lacks none of the characters, which matters most for the
        // German and Russian texts.
        foreach (var label in page.FindAllInChildren<Label>())
            player.Check(!label.Overflows && label.MissingGlyphs == "", $"\"{label.Text}\" is shown whole");
        // Only the height is checked, with one unit of leeway over the screen's.
        player.Check(page.RectTransform.ScreenRect.Height <= Screen.Size.Y + 1);

        play?.Invoke();
        canvas.Destroy();
    }

    private static void Hover(SimulatedPlayer player, string name, string caption)
    {
        player.PointAt(name);
        player.Wait(SettlingTime);
        player.Look(caption);
    }

    /// <summary>Hides the HUD's sliding parts, as a window that opens over it would.</summary>
    private static void SlideAway(SimulatedPlayer player, GameObject hud)
    {
        foreach (var part in hud.FindAllInChildren<HideShowAnimator>())
            part.SetVisible(false);
        player.Wait(ArrivalTime);
        player.Look("The HUD's sides slid away");
        // Being hidden is judged by reach: neither button may be open to the pointer any more.
        player.Check(!Sight.CanReach("Quests") && !Sight.CanReach("Plus"));
    }

    private static void ReadOn(SimulatedPlayer player, GameObject story)
    {
        player.PointAt("Paragraph");
        player.Scroll(-10);
        player.Wait(SettlingTime);
        // The text must have been long enough to scroll, and ten steps must have brought it to the
        // end, where the position is near 0. A page without a scroll view fails too, as null does
        // not match the pattern.
        player.Check(story.FindInChildren<ScrollView>() is { CanScroll: true, NormalizedPosition: < 0.01f });
    }

    private static void PushButtons(SimulatedPlayer player)
    {
        Hover(player, "Usable/yes", "Yes under the pointer");
        // The press is held while the picture is taken, and let go on the button itself, unlike in
        // StateSheet.
        player.Press(player.PointAt("Usable/no"));
        player.Wait(SettlingTime);
        player.Look("No pressed");
        player.Release();

        new StateSheet(player)
            .Add("captioned", "Usable/yes")
            .Add("price", "Usable/Buy")
            .Add("medallion", "Usable/Photo")
            .Add("round", "Usable/Close")
            .Add("round, ivory", "Usable/Dice")
            .Add("small round", "Usable/Info")
            .Show("Each kind of button at rest, under the pointer and pressed");
    }

    private static void FillIn(SimulatedPlayer player, GameObject form)
    {
        player.Click("Music");
        player.Click("Sounds");
        player.Click("Tell me the news");
        // A pull to the left by the whole width of the screen takes the knob to its end from any
        // starting value.
        player.Drag("Volume", by: new(-Screen.Size.X, 0));
        player.Click("Name");
        player.Type("Ромашка");
        player.Click("Password");
        player.Type("oats");
        player.Wait(SettlingTime);
        player.Look("Switched, ticked, slid and typed");

        // Add lets go of the tick, switch and dropdown elsewhere, so they keep their values and
        // the dropdown is still closed for the click below.
        new StateSheet(player)
            .Add("tick", "Remember me")
            .Add("switch", "Sounds")
            .Add("slider's knob", "Volume")
            .Add("dropdown", "Language")
            .Show("Each control of a form at rest, under the pointer and pressed");

        player.Click("Language");
        Hover(player, "Dropdown list/Deutsch", "An open dropdown");
        player.Click("Dropdown list/Deutsch");
        // A missing dropdown fails as well, since null is not equal to 2.
        player.Check(form.FindInChildren<Dropdown>()?.Value == 2);

        // One group switches off the whole form. This comes last, as the steps above need controls
        // that still respond.
        form.Add(new CanvasGroup()).Interactable = false;
        player.Wait(SettlingTime);
        player.Look("The form, disabled");
    }

    private static void Browse(SimulatedPlayer player, GameObject shop)
    {
        player.Click("Salon");
        player.Click("Grain card/Info");
        player.Click("Star fruit choice");
        Hover(player, "Gift", "Another tab, a turned card and another choice");
        // A deferred query: each ToList reads the toggles anew, so the second check below sees
        // their state after the StateSheet has pressed some of them.
        var chosen = shop.FindAllInChildren<Toggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.Name);
        // The pattern allows exactly these two, in this order, so a tab or choice that stayed on
        // beside the new one would fail.
        player.Check(chosen.ToList() is ["Salon", "Star fruit choice"]);

        new StateSheet(player)
            .Add("tab", "Farm")
            .Add("card to choose", "Grain choice")
            .Add("card button", "Gift")
            .Add("price on a card", "Hay card/Buy")
            .Show("Tabs and cards at rest, under the pointer and pressed");
        player.Check(chosen.ToList() is ["Salon", "Star fruit choice"], "what is let go of elsewhere stays as it was");

        // First throws if no widget has the name, so a renamed part stops the tour here.
        foreach (var name in (string[])["Gems", "Hay choice", "Gift"])
            shop.FindAllInChildren<Widget>().First(widget => widget.Name == name).Interactable = false;
        player.Wait(SettlingTime);
        player.Look("A tab, a choice and a card, disabled");
    }
}
