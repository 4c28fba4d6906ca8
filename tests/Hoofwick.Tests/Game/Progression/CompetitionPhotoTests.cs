/*
 * Checks the photo a competition result takes of its horse, from the file's name through the
 * taking to its place in the horse's stall. Opening the result makes a copy of the horse in the
 * photo corner, shows it live in the window and writes a masked PNG to the data folder. Closing
 * takes the copy down and brings the player's horses back. The stall tests skip the competition:
 * they write files themselves and then enter the stable, where a DecorationImageLoader looks up
 * the file by the horse's present name.
 */
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class CompetitionPhotoTests : HomeTest
{
    /// <summary>
    /// One second more than the show's two hours, so that it is over when this time has passed.
    /// </summary>
    private static readonly TimeSpan ShowTime = TimeSpan.FromHours(2) + TimeSpan.FromSeconds(1);

    private static readonly Color32 Red = new(220, 40, 40, 255);
    private static readonly Color32 Blue = new(40, 60, 220, 255);

    private static Competition Show =>
        Core.Get<CompetitionsManager>().GetCompetitionFromAsset(Links.Competitions.BeautyShow.Require())!;

    private static CompetitionVisualManager Corner => Scenes.Find<CompetitionVisualManager>()!;
    private static WindowManager Windows => Core.Get<WindowManager>();
    private static DataFolder Data => DataFolder.Current;

    /// <summary>
    /// Blanks go even inside a name, so " Star  Dust " becomes StarDust. From "../../save" the
    /// slashes go and the four dots stay, which leaves a single file name instead of a path through
    /// other folders.
    /// </summary>
    [Theory]
    [InlineData("Shetland", "Honey Bell", 7, "Shetland_HoneyBell_7")]
    [InlineData("Shetland Pony", " Star  Dust ", 12, "ShetlandPony_StarDust_12")]
    [InlineData("Arabian", "../../save", 3, "Arabian_....save_3")]
    [InlineData("Arabian", "a\\b:c*d?e\"f<g>h|i", 4, "Arabian_abcdefghi_4")]
    [InlineData("Arabian", "Tab\tNew\nLine", 5, "Arabian_TabNewLine_5")]
    public void ThePhotosNameJoinsBreedNameAndIdWithoutBlanksSeparatorsOrRefusedCharacters(
        string breed, string name, int id, string expected)
    {
        var imageName = CompetitionPhotoFile.ImageName(breed, name, id);

        Assert.Equal(expected, imageName);
        var folder = new DataFolder(Path.GetTempPath());
        // The joined name must come through as one last segment directly inside the photo folder,
        // with no ending added.
        Assert.Equal(Path.Combine(folder.Root, CompetitionPhotoFile.Folder, expected), folder.PathOf(CompetitionPhotoFile.PathOf(imageName)));
    }

    [Fact]
    public void TheResultTakesAMaskedPhotoOfTheHorseAndShowsItLiveWithItsRibbon()
    {
        var honey = StartWithAResult();
        OpenTheResult();

        var bytes = Data.Read(PhotoPath(honey));
        // 0x89 is the first byte of a PNG, so finding it here would mean that the photo was stored
        // unmasked.
        Assert.NotEqual(0x89, bytes[0]);
        // Masking works in place and undoes itself when applied again, so the same call serves for
        // writing and reading.
        DataManager.MaskData(bytes, CompetitionPhotoFile.MaskKey);
        var photo = Picture.Decode(bytes)!;
        Assert.Equal((CompetitionVisualManager.PhotoSize, CompetitionVisualManager.PhotoSize), (photo.Width, photo.Height));

        var view = Windows.TopWindow!.GameObject.FindInChildren<CompetitionRenderView>()!;
        // The window shows the camera's own render texture, not the file that was just written.
        Assert.Same(Corner.renderTextureHandle, view.Texture);
        Assert.Equal(honey.Id, Corner.CopyHorse!.Id);
        var ribbon = Core.Get<CompetitionsManager>().BestRibbonEarned!;
        Assert.NotEmpty(Corner.CopyHorse.View.MeshDescriptor.GetCosmeticPlacementTransform(CosmeticPlacement.Head, ribbon)!.Children);
        // Dusty isn't found in the scene while the result is open; the player's other horses are
        // out of the way of the picture.
        Assert.DoesNotContain(Scenes.FindAll<Horse>(), horse => horse.Model.firstName == "Dusty");
    }

    [Fact]
    public void OpeningTheResultTwiceWritesThePhotoTwiceEachInPlaceOfTheLast()
    {
        var honey = StartWithAResult();
        // A file larger than most photos already lies at the path, so that even the first opening
        // has something to replace.
        Data.Replace(PhotoPath(honey), new byte[100_000]);
        var writes = 0;
        // Counts only the write steps that concern this horse's photo.
        Data.BeforeStep = (step, name) => writes += step == FileStep.Write && name == PhotoPath(honey) ? 1 : 0;

        OpenTheResult();
        var first = Data.Read(PhotoPath(honey));
        CloseTheWindow();
        OpenTheResult();

        Assert.Equal(2, writes);
        Assert.Equal(first, Data.Read(PhotoPath(honey)));
        // One file in the folder after two openings: no temporary file or second version is left
        // beside it.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(Data.PathOf(PhotoPath(honey)))!));
    }

    [Fact]
    public void ClosingTheResultWithoutClaimingTakesTheLivePictureDownAndBringsTheHorsesBack()
    {
        StartWithAResult();
        OpenTheResult();
        // Kept here because the corner drops its own reference on closing, and the test must still
        // ask whether the copy is gone.
        var copy = Corner.CopyHorse!;
        Assert.True(Corner.rtrCamera.GameObject.ActiveInHierarchy);

        CloseTheWindow();

        // Closing isn't claiming: the show stays finished, so its result can be opened again.
        Assert.Equal(CompetitionState.Finished, Show.GetCompetitionState());
        Assert.False(copy.Exists());
        Assert.Null(Corner.CopyHorse);
        Assert.False(Corner.parentObject.ActiveSelf);
        Assert.False(Corner.copyHorseRenderCamera.ActiveSelf);
        // Honey and Dusty. A third horse would be a copy left behind.
        Assert.Equal(2, Scenes.FindAll<Horse>().Count());
        Assert.All(Roster.GetUserHorses(), horse => Assert.True(horse.GameObject.ActiveSelf));
    }

    [Fact]
    public void ClosingTheResultWhileThePhotoWaitsForItsMeshesBringsTheHorsesBackAndTakesThePhotoAllTheSame()
    {
        var honey = StartWithAResult();
        // Takes the hair mesh from the copy, so the photo has to wait and the window can be closed
        // before it is taken.
        Core.Get<CompetitionsManager>().OnRewardsClaimed += () => Corner.CopyHorse!.View.MeshDescriptor.Figure.Hair.Mesh = null;
        OpenTheResult();

        CloseTheWindow();

        // The horses must be back at once, not only when the photo is done.
        Assert.All(Roster.GetUserHorses(), horse => Assert.True(horse.GameObject.ActiveSelf));
        // Time for the mesh to return and the photo to be taken. Only then may the copy, its
        // corner and the camera be gone, with the file written all the same.
        Player.Wait(3);
        Assert.True(Data.Exists(PhotoPath(honey)));
        Assert.Null(Corner.CopyHorse);
        Assert.False(Corner.parentObject.ActiveSelf);
        Assert.False(Corner.rtrCamera.GameObject.ActiveInHierarchy);
        Assert.All(Roster.GetUserHorses(), horse => Assert.True(horse.GameObject.ActiveSelf));
    }

    [Fact]
    public void EachStallShowsThePhotoOfItsOwnHorseAndAHorseThatNeverCompetedLeavesItOff()
    {
        StartAtHome(Horse("Honey"), Horse("Dusty"), Horse("Pip"));
        var (honey, dusty, pip) = (Named("Honey"), Named("Dusty"), Named("Pip"));
        // Two plain colours tell whose photo hangs where, and one pixel is enough to recognise
        // them. Pip gets no file.
        WritePhoto(honey, Red);
        WritePhoto(dusty, Blue);
        Player.EnterTheStable();

        Assert.Equal(Red, Shown(honey)!.Picture.Pixels[0]);
        Assert.Equal(Blue, Shown(dusty)!.Picture.Pixels[0]);
        // The photo is written at PhotoSize, but the stall shows it no wider than ShownSide.
        Assert.True(Shown(honey)!.Width <= DecorationImageLoader.ShownSide);
        Assert.Null(Shown(pip));
        Assert.False(PhotoOf(pip).displayedImage.Enabled);
        Assert.False(PhotoOf(pip).frame.ActiveSelf);
        Assert.True(Sandbox.Log.Contains("Competition image null! "));
        Assert.True(PhotoOf(honey).frame.ActiveSelf);
    }

    [Fact]
    public void ARenamedHorseNoLongerFindsItsPhoto()
    {
        StartAtHome(Horse("Honey"));
        var honey = Named("Honey");
        WritePhoto(honey, Red);
        // The name is part of the file's name. The photo stays under the old one, so the loader
        // looks for a file that doesn't exist.
        honey.SetName("Clover", "Brook");

        Player.EnterTheStable();

        Assert.Null(Shown(honey));
    }

    [Theory]
    [InlineData("no PNG")]
    [InlineData("a PNG's signature alone")]
    [InlineData("a photo cut short")]
    [InlineData("a photo damaged inside")]
    public void AFileThatHoldsNoWholePngShowsNoPhoto(string content)
    {
        StartAtHome(Horse("Honey"));
        var honey = Named("Honey");
        var photo = Picture.Flat(64, 64, Red).EncodePng();
        // The cases get further and further into a decoder: no signature, a signature with three
        // stray bytes behind it, half a file, and a file of full length with one wrong byte.
        var junk = content switch
        {
            "no PNG" => "not a photo"u8.ToArray(),
            "a PNG's signature alone" => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 1, 2, 3],
            "a photo cut short" => photo[..(photo.Length / 2)],
            _ => Damaged(photo),
        };
        // The loader unmasks what it reads, so the content is masked first. Otherwise it would
        // meet other bytes than those chosen above.
        DataManager.MaskData(junk, CompetitionPhotoFile.MaskKey);
        Data.Replace(PhotoPath(honey), junk);

        Player.EnterTheStable();

        Assert.Null(Shown(honey));
        Assert.False(PhotoOf(honey).frame.ActiveSelf);
        Assert.True(Sandbox.Log.Contains("Competition image null! "));
    }

    private static byte[] Damaged(byte[] png)
    {
        var damaged = (byte[])png.Clone();
        // Flips the eight bits of one byte in the middle, which surely changes it and leaves the
        // length and both ends as they were.
        damaged[png.Length / 2] ^= 0xFF;
        return damaged;
    }

    private static PreparedHorse Horse(string name) => new(name, "", 14) { HasClaimedRewards = true };

    /// <summary>
    /// Throws when no horse or more than one has this first name, so the tests must use distinct
    /// names.
    /// </summary>
    private static Horse Named(string name) => Roster.GetUserHorses().Single(horse => horse.Model.firstName == name);

    private static string PhotoPath(Horse horse) => CompetitionPhotoFile.PathOf(CompetitionPhotoFile.ImageName(horse));

    private static void WritePhoto(Horse horse, Color32 color) =>
        CompetitionPhotoFile.Write(horse, Picture.Flat(CompetitionVisualManager.PhotoSize, CompetitionVisualManager.PhotoSize, color).EncodePng());

    /// <summary>
    /// Horse and picture are matched by stall tag. Inactive objects are searched too, because a
    /// stall without a photo switches its frame off.
    /// </summary>
    private static DecorationImageLoader PhotoOf(Horse horse) => Scenes.FindAll<InteriorDecorativeStall>(includeInactive: true)
        .Single(stall => stall.StallTag == horse.StallTag).GameObject.FindInChildren<DecorationImageLoader>(includeInactive: true)!;

    /// <summary>
    /// Null when the image is switched off as well as when it has no texture.
    /// </summary>
    private static Texture? Shown(Horse horse) => PhotoOf(horse).displayedImage is { Enabled: true, Texture: { } texture } ? texture : null;

    /// <summary>
    /// Leaves the active horse's show finished but unclaimed, with its result not yet opened.
    /// </summary>
    private Horse StartWithAResult()
    {
        StartAtHome(
            new PreparedHorse("Honey", "Bell", 14) { HasClaimedRewards = true, Mood = 0.8f },
            new PreparedHorse("Dusty", "Star", 12) { HasClaimedRewards = true });
        var honey = Roster.ActiveHorse!;
        Show.BeginCompetition(honey);
        honey.SendToCompetition();
        // Set after the entry, which works out a score of its own. 11 points are the least for
        // first place, so the prizes set for place 1 apply, among them the ribbon that the photo
        // tests look for.
        Show.AchievedScore = 11;
        Show.RecurringRewardsDict![1] = new() { ["gold"] = 10, ["ribbons_first_place"] = 1 };
        Player.PassTime(ShowTime);
        Player.Wait(1.2f);
        return honey;
    }

    private void OpenTheResult()
    {
        Player.Click("Competitions");
        Player.Wait(1);
        Assert.IsType<CompetitionWindow>(Windows.TopWindow);
    }

    private void CloseTheWindow()
    {
        Player.Click("CompetitionWindow/Close");
        Player.Wait(1);
        Assert.Null(Windows.TopWindow);
    }
}
