namespace Hoofwick.Services.Backend;

/// <summary>The calls of an <see cref="IBackendClient"/>.</summary>
public enum BackendOperation
{
    Login,
    GetTitleData,
    GetUserData,
    UpdateUserData,
    GetCatalogItems,
    GetTime,
}
