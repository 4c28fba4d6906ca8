namespace Hoofwick.Game;

/// <summary>A manager's set-up step that takes time, run behind the loading screen.</summary>
public interface IAsyncLoadingJob
{
    bool IsError { get; }
    string ErrorDescription { get; }
    ErrorType ErrorType { get; }

    /// <summary>What the loading screen's button does while the job is in error.</summary>
    Action? ErrorAction { get; }

    string JobDescription { get; }

    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    /// <summary>Does the job. The start-up waits until this ends, error or not.</summary>
    IEnumerator<Wait> Run();
}
