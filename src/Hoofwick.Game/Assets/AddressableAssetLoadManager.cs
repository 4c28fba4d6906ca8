namespace Hoofwick.Game.Assets;

/// <summary>
/// Loads a game-data asset by its address, the name that content calls it by (such as "Breeds.Mustang"), and hands it to a
/// callback in a later frame. The game itself reaches its assets through links and the <see cref="AssetManager"/>.
/// </summary>
public sealed class AddressableAssetLoadManager : Manager
{
    [Inject] private readonly AssetManager _assetManager = null!;

    public override int Priority => 10;

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        return null;
    }

    /// <summary>
    /// Starts loading and returns at once. The callback comes in a later frame, with none when nothing of that class has the
    /// address; when the load itself raises an error, the error is logged and the callback never comes.
    /// </summary>
    public void GetAssetRefHandle<T>(string assetAddress, Action<LoadedAssetRef> onLoadComplete)
        where T : class => StartRoutine(CoGetAssetRef<T>(assetAddress, onLoadComplete));

    private IEnumerator<Wait> CoGetAssetRef<T>(string assetAddress, Action<LoadedAssetRef> onLoadComplete)
        where T : class
    {
        var task = LoadAndHandOver<T>(assetAddress, onLoadComplete);
        task.ContinueWith(
            failed => Log.Error($"[AddressableAssetLoadManager] Loading \"{assetAddress}\" failed: {failed.Exception!.InnerException!.Message}"),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        yield return Wait.Frame;
    }

    private async Task LoadAndHandOver<T>(string assetAddress, Action<LoadedAssetRef> onLoadComplete)
        where T : class
    {
        var operation = await LoadByAddress<T>(assetAddress).ConfigureAwait(false);
        onLoadComplete(new(operation.Succeeded ? operation.Result as Asset : null));
    }

    /// <summary>
    /// Finds the asset with the next replies. The operation is completed on the main thread, and what awaits it without the
    /// caller's context goes on there, inside that completion.
    /// </summary>
    private Task<AddressedLoad<T>> LoadByAddress<T>(string assetAddress)
        where T : class
    {
        var operation = new TaskCompletionSource<AddressedLoad<T>>();
        Background.Reply(() =>
        {
            try
            {
                operation.SetResult(Resolve<T>(assetAddress));
            }
            catch (Exception exception)
            {
                operation.SetException(exception);
            }
        });
        return operation.Task;
    }

    private AddressedLoad<T> Resolve<T>(string assetAddress)
        where T : class
    {
        if (string.IsNullOrWhiteSpace(assetAddress))
            throw new ArgumentException("An address is the name of an asset, such as \"Breeds.Mustang\".", nameof(assetAddress));

        var link = new Link<Asset>(assetAddress);
        if (!_assetManager.AssetExists(link))
        {
            Log.Warning($"[AddressableAssetLoadManager] No asset has the address \"{assetAddress}\".");
            return default;
        }

        if (_assetManager.LoadAsset(link.AssetIdentifier) is T result)
            return new(true, result);

        Log.Warning($"[AddressableAssetLoadManager] The asset at \"{assetAddress}\" is not a {typeof(T).Name}, or it is damaged.");
        return default;
    }

    /// <summary>What a load by address has given: the asset, or none when the load failed.</summary>
    public sealed class LoadedAssetRef(Asset? loadedAssetRef)
    {
        public Asset? loadedAssetRef = loadedAssetRef;
    }

    private readonly record struct AddressedLoad<T>(bool Succeeded, T? Result);
}
