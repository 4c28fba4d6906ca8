namespace Hoofwick.Game.Farming;

/// <summary>The custom data of a crop's catalog item.</summary>
public sealed class CropItemConfig
{
    public int sellValue;
    public int expValue;
    public bool isFarmable;
    public int tirednessValue;
    public int yieldValue;
    public bool isActive;
}
