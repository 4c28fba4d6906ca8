namespace Hoofwick.Services.Backend;

/// <summary>The game backend. Every call ends in exactly one of its two callbacks, on the main thread and never inside the call.</summary>
public interface IBackendClient
{
    /// <summary>The most keys that one <see cref="UpdateUserData"/> may carry.</summary>
    const int MaxKeysPerUpdate = 10;

    /// <summary>Logs in, and creates the player when there is none. All other calls need a login.</summary>
    void LoginWithCustomId(string customId, Action<LoginResult> onResult, Action<BackendError> onError);

    void GetTitleData(Action<IReadOnlyDictionary<string, string>> onResult, Action<BackendError> onError);

    void GetUserData(Action<IReadOnlyDictionary<string, string>> onResult, Action<BackendError> onError);

    void UpdateUserData(IReadOnlyDictionary<string, string> changes, Action onResult, Action<BackendError> onError);

    void GetCatalogItems(string catalog, Action<IReadOnlyList<CatalogItem>> onResult, Action<BackendError> onError);

    /// <summary>Reads the server's time, in UTC.</summary>
    void GetTime(Action<DateTime> onResult, Action<BackendError> onError);
}
