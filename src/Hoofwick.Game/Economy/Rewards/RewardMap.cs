namespace Hoofwick.Game.Economy;

/// <summary>How each kind of reward flies.</summary>
public sealed class RewardMap : EnumMap<RewardType, RewardDefinition>;
