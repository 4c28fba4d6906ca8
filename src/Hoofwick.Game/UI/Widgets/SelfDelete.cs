namespace Hoofwick.Game.UI;

/// <summary>Removes its object as soon as that is switched off.</summary>
public sealed class SelfDelete : Component
{
    protected override void OnDisable() => GameObject.Destroy();
}
