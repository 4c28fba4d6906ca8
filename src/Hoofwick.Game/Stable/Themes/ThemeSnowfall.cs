namespace Hoofwick.Game.Stable;

/// <summary>Lets snow fall before whichever camera is showing the scene, for as long as its theme is shown.</summary>
public sealed class ThemeSnowfall : Component
{
    private CameraSnowFallingEffect? _effect;

    protected override void OnEnable()
    {
        GlobalEventManager.Instance.OnCameraChanged += FollowCamera;
        if (Core.Find<CameraManager>()?.CurrentCamera is { } camera)
            FollowCamera(camera);
    }

    protected override void OnDisable()
    {
        GlobalEventManager.Instance.OnCameraChanged -= FollowCamera;
        StopSnowing();
    }

    // A camera of another scene, such as the title's, stays clear.
    private void FollowCamera(Camera camera)
    {
        StopSnowing();
        if (camera.GameObject.Scene != GameObject.Scene)
            return;

        _effect = camera.GameObject.Find<CameraSnowFallingEffect>() ?? camera.GameObject.Add(new CameraSnowFallingEffect());
        _effect.Enabled = true;
    }

    private void StopSnowing()
    {
        if (_effect.Exists())
            _effect!.Enabled = false;
        _effect = null;
    }
}
