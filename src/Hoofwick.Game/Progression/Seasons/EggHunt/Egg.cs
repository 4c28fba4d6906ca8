using Hoofwick.Art.World;

namespace Hoofwick.Game.Progression;

/// <summary>One egg of the spring hunt, on its spot. A tap breaks it open, and it goes once its burst of shell has settled.</summary>
public sealed class Egg : Component
{
    public required ParticleSystem destructionParticleSystem;
    public required SphereCollider sphereCollider;
    public required GameObject meshObject;
    public bool destructionParticleSystemStarted;

    /// <summary>An egg, painted after the number of its spot, whose collider is a little larger than the egg.</summary>
    public static GameObject Build(int number)
    {
        var burst = EasterEggs.BuildBreaking(number).Inactive();
        var mesh = EasterEggs.Build(number);
        var collider = new SphereCollider(EasterEggs.Reach * 1.6f, Vector3.Up * EasterEggs.Height / 2);
        return new GameObject(
            nameof(Egg),
            collider,
            new Egg { destructionParticleSystem = burst.Get<ParticleSystem>(), sphereCollider = collider, meshObject = mesh },
            mesh,
            burst).OnLayer(LayerMasks.Eggs);
    }

    public void EggClicked()
    {
        destructionParticleSystem.GameObject.SetActive(true);
        meshObject.SetActive(false);
        sphereCollider.Enabled = false;
        destructionParticleSystemStarted = true;
    }

    protected override void Step()
    {
        if (destructionParticleSystemStarted && !destructionParticleSystem.IsAlive)
            GameObject.Destroy();
    }
}
