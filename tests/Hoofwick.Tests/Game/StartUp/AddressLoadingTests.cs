/*
 * Checks how an asset is fetched by address and type through a callback. The constructor launches
 * just the two asset managers, Load gathers the callbacks in a list, and the tests run frames to
 * see when that list fills. Nothing arrives during the call itself, so frames must run before a
 * result is read.
 */
using Hoofwick.Game.Horses;
using Hoofwick.Game.UI;
using static Hoofwick.Game.Assets.AddressableAssetLoadManager;

namespace Hoofwick.Tests.Game;

public sealed class AddressLoadingTests : SandboxTest
{
    public AddressLoadingTests() => Core.Launch(new(), new AssetManager(), new AddressableAssetLoadManager());

    [Theory]
    [InlineData("Breeds.Mustang", typeof(HorseAsset), "Mustang")]
    [InlineData("Breeds.Mustang", typeof(Asset), "Mustang")]
    [InlineData("Breeds.Mustang", typeof(LocalizationAsset), null)]
    [InlineData("Breeds.Unicorn", typeof(HorseAsset), null)]
    [InlineData("breeds.mustang", typeof(HorseAsset), null)]
    public void TheAssetAtAnAddressComesInTheNextFrameOrElseNone(string address, Type type, string? name)
    {
        var loaded = Load(address, type);

        Assert.Empty(loaded);
        Sandbox.RunFrames();
        // An unknown address, a type that does not fit or a wrong letter case still brings one
        // callback, with a null loadedAssetRef.
        Assert.Equal(name, Assert.Single(loaded).loadedAssetRef?.AssetName);
        Sandbox.RunFrames(3);
        Assert.Single(loaded);
    }

    [Fact]
    public void ALoadThatRaisesAnErrorEndsWithoutItsCallback()
    {
        Sandbox.Log.AllowError("Loading \" \" failed");

        var loaded = Load(" ", typeof(HorseAsset));
        Sandbox.RunFrames(3);

        Assert.Empty(loaded);
        Assert.True(Sandbox.Log.Contains("Loading \" \" failed"));
    }

    private static List<LoadedAssetRef> Load(string address, Type type)
    {
        List<LoadedAssetRef> loaded = [];
        // The type is known only at run time, so reflection has to close the generic method over
        // it.
        typeof(AddressableAssetLoadManager).GetMethod(nameof(AddressableAssetLoadManager.GetAssetRefHandle))!.MakeGenericMethod(type)
            .Invoke(Core.Get<AddressableAssetLoadManager>(), [address, (Action<LoadedAssetRef>)loaded.Add]);
        return loaded;
    }
}
