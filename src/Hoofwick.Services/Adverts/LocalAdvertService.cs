namespace Hoofwick.Services.Adverts;

/// <summary>
/// The rewarded-video advertising service inside the process. Its adverts are the game's own short scenes, which the game shows
/// through <c>present</c> and ends through the <see cref="AdvertShowing"/>; nothing is fetched from anywhere. An advert becomes
/// ready a moment after initialising and after each showing, and each placement shows at most its daily cap.
/// </summary>
/// <param name="contentFolder">Holds <c>backend/adverts.json</c>, the service's setup.</param>
public sealed class LocalAdvertService(string contentFolder, AdvertConditions? conditions, Action<AdvertShowing> present)
{
    /// <summary>How long the next advert takes to become ready.</summary>
    public const float LoadSeconds = 1.5f;

    private const int AppKeyLength = 9;

    private readonly AdvertConditions _conditions = conditions ?? new();
    private readonly Dictionary<string, string> _metaData = [];
    private AdvertSetup? _setup;
    private AdvertTally? _tally;
    private AdvertInfo? _ready;
    private AdvertShowing? _showing;
    private int _nextAdvert;

    public event Action<AdvertInfo>? OnAdAvailable;

    public event Action? OnAdUnavailable;

    /// <summary>Raised when an advert has played to its end, with the placement that it was shown for.</summary>
    public event Action<AdvertPlacement>? OnAdRewarded;

    public event Action<AdvertError>? OnAdShowFailed;

    public event Action<AdvertError>? OnAdLoadFailed;

    /// <summary>Raised whenever an advert closes, after its reward too.</summary>
    public event Action? OnAdClosed;

    public IReadOnlyDictionary<string, string> MetaData => _metaData;

    public bool IsInitialised => _setup is not null;

    /// <summary>True from the call that shows an advert until the advert has ended.</summary>
    public bool IsShowing => _showing is not null;

    public static bool IsAppKey(string? key) => key is { Length: AppKeyLength } && key.All(char.IsAsciiHexDigit);

    /// <summary>Takes a setting for the requests to come, such as whether they are for a child.</summary>
    public void SetMetaData(string key, string value) => _metaData[key] = value;

    /// <summary>Reads the setup and starts loading the first advert. The key itself is never written anywhere.</summary>
    public void Init(string appKey)
    {
        if (IsInitialised)
            return;

        if (!IsAppKey(appKey))
        {
            Log.Error($"[LocalAdvertService] The application key is not {AppKeyLength} hexadecimal characters, so no advert is served.");
            return;
        }

        try
        {
            _setup = AdvertSetup.Read(contentFolder);
        }
        catch (Exception exception) when (exception is InvalidDataException || DataFolder.IsDiskFault(exception))
        {
            Log.Error($"[LocalAdvertService] The setup could not be read, so no advert is served: {exception.Message}");
            return;
        }

        _tally = new();
        Routine.Start(CoLoad());
    }

    /// <summary>Says in the log whether the service is ready to work.</summary>
    public void ValidateIntegration()
    {
        if (_setup is null)
        {
            Log.Warning("[LocalAdvertService] Integration: not initialised.");
            return;
        }

        var placements = string.Join(", ", _setup.Placements.Select(placement => placement.Name));
        var settings = string.Join(", ", _metaData.Select(setting => $"{setting.Key}={setting.Value}"));
        Log.Info($"[LocalAdvertService] Integration: {_setup.Adverts.Count} adverts, placements {placements}; {settings}.");
    }

    /// <summary>An advert that is being withdrawn counts as gone at once.</summary>
    public bool IsRewardedVideoAvailable() => _ready is not null && !_conditions.HasNoAdvert;

    public bool IsPlacementCapped(string placementName) =>
        PlacementOf(placementName) is { DailyCap: > 0 } placement && _tally?.ShownToday(placementName) >= placement.DailyCap;

    public AdvertPlacement PlacementOf(string placementName) => _setup?.PlacementOf(placementName) ?? new(placementName, "", 0, 0);

    /// <summary>
    /// Shows the ready advert for a placement, from the next frame on, or reports in the next frame why it cannot. One staged to
    /// pay within the call has ended by the time the call returns.
    /// </summary>
    public void ShowRewardedVideo(string placementName)
    {
        if (ReasonNotToShow(placementName) is { } refusal)
        {
            Background.Reply(() => OnAdShowFailed?.Invoke(refusal));
            return;
        }

        var showing = _showing = new(_ready!, PlacementOf(placementName), End);
        _ready = null;
        _tally!.Count(placementName);
        if (_conditions.PaysWithinTheCall)
        {
            OnAdUnavailable?.Invoke();
            showing.Finish();
            return;
        }

        Background.Reply(() =>
        {
            OnAdUnavailable?.Invoke();
            present(showing);
        });
    }

    private AdvertError? ReasonNotToShow(string placementName) =>
        !IsInitialised ? new(AdvertErrorCode.NotInitialised, "The service is not initialised.")
        : _showing is not null ? new(AdvertErrorCode.AlreadyShowing, "Another advert is showing.")
        : !IsRewardedVideoAvailable() ? new(AdvertErrorCode.NoAdvertReady, "No advert is ready.")
        : IsPlacementCapped(placementName) ? new(AdvertErrorCode.PlacementCapped, $"Placement {placementName} is capped for today.")
        : _conditions.FailsToShow ? new(AdvertErrorCode.ShowFailed, "The advert could not be played.")
        : null;

    private void End(AdvertShowing showing, bool completed)
    {
        _showing = null;
        if (completed)
            OnAdRewarded?.Invoke(showing.Placement);
        OnAdClosed?.Invoke();
    }

    private IEnumerator<Wait> CoLoad()
    {
        while (true)
        {
            yield return Wait.Seconds(LoadSeconds);
            if (_conditions.FailsToLoad)
            {
                OnAdLoadFailed?.Invoke(new(AdvertErrorCode.LoadFailed, "The advert could not be loaded."));
                continue;
            }

            if (_conditions.HasNoAdvert || _setup!.Adverts is [])
                continue;

            var advert = _ready = _setup.Adverts[_nextAdvert++ % _setup.Adverts.Count];
            OnAdAvailable?.Invoke(advert);
            yield return Wait.Until(() => _ready is null || _conditions.HasNoAdvert);
            if (_ready is not null)
            {
                // It has been withdrawn before it was shown.
                _ready = null;
                OnAdUnavailable?.Invoke();
            }

            yield return Wait.Until(() => _showing is null);
        }
    }
}
