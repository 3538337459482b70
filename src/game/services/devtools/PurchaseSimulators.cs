namespace Veltrago.Game;

/// <summary>Removes ads, or brings them back, without a purchase. The publisher's SDK learns of it at the next scene load.</summary>
public sealed class SimulateIAP : Component
{
    public Image button = null!;
    public bool isTestingIAP;

    public void SimulateBuyingIAP()
    {
        button.ShowState(isTestingIAP = !Sdk.Publisher.IsNoAds);
        if (isTestingIAP)
        {
            Prefs.SetInt(Products.RemoveAdsKey, 1);
            Sdk.Ads.DestroyBanner();
        }
        else
        {
            Prefs.DeleteKey(Products.RemoveAdsKey);
            AdsManager.LoadAds();
        }
    }

    protected override void OnFirstFrame() => button.ShowState(isTestingIAP = Sdk.Publisher.IsNoAds);
}

/// <summary>Unlocks the bundle's items without a purchase.</summary>
public sealed class TestIapBundle : Component
{
    public void BuyIAPBundle()
    {
        Products.UnlockBundleItems();
        GameStateController.s_Instance.SwitchState("RewardPopUp");
    }
}
