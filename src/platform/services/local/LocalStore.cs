/*
 * Sells products against a set of receipts, read once at construction and written back after each
 * new sale. Purchases through the store interface and those of the publisher both go through Sell,
 * which puts up the sheet and records the receipt. Initialize sets the listener and the catalogue;
 * before it, FindProduct finds nothing.
 */
using System.Text;

namespace Veltrago.Platform;

/// <summary>A store that asks before each sale, charges nothing, and keeps its receipts in the data folder.</summary>
public sealed class LocalStore : IStore, IStoreController, IStoreExtensions
{
    public const string FileName = "receipts.txt";

    readonly LocalServices services;
    readonly DataFolder folder;
    readonly HashSet<string> receipts;
    IStoreListener? listener;
    string[] catalogue = [];

    public LocalStore(LocalServices services, DataFolder folder)
    {
        this.services = services;
        this.folder = folder;
        var stored = folder.Read(FileName, Encoding.UTF8.GetString) ?? "";
        receipts = [.. stored.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
    }

    public bool FailsToStart { get; set; }
    public bool CanRestore { get; set; }
    public string PlatformName => Environment.OSVersion.Platform.ToString();

    public bool Owns(string productId) => receipts.Contains(productId);

    public void Initialize(IStoreListener listener, params string[] productIds)
    {
        // Both fields are set before the delayed answer, so FindProduct works at once; a second
        // call replaces them.
        this.listener = listener;
        catalogue = productIds;
        services.Later(() =>
        {
            if (FailsToStart) listener.OnInitializeFailed("PurchasingUnavailable");
            else listener.OnInitialized(this, this);
        });
    }

    public StoreProduct? FindProduct(string productId) =>
        catalogue.Contains(productId) ? new(productId, IsSellable(productId), Owns(productId)) : null;

    public void InitiatePurchase(StoreProduct product)
    {
        if (!IsSellable(product.Id)) services.Later(() => listener?.OnPurchaseFailed(product, "ProductUnavailable"));
        else Sell(product.Id, bought =>
        {
            // The product was described before the sale, so a copy carries the new receipt. The
            // listener's answer is ignored, as the receipt is already stored.
            if (bought) listener?.ProcessPurchase(product with { HasReceipt = true });
            else listener?.OnPurchaseFailed(product, "UserCancelled");
        });
    }

    public void RestoreTransactions(Action<bool> finished) => services.Later(() =>
    {
        // Only owned products in the catalogue are replayed, so FindProduct can't return null
        // here. Owning none still reports true.
        foreach (var productId in catalogue.Where(Owns)) listener?.ProcessPurchase(FindProduct(productId)!);
        finished(true);
    });

    /// <summary>Asks the player, unless the product can't be sold, which is answered as a failure without a sheet.</summary>
    internal void Sell(string productId, Action<bool> finished)
    {
        if (!IsSellable(productId))
        {
            services.Later(() => finished(false));
            return;
        }
        services.Show(new(SheetKind.Purchase, productId, bought =>
        {
            // Add is false for a product already owned, which skips the write but still reports
            // success. The receipt is stored before finished runs, so Owns is already true there.
            if (bought && receipts.Add(productId)) folder.Write(FileName, Encoding.UTF8.GetBytes(string.Join('\n', receipts)));
            finished(bought);
        }));
    }

    bool IsSellable(string productId) => !services.Settings.UnsellableProducts.Contains(productId);
}
