namespace Hoofwick.Game;

/// <summary>
/// Tints this scene's sky. The light of the scene is a record that is never changed, so the tinted sky is a copy of its own,
/// and whatever else shares the old light keeps its sky. The scene's <see cref="SceneLighting"/> lays the tint on again whenever
/// it sets the light anew.
/// </summary>
public sealed class SkyboxOverrides : Component
{
    public Color tintColor = Color.White;

    protected override void Wake() => SetSkyboxMaterialProperties();

    protected override void OnEnable() => SetSkyboxMaterialProperties();

    public void SetSkyboxMaterialProperties()
    {
        var lighting = Lighting.Current;
        Lighting.Current = lighting with { Sky = lighting.Sky with { Tint = tintColor } };
    }
}
