namespace Hoofwick.Services.Backend;

/// <summary>One entry of a catalog.</summary>
/// <param name="CustomData">A JSON text that the item's reader parses; null when the item has none.</param>
/// <param name="VirtualCurrencyPrices">By currency code: "GC" for coins and "GE" for gems.</param>
public sealed record CatalogItem(string ItemId, string? ItemClass, string? CustomData, IReadOnlyDictionary<string, uint> VirtualCurrencyPrices);
