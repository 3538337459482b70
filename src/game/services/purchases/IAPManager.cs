/*
 * Connects the game to the store's purchasing service. The first frame calls InitializePurchasing,
 * and the store answers through OnInitialized, which supplies the two objects that buying and
 * restoring need. BuyProductID only starts a purchase; the goods are granted when the store calls
 * ProcessPurchase, which hands them out through Products and raises OnBundleBought.
 */
namespace Veltrago.Game;

/// <summary>Starts the store's purchasing service, once in a run, and grants whatever it reports as bought or restored.</summary>
public sealed class IAPManager : Component, IStoreListener
{
    /// <summary>Either product has been granted.</summary>
    public static readonly Signal OnBundleBought = new();

    public string removeAds = Products.RemoveAds;
    public string removeAdsBundle = Products.Bundle;

    /// <summary>
    /// Null until OnInitialized sets it together with the extensions; until then the buy and
    /// restore methods only log.
    /// </summary>
    IStoreController? m_StoreController;
    IStoreExtensions? m_StoreExtensionProvider;

    public static IAPManager instance => Instance<IAPManager>.Current;

    public bool IsInitialized() => m_StoreController != null && m_StoreExtensionProvider != null;

    public void InitializePurchasing()
    {
        if (!IsInitialized()) Sdk.Store.Initialize(this, removeAds, removeAdsBundle);
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions) =>
        (m_StoreController, m_StoreExtensionProvider) = (controller, extensions);

    public void OnInitializeFailed(string reason) => Log.Info($"(***)OnInitializeFailed InitializationFailureReason:{reason}");

    public void BuyRemoveAds() => BuyProductID(removeAds);

    public void BuyRemoveAdsBundle() => BuyProductID(removeAdsBundle);

    public void BuyProductID(string productId)
    {
        if (m_StoreController is not { } store) Log.Info("(***)BuyProductID FAIL. Not initialized.");
        else if (store.FindProduct(productId) is { AvailableToPurchase: true } product) store.InitiatePurchase(product);
        else Log.Info("(***)BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
    }

    public bool ProcessPurchase(StoreProduct product)
    {
        if (product.Id == removeAds)
        {
            // The sale is not reported when the publisher's SDK already counts the player as free
            // of ads.
            if (!Sdk.Publisher.IsNoAds) Sdk.Analytics.DesignEvent("IAP_New_Bought");
            Products.GrantNoAds();
        }
        else if (product.Id == removeAdsBundle) Products.SellBundle();
        else
        {
            Log.Info("(***)Purchase Failed");
            // An unknown product gets the same answer as a granted one, but OnBundleBought is not
            // raised for it.
            return true;
        }
        OnBundleBought.Raise();
        return true;
    }

    public void OnPurchaseFailed(StoreProduct product, string reason) =>
        Log.Info($"(***)OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");

    public void RestorePurchases()
    {
        if (m_StoreExtensionProvider is not { } store) Log.Info("(***)RestorePurchases FAIL. Not initialized.");
        else if (store.CanRestore) store.RestoreTransactions(restored => Log.Info($"(***)RestorePurchases finished: {restored}"));
        else Log.Info($"(***)RestorePurchases FAIL. Not supported on this platform. Current = {store.PlatformName}");
    }

    /// <summary>Grants again what the store holds a receipt for.</summary>
    public void CheckWhatIsBought()
    {
        // Before the store has answered, the controller is null and nothing is granted. Unlike
        // ProcessPurchase, this path raises no signal and reports no sale.
        if (m_StoreController?.FindProduct(removeAds) is { HasReceipt: true }) Products.GrantNoAds();
        else if (m_StoreController?.FindProduct(removeAdsBundle) is { HasReceipt: true }) Products.GrantBundle();
    }

    protected override void OnCreate()
    {
        // The first instance lives on across scene reloads with its store connection; a later copy
        // fails to claim the place and removes its own object.
        if (Instance<IAPManager>.TryClaim(this)) Scene.KeepAcrossReloads(Object);
        else Object.Destroy();
    }

    protected override void OnFirstFrame() => InitializePurchasing();
}
