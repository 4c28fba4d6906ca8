namespace Hoofwick.Game.Farming;

/// <summary>The wheelbarrow with an awning at the corner of the farm, which opens the farm's shop when it is pressed.</summary>
public sealed class OpenShopWheelbarrow : Component
{
    public Action? OpenShop;

    public void OpenShowClick() => OpenShop?.Invoke();
}
