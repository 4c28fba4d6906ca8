namespace Hoofwick.Game.UI;

/// <summary>Removes its object once the particle system on it or below it has played.</summary>
public sealed class GlitterParticle : Component
{
    private const float LingeringSeconds = 0.5f;

    protected override void Start()
    {
        if (GameObject.FindInChildren<ParticleSystem>() is { } system)
            After(system.Duration + LingeringSeconds, GameObject.Destroy);
    }
}
