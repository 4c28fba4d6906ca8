namespace Hoofwick.Game;

/// <summary>Gives the world its light from the moment its object is shown.</summary>
public sealed class SceneLighting(Lighting lighting) : Component
{
    protected override void OnEnable() => Lighting.Current = lighting;
}
