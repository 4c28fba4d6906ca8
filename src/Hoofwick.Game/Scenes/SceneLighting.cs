namespace Hoofwick.Game;

/// <summary>Gives the world its light from the moment its object is shown.</summary>
public sealed class SceneLighting(Lighting lighting) : Component
{
    protected override void OnEnable()
    {
        Lighting.Current = lighting;

        // The light replaces the sky with its own, so a tint of this scene's sky is laid on again.
        foreach (var sky in Scenes.FindAll<SkyboxOverrides>().Where(sky => sky.IsLive && sky.GameObject.Scene == GameObject.Scene))
            sky.SetSkyboxMaterialProperties();
    }
}
