/*
 * Checks how stored files stand up to interrupted writes, names that point elsewhere and damaged
 * content. Two tests use the sandbox's data folder directly, and the third goes through
 * Preferences, which keeps its values in a file there.
 */
namespace Hoofwick.Tests.Engine;

public sealed class FileTests : SandboxTest
{
    [Theory]
    [InlineData(FileStep.Write)]
    [InlineData(FileStep.Flush)]
    [InlineData(FileStep.Rename)]
    public void AFailureAtAnyStepOfAReplacementLeavesTheOldContent(FileStep failing)
    {
        Sandbox.Data.Replace("save", "old"u8);
        // Set after the first replacement, so that the old content is written undisturbed.
        Sandbox.Data.BeforeStep = (step, _) =>
        {
            if (step == failing)
                throw new IOException("The disk is full.");
        };

        Assert.Throws<IOException>(() => Sandbox.Data.Replace("save", "new"u8));
        Assert.Equal("old"u8, Sandbox.Data.Read("save"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("photos/../../outside")]
    public void ANameCannotLeaveTheFolder(string name) => Assert.Throws<ArgumentException>(() => Sandbox.Data.PathOf(name));

    [Fact]
    public void DamagedPreferencesAreSetAsideAndNewOnesSurviveARestart()
    {
        Sandbox.Data.Replace(Preferences.FileName, "{ \"volume"u8);
        // The stored text breaks off inside a name, so the fallback of 1 is returned instead of an
        // exception.
        Assert.Equal(1, Preferences.GetFloat("volume", 1));
        Preferences.Set("volume", 0.25f);

        Sandbox.Restart();
        Assert.Equal(0.25f, Preferences.GetFloat("volume"));
        Assert.True(Sandbox.Data.Exists($"{Preferences.FileName}.damaged"));
    }
}
