/*
 * Registers recipes for scenes, loads and unloads them, and checks what exists and is active on
 * the way. Loading is spread over frames, so a test holds the returned operation and runs the
 * sandbox until it is done. The persistent scene is first in Scenes.Open, so the scene just
 * requested is at index 1. A last test covers templates, which build a fresh object tree per
 * instance.
 */
namespace Hoofwick.Tests.Engine;

public sealed class SceneTests : SandboxTest
{
    [Fact]
    public void ASceneLoadsOverFramesBesideTheOthersAndTakesItsObjectsWithIt()
    {
        var lasting = new GameObject("lasting").Spawn();
        Scenes.Register("Places/Meadow", () => [new("oak"), new GameObject("gate").Tagged("Fence").Inactive()]);
        var loading = Scenes.Load("Places/Meadow");
        var meadow = Scenes.Open[1];
        // The scene is listed as open at once, before it is loaded, and its name is the last part
        // of the path.
        Assert.Equal(("Meadow", false), (meadow.Name, meadow.IsLoaded));

        Sandbox.RunUntil(() => loading.IsDone);
        var oak = Scenes.FindNamed("oak");
        Assert.True(oak!.ActiveInHierarchy);
        Assert.Empty(Scenes.FindTagged("Fence"));
        Assert.Single(Scenes.FindTagged("Fence", includeInactive: true));

        var unloading = Scenes.Unload(meadow);
        Sandbox.RunUntil(() => unloading.IsDone);
        Assert.Equal((false, true), (oak.Exists(), lasting.Exists()));
        Assert.Single(Scenes.Open);
    }

    /// <summary>
    /// Without a clock one root is built per frame. With it a root takes 8 ms: after 16 ms the
    /// frame still takes a third, after 24 ms it leaves the fourth to the next frame.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1, 2, 3, 4 })]
    [InlineData(true, new[] { 1, 1, 1, 2 })]
    public void AWallClockLetsAFrameBuildAsManyRootsAsFitIntoItsTime(bool hasClock, int[] framesOfTheRoots)
    {
        var elapsed = TimeSpan.Zero;
        if (hasClock)
            Sandbox.Restart(host => host with { WorkClock = () => elapsed });
        // Read after the restart, so that frames are counted in the engine that does the loading.
        var first = Time.Frame;
        List<int> built = [];
        Scenes.Register("Orchard", Trees);
        var loading = Scenes.Load("Orchard");

        Sandbox.RunUntil(() => loading.IsDone);
        Assert.Equal(framesOfTheRoots, built);

        IEnumerable<GameObject> Trees()
        {
            for (var i = 0; i < 4; i++)
            {
                // The iterator runs as the loader asks for the next root, so this notes the frame
                // of the building and moves the clock that the loader reads.
                built.Add((int)(Time.Frame - first));
                elapsed += TimeSpan.FromMilliseconds(8);
                yield return new($"tree {i}");
            }
        }
    }

    [Fact]
    public void ASceneThatIsUnloadedWhileItLoadsNeverWakes()
    {
        var oak = new GameObject("oak");
        Scenes.Register("Meadow", () => [oak, new("gate"), new("pond")]);
        var loading = Scenes.Load("Meadow");
        // At one root per frame, two frames leave the three roots unfinished, so the unload falls
        // in the middle of the loading.
        Sandbox.RunFrames(2);
        Scenes.Unload(Scenes.Open[1]);
        Sandbox.RunFrames(10);

        // The abandoned load still reports that it is done, so whoever waits for it is released.
        Assert.Equal((true, false), (loading.IsDone, oak.ActiveInHierarchy));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ASceneWhoseRecipeThrowsIsClosedAndTheFailureLogged(int rootsBeforeTheThrow)
    {
        const string Mishap = "The barn collapsed";
        Sandbox.Log.AllowError(Mishap);
        // With 0 the recipe throws when it is called, before there is a sequence; with 2 it throws
        // while being enumerated, after two beams were built.
        Scenes.Register("Barn", () => rootsBeforeTheThrow == 0 ? throw new InvalidOperationException(Mishap) : Collapsing());
        var loading = Scenes.Load("Barn");
        var barn = Scenes.Open[1];

        Sandbox.RunUntil(() => loading.IsDone);
        Assert.Equal([Scenes.Persistent], Scenes.Open);
        Assert.False(barn.IsLoaded);
        // Inactive objects are searched too, since beams left over from a broken load would not
        // have been woken.
        Assert.Null(Scenes.FindNamed("beam", includeInactive: true));
        Assert.True(Sandbox.Log.Contains(Mishap));

        IEnumerable<GameObject> Collapsing()
        {
            for (var i = 0; i < rootsBeforeTheThrow; i++)
                yield return new("beam");
            throw new InvalidOperationException(Mishap);
        }
    }

    [Fact]
    public void EachInstanceOfATemplateIsItsOwn()
    {
        var template = new Template(() => new GameObject("Bucket", new GameObject("Handle")).At(1, 0, 0));
        var shelf = new GameObject("Shelf").At(0, 2, 0).Spawn();
        var (first, second) = (template.Instantiate(shelf.Transform), template.Instantiate());

        // The template's position counts as local to the parent: (1, 0, 0) on a shelf at (0, 2, 0)
        // gives (1, 2, 0).
        Assert.Equal(("Bucket(Clone)", new Vector3(1, 2, 0)), (first.Name, first.Transform.Position));
        Assert.NotSame(first.FindChild("Handle"), second.FindChild("Handle"));
    }
}
