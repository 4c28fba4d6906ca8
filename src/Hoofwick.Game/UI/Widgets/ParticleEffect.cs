namespace Hoofwick.Game.UI;

/// <summary>An effect that can be told to die down and remove itself.</summary>
public sealed class ParticleEffect : Component
{
    private const float LingeringSeconds = 1;

    public void KillSystemDelayed(float delay) => After(delay, () =>
    {
        foreach (var system in GameObject.FindAllInChildren<ParticleSystem>(includeInactive: true))
            system.Stop();
        After(LingeringSeconds, GameObject.Destroy);
    });
}
