namespace Hoofwick.Game.Economy;

/// <summary>How a purchase ended, as <see cref="PurchasingManager.OnPurchaseComplete"/> tells the selling screens.</summary>
public enum PurchaseResult
{
    Success = 0,
    UserError = 1,
    PurchasingUnavailable = 3,

    /// <summary>A purchase is running already; the salon and the decoration shops pass it on to their own callers.</summary>
    ExistingPurchasePending = 4,

    ActivatePurchaseFailed = 6,
}
