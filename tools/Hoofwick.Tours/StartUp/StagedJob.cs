using Hoofwick.Game;

namespace Hoofwick.Tours;

/// <summary>A manager whose set-up takes for as long as its owner likes, to bring up the loading screen.</summary>
public sealed class StagedJob : Manager, IAsyncLoadingJob
{
    public bool IsError { get; set; }
    public string ErrorDescription { get; set; } = "";
    public ErrorType ErrorType => ErrorType.Retry;
    public Action ErrorAction => () => (IsError, Retries) = (false, Retries + 1);
    public string JobDescription { get; set; } = "";
    public float Progress { get; set; }
    public int Retries { get; private set; }

    public override IAsyncLoadingJob Setup() => this;

    public IEnumerator<Wait> Run()
    {
        yield return Wait.Until(() => Progress >= 1);
    }
}
