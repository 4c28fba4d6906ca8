/*
 * Renders each sound of the library to samples and holds its length, peak and loudness against
 * what the library states.
 */
using Hoofwick.Art.Sounds;

namespace Hoofwick.Tests.Art;

public sealed class SoundLibraryTests
{
    public static TheoryData<string> Names => [.. SoundLibrary.All.Select(sound => sound.Clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASoundIsAsLongAndLoudAsPromisedAndNeitherClipsNorClicks(string name)
    {
        var sound = SoundLibrary.All.Single(candidate => candidate.Clip.Name == name);
        var samples = sound.Clip.MakeSamples();
        var report = SoundReport.Of(samples, sound.Clip.Channels);

        // Channels share one array, so 1000 frames in stereo make 2000 samples.
        Assert.Equal(sound.Clip.Frames * sound.Clip.Channels, samples.Length);
        Assert.InRange(report.Peak, 0.02f, 0.9f);
        Assert.Equal(sound.Loudness, report.Loudness, tolerance: 1);
        // A loop may not jump more at its seam than it does nearby, while a sound played once must
        // begin and end at zero; either way no click is heard.
        if (sound.Loops)
            Assert.InRange(report.SeamStep, 0, report.StepNearSeam);
        else
            Assert.Equal((0, 0), (samples[0], samples[^1]));
    }

    [Fact]
    public void EveryPieceOfMusicLastsAtLeast45Seconds() =>
        Assert.All(SoundLibrary.All.Where(sound => sound.Kind == SoundKind.Music), piece => Assert.True(piece.Clip.Duration >= 45));
}
