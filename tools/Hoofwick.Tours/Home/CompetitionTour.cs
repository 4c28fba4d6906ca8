/*
 * Follows one horse through a whole round of the show: available, occupied, finished, on cooldown
 * and available again. Play sets up the save, has the horse sent, restarts the game and moves the
 * clock on, then hands over to a method for each later part. These methods share no fields: each
 * goes on from the window and the state that the one before it left, so they have to run in this
 * order. Clicks drive the game, and the checks read both the screen and the game's objects.
 */
using System.Globalization;
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// A horse goes to the beauty show and comes back with prizes: it is sent from the paddock's button, stays away across a restart
/// while the button counts down, and shows its place, its points and itself; the prizes are claimed, and an advert ends the
/// show's rest. Then the horse is visited in the stable, where the photo of its result hangs in its stall.
/// </summary>
public sealed class CompetitionTour : Tour
{
    /// <summary>
    /// This button serves twice: it sends the horse from the first screen, and later leads from the
    /// result to the prizes.
    /// </summary>
    private const string Next = "CompetitionWindow/Next";

    public override string Name => "competition";

    /// <summary>
    /// Looked up anew on each use, so that after the restart it comes from the game that is running
    /// now.
    /// </summary>
    private static Competition Show =>
        Core.Get<CompetitionsManager>().GetCompetitionFromAsset(Links.Competitions.BeautyShow.Require())!;

    private static UserInventory Inventory => Core.Get<UserManager>().UserModel.Inventory;
    private static Window? Top => Core.Get<WindowManager>().TopWindow;

    public override void Play(SimulatedPlayer player)
    {
        var run = new GameRun(player.Sandbox);
        run.StartWith(new(
            new PreparedHorse("Honey", "bell", 16) { HasClaimedRewards = true, Mood = 0.95f },
            new PreparedHorse("Dusty", "star", 12) { HasClaimedRewards = true }));
        player.ReturnToThePaddock();
        player.Wait(1.5f);
        player.Check(Sight.CanReach("Competitions"));
        player.Look("the beauty show's button glows: a horse can be sent");

        var honey = Core.Get<HorseManager>().ActiveHorse!;
        SendTheHorse(player, honey);

        // The restart keeps the data folder and ends on the title screen, so the player has to
        // walk back to the paddock before the button can be looked at.
        run.Restart();
        player.ReturnToThePaddock();
        player.Wait(1.5f);
        // The variable was filled before the restart, so the horses are compared by Id and not as
        // objects.
        player.Check(honey.Id == Show.HorseInCompetition?.Id && Show.GetCompetitionState() == CompetitionState.Occupied);
        player.Look("after a restart the horse is still away, and the button still counts down");

        player.PassTime(TimeSpan.FromHours(2));
        player.Wait(1.5f);
        player.Check(Show.GetCompetitionState() == CompetitionState.Finished);
        player.Look("the result is ready: the button glows again");

        ClaimThePrizes(player);
        EndTheRestWithAnAdvert(player);
        VisitThePhotoInTheStall(player, honey);
    }

    private static void SendTheHorse(SimulatedPlayer player, Horse honey)
    {
        player.Click("Competitions");
        player.Wait(1.2f);
        player.Check(Top is CompetitionWindow && Sight.Reads(honey.FullName));
        player.Look("the show's window offers to send the active horse");

        player.Click("CompetitionWindow/Info");
        player.Wait(1.2f);
        player.Check(Top is PopupDialog && Sight.Reads(Texts.Get("competition_info")));
        player.Look("what the show is about");
        player.Click("ok");
        player.Wait(1);

        player.Click(Next);
        player.Wait(0.6f);
        player.Look("the window fades as the horse leaves");
        player.Wait(2);
        player.Check(Top is null && honey.IsInCompetition && Show.GetCompetitionState() == CompetitionState.Occupied);
        player.Look("the horse is away, and the button counts down");
    }

    private static void ClaimThePrizes(SimulatedPlayer player)
    {
        player.Click("Competitions");
        player.Wait(1.5f);
        player.Check(Top is CompetitionWindow && Sight.Reads(Texts.Get("competition_row_beauty")));
        var live = ((CompetitionWindow)Top!).realtimeRender;
        player.Check(live.Texture is RenderTexture && Scenes.Find<CompetitionVisualManager>()?.CopyHorse is not null);
        player.Check(Core.Get<CompetitionsManager>().BestRibbonEarned is not null);
        player.Look("the result: the place, the three rows of points and the horse with its ribbon");
        // The page is shown only when pictures are taken and the photo can be read. A photo that
        // can't be read doesn't stop the tour here; the check in the stall is the one that demands
        // it.
        if (player.TakesPictures && CompetitionPhotoFile.Read(CompetitionPhotoFile.ImageName(Core.Get<HorseManager>().ActiveHorse!)) is { } photo)
            ArtPictures.ShowPage(player, "the photo that the show keeps for the horse's stall", Ui.Image(Sprite.FromPicture(photo)).Sized(600, 600));

        player.Click("CompetitionWindow/Info");
        player.Wait(1.2f);
        player.Look("a tip for the next show");
        player.Click("ok");
        player.Wait(1);

        player.Click(Next);
        player.Wait(0.8f);
        player.Look("the prizes");

        // Read before the claim as the measure for the check below. The prizes' sizes are not
        // fixed in this tour, so it asks only that both amounts have risen.
        var (coins, gems) = (Inventory.GetSoftCurrency(), Inventory.GetPremiumCurrency());
        player.Click("reward_claim");
        player.Wait(1.2f);
        player.Check(Inventory.GetSoftCurrency() > coins && Inventory.GetPremiumCurrency() > gems);
        // The tour goes on whether or not this offer comes up. If it does, it is closed and not
        // taken, which leaves the show at rest for EndTheRestWithAnAdvert.
        if (Top is AdSkipTimerWindow)
        {
            player.Look("the claim offers an advert that ends the show's rest");
            player.Click("AdSkipTimerWindow/Close");
            player.Wait(1);
        }

        player.Check(Sight.Reads(Inventory.GetSoftCurrency().ToString(CultureInfo.InvariantCulture)));
        player.Look("the coins and the gems have risen, and the button counts down the rest");
    }

    private static void VisitThePhotoInTheStall(SimulatedPlayer player, Horse honey)
    {
        player.Click("CompetitionWindow/Close");
        player.WaitUntil(() => Top is null);
        // The running game's own horse is fetched, shown by its Id to be the one that was sent,
        // and then used to name the photo.
        var home = Core.Get<HorseManager>().ActiveHorse!;
        player.Check(home.Id == honey.Id);
        player.EnterTheStable();
        // Single throws on none and on two, so exactly one loader in the stable may carry this
        // horse's photo.
        player.Wait(1.5f);
        var photo = Scenes.FindAll<DecorationImageLoader>()
            .Single(loader => loader.ImageName == CompetitionPhotoFile.ImageName(home));
        player.Check(photo.displayedImage is { Enabled: true, Texture: not null } && photo.frame.ActiveInHierarchy);
        player.Look("in the stable the horse's show photo hangs on its stall's back wall");

        player.Click("Decorate stall");
        player.WaitForActivity<InteriorDecorativeActivity>();
        player.Wait(1.5f);
        player.Look("inside the stall the photo hangs beside the picture");
    }

    private static void EndTheRestWithAnAdvert(SimulatedPlayer player)
    {
        // Waiting before the window is opened makes sure that an advert is on hand when the skip
        // button is looked for.
        player.WaitUntil(() => Core.Get<AdsManager>().IsRewardedVideoAvailable());
        player.Click("Competitions");
        player.Wait(1.2f);
        player.Check(Show.GetCompetitionState() == CompetitionState.OnCooldown && Sight.CanReach("competition_skip"));
        player.Look("the show rests, and an advert can end the rest");

        player.Click("competition_skip");
        player.WaitUntil(() => Sight.CanReach("advert_watch"));
        player.Click("advert_watch");
        // The window has to be back in view and at rest before its text is read; twelve seconds
        // bound the wait.
        player.WaitUntil(() => Top is CompetitionWindow { Hidden: false, Animating: false }, seconds: 12);
        player.Wait(1.5f);
        player.Check(Show.GetCompetitionState() == CompetitionState.Available && Sight.Reads(Texts.Get("competition_send")));
        player.Look("after the advert the show takes a horse again");
    }
}
