using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// The screens that only a rare moment brings up, each reached in a game of its own by the pointer alone: the main HUD's shop
/// and gem buttons, the door between the stable hall and the paddock while decorating, the rewards of levels 10 and 12, a
/// photo that the full folder refuses, and the release of a horse whose coat is no longer offered.
/// </summary>
public sealed class RareScreensTour : Tour
{
    private const float Settling = 1;

    public override string Name => "rare-screens";

    private static HorseManager Roster => Core.Get<HorseManager>();
    private static Horse Active => Roster.ActiveHorse!;
    private static WindowManager Windows => Core.Get<WindowManager>();
    private static HUD? ActivityHud => Core.Get<HUDManager>().ActivityHud;

    public override void Play(SimulatedPlayer player)
    {
        ShopAndGems(player);
        player.Sandbox.RestartAfresh();
        LevelRewards(player);
        player.Sandbox.RestartAfresh();
        RefusedPhoto(player);
        player.Sandbox.RestartAfresh();
        ReleaseOfARetiredCoat(player);
    }

    private static void WaitFor<T>(SimulatedPlayer player)
        where T : Window =>
        player.WaitUntil(() => Windows.TopWindow is T { Animating: false }, what: typeof(T).Name);

    private static void WaitForShop(SimulatedPlayer player, ShopHUD.StoreView view)
    {
        player.WaitForActivity<ShopActivity>();
        player.WaitUntil(() => ActivityHud is ShopHUD { Animating: false } shop && shop.CurrentStoreView == view, what: $"the shop on {view}");
        player.Wait(Settling);
    }

    private static void ShopAndGems(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).StartInPaddock(new(new PreparedHorse("Clover", "Meadowsweet", Level: 8) { Breed = Links.Breeds.Haflinger })
        {
            Coins = 900,
            Gems = 40,
        });
        player.Wait(Settling);

        player.Click("Offers/Shop");
        WaitForShop(player, ShopHUD.StoreView.Specials);
        player.Look("the shop button opens the shop");
        player.Click("ShopHUD/Close");
        player.WaitForActivity<PaddockActivity>();
        player.Wait(Settling);

        player.Click("Main HUD/Gems/Plus");
        WaitForShop(player, ShopHUD.StoreView.Currency);
        player.Check(Sight.Reads("40"));
        player.Look("the gem box opens the shop on its currency tab");
        player.Click("ShopHUD/Close");
        player.WaitForActivity<PaddockActivity>();

        player.EnterTheStable();
        player.Wait(Settling);
        player.Click("Decorate stable");
        player.WaitForActivity<StableDecorativeActivity>();
        player.WaitUntil(() => ActivityHud is DecorativeHUD { Animating: false });
        player.Wait(Settling);
        player.Click("Paddock_1 tab");
        player.WaitFrames(2);
        player.Check(IsPlaying(SoundType.DoorOpen), "the stable door to be heard");
        player.WaitForActivity<PaddockDecorativeActivity>();
        player.WaitUntil(() => ActivityHud is DecorativeHUD { Animating: false });
        player.Wait(Settling);
        player.Look("through the stable door to the paddock's meadow, still decorating");
        player.Click("Back");
        player.Wait(1.2f);
        player.Click("Close");
        player.WaitForActivity<PaddockActivity>();
    }

    private static void LevelRewards(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).StartInPaddock(new(new PreparedHorse("Honey", "Bell", Level: 12) { Breed = Links.Breeds.Haflinger })
        {
            // The rewards up to level 9 were taken long ago; those of levels 10 to 12 wait.
            Then = () =>
            {
                for (var level = 1; level <= 9; level++)
                    Active.SetLevelUpRewardClaimed(level);
            },
        });
        player.Wait(Settling);
        player.Click("Star bar");
        WaitFor<ProfileWindow>(player);
        player.Click("Rewards");
        player.Wait(2.5f);
        player.Look("three rewards wait to be claimed");

        player.Click("reward_claim");
        WaitFor<TransferWindow>(player);
        player.Wait(Settling);
        player.Check(Active.HasClaimedRewardOf(10));
        player.Look("the level-10 reward: the way to the makers' main game");
        player.Click("TransferWindow/Close");
        WaitFor<ProfileWindow>(player);
        player.Wait(2);

        player.Click("reward_claim");
        player.Wait(2);
        player.Check(Active.HasClaimedRewardOf(11) && Windows.TopWindow is ProfileWindow);
        player.Click("reward_claim");
        WaitFor<LevelUpRewardExplanationWindow>(player);
        player.Wait(Settling);
        player.Check(Active.HasClaimedRewardOf(12) && Active.UnlockedCompetitions);
        player.Look("the level-12 reward is explained: competitions");
        player.Click("LevelUpRewardExplanationWindow/ok");
        WaitFor<ProfileWindow>(player);
    }

    private static void RefusedPhoto(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).StartInPaddock(new(new PreparedHorse("Storm", "Cloud", Level: 6)));
        player.Click("Menu");
        player.Wait(Settling);
        player.Click("Pull-down menu/Photo");
        player.WaitForActivity<PhotoActivity>();
        player.WaitUntil(() => ActivityHud is CameraHUD { Animating: false });
        player.Wait(Settling);
        player.Click("Take photo");
        player.WaitUntil(() => ((CameraHUD)ActivityHud!).PhotoActivity!.CapturedFrame is not null);
        player.Wait(Settling);

        player.Sandbox.Pictures.BeforeStep = (_, _) => throw new IOException("No space left on device", 28);
        player.Click("Save");
        WaitFor<GeneralError>(player);
        player.Look("the pictures folder is full: the photo is not saved");
        player.Click("ok");
        player.WaitUntil(() => Windows.TopWindow is null);
        player.Sandbox.Pictures.BeforeStep = null;
        player.Click("Put photo away");
        player.Wait(Settling);
        player.Click("Leave photo mode");
        player.WaitForActivity<PaddockActivity>();
    }

    private static void ReleaseOfARetiredCoat(SimulatedPlayer player)
    {
        var run = new GameRun(player.Sandbox);
        run.StartWith(new(
            new PreparedHorse("Spotty", "Dream", Level: 4) { Coat = 3 },
            new PreparedHorse("Little", "Star", Level: 3) { Breed = Links.Breeds.Shetland }));
        run.Restart(() => player.PassTime(new DateTimeOffset(2032, 1, 2, 10, 0, 0, TimeSpan.Zero) - player.Sandbox.Clock.Now));
        player.ReturnToThePaddock();
        player.Wait(Settling);
        player.Check(Active.HorseAsset.Require().variations[3] == Links.Coats.MustangAppaloosa);

        player.Click("Main HUD/Name");
        WaitFor<ProfileWindow>(player);
        player.Click("Release");
        WaitFor<DeleteWarningWindow>(player);
        player.Look("the coat is no longer offered: a release is warned of");
        player.Click("DeleteWarningWindow/release_keep");
        WaitFor<ProfileWindow>(player);
        player.Check(run.State.horses.Count == 2);
    }

    private static bool IsPlaying(SoundType type) =>
        Scenes.FindAll<AudioSource>().Any(source => source.IsPlaying && source.Clip?.Name == type.ToString());
}
