/*
 * Drives photo mode twice with simulated clicks, drags and scrolls, from the paddock and then from
 * the stable, and checks the state reached on the way. Play prepares the run and calls the steps
 * in a fixed order, and each step starts from what the one before it left: a picture held, filter
 * 0 selected, or the camera framing again. The steps share no fields and read the current state
 * through Hud, which is looked up anew at each use. The visit to the shop belongs to the paddock
 * round alone.
 */
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// Photo mode by the pointer alone, in the paddock and in the stable: the camera turned and zoomed, the depth of field stepped
/// through, a picture taken with the flash, every filter at full and at half strength, a filter of the pack leading to its card
/// in the shop and the card's look at the pack, and a picture saved: its flight, and the file itself.
/// </summary>
public sealed class PhotoTour : Tour
{
    /// <summary>
    /// Waited after an input so that movement has ended before a look or a check. Where the end of
    /// a change can be observed, the steps use WaitUntil instead.
    /// </summary>
    private const float Settling = 0.8f;

    public override string Name => "photo";

    /// <summary>
    /// The cast throws while another HUD, such as the shop's, is the current one, so use this only
    /// once photo mode is up. A missing HUD passes the cast as null, which the pattern tests below
    /// treat as not ready.
    /// </summary>
    private static CameraHUD Hud => (CameraHUD)Core.Get<HUDManager>().ActivityHud!;

    public override void Play(SimulatedPlayer player)
    {
        // Nothing here grants the filter pack, and LockedFilterToTheShop relies on that to find a
        // locked filter.
        new GameRun(player.Sandbox).StartInPaddock(new(
            new PreparedHorse("Honey", "Heart", Level: 12) { Breed = Links.Breeds.Haflinger, HasClaimedRewards = true },
            new PreparedHorse("Storm", "Cloud", Level: 6) { Breed = Links.Breeds.Mustang, Coat = 1 })
        {
            Coins = 2000,
            Gems = 100,
        });

        EnterPhotoMode<PaddockActivity>(player, "the paddock");
        Frame(player);
        player.Click("Focus");
        // Shorter than Settling, so that the look comes while the number is still shown.
        player.Wait(0.3f);
        player.Look("paddock: the second depth of field, its number shown");
        player.Wait(1.5f);
        TakePicture(player, "paddock");
        EveryFilter(player, "paddock");
        Save(player, "paddock");
        LockedFilterToTheShop(player);
        LeavePhotoMode<PaddockActivity>(player);

        player.EnterTheStable();
        EnterPhotoMode<StableActivity>(player, "the stable");
        player.Drag(Screen.Size * new Vector2(0.45f, 0.5f), Screen.Size * new Vector2(0.52f, 0.53f), 0.6f);
        player.Wait(Settling);
        player.Look("stable: the camera turned a little");
        TakePicture(player, "stable");
        EveryFilter(player, "stable");
        Save(player, "stable");
        // The photo is still held after saving, so it is put away before leaving. In the paddock
        // round the trip to the shop has already brought photo mode back to framing.
        player.Click("Put photo away");
        player.Wait(Settling);
        LeavePhotoMode<StableActivity>(player);
    }

    /// <summary>
    /// THome only chooses the caption here, which names the focus for the paddock; the caller must
    /// already be in that activity.
    /// </summary>
    private static void EnterPhotoMode<THome>(SimulatedPlayer player, string where)
        where THome : Activity
    {
        player.Click("Menu");
        player.Wait(Settling);
        player.Click("Pull-down menu/Photo");
        player.WaitForActivity<PhotoActivity>();
        player.WaitUntil(() => Hud is { Animating: false });
        // All holds for an empty set, so this passes at once where no scenery exists.
        player.WaitUntil(() => Scenes.FindAll<Hoofwick.Art.Modelling.Scenery>().All(scenery => scenery.IsReady), 30);
        player.Wait(Settling);
        player.Look($"photo mode in {where}: the shutter, the themes{(typeof(THome) == typeof(PaddockActivity) ? " and the focus" : "")}");
    }

    private static void Frame(SimulatedPlayer player)
    {
        player.Drag(Screen.Size * new Vector2(0.65f, 0.45f), Screen.Size * new Vector2(0.4f, 0.5f), 0.6f);
        // Scroll takes no position, so the pointer is first put over the view that is to be
        // zoomed.
        player.MoveTo(Screen.Size * new Vector2(0.5f, 0.4f));
        player.Scroll(3);
        player.Wait(Settling);
        player.Look("paddock: the camera turned round the horse and nearer");
    }

    private static void TakePicture(SimulatedPlayer player, string where)
    {
        player.Click("Take photo");
        // Only three frames, because the flash is over long before Settling has passed; the
        // captured frame is awaited after the look.
        player.WaitFrames(3);
        player.Look($"{where}: the flash as the picture is taken");
        player.WaitUntil(() => Hud.PhotoActivity!.CapturedFrame is not null);
        player.Wait(Settling);
        // EveryFilter begins its round at filter 0 without a click, so a new picture must start
        // there.
        player.Check(Hud.SelectedFilterIndex == 0);
    }

    /// <summary>
    /// Goes once round the filters. With five of them, the loop clicks four times and the click
    /// after it makes the fifth, which must wrap round to filter 0, where Save expects to begin.
    /// </summary>
    private static void EveryFilter(SimulatedPlayer player, string where)
    {
        var activity = Hud.PhotoActivity!;
        for (var index = 0; index < activity.NumberOfFilters; index++)
        {
            if (index > 0)
                player.Click("Next filter");
            player.Wait(Settling);
            var filter = activity.CurrentFilter!;
            var name = Texts.Get(filter.Name);
            player.Look($"{where}: {name} at full strength{(activity.CurrentFilterLocked ? ", locked, with the way to the shop" : "")}");
            // A filter without a visible strength slider is shown at full strength only.
            if (Hud.sliderAnimator.Visible)
            {
                player.Drag("Strength bar/Strength", Vector2.Zero);
                player.Wait(0.3f);
                // Any intensity between 0.4 and 0.6 passes, as a dragged handle need not land on
                // exactly one half.
                player.Check(MathF.Abs(filter.Intensity - 0.5f) < 0.1f, $"{name} at half strength");
                player.Look($"{where}: {name} at half strength");
            }
        }

        player.Click("Next filter");
        player.Wait(Settling);
        player.Check(Hud.SelectedFilterIndex == 0);
    }

    /// <summary>
    /// Must begin at filter 0: one click then selects filter 1, which has to be unlocked. That
    /// filter stays selected afterwards.
    /// </summary>
    private static void Save(SimulatedPlayer player, string where)
    {
        player.Click("Next filter");
        player.Wait(Settling);
        player.Check(!Hud.PhotoActivity!.CurrentFilterLocked);
        player.Click("Save");
        // The flight must be seen to begin before its end is awaited, or the later wait could pass
        // before the photo had taken off.
        player.WaitUntil(() => Hud.GameObject.FindChild("Flying photo") is not null);
        player.Wait(0.35f);
        player.Look($"{where}: the saved picture flies off to the save button");
        player.WaitUntil(() => Hud.GameObject.FindChild("Flying photo") is null && Hud.saveButton.Interactable);
        // Read only after the flight has ended and the button can be used again.
        var file = Hud.ScreenshotTaker.LastSavedFile!;
        player.Check(player.Sandbox.Pictures.Exists(file), $"{file} in the folder of pictures");
        player.Look($"{where}: the file {file}, without the controls", () => Picture.Decode(player.Sandbox.Pictures.Read(file))!);
    }

    private static void LockedFilterToTheShop(SimulatedPlayer player)
    {
        // Steps on from the filter that Save left selected, and ends only at a locked one, so the
        // run must contain at least one.
        while (!Hud.PhotoActivity!.CurrentFilterLocked)
            player.Click("Next filter");
        player.Wait(Settling);
        player.Click("Store");
        player.WaitForActivity<ShopActivity>();
        // Tests the type by a pattern, since the Hud property would throw on the shop's HUD.
        player.WaitUntil(() => Core.Get<HUDManager>().ActivityHud is ShopHUD { Animating: false });
        player.Wait(Settling);
        player.Look("the shop opened at the photo filter pack");

        var shop = (ShopHUD)Core.Get<HUDManager>().ActivityHud!;
        // Single throws unless exactly one card sells the pack.
        player.Click(shop.ShopCards.Single(card => card.ProductToPurchase == Links.Products.FilterPack).lookButtonObject);
        player.WaitUntil(() => Core.Get<HUDManager>().ActivityHud is CameraHUD { PhotoActivity: { EditMode: true, CapturedFrame: not null } });
        player.Wait(Settling);
        // The preview must offer nothing but filters that are not free, so the free ones have to
        // be absent from its list.
        player.Check(Hud.PhotoActivity!.InPreviewMode && Hud.PhotoActivity.PhotoFilters.All(filter => !filter.Require().Free));
        player.Look("a look at the pack from its card: a picture through its first filter");
        player.Click("Next filter");
        player.Wait(Settling);
        player.Look("the look at the pack: its second filter");
        // In the preview this button leads back to the shop, not to framing.
        player.Click("Put photo away");
        player.WaitForActivity<ShopActivity>();
        player.WaitUntil(() => Core.Get<HUDManager>().ActivityHud is ShopHUD { Animating: false });
        player.Wait(Settling);
        player.Look("back at the pack's card");
        player.Click("ShopHUD/Close");
        player.WaitForActivity<PhotoActivity>();
        player.WaitUntil(() => Hud is { Animating: false });
        player.Wait(Settling);
        player.Look("back from the shop: photo mode framing again");
    }

    /// <summary>
    /// THome is the activity that must come back, so it has to match the one photo mode was entered
    /// from.
    /// </summary>
    private static void LeavePhotoMode<THome>(SimulatedPlayer player)
        where THome : Activity
    {
        player.Click("Leave photo mode");
        player.WaitForActivity<THome>();
    }
}
