namespace Hoofwick.Game.Farming;

/// <summary>The sign over the fertilizer's wheelbarrow, which shows while a bed is spent and the barrow is not in hand.</summary>
public sealed class FertilizerBagStatusSign : ToolStatusSign;
