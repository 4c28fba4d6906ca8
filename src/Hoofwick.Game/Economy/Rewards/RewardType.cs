namespace Hoofwick.Game.Economy;

/// <summary>The kinds of icon that fly when something is earned.</summary>
public enum RewardType
{
    Heart = 0,
    Clover = 1,
    Star = 2,
    Coin = 3,
    Gem = 4,
}
