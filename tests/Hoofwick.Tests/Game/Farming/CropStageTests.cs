/*
 * Feeds a crop one or more progress values in turn and checks that exactly one stage is left
 * standing.
 */
using Hoofwick.Game.Farming;

namespace Hoofwick.Tests.Game;

public sealed class CropStageTests : SandboxTest
{
    [Theory]
    [InlineData("sprout", 2f)]
    [InlineData("ripe", 2f, 2f)]
    [InlineData("sprout", 0f, 0.5f)]
    [InlineData("young", 0f, 0.6f, 0.995f)]
    [InlineData("sprout", 0f, 1f, 0.2f)]
    public void ACropShowsOneStageForItsProgress(string stage, params float[] progress)
    {
        string[] names = ["sprout", "young", "ripe"];
        var crop = new CropStage { cropStages = [.. names.Select(name => new Template(() => new GameObject(name)))] };
        new GameObject("Crop", crop).Spawn();

        // The order counts: a first value of 2 shows the sprout, and only a second one shows the
        // ripe crop. Going back from 1 to 0.2 returns to the sprout.
        Array.ForEach(progress, crop.SetCropProgress);
        Sandbox.RunFrames();

        Assert.StartsWith(stage, Assert.Single(crop.Transform.Children).GameObject.Name);
    }
}
