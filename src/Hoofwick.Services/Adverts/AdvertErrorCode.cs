namespace Hoofwick.Services.Adverts;

public enum AdvertErrorCode
{
    /// <summary>The service was not initialised, or its setup could not be read.</summary>
    NotInitialised,

    /// <summary>No advert was ready to be shown.</summary>
    NoAdvertReady,

    /// <summary>Another advert is still on the screen.</summary>
    AlreadyShowing,

    /// <summary>The placement has shown as many adverts today as it may.</summary>
    PlacementCapped,

    /// <summary>The advert was ready, but could not be played.</summary>
    ShowFailed,

    /// <summary>An advert could not be fetched.</summary>
    LoadFailed,
}
