/*
 * Builds the paddock and then the stable once for every palette in Looks and takes a picture from
 * each stage's camera. Both methods follow the same path: set the global lighting, spawn a scene,
 * wait until its scenery is ready, show the stages, and destroy the scene before the next one is
 * built. Within a scene a single camera and a single horse are moved from stage to stage by a
 * local Show, which also puts the look's name in front of the caption. The stable borrows its
 * horses and stall furniture from WorldTour.
 */
using Hoofwick.Art.Horses;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;
using Hoofwick.Game.UI;
using static Hoofwick.Art.World.StableLayout;

namespace Hoofwick.Tours;

/// <summary>
/// Looks at the paddock and the stable in each of the five looks, with what each shows on the decoration spots, from the cameras
/// that the game puts there.
/// </summary>
public sealed class ThemesArtTour : Tour
{
    private static readonly (string Name, ThemePalette Palette)[] Looks =
    [
        ("default", ThemePalette.Default), ("spring", ThemePalette.Spring), ("autumn", ThemePalette.Autumn),
        ("winter", ThemePalette.Winter), ("veyra", ThemePalette.Veyra),
    ];

    public override string Name => "themes-art";

    public override void Play(SimulatedPlayer player)
    {
        foreach (var (name, palette) in Looks)
        {
            ShowPaddock(player, name, palette);
            ShowStable(player, name, palette);
        }
    }

    private static void ShowPaddock(SimulatedPlayer player, string name, ThemePalette palette)
    {
        var paddock = Paddock.Of(palette);
        // Lighting is shared by all scenes and keeps its last value, so each method sets its own
        // before it spawns anything. The stable uses a separate lighting from the same palette.
        Lighting.Current = palette.Lighting;
        var camera = new GameObject("Camera", new Camera());
        // Only a palette with snow gets the falling flakes, which hang on the camera and so go
        // with it from stage to stage.
        if (palette.Snow is not null)
            camera.Add(new CameraSnowFallingEffect());
        var standIns = ThemeStandIns.Of(palette);
        var scene = new GameObject("Paddock", paddock.BuildGrounds(), paddock.BuildBarn(), paddock.BuildFence(), camera,
            StandIn(standIns.FirstPaddock, PaddockLayout.FirstDecoration.Spot),
            StandIn(standIns.SecondPaddock, PaddockLayout.SecondDecoration.Spot),
            StandIn(standIns.Fence, PaddockLayout.FenceDecoration.Spot),
            new HorseFigure(HorseCoats.Of(Breed.Haflinger)[0], HorseAge.Adult).Alive().Root.Keep(out var horse)).Spawn();
        // Pictures taken before all the scenery is ready could show an unfinished scene.
        player.WaitUntil(() => scene.FindAllInChildren<Scenery>().All(scenery => scenery.IsReady));

        var (orbit, spot) = (PaddockLayout.Orbit, PaddockLayout.SpawnPoints[0]);
        foreach (var turn in (float[])[0, 90, 180, 270])
        {
            // The turn is added to the orbit's own start, so 0 gives the game's opening view and
            // 180 the view from the opposite side. Pitch and distance stay at their start values.
            var direction = orbit.StartDirection + turn;
            Show($"paddock, turned {turn}°", new(spot,
                OrbitLimits.Eye(spot.Position, direction, orbit.StartPitch, orbit.StartDistance),
                spot.Position + Vector3.Up * orbit.LookAtHeight));
        }

        Show("overview", PaddockLayout.Overview);
        Show("first decoration", PaddockLayout.FirstDecoration);
        Show("second decoration", PaddockLayout.SecondDecoration);
        Show("fence decoration", PaddockLayout.FenceDecoration with { Spot = spot });
        Show("barn decoration", PaddockLayout.BarnDecoration with { Spot = spot });
        Show("yard", PaddockLayout.Yard);
        Show("creation", PaddockLayout.Creation);
        Show("the north fence from the meadow", new(spot, Eye: new(-22, 1.5f, 0.5f), LookAt: new(-24, 0.5f, 6.5f)));
        Show("the west fence from the meadow", new(spot, Eye: new(-27, 1.5f, -8), LookAt: new(-33, 0.4f, -4)));
        // The next scene is spawned only after this one is destroyed and a frame has passed, so
        // the two do not share a picture.
        scene.Destroy();
        player.WaitFrames();

        void Show(string caption, Stage stage) => player.Show(camera, horse, $"{name}: {caption}", stage);
    }

    private static void ShowStable(SimulatedPlayer player, string name, ThemePalette palette)
    {
        var furniture = StallFurniture.Of(palette);
        Lighting.Current = palette.StableLighting;
        // The horse in the last stall is the one that Show moves about. The other stalls get
        // residents that stay put, Friesians at even indexes and Arabians at odd ones, so stall 0
        // has a Friesian and stall 1 an Arabian.
        var scene = new GameObject("Stable",
                StableInterior.Of(palette).Build(),
                new GameObject("Camera", new Camera()).Keep(out var camera),
                StandIn(ThemeStandIns.Of(palette).Hall, Decoration.Spot),
                WorldTour.Living(Breed.Mustang, HorseAge.Adult, Stalls[^1].Horse).Keep(out var horse))
            .With(Stalls.SkipLast(1).Select((stall, i) =>
                WorldTour.Living(i % 2 == 0 ? Breed.Friesian : Breed.Arabian, HorseAge.Adult, stall.Horse)))
            .With(Stalls.SelectMany(stall => WorldTour.Furnished(stall, furniture))).Spawn();
        player.WaitUntil(() => scene.FindAllInChildren<Scenery>().All(scenery => scenery.IsReady));

        // Stalls 1 and 4 have residents of their own, so their views keep the movable horse in its
        // own stall instead of placing it on top of them. Salon and Photo keep their own spots and
        // do bring it out.
        var home = Stalls[^1].Horse;
        Show("stall 1", Stalls[0].View with { Spot = home });
        Show("stall 4", Stalls[3].View with { Spot = home });
        Show("decorating a stall", Stalls[^1].Decorating);
        Show("stable decoration", Decoration with { Spot = home });
        Show("salon, before the doors", Salon);
        Show("photo mode", Photo);
        scene.Destroy();
        player.WaitFrames();

        void Show(string caption, Stage stage) => player.Show(camera, horse, $"{name} stable: {caption}", stage);
    }

    private static GameObject StandIn(Model model, Spot spot) => model.Build().At(spot.Position).Turned(spot.Yaw);
}
