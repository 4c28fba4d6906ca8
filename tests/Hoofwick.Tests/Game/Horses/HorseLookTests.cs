/*
 * Checks what a horse looks like as its coat, age and cosmetics change, and in the live picture
 * drawn for the UI. Tests change the Horse and then look at its View's MeshDescriptor, whose
 * transforms are the points that cosmetics hang on. Growing up swaps the whole descriptor, so it
 * has to be fetched again afterwards. Bow and Equip supply simple cosmetics and put them on.
 */
using Hoofwick.Art.Horses;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Stable;

namespace Hoofwick.Tests.Game;

public sealed class HorseLookTests : HorseTest
{
    /// <summary>
    /// Filled by Equip's callback with whatever a new cosmetic pushed out, in order.
    /// </summary>
    private readonly List<HorseCosmeticAsset?> _takenOff = [];

    [Fact]
    public void ACoatDissolvesOnTheSameModelAndGrowingUpReplacesIt()
    {
        // Level 5 is the last before adultLevel, 6, so one IncreaseLevel makes the foal an adult.
        var horse = StartWithHorse(level: 5);
        var foal = horse.View.MeshDescriptor;

        horse.SetHorseAsset(horse.HorseAsset, 1);
        Player.Wait(0.5f);
        // The second change comes while the first coat is still dissolving. At 1.25 s the horse is
        // still switching, and it must end with coat 2 as its single material, with nothing left
        // over from coat 1.
        horse.SetHorseAsset(horse.HorseAsset, 2);
        Player.Wait(0.75f);
        Assert.True(horse.View.IsSwitchingCoat);
        Player.WaitUntil(() => !horse.View.IsSwitchingCoat);
        Assert.Same(Links.Coats.MustangPinto.Require().CoatTexture(LifeStage.Foal), Assert.Single(foal.Figure.Body.Materials).MainTexture);

        horse.IncreaseLevel();
        Player.WaitFrames();
        Assert.False(foal.Exists());
        Assert.True(horse.Animator.Animator.IsLive);
        // The new model's body mesh may arrive some frames after the model, and the collider is
        // checked only then.
        Player.WaitUntil(() => horse.View.MeshDescriptor.Figure.Body.Mesh is not null, seconds: 1);
        Assert.True(horse.View.MeshDescriptor.IsBodyColliderMeshSet());
        Assert.True(Sandbox.Log.Contains($"Checked: Mustang Adult{Template.CloneSuffix}. Mesh Mustang Adult body is set in Body Collider"));
    }

    [Fact]
    public void CosmeticsReplaceEachOtherAndOutlastPreviewsAndGrowingUp()
    {
        var horse = StartWithHorse(level: 5);
        // Two places that share one placement, Head, so wearing the second must take off the
        // first.
        var (left, top) = (Bow(HorseCosmeticPlacementSpecific.HeadLeft), Bow(HorseCosmeticPlacementSpecific.HeadTop));
        var saddle = Add(new HorseCosmeticAsset { cosmeticName = "saddle.Western_red", cosmeticMaterial = new(new Material()) });

        Equip(horse, CosmeticPlacement.Head, top);
        Equip(horse, CosmeticPlacement.Head, left);
        Equip(horse, CosmeticPlacement.Saddle, saddle);
        horse.IncreaseLevel();
        // Previews the bow that was taken off. When the preview ends, the left bow must be back
        // and nothing may remain at the top.
        horse.StartCosmeticPreview(CosmeticPlacement.Head, top);
        horse.DisableAllCosmeticPreviews();
        Player.WaitFrames();

        var model = horse.View.MeshDescriptor;
        // The saddle pushed nothing out, and neither growing up nor the preview counts as taking
        // off.
        Assert.Equal([top], _takenOff);
        Assert.Equal((1, 0), (model.HeadBowLeftTransform.Children.Count, model.HeadTopTransform.Children.Count));
        // Of the model's saddles, the one that matches saddle.Western_red must be the only one
        // switched on.
        Assert.Equal("Western Saddle", Assert.Single(model.SaddleTransforms, tack => tack.GameObject.ActiveSelf).Name);
    }

    [Fact]
    public void ACosmeticWithoutAnAssetOrAPointShowsNothingAndTheRestIsWorn()
    {
        // The blanket below names an asset that does not exist. Looking it up logs this error,
        // which has to be allowed beforehand.
        Sandbox.Log.AllowError("Requested asset");
        var horse = StartWithHorse();
        horse.EquippedCosmeticModels[CosmeticPlacement.Blanket] = new(new("Cosmetics.Gone"), CosmeticPlacement.Blanket);
        // A bow made for the tail is worn on the head, where the point at the top is destroyed
        // too, so the head has nowhere to hang it.
        Equip(horse, CosmeticPlacement.Head, Bow(HorseCosmeticPlacementSpecific.Tail));
        Equip(horse, CosmeticPlacement.Tail, Bow(HorseCosmeticPlacementSpecific.Tail));
        horse.View.MeshDescriptor.HeadTopTransform.GameObject.Destroy();
        Player.WaitFrames();

        horse.EnableAllEquippedCosmetics();
        Player.WaitFrames();

        Assert.True(Sandbox.Log.Contains("cosmetic transform null"));
        // Searched by the start of the name because a copy made from a template gets a suffix. One
        // ribbon on the whole horse means that the head's was not hung elsewhere.
        var bow = Assert.Single(horse.GameObject.SelfAndDescendants(), part => part.Name.StartsWith("Ribbon"));
        Assert.Same(horse.View.MeshDescriptor.TailBowTransform, bow.Transform.Parent);
    }

    [Fact]
    public void TheLivePictureHasOneDoubleOnItsOwnLayerEvenOfAHorseThatIsAway()
    {
        var horse = StartWithHorse();
        var renderer = Core.Get<HorseImageRenderer>();
        Equip(horse, CosmeticPlacement.Head, Bow(HorseCosmeticPlacementSpecific.HeadTop));
        horse.SendToCompetition();

        renderer.SetupShowroomImage(horse);
        // The second picture must not add a second double: one rig is expected below.
        renderer.SetupProfileImage(horse);
        Player.WaitFrames(2);

        Assert.Single(renderer.GameObject.FindAllInChildren<HorseRig>());
        Assert.Single(renderer.Horse!.View.MeshDescriptor.HeadTopTransform.Children);
        // The whole double, bow included, must be on the UI's horse layer, so each part is checked
        // and not just the root.
        Assert.All(renderer.Horse.GameObject.SelfAndDescendants(), part => Assert.Equal(LayerMasks.UIHorse, part.Layer));

        renderer.Cleanup();
        Assert.False(renderer.cam.IsLive);
    }

    /// <summary>
    /// The prefab is an empty object named Ribbon; tests need only its name and its parent.
    /// </summary>
    private static HorseCosmeticAsset Bow(HorseCosmeticPlacementSpecific place) => Add(new HorseCosmeticAsset
    {
        cosmeticPlacementSpecifics = [place],
        cosmeticPrefab = new(new Template(() => new GameObject("Ribbon"))),
    });

    private void Equip(Horse horse, CosmeticPlacement placement, CosmeticAsset asset) =>
        horse.EquipSingleCosmetic(placement, new(asset, placement), null, (takenOff, _) => _takenOff.Add(takenOff));
}
