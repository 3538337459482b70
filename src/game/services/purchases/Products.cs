namespace Veltrago.Game;

/// <summary>The two things on sale, and what owning them does. Both purchase paths grant through here.</summary>
public static class Products
{
    public const string RemoveAds = "com.qvm.veltrago.removeads";
    public const string Bundle = "com.qvm.veltrago.christmaspack";
    public const string RemoveAdsKey = "remove_Ads";
    public const string BundleKey = "christmas_Pack";
    public const int BundleDecor = 10;

    public static readonly IReadOnlyList<int> BundleSkins = [25, 26, 27];
    public static readonly IReadOnlyList<int> BundlePucks = [6, 7, 8];

    /// <summary>
    /// Whether the player has removed ads, by either path. The publisher's SDK hears of a removal that it did not sell only at its
    /// next start, so the stored grant counts from the moment it is written.
    /// </summary>
    public static bool AdsRemoved => Sdk.Publisher.IsNoAds || Prefs.GetInt(RemoveAdsKey) == 1;

    internal static void GrantNoAds()
    {
        Prefs.SetInt(RemoveAdsKey, 1);
        TakeAdsDown();
    }

    /// <summary>Takes down at once what shows while ads are on.</summary>
    internal static void TakeAdsDown()
    {
        Scene.Find<CrossPromoDesactivator>()?.Object.Active = false;
        Sdk.Ads.DestroyBanner();
    }

    /// <summary>Grants the bundle, and reports the sale if it is the first.</summary>
    internal static void SellBundle()
    {
        if (!Prefs.HasKey(BundleKey)) Sdk.Analytics.DesignEvent("IAP_Bundle_Bought");
        GrantBundle();
    }

    internal static void GrantBundle()
    {
        GrantNoAds();
        Prefs.SetInt(BundleKey, 1);
        UnlockBundleItems();
    }

    internal static void UnlockBundleItems()
    {
        foreach (var skin in BundleSkins) Scene.One<SkinManager>().UnlockSkinDirectly(skin);
        foreach (var puck in BundlePucks) Scene.One<PuckManager>().UnlockPuckDirectly(puck);
        Scene.One<DecorsManager>().UnlockDecorDirectly(BundleDecor);
    }
}
