/*
 * Tests how the interior decorations recorded in the inventory turn into objects on a stall's four
 * anchor points. Most tests follow one path: put records into the inventory, spawn the stalls of
 * the first two horses, then compare the names that Shown reads off the anchor points with the
 * expected four. The order matters, because a stall reads the records as it spawns, so whatever is
 * equipped directly in a record has to be there before SpawnStalls runs. The roster, the inventory
 * and the spawned scene are shared state that the constructor prepares anew for each test.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using static Hoofwick.Game.Stable.CosmeticPlacement;
using static Hoofwick.Game.Stable.InteriorDecorationPlacementSpecific;
using StallLayout = Hoofwick.Art.World.StallLayout;

namespace Hoofwick.Tests.Game;

public sealed class InteriorAnchorTests : GameTest
{
    /// <summary>What a stall's big feeder, small feeder, picture and extra show while nothing is equipped.</summary>
    private static readonly string[] Defaults = ["Manger", "Bucket", "Landscape", ""];

    /// <summary>
    /// The first two horses in roster order. Stall A1 belongs to the first and A2 to the second, so
    /// the order in which they are taken here decides which stall a test looks at.
    /// </summary>
    private readonly Horse _first, _second;

    /// <summary>
    /// Three horses are needed: two own the stalls that are spawned, and the third stands for a
    /// horse without a stall in the last test.
    /// </summary>
    public InteriorAnchorTests()
    {
        Run.StartWith(PreparedSave.WithHerd(count: 3, level: 15));
        (_first, _second) = (Roster.GetUserHorses().First(), Roster.GetUserHorses().ElementAt(1));
    }

    private static HorseManager Roster => Core.Get<HorseManager>();

    /// <summary>
    /// Owned copies by cosmetic name. A copy holds the full names of the horses it is equipped for,
    /// so one copy can be up in several stalls at once.
    /// </summary>
    private Dictionary<string, List<InteriorDecorationCosmeticAssetModel>> Records => State.Inventory.OwnedInteriorCosmetics;

    /// <summary>
    /// A decoration's name and the four names the stall should then show. Big brings its linked
    /// Small along, while Plain, which has no specific feeder size, fills both feeder spots by
    /// itself. Portrait and Ball change one spot and leave the other three at their defaults.
    /// </summary>
    public static TheoryData<string, string[]> Equipped => new()
    {
        { "Big", ["Big", "Small", "Landscape", ""] },
        { "Plain", ["Plain", "Plain", "Landscape", ""] },
        { "Portrait", ["Manger", "Bucket", "Portrait", ""] },
        { "Ball", ["Manger", "Bucket", "Landscape", "Ball"] },
    };

    [Theory]
    [MemberData(nameof(Equipped))]
    public void AStallShowsWhatIsEquippedForItsOwnHorseOnTheSpotsThatItFits(string decoration, string[] shown)
    {
        // This has to come first, because adding the decorations is what creates the records that
        // the next line looks up by name.
        Decorations();
        Records[decoration][0].SetEquippedState(true, _first.FullName);

        var (first, second) = SpawnStalls();

        Assert.Equal(shown, Shown(first));
        // The neighbouring stall keeps its defaults, which shows that the horse's name in the
        // record decides and not mere ownership.
        Assert.Equal(Defaults, Shown(second));
    }

    [Fact]
    public void TakingADecorationOffInOneStallLeavesItInAnotherAfterARestart()
    {
        var portrait = Links.Decorations.HorsePortrait.Require();
        State.Inventory.AddInteriorCosmeticItem((InteriorDecorationCosmeticAsset)portrait, InteriorPicture);
        var (first, second) = SpawnStalls();
        foreach (var (horse, stall) in ((Horse, InteriorDecorativeStall)[])[(_first, first), (_second, second)])
        {
            // EquipDecoration is given no horse, so the active horse has to be the stall's own
            // before the call, or the name of another horse would be recorded.
            Roster.SetActiveHorse(horse);
            Picture(stall).EquipDecoration(portrait, true);
        }

        Roster.SetActiveHorse(_first);
        Picture(first).EquipDecoration(portrait, false);
        // The save is written synchronously, so it is complete before the restart reads it back.
        User.SaveUserData(async: false);
        // The restart drops the spawned stalls, so both variables are filled again with new ones
        // that know nothing but the loaded records.
        Run.Restart();
        (first, second) = SpawnStalls();

        Assert.Equal(Defaults, Shown(first));
        Assert.Equal(["Manger", "Bucket", "Horse portrait", ""], Shown(second));
    }

    [Fact]
    public void ReleasingAHorseEmptiesItsOwnStallAndNoOther()
    {
        Decorations();
        // Both names go into the same single copy, so releasing one horse must take out one name
        // and leave the other.
        foreach (var horse in (Horse[])[_first, _second])
            Records["Big"][0].SetEquippedState(true, horse.FullName);
        var (first, second) = SpawnStalls();
        // The horse that stays is made the active one, so a removal that went by the active horse
        // instead of the model passed in would empty the wrong stall.
        Roster.SetActiveHorse(_first);

        State.Inventory.RemoveDecorationFromHorseStall(_second.Model);
        Roster.RemoveHorse(_second);

        // The stalls are not spawned again here, so this checks that the standing stall puts its
        // defaults back by itself.
        Assert.Equal(Defaults, Shown(second));
        Assert.Equal(["Big", "Small", "Landscape", ""], Shown(first));
        Assert.Equal([_first.FullName], Records["Big"][0].EquippedOnHorsesSet);
    }

    [Fact]
    public void ADefaultItemMadeBeforeAnyThemeTakesTheThemesMaterialOnceOneIsShown()
    {
        // With the switcher asleep no theme is shown yet, so the manger is made with a material
        // other than the theme's.
        var (first, _) = SpawnStalls(showTheme: false);
        var manger = first.AnchorPoints[0].EquippedObject!.FindInChildren<MeshRenderer>()!;
        Assert.NotSame(Finishes.Leafy, manger.Material);

        // The switcher was spawned inactive, and a search that leaves out inactive objects would
        // not find it.
        var switcher = Scenes.FindNamed(ThemeScenery.StableSwitcher, includeInactive: true)!.Get<ThemeSwitcher>();
        switcher.SetActive(switcher.allThemes[0]);
        Sandbox.RunFrames(2);

        // The renderer is the one fetched before the switch, so the manger must be repainted in
        // place; a replacement object would not satisfy this.
        Assert.Same(Finishes.Leafy, manger.Material);
    }

    [Fact]
    public void ACopyWhoseDecorationIsGoneLeavesTheDefaultAndStaysInTheSave()
    {
        // A copy marked as equipped for the first horse, whose asset reference leads to no
        // decoration.
        var gone = new InteriorDecorationCosmeticAssetModel
        {
            CosmeticAsset = new("Decorations.TakenAwayByAnUpdate"),
            PossiblePlacement = InteriorPicture,
            IsEquipped = true,
            EquippedOnHorsesSet = [_first.FullName],
        };
        Records["gone"] = [gone];

        var (first, _) = SpawnStalls();

        Assert.Equal(Defaults, Shown(first));
        // The very same record must still be there: a stall that cannot show a copy may not drop
        // or replace it.
        Assert.Same(gone, Records["gone"].Single());
    }

    [Fact]
    public void DecoratingGoesToTheActiveHorsesStallWithItsCameraAndSpotAndBackAgain()
    {
        // Both activities name the same scene, which holds stalls for the first two horses and
        // none for the third.
        var scene = Add(new SceneHandle { scenePath = "Stalls to decorate" });
        var decorating = Add(new ActivityAsset { activityScene = scene });
        var aisle = Add(new ActivityAsset { activityScene = scene });
        Scenes.Register(scene.scenePath, () =>
        [
            StableThemes(), InteriorDecorativeStall.Build(Links.Stalls.A1), InteriorDecorativeStall.Build(Links.Stalls.A2),
            new GameObject("Decorating", new InteriorDecorativeActivity { activityReference = decorating }).Inactive(),
            new GameObject("Aisle", new Aisle { activityReference = aisle }).Inactive(),
        ]);
        var activities = Core.Get<ActivityManager>();
        Roster.SetActiveHorse(_second);
        // Where the horse stands before it is moved to its stall; leaving for the aisle has to
        // bring it back here.
        var before = _second.Transform.Position;

        activities.SetActivity(decorating, instantTransition: true);
        Sandbox.RunUntil(() => !activities.InTransition);
        var activity = (InteriorDecorativeActivity)activities.CurrentActivity!;
        // The active horse is the second, so its stall is the one tagged A2.
        var stall = Scenes.FindAll<InteriorDecorativeStall>().Single(stall => stall.StallTag == Links.Stalls.A2);

        Assert.Equal(stall.AnchorPoints, activity.DecorativeAnchorpoints);
        Assert.Same(stall.Camera, Core.Get<CameraManager>().CurrentCamera);
        Assert.Equal(stall.horseSpot.Position, _second.Transform.Position);

        activities.SetActivity(aisle, instantTransition: true);
        Sandbox.RunUntil(() => !activities.InTransition);
        Assert.Equal(before, _second.Transform.Position);

        // The third horse has no stall in this scene, so the activity must end up with no spots,
        // and not with those left from the second horse.
        Roster.SetActiveHorse(Roster.GetUserHorses().ElementAt(2));
        activities.SetActivity(decorating, instantTransition: true);
        Sandbox.RunUntil(() => !activities.InTransition);
        Assert.Empty(((InteriorDecorativeActivity)activities.CurrentActivity!).DecorativeAnchorpoints);
    }

    /// <summary>
    /// The anchor points are in the order big feeder, small feeder, picture, extra, so index 2 is
    /// the picture.
    /// </summary>
    private static InteriorDecorativeAnchorPoint Picture(InteriorDecorativeStall stall) => stall.AnchorPoints[2];

    /// <summary>A big feeder with its small partner, a plain feeder, a picture and an extra, each owned once.</summary>
    private List<InteriorDecorationCosmeticAsset> Decorations()
    {
        // Small is not added to the inventory itself. It can be reached through Big's link alone,
        // so when it shows up, Big has brought it.
        var small = Decoration("Small", InteriorFeeder, FeederSmall);
        List<InteriorDecorationCosmeticAsset> all =
        [
            Decoration("Big", InteriorFeeder, FeederBig, small), Decoration("Plain", InteriorFeeder, None),
            Decoration("Portrait", InteriorPicture, None), Decoration("Ball", InteriorAdditional, None),
        ];
        all.ForEach(decoration => State.Inventory.AddInteriorCosmeticItem(decoration, decoration.cosmeticPlacements[0]));
        return all;
    }

    /// <summary>
    /// The prefab makes an object with the decoration's own name, which is how Shown can tell from
    /// the scene what is up.
    /// </summary>
    private static InteriorDecorationCosmeticAsset Decoration(
        string name, CosmeticPlacement placement, InteriorDecorationPlacementSpecific specifics,
        InteriorDecorationCosmeticAsset? linked = null) =>
        Add(new InteriorDecorationCosmeticAsset
        {
            cosmeticName = name,
            cosmeticType = CosmeticAsset.CosmeticType.Interior,
            cosmeticPlacements = [placement],
            cosmeticPlacementSpecifics = specifics,
            linkedDecorationAsset = linked,
            cosmeticPrefab = new(new Template(() => new GameObject(name))),
        });

    /// <summary>A stable switcher of one theme, which dresses the stalls' plain furniture in leaves.</summary>
    private static GameObject StableThemes()
    {
        var theme = new Theme { id = "leafy", titleLocalizationId = "theme_default", themeInteriorMaterial = Finishes.Leafy };
        return new GameObject(
            ThemeScenery.StableSwitcher,
            new ThemeSwitcher { defaultTheme = theme, allThemes = [theme] },
            new GameObject("Theme", theme));
    }

    /// <summary>The stalls of the first two horses, fresh, so that they read the records now.</summary>
    private (InteriorDecorativeStall First, InteriorDecorativeStall Second) SpawnStalls(bool showTheme = true)
    {
        // A switcher shows a theme as it wakes once the save is in, so one that shows none yet has not woken.
        (showTheme ? StableThemes() : StableThemes().Inactive()).Spawn();
        var first = InteriorDecorativeStall.Build(Links.Stalls.A1).Spawn().Get<InteriorDecorativeStall>();
        var second = InteriorDecorativeStall.Build(Links.Stalls.A2).At(StallLayout.Width, 0, 0).Spawn()
            .Get<InteriorDecorativeStall>();
        // One frame lets the stalls wake and fill their spots before a test looks at them.
        Sandbox.RunFrames(1);
        return (first, second);
    }

    /// <summary>The names of what the big feeder, the small feeder, the picture and the extra show.</summary>
    private string[] Shown(InteriorDecorativeStall stall)
    {
        // A frame passes first, so that changes made just before are carried out. Names on one
        // spot are joined, so a default left beside a decoration reads "Manger, Big" and fails the
        // comparison, while an empty spot reads as an empty string.
        Sandbox.RunFrames(1);
        return [.. stall.AnchorPoints.Select(anchor => string.Join(", ", anchor.Transform.Children
            .Where(child => child.GameObject.Exists())
            .Select(child => child.GameObject.Name.Replace(Template.CloneSuffix, "").Trim())))];
    }

    /// <summary>
    /// An activity that does nothing, so that there is somewhere to go when decorating ends.
    /// </summary>
    private sealed class Aisle : Activity;
}
