namespace Hoofwick.Game.Economy;

/// <summary>The player's clovers. They last for the run and are never saved, so every start begins with none.</summary>
public sealed class VirtualCurencyStoreManager : Manager
{
    /// <summary>Raised with the new total after every change.</summary>
    public event Action<int>? OnWalletAmountChanged;

    public int Currency { get; private set; }

    public void AddCurrency(int amount)
    {
        Currency += amount;
        OnWalletAmountChanged?.Invoke(Currency);
    }

    /// <summary>Nothing keeps the total from going below zero.</summary>
    public void RemoveCurrency(int amount) => AddCurrency(-amount);
}
