namespace Hoofwick.Game;

/// <summary>Lets its camera show a picture in place of what it sees, as a photo frozen behind a filter.</summary>
public sealed class CameraRenderOverride : Component
{
    public RenderTexture? overrideRenderTexture;

    /// <summary>Keeps the picture; the camera shows it while the override is live.</summary>
    public void SetOverrideRenderTexture(RenderTexture? renderTexture)
    {
        overrideRenderTexture = renderTexture;
        if (IsLive)
            Show();
    }

    public void ClearOverrideRenderTexture() => SetOverrideRenderTexture(null);

    protected override void OnEnable() => Show();

    protected override void OnDisable() => GameObject.Get<Camera>().OverrideImage = null;

    private void Show() => GameObject.Get<Camera>().OverrideImage = overrideRenderTexture;
}
