/*
 * Sends the click to the purchase call that fits purchaseType, and acts on the answer only if the
 * product was bought.
 */
namespace Veltrago.Game;

/// <summary>Buys a product through the publisher's SDK.</summary>
public sealed class IapButton : Component
{
    public enum PurchaseType { removeAds, removeAdsBundle }

    public PurchaseType purchaseType;

    public void ClickPurchaseButton()
    {
        if (purchaseType == PurchaseType.removeAds) Sdk.Publisher.BuyNoAds(this, OnNoAdsAnswer);
        else Sdk.Publisher.BuyProduct(this, Products.Bundle, OnBundleAnswer);
    }

    static void OnNoAdsAnswer(bool bought)
    {
        Log.Info($"No ads bought: {bought}");
        // No grant is stored, since the SDK made this sale itself and Products.AdsRemoved asks it
        // too.
        if (bought) Products.TakeAdsDown();
    }

    static void OnBundleAnswer(bool bought)
    {
        if (!bought) return;
        Products.SellBundle();
        IAPManager.OnBundleBought.Raise();
    }
}
