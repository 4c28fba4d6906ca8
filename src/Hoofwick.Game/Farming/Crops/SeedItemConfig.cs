namespace Hoofwick.Game.Farming;

/// <summary>The custom data of a seed's catalog item.</summary>
public sealed class SeedItemConfig
{
    public int growDuration;
    public string localizationKey = "";
}
