namespace Veltrago.Game;

/// <summary>Shows the banner when it has loaded, unless ads have been removed meanwhile.</summary>
public sealed class BannerManager : Component
{
    public void BannerAdLoadedEvent()
    {
        if (Products.AdsRemoved)
        {
            Log.Info("RemoveAds bought, no banner");
            return;
        }
        Log.Info("Display Banner");
        Sdk.Ads.DisplayBanner();
    }

    public void BannerAdLoadFailedEvent() => Log.Info("Fail Display Banner");

    protected override void OnCreate()
    {
        Sdk.Ads.BannerLoaded.Add(this, BannerAdLoadedEvent);
        Sdk.Ads.BannerLoadFailed.Add(this, BannerAdLoadFailedEvent);
    }
}

/// <summary>Keeps the cross-promotion out of sight on the zoo map, and from a player who has removed ads.</summary>
public sealed class CrossPromoDesactivator : Component
{
    protected override void OnEnable()
    {
        if (Products.AdsRemoved || Data.instance.isZooMap) Object.Active = false;
    }
}
