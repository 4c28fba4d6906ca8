namespace Hoofwick.Game.Online;

/// <summary>How far the reading of the backend's catalogs has got.</summary>
public enum UpdateStatus
{
    Invalid = 0,
    InProgress = 1,
    Success = 2,
    Failed = 3,
}
