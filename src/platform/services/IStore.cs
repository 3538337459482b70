namespace Veltrago.Platform;

/// <summary>The store's purchasing service, for non-consumable products.</summary>
public interface IStore
{
    /// <summary>Starts the service. The listener hears the outcome, and from then on of every purchase.</summary>
    void Initialize(IStoreListener listener, params string[] productIds);
}

public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
    void OnInitializeFailed(string reason);

    /// <summary>Grants a bought or restored product, and answers whether the purchase is now complete.</summary>
    bool ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, string reason);
}

public interface IStoreController
{
    StoreProduct? FindProduct(string productId);
    void InitiatePurchase(StoreProduct product);
}

/// <summary>What only some stores can do.</summary>
public interface IStoreExtensions
{
    string PlatformName { get; }
    bool CanRestore { get; }
    void RestoreTransactions(Action<bool> finished);
}

public sealed record StoreProduct(string Id, bool AvailableToPurchase, bool HasReceipt);
