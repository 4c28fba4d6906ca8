using System.Text.Json;

namespace Hoofwick.Game.Online;

/// <summary>How a configurable asset reads its catalog item. Whatever goes wrong is logged, and leaves the built-in values.</summary>
public static class Catalog
{
    /// <summary>The item of that id; null, with a warning, when there is none.</summary>
    public static CatalogItem? Find(string itemId)
    {
        var item = Core.Find<BackendManager>()?.GetItem(itemId);
        if (item is null)
            Log.Warning($"could not retrieve catalog item for {itemId} for configuration!");
        return item;
    }

    /// <summary>An item's custom data; null when the item is missing or its data is not of this form.</summary>
    public static T? ReadConfig<T>(string itemId)
        where T : class
    {
        if (Find(itemId) is not { } item)
            return null;

        try
        {
            return GameJson.Read<T>(item.CustomData ?? "") ?? throw new JsonException("It is null.");
        }
        catch (JsonException exception)
        {
            Log.Error($"[Catalog] The custom data of {itemId} is no {typeof(T).Name}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Applies an item's custom data, if it can be read.</summary>
    public static void Configure<T>(string itemId, Action<T> apply)
        where T : class
    {
        if (ReadConfig<T>(itemId) is { } config)
            apply(config);
    }
}
