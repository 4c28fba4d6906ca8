namespace Hoofwick.Game.Farming;

/// <summary>The sign over the watering can, which shows while a bed waits for water and the can is not in hand.</summary>
public sealed class WateringStatusSign : ToolStatusSign;
