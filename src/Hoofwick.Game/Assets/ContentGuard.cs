namespace Hoofwick.Game.Assets;

/// <summary>
/// Holds the start-up on the loading screen, with the name of the file, when built-in content is damaged. Going on would
/// end in an empty window, or in a save whose horses and things have been replaced for want of their assets.
/// </summary>
public sealed class ContentGuard : Manager, IAsyncLoadingJob
{
    [Inject] private readonly AssetManager _assetManager = null!;
    [Inject] private readonly LocalizationManager _localizationManager = null!;

    public override int Priority => 1;

    public bool IsError => true;
    public string ErrorDescription { get; private set; } = "";
    public ErrorType ErrorType => ErrorType.Confirm;
    public Action ErrorAction { get; } = App.Quit;
    public string JobDescription => "";
    public float Progress => 0;

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        if (_assetManager.DamagedContent is not [var first, ..])
            return null;

        ErrorDescription = $"{_localizationManager.GetPreAssetLoadLocalization("content_damaged")}\n({first})";
        return this;
    }

    public IEnumerator<Wait> Run()
    {
        yield return Wait.Until(() => !IsError);
    }
}
