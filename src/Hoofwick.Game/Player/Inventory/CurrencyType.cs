namespace Hoofwick.Game.Player;

/// <summary>The game's own currencies. The value 0 stands for neither.</summary>
public enum CurrencyType
{
    /// <summary>Coins.</summary>
    Soft = 1,

    /// <summary>Gems.</summary>
    Premium = 2,
}
