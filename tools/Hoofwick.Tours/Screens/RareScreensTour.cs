/*
 * Plays a row of independent stories, each of which starts its own GameRun from a prepared save.
 * Play resets the sandbox between them, so a story can rely on nothing that an earlier one left
 * behind. Within a story the player clicks, waits for an activity or window by its type, lets it
 * settle, checks the game's state and takes a picture. The static properties look their managers
 * up at every use, so no reference is carried over from one game to the next.
 */
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Services.Accounts;
using Hoofwick.Services.Store;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tours;

/// <summary>
/// The screens that only a rare moment brings up, each reached in a game of its own by the pointer alone: the main HUD's shop
/// and gem buttons; the door from the stable hall to the paddock while decorating; the rewards of levels 10 and 12; a photo that
/// the full folder refuses; the release of a horse whose coat is no longer offered; the logins that the account service will
/// not let in, and a service out of reach; transfers refused for the horse's name and for the account; a horse tired again on
/// the day that crops woke it; the apple box filled at once for gems; and a horse too young for the beauty show.
/// </summary>
public sealed class RareScreensTour : Tour
{
    /// <summary>
    /// The pause before a picture or a further click, for movement that the waits on types and
    /// states do not cover.
    /// </summary>
    private const float Settling = 1;
    private const string Password = "apples and oats";
    private const string GoodEmail = "maple.rider@example.org";
    private const string NoCharacterEmail = "new.rider@example.org";
    private const string TermsEmail = "busy.rider@example.org";
    private const string PendingEmail = "young.rider@example.org";

    public override string Name => "rare-screens";

    private static HorseManager Roster => Core.Get<HorseManager>();
    /// <summary>
    /// Needs a game with an active horse, so it is read only after a story has started its run, or
    /// inside the Then callback of its save.
    /// </summary>
    private static Horse Active => Roster.ActiveHorse!;
    private static WindowManager Windows => Core.Get<WindowManager>();
    private static HUD? ActivityHud => Core.Get<HUDManager>().ActivityHud;

    public override void Play(SimulatedPlayer player)
    {
        // RefusedTransfer appears twice because it has two causes to show: a good account with a
        // surname that the service does not know, and an accepted name with an account on another
        // server.
        Action<SimulatedPlayer>[] stories =
        [
            ShopAndGems,
            LevelRewards,
            RefusedPhoto,
            ReleaseOfARetiredCoat,
            RefusedLogins,
            them => RefusedTransfer(them, "Honey", "Nobody", AccountStanding.Good),
            them => RefusedTransfer(them, "Honey", "Bell", AccountStanding.OnOtherServer),
            TiredAgainAfterTheCrops,
            ApplesAtOnce,
            TooYoungForTheShow,
        ];
        foreach (var (index, story) in stories.Index())
        {
            // Each begins on a device that has never had the game.
            if (index > 0)
                player.Sandbox.RestartAfresh();
            story(player);
        }
    }

    /// <summary>
    /// Entering the activity is not enough, as its HUD may still be moving or be on another tab.
    /// All three must hold before the settling pause begins: the shop's HUD is there, it is at
    /// rest, and it shows the expected view.
    /// </summary>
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
        // The 40 gems of the prepared save, which the shop has to show unchanged.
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
        // The sound is looked for two frames after the click and before the wait for the new
        // activity, because a short clip could be over by the time the paddock is reached.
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

    /// <summary>
    /// Claims the three waiting rewards in order, always through the same "reward_claim" button.
    /// Level 10 opens the transfer window, level 11 leaves the profile on top, and level 12 opens
    /// an explanation, so each click is followed by a different wait.
    /// </summary>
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
        player.WaitForWindow<ProfileWindow>();
        player.Click("Rewards");
        player.Wait(2.5f);
        player.Look("three rewards wait to be claimed");

        player.Click("reward_claim");
        player.WaitForWindow<TransferWindow>();
        player.Wait(Settling);
        player.Check(Active.HasClaimedRewardOf(10));
        player.Look("the level-10 reward: the way to the makers' main game");
        player.Click("TransferWindow/Close");
        player.WaitForWindow<ProfileWindow>();
        player.Wait(2);

        player.Click("reward_claim");
        player.Wait(2);
        // Level 11 brings up no window to wait for, so the claim is read from the horse, and the
        // profile must still be on top for the next click.
        player.Check(Active.HasClaimedRewardOf(11) && Windows.TopWindow is ProfileWindow);
        player.Click("reward_claim");
        player.WaitForWindow<LevelUpRewardExplanationWindow>();
        player.Wait(Settling);
        player.Check(Active.HasClaimedRewardOf(12) && Active.UnlockedCompetitions);
        player.Look("the level-12 reward is explained: competitions");
        player.Click("LevelUpRewardExplanationWindow/ok");
        player.WaitForWindow<ProfileWindow>();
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
        // The frame is captured some time after the click, and saving makes sense only once it
        // exists. The cast holds because the wait above has already seen a CameraHUD.
        player.WaitUntil(() => ((CameraHUD)ActivityHud!).PhotoActivity!.CapturedFrame is not null);
        player.Wait(Settling);

        // Set only after the photo has been taken, so that the failure falls on the saving. The
        // hook ignores its arguments, so each step in the pictures folder fails until it is
        // removed.
        player.Sandbox.Pictures.BeforeStep = (_, _) => throw new IOException("No space left on device", 28);
        player.Click("Save");
        player.WaitForWindow<GeneralError>();
        player.Look("the pictures folder is full: the photo is not saved");
        player.Click("ok");
        player.WaitUntil(() => Windows.TopWindow is null);
        // The folder works again before the photo is put away, so leaving photo mode is not
        // disturbed by the failure.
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
        // PassTime takes a span, so the fixed moment is turned into one by subtracting the
        // sandbox's present time. The game therefore wakes at the same moment whatever the clock
        // showed before, provided that it was earlier.
        run.Restart(() => player.PassTime(new DateTimeOffset(2032, 1, 2, 10, 0, 0, TimeSpan.Zero) - player.Sandbox.Clock.Now));
        player.ReturnToThePaddock();
        player.Wait(Settling);
        // Guards the story's premise: the prepared horse has coat 3, and that index must still
        // mean the retired coat. If the breed's variations were reordered, the check would fail
        // here instead of at a missing warning.
        player.Check(Active.HorseAsset.Require().variations[3] == Links.Coats.MustangAppaloosa);
        player.WaitUntil(() => Sight.Find("Notice").Count == 0, 30, "the notices of the years away to go");

        player.Click("Main HUD/Name");
        player.WaitForWindow<ProfileWindow>();
        player.Click("Release");
        player.WaitForWindow<DeleteWarningWindow>();
        player.Look("the coat is no longer offered: a release is warned of");
        player.Click("DeleteWarningWindow/release_keep");
        player.WaitForWindow<ProfileWindow>();
        // Both prepared horses are still in the save, so opening the warning and choosing to keep
        // the horse released neither.
        player.Check(run.State.horses.Count == 2);
    }

    /// <summary>
    /// Logs in from the transfer button with accounts that the service will not let in yet, one after another, and at last
    /// while the service cannot be reached at all. Each refusal leads back to the login.
    /// </summary>
    private static void RefusedLogins(SimulatedPlayer player)
    {
        var run = new GameRun(player.Sandbox);
        run.StartInPaddock(new(new PreparedHorse("Honey", "Bell", Level: 10) { Breed = Links.Breeds.Haflinger }));
        // The accounts have to be in the store before the first login. Each has a standing that
        // leads to its own window, except the last, which is registered without one and serves for
        // the unreachable service.
        var book = new AccountBook(LocalStore.Current);
        book.Register(NoCharacterEmail, Password, AccountStanding.NoCharacter);
        book.Register(TermsEmail, Password, AccountStanding.TermsNotAccepted);
        book.Register(PendingEmail, Password, AccountStanding.ApprovalPending);
        book.Register(GoodEmail, Password);
        player.Wait(Settling);
        player.Click("Errands/Transfer");
        player.WaitForWindow<LoginWindow>();

        LogIn<CreateCharacterWindow>(player, NoCharacterEmail, "the account has no rider yet");
        player.Click("CreateCharacterWindow/transfer_not_now");
        player.WaitForWindow<LoginWindow>();
        LogIn<LoginTermsWindow>(player, TermsEmail, "the account has still to agree to the terms");
        player.Click("LoginTermsWindow/login_later");
        player.WaitForWindow<LoginWindow>();
        LogIn<LoginApprovalPendingWindow>(player, PendingEmail, "a grown-up has still to approve the account");
        player.Click("LoginApprovalPendingWindow/ok");
        player.WaitForWindow<LoginWindow>();

        // Switched off only now, since the earlier refusals need answers from the service. The
        // account used here has no refusal of its own, so the connection is the only thing left to
        // fail.
        run.Options.AccountConditions.IsOffline = true;
        LogIn<AccountConnectionProblemWindow>(player, GoodEmail, "the account service cannot be reached");
        player.Click("AccountConnectionProblemWindow/ok");
        // Either no window is left or the top one has come to rest; both mean that the problem
        // window's closing is over before the service comes back.
        player.WaitUntil(() => Windows.TopWindow is null or { Animating: false });
        run.Options.AccountConditions.IsOffline = false;
    }

    /// <summary>Logs in and asks for the transfer, which the service refuses: for the horse's name, or for the account.</summary>
    private static void RefusedTransfer(SimulatedPlayer player, string firstName, string lastName, AccountStanding standing)
    {
        // The refused purchase writes this error to the log, so it has to be allowed before the
        // run starts.
        player.Sandbox.Log.AllowError("[Buy Horse] Failed");
        new GameRun(player.Sandbox).StartInPaddock(new(new PreparedHorse(firstName, lastName, Level: 10) { Breed = Links.Breeds.Haflinger }));
        new AccountBook(LocalStore.Current).Register(GoodEmail, Password, standing);
        player.Wait(Settling);
        player.Click("Errands/Transfer");
        player.WaitForWindow<LoginWindow>();
        // A null caption skips the picture, because a successful login is only a step on the way
        // here.
        LogIn<LoginSuccessWindow>(player, GoodEmail, caption: null);
        player.Click("LoginSuccessWindow/login_continue");
        player.WaitForWindow<BuyHorseWindow>();
        // The window opens before its figures are ready. A negative balance or price counts as not
        // yet loaded, and the buy button is pressed only when both are zero or more.
        player.WaitUntil(() => Windows.TopWindow is BuyHorseWindow { playerGlintCoins: >= 0, horseCost: >= 0 });
        player.Wait(Settling);
        player.Click("BuyHorseWindow/buy_horse");
        player.WaitForWindow<BuyHorseConfirmationWindow>();
        player.Click("BuyHorseConfirmationWindow/yes");
        // A good account can fail only for the name here, so its standing picks the window to
        // expect. Any other standing falls to the server problem, so a story with a third kind of
        // refusal would need a branch of its own.
        if (standing == AccountStanding.Good)
        {
            player.WaitForWindow<HorseNameProblemWindow>();
            player.Look("the service does not know the horse's name");
            player.Click("HorseNameProblemWindow/ok");
        }
        else
        {
            player.WaitForWindow<TransferServerProblemWindow>();
            player.Look("the account belongs to another server: the transfer is refused");
            player.Click("TransferServerProblemWindow/ok");
        }

        player.WaitUntil(() => Windows.TopWindow is null or { Animating: false });
        // A refused transfer must leave no trace: the horse has not been recorded as bought by
        // anyone.
        player.Check(Active.Model.boughtBy.Count == 0);
    }

    /// <summary>
    /// A tired horse is woken with carrots, which gives it one more level today; a last quest earns that level, and then the
    /// horse is tired again, which crops cannot mend twice in a day.
    /// </summary>
    private static void TiredAgainAfterTheCrops(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).StartWith(new(new PreparedHorse("Pepper", "Mint", Level: 3))
        {
            Then = () =>
            {
                Core.Get<UserManager>().UserModel.Inventory.AddCrops(CropType.Carrot, 12);
                Active.MakeHorseTired();
                // One star short of the next level, so that the single water quest below is
                // enough. If the level needed 10 stars, the horse would start with 9.
                Active.ClaimedQuestStars = Active.LevelInfo.starsNeededForLvlUp - 1;
            },
        });
        player.ReturnToThePaddock();
        player.Wait(Settling);

        var feeding = player.BeginQuest<FeedCropsActivity>("FeedCrops");
        player.ChooseCrop(CropType.Carrot);
        player.Wait(2.5f);
        // Feeding ends at whichever comes first, the end of the quest or the horse waking. The
        // check after the return to the paddock then insists that the horse is awake and that
        // today's one reset is used up.
        player.FeedUntil(() => feeding.Finished || !Active.IsTired);
        player.WaitForActivity<PaddockActivity>();
        player.Check(!Active.IsTired && Active.IsTirednessAlreadyResetToday(), "the carrots to give one more level today");
        player.Wait(Settling);

        player.BeginQuest<WaterActivity>("Water");
        player.FollowHint();
        player.CollectResult();
        player.WaitForActivity<PaddockActivity>();
        player.WaitForWindow<LevelUpWindow>();
        player.Click("level_up_rewards");
        // The horse began at level 3, so the level just earned is 4. The profile may be closed
        // only when that reward is claimed and its large picture has gone.
        player.WaitUntil(() => Active.HasClaimedRewardOf(4) && Sight.Find("Large reward") is []);
        player.Click("ProfileWindow/Close");
        player.WaitForWindow<NoMoreQuestsWindow>();
        // Today's reset is spent, so the window must not suggest crops as a cure, though the horse
        // is tired.
        player.Check(Active.IsTired && !Sight.Reads(Texts.Get("tired_crops_hint")));
        player.Wait(Settling);
        player.Look("tired again after the carrots: no more quests today, and no way round it");
        player.Click("NoMoreQuestsWindow/ok");
        player.WaitUntil(() => Windows.TopWindow is null);

        // The second way to the same window, by the horse's own sign, must leave the hint out as
        // well.
        player.Click("Tired");
        player.WaitForWindow<NoMoreQuestsWindow>();
        player.Check(!Sight.Reads(Texts.Get("tired_crops_hint")));
        player.Click("NoMoreQuestsWindow/ok");
        player.WaitUntil(() => Windows.TopWindow is null);
    }

    /// <summary>The apple box has only begun to fill: a tap shows its timer, and its button has the apples at once for gems.</summary>
    private static void ApplesAtOnce(SimulatedPlayer player)
    {
        // One constant serves both as the starting gems and as the limit in the last check, so any
        // amount spent shows as a fall below it.
        const int Gems = 60;
        new GameRun(player.Sandbox).StartInPaddock(new(new PreparedHorse("Maple", "Sky", Level: 3))
        {
            Gems = Gems,
            Then = () =>
            {
                var user = Core.Get<UserManager>().UserModel;
                // The timer starts at the present moment, so nearly the whole wait is still ahead
                // when the farm is reached and the box cannot fill by itself during the story.
                user.basicUserData.appleBox = new() { CurrentStage = AppleBoxStage.TimerRunning, CropTimeStart = TimeManager.NowUTC };
                user.boolIntStringUserData.freeFarmSkipCounter = 0;
            },
        });
        player.GoToTheFarm();
        player.Wait(Settling);
        var box = Core.Get<FarmingManager>().GetAppleBox()!;
        var sign = box.StatusSign!;
        player.Click(sign.CropProgressbarObject);
        player.WaitUntil(() => sign.CropTimerInfo.ActiveInHierarchy, what: "the apple box's timer");
        player.Wait(0.6f);
        player.Look("a tap on the apple box shows how long it still needs, and what it costs to fill it now");

        player.Click(sign.SkipTimeButton);
        player.WaitForWindow<SpendGemsConfirmationWindow>();
        player.Wait(0.2f);
        player.Look("the apples at once ask for their gems first");
        player.Click("SpendGemsConfirmationWindow/yes");
        // The box is watched through its model, not its looks: the stage has to go from
        // TimerRunning to ReadyToHarvest without any time being passed by hand.
        player.WaitUntil(() => box.AppleBoxModel!.CurrentStage == AppleBoxStage.ReadyToHarvest, what: "the apple box to be full");
        player.Check(Core.Get<UserManager>().UserModel.Inventory.GetPremiumCurrency() < Gems);
        player.Wait(Settling);
        player.Look("the apple box is full at once, for gems");
    }

    /// <summary>
    /// The elder horse has been to the beauty show, which is resting, so that its button opens for the young horse too. The
    /// window is left open until the rest ends, and then it would send the young one, who is too young.
    /// </summary>
    private static void TooYoungForTheShow(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).StartInPaddock(new(
            new PreparedHorse("Pip", "Star", Level: 3) { Breed = Links.Breeds.Shetland },
            new PreparedHorse("Honey", "Bell", Level: 16) { Breed = Links.Breeds.Haflinger, HasClaimedRewards = true })
        {
            Then = () =>
            {
                // The show is begun and finished directly in code, which puts it on cooldown
                // without playing it. Single throws unless exactly one horse is called Honey.
                Show.BeginCompetition(Roster.GetUserHorses().Single(horse => horse.FirstName == "Honey"));
                Show.FinishCompetition();
            },
        });
        player.Wait(Settling);
        // Both premises are checked before the click: the show is resting, and the young horse,
        // listed first in the save, is the active one.
        player.Check(Show.GetCompetitionState() == CompetitionState.OnCooldown && Active.FirstName == "Pip");
        player.Click("Competitions");
        player.WaitForWindow<CompetitionWindow>();
        player.Wait(Settling);
        player.Look("the show rests after the elder horse's visit");

        // Passes what is left of the rest and five seconds more, to land safely beyond its end.
        // With 40 minutes left, the clock moves by 40 minutes and 5 seconds.
        player.PassTime(Show.CooldownTime - TimeManager.NowUTC + TimeSpan.FromSeconds(5));
        player.Wait(1.5f);
        player.Check(Show.GetCompetitionState() == CompetitionState.Available);
        // The window has stayed open since the rest, so this click acts on the show's new state
        // with the young horse still active.
        player.Click("CompetitionWindow/Next");
        player.WaitForWindow<GeneralTextWindow>();
        player.Wait(Settling);
        // The refusal for age is recognised by this key, although its name speaks of a tired
        // horse.
        player.Check(Sight.Reads(Texts.Get("Horse_tired_pop_up")));
        player.Look("the rest is over, but this horse is too young for the show");
        player.Click("GeneralTextWindow/ok");
        player.WaitUntil(() => Windows.TopWindow is null);
    }

    /// <summary>
    /// Fetched anew at each use, so its state and cooldown are those of the running game. It needs
    /// the competition to exist there, hence a game must have been started.
    /// </summary>
    private static Competition Show =>
        Core.Get<CompetitionsManager>().GetCompetitionFromAsset(Links.Competitions.BeautyShow.Require())!;

    /// <summary>
    /// Expects the login window to be open and leaves the answer, the window named by TAnswer, on
    /// top for the caller to close. Every account is registered with the same password, so only the
    /// address and its standing decide the answer.
    /// </summary>
    private static void LogIn<TAnswer>(SimulatedPlayer player, string email, string? caption)
        where TAnswer : Window
    {
        player.TypeInto("LoginWindow/E-mail", email);
        player.TypeInto("LoginWindow/Password", Password);
        player.PressKey(Key.Enter);
        player.WaitForWindow<TAnswer>();
        player.Wait(Settling);
        if (caption is not null)
            player.Look(caption);
    }

    /// <summary>
    /// Matches by name: a source counts when its clip is called exactly like the enum value, as
    /// "DoorOpen" is. A source without a clip yields null and does not match.
    /// </summary>
    private static bool IsPlaying(SoundType type) =>
        Scenes.FindAll<AudioSource>().Any(source => source.IsPlaying && source.Clip?.Name == type.ToString());
}
