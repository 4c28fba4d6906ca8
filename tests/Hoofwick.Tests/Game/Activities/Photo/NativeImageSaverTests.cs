/*
 * Saves a small picture through NativeImageSaver and checks the file's name and contents, the
 * result reported for each kind of failure, and that a failure leaves no file behind. Each test
 * goes through Save, which runs the saver's steps to their end, so that its result and file name
 * can be read straight away. Clock, time zone, folder and faults come from the sandbox.
 */
using Hoofwick.Game.Activities;

namespace Hoofwick.Tests.Game.Activities.Photo;

public sealed class NativeImageSaverTests : SandboxTest
{
    private static readonly Picture Meadow = Picture.Flat(6, 4, new(90, 170, 60, 255));

    [Fact]
    public void APictureIsNamedByTheLocalSecondAndOthersOfThatSecondGoBesideItAsRgbPngs()
    {
        // Two hours east of 07:05:07 UTC is 09:05:07, the time the names must carry.
        Sandbox.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Two hours east", TimeSpan.FromHours(2), "Two hours east", "Two hours east");
        Sandbox.Clock.Now = new(2025, 2, 3, 7, 5, 7, TimeSpan.Zero);
        // The folder does not exist yet, so the first save has to create it.
        Assert.False(Directory.Exists(Sandbox.Pictures.Root));

        // The clock stands still, so all three pictures fall in the same second and the later ones
        // need a number.
        var names = Enumerable.Range(0, 3).Select(_ => Save(Meadow)).Select(saver => (saver.SaveResult, saver.FileName)).ToList();

        Assert.Equal(
            [
                (NativeImageSaver.Result.Success, "Hoofwick_20250203_090507.png"),
                (NativeImageSaver.Result.Success, "Hoofwick_20250203_090507_2.png"),
                (NativeImageSaver.Result.Success, "Hoofwick_20250203_090507_3.png"),
            ],
            names);
        var png = Sandbox.Pictures.Read("Hoofwick_20250203_090507_2.png");
        // Byte 25 of a PNG is its colour type, after 8 bytes of signature, 8 of chunk header, 8 of
        // size and 1 of bit depth. A 2 means RGB without alpha.
        Assert.Equal(2, png[25]);
        var saved = Picture.Decode(png)!;
        Assert.Equal((6, 4, Meadow[3, 2]), (saved.Width, saved.Height, saved[3, 2]));
    }

    /// <summary>
    /// PathTooLongException is an IOException as well, yet counts as a plain failure: the error
    /// code decides, not the type alone.
    /// </summary>
    public static TheoryData<Exception, NativeImageSaver.Result> Faults => new()
    {
        { new UnauthorizedAccessException("Access to the path is denied."), NativeImageSaver.Result.NotAllowed },
        { new IOException("No space left on device", 28), NativeImageSaver.Result.OutOfDiskSpace },
        { new IOException("Input/output error", 5), NativeImageSaver.Result.Failed },
        { new PathTooLongException("The path is too long."), NativeImageSaver.Result.Failed },
        { new InvalidOperationException("The device went away."), NativeImageSaver.Result.Failed },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void OnlyARefusalIsNotAllowedOnlyAFullDiskIsOutOfSpaceAndNoBrokenFileIsLeft(Exception fault, NativeImageSaver.Result expected)
    {
        Sandbox.Pictures.BeforeStep = (step, _) =>
        {
            // Failing only at the flush lets the earlier steps run, so there may be a part-written
            // file to clear away.
            if (step == FileStep.Flush)
                throw fault;
        };

        Assert.Equal(expected, Save(Meadow).SaveResult);
        Assert.Empty(Directory.GetFiles(Sandbox.Pictures.Root));
    }

    [Fact]
    public void NoPictureAndNoFolderOfPicturesBothFail()
    {
        Assert.Equal(NativeImageSaver.Result.Failed, Save(null).SaveResult);
        // A host without a folder of pictures must give a result too, and not an exception.
        Sandbox.Restart(host => host with { Pictures = null });
        Assert.Equal(NativeImageSaver.Result.Failed, Save(Meadow).SaveResult);
    }

    private static NativeImageSaver Save(Picture? picture)
    {
        var saver = new NativeImageSaver();
        var steps = saver.ToLibrary(picture);
        // The steps run only when they are moved on. False on the first call means that the whole
        // save ran without a pause, so the result is final.
        Assert.False(steps.MoveNext());
        return saver;
    }
}
