/*
 * Drives photo mode through the running game: filters and their strength, capture and editing, the
 * locked pack and its shop, saving, focus and the stable's camera. Many tests enter with
 * EnterPaddockPhoto, which ends in the live view, and go on with TakePicture, which ends in the
 * editor with a captured frame. The static properties look the HUD and its activity up at each
 * read, so they follow the game from one activity to the next and work just while the matching HUD
 * is up. ListFilters, Intensity and IsInside are also called directly, without entering the mode.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Activities.Photo;

public sealed class PhotoModeTests : GameTest
{
    /// <summary>
    /// The cast throws while another activity's HUD is up, so a test that leaves photo mode keeps
    /// the activity in a local first or finds it in the scene.
    /// </summary>
    private static CameraHUD Hud => (CameraHUD)Core.Get<HUDManager>().ActivityHud!;
    private static PhotoActivity Photo => Hud.PhotoActivity!;
    private static ActivityManager Activities => Core.Get<ActivityManager>();
    private static WindowManager Windows => Core.Get<WindowManager>();
    private static ShopHUD Shop => (ShopHUD)Core.Get<HUDManager>().ActivityHud!;
    /// <summary>
    /// Single makes this fail if the pack has no card or more than one.
    /// </summary>
    private static ShopCard PackCard => Shop.ShopCards.Single(card => card.ProductToPurchase == Links.Products.FilterPack);

    [Fact]
    public void FiltersGoByPriorityWithTiesInRegistryOrderAndPreviewModeListsOnlyThePack()
    {
        Run.Start();
        var links = new[] { Filter(2, free: false), Filter(1, free: true), Filter(2, free: true), Filter(1, free: false), Filter(0, free: false) }
            .Select(filter => (Link<PhotoFilter>)filter).ToList();

        // The priorities by index are 2, 1, 2, 1, 0, so index 4 comes first, then 1 before 3 and 0
        // before 2, as they stand in the list. Whether a filter is free doesn't affect the order.
        Assert.Equal([4, 1, 3, 0, 2], PhotoActivity.ListFilters(links, previewMode: false).Select(link => links.IndexOf(link)));
        // Preview mode drops the free filters, 1 and 2, and leaves the rest in the same order.
        Assert.Equal([4, 3, 0], PhotoActivity.ListFilters(links, previewMode: true).Select(link => links.IndexOf(link)));
    }

    [Fact]
    public void TheStrengthIsClampedAndScalesEveryEffectThatIsOnWhileOneThatIsOffKeepsItsOwn()
    {
        var profile = new PostProcessingProfile
        {
            ColorGrading = { Enabled = true },
            Bloom = { Enabled = true },
            Vignette = { Enabled = false, Intensity = 0.3f },
        };
        // The filter writes into this same profile object, which is why the assertions can read
        // the effects from the local.
        var filter = new PhotoFilter { postProcessingProfile = new(profile), lutMaxIntensity = 0.8f, bloomMaxIntensity = 0.5f };

        filter.Intensity = 1.7f;
        // 1.7 is clamped to 1, so each effect that is on gets its full maximum: 1 × 0.8 and 1 ×
        // 0.5. The vignette is off and stays at 0.3.
        Assert.Equal((1f, 0.8f, 0.5f, 0.3f), (filter.Intensity, profile.ColorGrading.Intensity, profile.Bloom.Intensity, profile.Vignette.Intensity));
        filter.Intensity = -0.2f;
        Assert.Equal((0f, 0f, 0f, 0.3f), (filter.Intensity, profile.ColorGrading.Intensity, profile.Bloom.Intensity, profile.Vignette.Intensity));
        Assert.True(filter.HasIntensity);
        Assert.False(new PhotoFilter { postProcessingProfile = new(new PostProcessingProfile()) }.HasIntensity);
    }

    [Fact]
    public void TheCapturedFrameTakesThePlaceOfTheFilterCamerasPictureAndIsLetGoWhenTheModeIsLeftWhileEditing()
    {
        EnterPaddockPhoto();
        Player.Click("Take photo");
        // The frame is not there when the click returns, so the test has to run on until it
        // arrives.
        Sandbox.RunUntil(() => Photo.CapturedFrame is not null);

        var filterCamera = Photo.filterCamera;
        Assert.True(Photo.EditMode);
        Assert.Same(filterCamera, Core.Get<CameraManager>().CurrentCamera);
        // While editing, the filter camera shows the still frame and lays the current filter's
        // profile over it.
        Assert.Same(Photo.CapturedFrame, filterCamera.OverrideImage);
        Assert.Same(Photo.CurrentFilter!.PostProcessingProfile, filterCamera.Effects);

        Player.Click("Next filter");
        Assert.Same(Photo.CurrentFilter!.PostProcessingProfile, filterCamera.Effects);
        Activities.SetActivity(Links.Activities.Paddock);
        Sandbox.RunUntil(() => Activities.CurrentActivity is PaddockActivity { IsRunning: true });
        // The HUD now belongs to the paddock, so the activity is looked up in the scene, inactive
        // objects included. The reference picks it out because the stable's photo mode is a
        // PhotoActivity too.
        var photo = (PhotoActivity)Scenes.FindAll<PhotoActivity>(includeInactive: true).First(found => found.ActivityReference == Links.Activities.PaddockPhoto);
        Assert.False(photo.EditMode);
        Assert.Null(photo.CapturedFrame);
        Assert.Null(photo.filterCameraRenderOverride.overrideRenderTexture);
    }

    [Fact]
    public void AFrameThatArrivesAfterEditingWasLeftIsIgnored()
    {
        EnterPaddockPhoto();
        // Entering and leaving without a frame in between leaves the capture still pending. The
        // three frames that follow give it time to arrive, and it must then neither be kept nor
        // bring the filter camera back.
        Photo.BeginEditMode();
        Photo.ExitEditMode();
        Sandbox.RunFrames(3);

        Assert.Null(Photo.CapturedFrame);
        Assert.Same(Photo.ActivityCamera, Core.Get<CameraManager>().CurrentCamera);
    }

    [Fact]
    public void ALockedFilterShowsTheLockAndTheShopInPlaceOfStrengthAndSavingUntilThePackIsOwned()
    {
        EnterPaddockPhoto();
        TakePicture();
        // This ends because the pack is not owned yet, which leaves at least one filter in the
        // round locked.
        while (!Photo.CurrentFilterLocked)
            Player.Click("Next filter");
        Sandbox.RunSeconds(1);

        Assert.False(Photo.CurrentFilter!.Free);
        Assert.Equal((true, true, false, false), (Hud.lockImage.Visible, Hud.hideGoToStoreButton.Visible, Hud.hideSaveButton.Visible, Hud.sliderAnimator.Visible));
        // The save button is hidden here, so the save is called directly; it must refuse by
        // itself, without even creating the pictures folder.
        Hud.SavePicture();
        Sandbox.RunSeconds(1);
        Assert.False(Directory.Exists(Sandbox.Pictures.Root));

        // Ownership goes straight into the state without a purchase, so the controls are set up
        // again by hand to take it in.
        State.ownedNonConsumables.Add(Links.Products.FilterPack.Require().ProductIdentifier);
        Hud.SetupPhotoEditorControls();
        Sandbox.RunSeconds(1);
        Assert.False(Photo.CurrentFilterLocked);
        Assert.Equal((false, false, true, true), (Hud.lockImage.Visible, Hud.hideGoToStoreButton.Visible, Hud.hideSaveButton.Visible, Hud.sliderAnimator.Visible));
    }

    [Fact]
    public void TheStoreButtonPutsThePhotoAwayAndOpensThePacksCardAsAVisitOfItsOwn()
    {
        EnterPaddockPhoto();
        TakePicture();
        while (!Photo.CurrentFilterLocked)
            Player.Click("Next filter");
        // Kept now, because Photo can't be read once the shop's HUD has replaced the camera's.
        var photo = Photo;
        Player.Click("Store");
        Sandbox.RunUntil(() => Activities.CurrentActivity is ShopActivity { IsRunning: true });

        Assert.False(photo.EditMode);
        Assert.Equal(Links.Products.FilterPack.Require().ProductIdentifier, ((ShopActivity)Activities.CurrentActivity!).StartingProduct?.product.Load()?.ProductIdentifier);
        // The shop has to remember the photo activity as its exit, or closing it would lead
        // somewhere else.
        Assert.Equal(Links.Activities.PaddockPhoto, Core.Get<ShopManager>().ShopExitActivity);
    }

    /// <summary>
    /// Runs the whole trip from home to shop to picture and back, from the paddock and from the
    /// stable, since the place the shop was opened from decides which photo activity shows the
    /// pack.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheShopsLookAtThePackArrivesOnAPictureThroughThePackAndPuttingItAwayGoesBackToItsCard(bool inTheStable)
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        if (inTheStable)
            Player.EnterTheStable();
        var home = Activities.CurrentActivity!.ActivityReference;
        Player.Click("Main HUD/Coins/Plus");
        Player.WaitForActivity<ShopActivity>();
        Player.Wait(1);
        Player.Click("Themes tab");
        Player.Wait(0.8f);
        Player.Click(PackCard.lookButtonObject);
        // No photo is taken by hand: the look at the pack enters editing with a frame of its own.
        // The pattern also copes with the HUDs that are up on the way, where the cast in Hud would
        // throw.
        Sandbox.RunUntil(() => Core.Get<HUDManager>().ActivityHud is CameraHUD { PhotoActivity: { EditMode: true, CapturedFrame: not null } });

        Assert.Equal(inTheStable ? Links.Activities.StablePhoto : Links.Activities.PaddockPhoto, Photo.ActivityReference);
        Assert.All(Photo.PhotoFilters, filter => Assert.False(filter.Require().Free));
        // A scene without a focus switcher counts as 0; the paddock is expected to show the pack
        // with profile 1.
        Assert.Equal(inTheStable ? 0 : 1, Photo.dofSwitcher?.CurrentProfileIndex ?? 0);
        Player.Wait(1);
        Player.Click("Put photo away");
        Player.WaitForActivity<ShopActivity>();
        Player.Wait(1);
        Assert.Same(PackCard, Shop.ShopCards[Shop.shopScrollView.CurrentSelectedIndex]);

        Player.Click("ShopHUD/Close");
        // The shop must lead back to where the visit began, not to the picture it passed through.
        Sandbox.RunUntil(() => Activities is { InTransition: false, CurrentActivity: { } back } && back.ActivityReference == home, 30);
    }

    [Fact]
    public void ASavePressedWhileTheFlashFadesCutsItShortSoThatTheSavedPictureIsNotVeiled()
    {
        EnterPaddockPhoto();
        Player.Click("Take photo");
        Sandbox.RunUntil(() => Photo.CapturedFrame is not null);
        // Stops part of the way through the fade. The next assertion confirms that the flash is
        // still visible, without which the test would prove nothing.
        Sandbox.RunSeconds(0.15f);
        Assert.True(Hud.flashOverlay is { GameObject.ActiveSelf: true, Alpha: > 0 });

        Player.Click("Save");
        Player.WaitFrames(1);

        Assert.False(Hud.flashOverlay.GameObject.ActiveSelf);
    }

    [Fact]
    public void AFullDiskIsToldInTheErrorWindowAndTheSaveCountsAsAnAttemptAllTheSame()
    {
        EnterPaddockPhoto();
        TakePicture();
        // Makes the picture store throw as a full disk would; 28 is the error number that belongs
        // to the message.
        Sandbox.Pictures.BeforeStep = (_, _) => throw new IOException("No space left on device", 28);
        Player.Click("Save");
        Sandbox.RunUntil(() => Windows.TopWindow is GeneralError { Animating: false });

        // The controls are back although the save failed, but saving stays disabled until the
        // error window has been closed.
        Assert.True(Hud.contents.ActiveSelf);
        Assert.False(Hud.saveButton.Interactable);
        Assert.Contains(Run.Events, logged => logged.Name == "player_event" && Equals(logged["category"], "savedPhoto"));
        Player.Click("ok");
        Sandbox.RunUntil(() => Windows.TopWindow is null && Hud.saveButton.Interactable);
        Assert.True(Photo.EditMode);
    }

    [Fact]
    public void APermissionRefusedForGoodIsToldOnEverySaveWithoutAskingAgainAndNothingIsWritten()
    {
        EnterPaddockPhoto();
        TakePicture();
        var asked = 0;
        // Replaces the system's dialog with one that refuses for good at once and counts how often
        // it was asked.
        Hud.permissionDialog = answer =>
        {
            asked++;
            answer(AndroidPermissionStates.DeniedAndNeverAskAgain);
        };

        // The first round asks and is refused. The second must show the same error from the
        // remembered answer, so the count stays at 1.
        for (var save = 0; save < 2; save++)
        {
            Player.Click("Save");
            Sandbox.RunUntil(() => Windows.TopWindow is GeneralError { Animating: false });
            Assert.Contains(Texts.Get("photo_save_not_allowed"), string.Join("\n", Windows.TopWindow!.GameObject.FindAllInChildren<Label>().Select(label => label.Text)));
            Player.Click("ok");
            Sandbox.RunUntil(() => Windows.TopWindow is null && Hud.saveButton.Interactable);
        }

        Assert.Equal(1, asked);
        Assert.False(Directory.Exists(Sandbox.Pictures.Root));
        // Unlike a save that fails on a full disk, a refused one is not logged as an attempt.
        Assert.DoesNotContain(Run.Events, logged => Equals(logged["category"], "savedPhoto"));
    }

    [Fact]
    public void FiltersStepRoundAndFocusStepsShowTwoThreeFourOne()
    {
        EnterPaddockPhoto();
        var shown = new List<string>();
        for (var press = 0; press < 4; press++)
        {
            Player.Click("Focus");
            shown.Add(Hud.dofIndicatorText.Text);
        }

        // The fourth press wraps round to the first step.
        Assert.Equal(["2", "3", "4", "1"], shown);
        TakePicture();
        Hud.SwitchFilter(-1);
        // The selection starts at 0, so one step back lands on the last filter and one step
        // forward returns to 0.
        Assert.Equal(Photo.NumberOfFilters - 1, Hud.SelectedFilterIndex);
        Hud.SwitchFilter(+1);
        Assert.Equal(0, Hud.SelectedFilterIndex);
    }

    [Fact]
    public void TheStableHasNoFocusButtonAndItsCameraTurnsWithinItsLimits()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        Activities.SetActivity(Links.Activities.StablePhoto);
        Sandbox.RunUntil(() => Activities.CurrentActivity is PhotoActivity { IsRunning: true });
        Assert.False(Hud.dofButton.GameObject.ActiveSelf);

        var steer = (StablePhotoCameraController)Hud.ManualCamera!;
        // A pitch of 350 degrees is -10 when signed, so a limit compared with the raw angle would
        // misjudge it.
        steer.cameraTarget!.EulerAngles = new(350, steer.startYaw, 0);
        steer.RotateCamera(new(500, -10));
        Assert.Equal(-15, Signed(steer.cameraTarget.EulerAngles.X), 2);
        // The sideways move of 500 goes past the limit, so the yaw stops exactly at maxYaw from
        // its start.
        Assert.Equal(steer.startYaw + steer.maxYaw, steer.cameraTarget.EulerAngles.Y, 2);
    }

    [Fact]
    public void InAPhotoOfTheStableEveryHorsesStallCarriesItsNameAndAnEmptyOneNone()
    {
        Run.StartInPaddock(PreparedSave.WithHerd(count: 2, level: 5));
        Activities.SetActivity(Links.Activities.StablePhoto);
        Sandbox.RunUntil(() => Activities.CurrentActivity is PhotoActivity { IsRunning: true });

        var roster = Core.Get<HorseManager>();
        var plates = Scenes.FindAll<Stall>().Where(stall => stall.namePlate is not null).ToList();
        Assert.All(plates, stall => Assert.Equal(roster.GetHorseInStall(stall.StallTag)?.FullName ?? "", stall.namePlate!.Text));
        var named = plates.Where(stall => stall.namePlate!.Text != "").ToList();
        // Two horses must give two named plates; this also keeps the check below from passing on
        // an empty list.
        Assert.Equal(2, named.Count);
        Assert.All(named, stall => Assert.True(stall.namePlate!.GameObject.ActiveInHierarchy, $"the plate of {stall.namePlate.Text} is hidden"));
    }

    /// <summary>
    /// The points at x -1, z 1.5 and z -13 lie on edges and count as outside, while z 1.49 is just
    /// inside. The height is 4 throughout.
    /// </summary>
    [Theory]
    [InlineData(0, -5, true)]
    [InlineData(-1, -5, false)]
    [InlineData(3, 1.5f, false)]
    [InlineData(3, -13, false)]
    [InlineData(3, 1.49f, true)]
    public void TheBarnsBoxHasItsEdgesOutside(float x, float z, bool inside) =>
        Assert.Equal(inside, DisableHousesPhotomode.IsInside(new(x, 4, z)));

    /// <summary>
    /// Expects 0 to 360 and moves the upper half below zero: 345 becomes -15, while 180 stays 180.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    private static PhotoFilter Filter(int priority, bool free) =>
        Add(new PhotoFilter { priority = priority, free = free, postProcessingProfile = new(new PostProcessingProfile()) });

    private void EnterPaddockPhoto()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        Player.Click("Menu");
        Sandbox.RunSeconds(0.8f);
        Player.Click("Pull-down menu/Photo");
        // The order matters: Hud is read only once the current activity is a running
        // PhotoActivity, before which its cast could throw. Waiting for the animation to end lets
        // the next click find the controls in place.
        Sandbox.RunUntil(() => Activities.CurrentActivity is PhotoActivity { IsRunning: true } && Hud is { Animating: false });
    }

    private void TakePicture()
    {
        Player.Click("Take photo");
        Sandbox.RunUntil(() => Photo.CapturedFrame is not null);
        // The flash is still fading 0.15 seconds after the frame arrives, so callers are given a
        // longer pause before they go on.
        Sandbox.RunSeconds(0.8f);
    }
}
