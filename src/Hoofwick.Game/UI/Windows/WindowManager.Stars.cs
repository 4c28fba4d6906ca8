namespace Hoofwick.Game.UI;

// The shower of stars or hearts behind a window that celebrates something.
public sealed partial class WindowManager
{
    private const float VeilOverStars = 0.15f;

    /// <summary>The effect for hearts, despite its name.</summary>
    public Template starParticles = new(() => Celebration.Shower(Celebration.Hearts));

    /// <summary>The effect for stars, which is given one of the two materials.</summary>
    public Template heartParticles = new(() => Celebration.Shower(Celebration.Stars));

    public Material starParticlesActivityComplete = Celebration.Stars;
    public Material starParticlesLevelUp = Celebration.ShiningStars;

    private GameObject? _starParticleInstance;

    /// <summary>Ends the effect in front of the main camera and, if asked, starts another. Closing any window ends it too.</summary>
    public void ShowUIStars(bool trueFalse, bool levelup = false, bool heartsOn = false)
    {
        _starParticleInstance?.Destroy();
        _starParticleInstance = null;
        TurnVeilTo(trueFalse ? VeilOverStars : Palette.Veil.A);
        if (!trueFalse || Camera.Main is not { } camera)
            return;

        _starParticleInstance = (heartsOn ? starParticles : heartParticles).Instantiate(camera.Transform).OnLayer(LayerMasks.UI);
        if (!heartsOn && _starParticleInstance.FindInChildren<ParticleSystem>() is { } stars)
            stars.Material = levelup ? starParticlesLevelUp : starParticlesActivityComplete;
    }

    // The effect is in the world, beneath the blocker, whose usual shade would turn gold to brown.
    private void TurnVeilTo(float alpha)
    {
        var veil = raycastBlocker.GameObject.Get<Image>();
        GameObject.StopTweens();
        GameObject.TweenValue(veil.Alpha, alpha, raycastBlocker.duration, Ease.SineInOut, value => veil.Alpha = value);
    }
}
