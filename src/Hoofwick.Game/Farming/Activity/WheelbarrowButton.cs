namespace Hoofwick.Game.Farming;

/// <summary>A press on the fertilizer's wheelbarrow, which asks for the shop while the barrow is empty. Nothing listens to it yet.</summary>
public sealed class WheelbarrowButton : Component
{
    public Action? OpenShop;
    public required FertilizerWheelbarrow fertilizerWheelbarrow;

    public void OnButtonClick()
    {
        if (fertilizerWheelbarrow.OwnedFertilizer == 0)
            OpenShop?.Invoke();
    }
}
